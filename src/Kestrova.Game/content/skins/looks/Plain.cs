using Microsoft.Xna.Framework;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>The default look: near-white rounded parts with one dark eye, the only skin made to be painted.</summary>
internal static class Plain
{
    private static readonly Color Body = new(244, 244, 248);

    public static Outfit Build() => new Outfit(new Tones(Body, Body))
        .Over(Slot.Head, MarkCircle(-0.17f, 0.36f, 0.055f, Ink))
        .WithBadge(new Color(70, 80, 104));
}
