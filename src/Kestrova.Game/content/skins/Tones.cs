using Microsoft.Xna.Framework;

namespace Kestrova.Content.Skins;

/// <summary>The base colours of a figure: bare skin for head, neck and hands, a suit for the rest, unless a part says otherwise.</summary>
internal sealed record Tones(Color Skin, Color Suit)
{
    public Color Head { get; init; } = Skin;
    public Color Neck { get; init; } = Skin;
    public Color Hand { get; init; } = Skin;
    public Color Torso { get; init; } = Suit;
    public Color Hip { get; init; } = Suit;
    public Color UpperArm { get; init; } = Suit;
    public Color Forearm { get; init; } = Suit;
    public Color Thigh { get; init; } = Suit;
    public Color Shin { get; init; } = Suit;
    public Color Foot { get; init; } = Suit;
}
