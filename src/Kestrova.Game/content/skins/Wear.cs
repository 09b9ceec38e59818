using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins;

/// <summary>Garments many skins wear, cut to the default fighter's limbs.</summary>
internal static class Wear
{
    /// <summary>Boots over the shin's lower part, from <paramref name="top"/> down, with a sole.</summary>
    public static Shape[] Boots(Color leather, Color sole, float top = -0.5f) =>
    [
        Capsule(P(0f, top), P(0f, -ShinLength), LegRadius + 0.02f, leather),
        Box(0f, Outfit.FootY, 0.17f, FootHeight * 0.85f, 0.06f, leather),
        MarkBox(0f, Outfit.FootY - FootHeight * 0.55f, 0.15f, 0.018f, 0.01f, sole),
    ];

    /// <summary>A glove with a cuff, over the hand and the wrist.</summary>
    public static Shape[] Gloves(Color leather, float cuffTop = -0.38f) =>
    [
        Capsule(P(0f, cuffTop), P(0f, -ForearmLength + 0.06f), ArmRadius + 0.025f, leather),
        Circle(0f, -ForearmLength, HandRadius + 0.015f, leather),
    ];

    /// <summary>A belt round the top of the hip, with a buckle.</summary>
    public static Shape[] Belt(Color strap, Color buckle) =>
    [
        Box(0f, 0.07f, HipRadius + HipHalfWidth + 0.02f, 0.05f, 0.02f, strap),
        Box(0f, 0.07f, 0.055f, 0.045f, 0.015f, buckle),
    ];

    /// <summary>A band of colour across a limb, kept within its outline.</summary>
    public static Shape[] Band(Slot slot, float y, float halfHeight, Color color) =>
        Within(Outfit.Edge(slot), MarkBox(0f, y, 0.4f, halfHeight, 0f, color));

    /// <summary>A stripe along a limb, kept within its outline.</summary>
    public static Shape[] Stripe(Slot slot, float x, float halfWidth, Color color) =>
        Within(Outfit.Edge(slot), MarkBox(x, 0f, halfWidth, 2f, 0f, color));

    /// <summary>A round cap over a joint, such as a shoulder or knee pad.</summary>
    public static Shape Pad(float y, float radius, Color color) => Circle(0f, y, radius, color);
}
