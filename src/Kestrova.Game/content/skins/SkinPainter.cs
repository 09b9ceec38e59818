using Kestrova.Content.Fighter;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;

namespace Kestrova.Content.Skins;

/// <summary>Paints an outfit at the fighter's resolution; the far limbs come out a shade darker, so the two sides read apart.</summary>
internal static class SkinPainter
{
    private const float FarShade = 0.85f;

    public static SkinPictures Paint(Outfit outfit) => new(
        [.. Enumerable.Range((int)TypeBody.Head, 12).Select(part => PaintPart(outfit, (TypeBody)part))],
        Rasterize(SkinAvatar.Shapes(outfit)),
        outfit.Extra is { } extra ? Rasterize(extra) : null,
        outfit.ExtraAt);

    private static Sprite PaintPart(Outfit outfit, TypeBody part)
    {
        var shapes = outfit.Shapes(Slots.Of(part));
        return Rasterize(Slots.IsFar(part) ? [.. shapes.Select(Darker)] : shapes);
    }

    private static Shape Darker(Shape shape) => shape with { Fill = SkinPen.Shade(shape.Fill, FarShade) };

    private static Sprite Rasterize(IReadOnlyList<Shape> shapes) => ShapeRasterizer.Rasterize(shapes, FighterLook.PixelsPerUnit);
}
