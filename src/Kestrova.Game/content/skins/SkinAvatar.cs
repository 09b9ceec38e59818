/*
 * Composes the badge picture from an outfit's own part drawings, moved to where they stand and cut
 * to a round window.
 */
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins;

/// <summary>A skin's avatar: head and shoulders as the fighter stands, on a round badge in the skin's colour, centred on the badge.</summary>
internal static class SkinAvatar
{
    private const float Radius = 0.7f;
    /// <summary>
    /// Lies 0.18 below the head's centre, so the head sits high and leaves room for shoulders.
    /// </summary>
    private static readonly Vector2 Center = HeadAt + HeadCenter - new Vector2(0f, 0.18f);

    public static Shape[] Shapes(Outfit outfit)
    {
        // Smaller than the badge by one line width, so parts stay within the rim, which is drawn
        // last.
        var window = new CircleShape(Vector2.Zero, Radius - Line);
        return
        [
            Circle(0f, 0f, Radius, outfit.Badge),
            MarkCircle(-0.16f, 0.2f, Radius * 0.6f, Faded(Color.White, 0.08f)),
            .. Placed(outfit, Slot.Torso, TrunkAt, window),
            .. Placed(outfit, Slot.UpperArm, ShoulderAt, window),
            .. Placed(outfit, Slot.Neck, NeckAt, window),
            .. Placed(outfit, Slot.Head, HeadAt, window),
            Ring(0f, 0f, Radius, Line * 1.4f, Ink),
        ];
    }

    /// <summary>
    /// Moving comes before clipping because the window is in badge coordinates.
    /// </summary>
    private static IEnumerable<Shape> Placed(Outfit outfit, Slot slot, Vector2 standsAt, Shape window) =>
        outfit.Shapes(slot).Select(shape => ClippedShape.Of(MovedShape.Of(shape, standsAt - Center), window));
}
