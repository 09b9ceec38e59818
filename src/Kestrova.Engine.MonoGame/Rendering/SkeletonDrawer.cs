using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Skeletal;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kestrova.Engine.MonoGame.Rendering;

/// <summary>
/// Draws skeletons' pictures through a sprite batch that is already begun: world skeletons through
/// a camera, interface skeletons at their laid-out place. Placements are worked out y up and turned
/// to the screen's y down here.
/// </summary>
internal sealed class SkeletonDrawer
{
    private readonly List<SkeletonPicture> _pictures = [];

    public void Draw(SpriteBatch batch, TextureCache textures, SkeletonAnimation skeleton, Camera camera, Point screen)
    {
        var pixelsPerUnit = camera.PixelsPerUnit(screen);
        var center = camera.Center;
        var worldToPixels = new Affine(pixelsPerUnit, 0f, 0f, pixelsPerUnit,
            screen.X * 0.5f - center.X * pixelsPerUnit, screen.Y * 0.5f - center.Y * pixelsPerUnit);
        Draw(batch, textures, skeleton.Skeleton!, worldToPixels.Then(skeleton.SkeletonToWorld), skeleton.Color, screen);
    }

    public void Draw(SpriteBatch batch, TextureCache textures, SkeletonGraphic graphic, in UIDrawItem item, Point screen)
    {
        if (graphic.Skeleton is { } skeleton) Draw(batch, textures, skeleton, graphic.SkeletonToScreen(item), graphic.DrawColor, screen);
    }

    private void Draw(SpriteBatch batch, TextureCache textures, Skeleton skeleton, in Affine toPixels, Color tint, Point screen)
    {
        _pictures.Clear();
        SkeletonPicture.Collect(skeleton, toPixels, tint, _pictures);
        foreach (var picture in _pictures) Draw(batch, textures, picture, screen);
    }

    private static void Draw(SpriteBatch batch, TextureCache textures, in SkeletonPicture picture, Point screen)
    {
        var sprite = picture.Sprite;
        var placement = picture.Placement;
        var scale = placement.Scale;
        var mirrored = scale.Y < 0f;
        // The y flip to the screen turns counter-clockwise into clockwise and keeps a mirror a mirror.
        var origin = new Vector2(sprite.Pivot.X * sprite.Width, (mirrored ? sprite.Pivot.Y : 1f - sprite.Pivot.Y) * sprite.Height);
        var color = picture.Color;
        batch.Draw(textures.For(sprite), new Vector2(placement.X, screen.Y - placement.Y), null,
            Color.FromNonPremultiplied(color.R, color.G, color.B, color.A), -MathHelper.ToRadians(placement.Rotation), origin,
            new Vector2(scale.X, MathF.Abs(scale.Y)) / sprite.PixelsPerUnit, mirrored ? SpriteEffects.FlipVertically : SpriteEffects.None, 0f);
    }
}
