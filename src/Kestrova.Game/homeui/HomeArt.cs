using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>The home screen's own pictures: the stage the fighter stands on.</summary>
internal static class HomeArt
{
    private static readonly Lazy<Sprite> StageSprite = new(() => ShapeRasterizer.Rasterize(
    [
        new CapsuleShape(new Vector2(-150f, 0f), new Vector2(150f, 0f), 30f) { Fill = new Color(0x05, 0x07, 0x0D, 0x70) },
        new CapsuleShape(new Vector2(-120f, 4f), new Vector2(120f, 4f), 18f) { Fill = new Color(0xF5, 0xA5, 0x24, 0x30) },
    ], 1.5f));

    /// <summary>A soft shadow with a warm glow under the fighter's feet.</summary>
    public static Sprite Stage => StageSprite.Value;
}
