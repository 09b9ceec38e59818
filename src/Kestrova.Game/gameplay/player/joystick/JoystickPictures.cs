using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// The stick's two round pictures, white and translucent so the arena shows through, with a faint
/// dark rim that keeps them readable on light arenas; the knob is tinted by its player's colour.
/// Painted at twice the reference size to stay sharp on large screens.
/// </summary>
internal static class JoystickPictures
{
    private const float PixelsPerUnit = 2f;
    private const float Rim = 1.5f;

    // Declared before the pictures that use them: static fields start in textual order.
    private static readonly Color RimColor = new(Color.Black, 0.22f);
    private static readonly Color[] KnobTints = [new(150, 200, 255), new(255, 170, 140)];

    public static readonly Sprite Base = ShapeRasterizer.Rasterize(
    [
        new CircleShape(Vector2.Zero, JoystickMeasures.BaseRadius) { Fill = Color.Transparent, Outline = RimColor, OutlineWidth = Rim },
        new CircleShape(Vector2.Zero, JoystickMeasures.BaseRadius - Rim)
            { Fill = Translucent(0.12f), Outline = Translucent(0.55f), OutlineWidth = 3f },
        new CircleShape(Vector2.Zero, JoystickMeasures.BaseRadius * 0.58f)
            { Fill = Color.Transparent, Outline = Translucent(0.16f), OutlineWidth = 2f },
    ], PixelsPerUnit);

    public static readonly Sprite Knob = ShapeRasterizer.Rasterize(
    [
        new CircleShape(Vector2.Zero, JoystickMeasures.KnobRadius) { Fill = Color.Transparent, Outline = RimColor, OutlineWidth = Rim },
        new CircleShape(Vector2.Zero, JoystickMeasures.KnobRadius - Rim)
            { Fill = Translucent(0.72f), Outline = Translucent(0.95f), OutlineWidth = 3f },
    ], PixelsPerUnit);

    public static Color KnobTint(int slot) => KnobTints[Math.Clamp(slot, 0, KnobTints.Length - 1)];

    private static Color Translucent(float alpha) => new(Color.White, alpha);
}
