using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>The home screen's own pictures: the stage the fighter stands on.</summary>
internal static class HomeArt
{
    private static readonly Lazy<Sprite> StageSprite = new(() => ShapeRasterizer.Rasterize(
    [
        Ellipse(new Vector2(170f, 26f), new Color(0x05, 0x07, 0x0D, 0x90)),
        Ellipse(new Vector2(120f, 14f), new Color(0x05, 0x07, 0x0D, 0x70)),
    ], 1.5f));

    // An ellipse as a many-sided polygon: the shapes have no ellipse of their own.
    private static Shape Ellipse(Vector2 radii, Color fill)
    {
        const int sides = 48;
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathHelper.TwoPi * i / sides);
            points[i] = new Vector2(cos * radii.X, sin * radii.Y);
        }
        return new PolygonShape(points, 0f) { Fill = fill };
    }

    /// <summary>A soft shadow under the fighter's feet.</summary>
    public static Sprite Stage => StageSprite.Value;
}
