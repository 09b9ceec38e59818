/*
 * Turns the runtime's enabled visual components into one ordered SpriteBatch pass each frame.
 * Clear comes first and readies the camera and the target; its camera is then handed to Draw, so a
 * caller can paint a backdrop in between. Draw rebuilds the list of drawables through Collect,
 * then sends each entry to the drawing code for its kind. The lists are fields only to reuse their
 * memory.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Engine.Rendering.Skeletal;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kestrova.Engine.MonoGame.Rendering;

/// <summary>
/// Draws the world through the main camera: sprites, skeletons, lines and particles together, lowest sorting
/// order first (ties keep the scene's order). The world is y up; the screen is y down.
/// </summary>
internal sealed class WorldRenderer(GraphicsDevice device) : IDisposable
{
    private readonly SpriteBatch _batch = new(device);
    private readonly TextureCache _textures = new(device);
    private readonly List<SpriteRenderer> _sprites = [];
    private readonly List<LineRenderer> _lines = [];
    private readonly List<ParticleEffect> _effects = [];
    private readonly List<SkeletonAnimation> _skeletons = [];
    private readonly SkeletonDrawer _skeletonDrawer = new();
    private readonly List<Drawable> _drawables = [];
    /// <summary>
    /// A circle one unit across, rasterized once; DrawParticles scales and tints it for each
    /// particle.
    /// </summary>
    private readonly Sprite _dot = ShapeRasterizer.Rasterize([new CircleShape(Vector2.Zero, 0.5f)], 64f);

    /// <summary>Clears to the main camera's background and gives the camera; none when there is no camera to draw through.</summary>
    public Camera? Clear(GameRuntime runtime, Point screen)
    {
        var camera = Camera.MainOf(runtime);
        // Returns before touching the device, so without a camera the caller has to clear the
        // target itself.
        if (camera is null || !camera.IsActiveAndEnabled) return null;
        camera.Aspect = (float)screen.X / screen.Y;
        camera.ScreenPixels = screen;
        device.Clear(camera.Background);
        return camera;
    }

    /// <summary>Draws the world through the camera <see cref="Clear"/> gave.</summary>
    public void Draw(GameRuntime runtime, Camera camera, Point screen)
    {
        Collect(runtime);
        // Deferred mode keeps the order of the calls and there is no depth test, so later entries
        // cover earlier ones. AlphaBlend expects premultiplied colours, which is why tints go
        // through Premultiply.
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        foreach (var drawable in _drawables)
        {
            switch (drawable.Component)
            {
                case SpriteRenderer sprite: DrawSprite(sprite, camera, screen); break;
                case LineRenderer line: DrawLine(line, camera, screen); break;
                case ParticleEffect effect: DrawParticles(effect, camera, screen); break;
                case SkeletonAnimation skeleton: _skeletonDrawer.Draw(_batch, _textures, skeleton, camera, screen); break;
            }
        }
        _batch.End();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _textures.Dispose();
    }

    private void Collect(GameRuntime runtime)
    {
        _sprites.Clear();
        _lines.Clear();
        _effects.Clear();
        _skeletons.Clear();
        _drawables.Clear();
        runtime.FindObjectsOfType(_sprites);
        runtime.FindObjectsOfType(_lines);
        runtime.FindObjectsOfType(_effects);
        runtime.FindObjectsOfType(_skeletons);
        // Sequence is the list's count at the time of adding, so at equal sorting order sprites
        // lie lowest, then skeletons, then lines, with particles on top.
        foreach (var sprite in _sprites)
            if (sprite.IsActiveAndEnabled && sprite.Sprite is not null) _drawables.Add(new Drawable(sprite.SortingOrder, _drawables.Count, sprite));
        foreach (var skeleton in _skeletons)
            if (skeleton.IsActiveAndEnabled && skeleton.IsValid) _drawables.Add(new Drawable(skeleton.SortingOrder, _drawables.Count, skeleton));
        foreach (var line in _lines)
            if (line.IsActiveAndEnabled && line.Points.Count > 1) _drawables.Add(new Drawable(line.SortingOrder, _drawables.Count, line));
        foreach (var effect in _effects)
            if (effect.IsActiveAndEnabled && effect.LiveCount > 0) _drawables.Add(new Drawable(effect.SortingOrder, _drawables.Count, effect));
        // List.Sort is not stable; Sequence in the comparer keeps ties from changing places.
        _drawables.Sort(DrawOrder.Instance);
    }

    private void DrawSprite(SpriteRenderer renderer, Camera camera, Point screen)
    {
        var sprite = renderer.Sprite!;
        var transform = renderer.Transform;
        var scale = transform.LossyScale;
        var effects = SpriteEffects.None;
        // A negative scale mirrors too, so the two cancel: FlipX with a scale of -1 draws
        // unflipped. The sign is used up here, so the draw call takes absolute scales.
        if (renderer.FlipX != scale.X < 0f) effects |= SpriteEffects.FlipHorizontally;
        if (renderer.FlipY != scale.Y < 0f) effects |= SpriteEffects.FlipVertically;
        // Screen pixels per sprite pixel: 100 to the unit on screen over 50 in the sprite gives 2.
        var pixelScale = camera.PixelsPerUnit(screen) / sprite.PixelsPerUnit;
        var size = new Vector2(sprite.Width, sprite.Height);
        // The pivot counts up from the bottom, the texture down from the top: 0.25 becomes 0.75.
        var pivot = new Vector2(sprite.Pivot.X, 1f - sprite.Pivot.Y);
        // SpriteBatch mirrors the image inside its rectangle but leaves the origin alone, so the
        // pivot is mirrored as well: 0.2 becomes 0.8.
        if ((effects & SpriteEffects.FlipHorizontally) != 0) pivot.X = 1f - pivot.X;
        if ((effects & SpriteEffects.FlipVertically) != 0) pivot.Y = 1f - pivot.Y;
        // The rotation is negated because a positive angle turns counter-clockwise with y up but
        // clockwise with y down.
        _batch.Draw(_textures.For(sprite), camera.WorldToScreen(transform.Position, screen), null, Premultiply(renderer.Color),
            -MathHelper.ToRadians(transform.Rotation), pivot * size, new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * pixelScale, effects, 0f);
    }

    private void DrawLine(LineRenderer line, Camera camera, Point screen)
    {
        var color = Premultiply(line.Color);
        var width = line.Width * camera.PixelsPerUnit(screen);
        var from = camera.WorldToScreen(line.WorldPoint(0), screen);
        for (var i = 1; i < line.Points.Count; i++)
        {
            var to = camera.WorldToScreen(line.WorldPoint(i), screen);
            var segment = to - from;
            var length = segment.Length();
            // Repeated points have no direction and are skipped. Otherwise White is stretched
            // along the segment: a step of (3, 4) is 5 long at about 53 degrees.
            if (length > 0f)
                _batch.Draw(_textures.White, from, null, color, MathF.Atan2(segment.Y, segment.X), new Vector2(0f, 0.5f), new Vector2(length, width), SpriteEffects.None, 0f);
            from = to;
        }
    }

    private void DrawParticles(ParticleEffect effect, Camera camera, Point screen)
    {
        var texture = _textures.For(_dot);
        var pixelsPerUnit = camera.PixelsPerUnit(screen);
        var origin = new Vector2(texture.Width, texture.Height) * 0.5f;
        foreach (ref readonly var particle in effect.Live)
        {
            var (size, color) = effect.Look(particle);
            if (size <= 0f || color.A == 0) continue;
            // The size is in world units: 0.5 at 128 pixels a unit is 64 pixels, so a texture 64
            // high is drawn at scale 1.
            _batch.Draw(texture, camera.WorldToScreen(particle.Position, screen), null, Premultiply(color), 0f, origin,
                size * pixelsPerUnit / texture.Height, SpriteEffects.None, 0f);
        }
    }

    /// <summary>
    /// Scales the colour by its alpha: (200, 100, 0, 128) becomes about (100, 50, 0, 128).
    /// </summary>
    private static Color Premultiply(Color c) => Color.FromNonPremultiplied(c.R, c.G, c.B, c.A);

    private readonly record struct Drawable(int Order, int Sequence, Component Component);

    private sealed class DrawOrder : IComparer<Drawable>
    {
        public static readonly DrawOrder Instance = new();

        public int Compare(Drawable a, Drawable b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence);
    }
}
