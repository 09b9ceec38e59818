using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// How a panel draws its focus: an outline round the focused control, <see cref="Outset"/> outside its
/// rectangle and <see cref="Thickness"/> wide, in interface units. It sits on the panel's
/// <see cref="FocusScope"/> object and is drawn round the focused control only while that panel holds the
/// keys; its <see cref="UIGraphic.Color"/> breathes a little so the eye finds it.
/// </summary>
public sealed class FocusFrame : UIGraphic
{
    /// <summary>Seconds of one breath of the frame's strength.</summary>
    public const float BreathSeconds = 1.4f;

    private float _clock;

    public FocusFrame() => Color = new Color(0xFF, 0xC8, 0x3C);

    public float Thickness { get; set; } = 3f;

    public float Outset { get; set; } = 5f;

    /// <summary>How much of its strength the frame loses at the bottom of a breath, 0 to 1.</summary>
    public float Breath { get; set; } = 0.35f;

    /// <summary>Starts a breath at full strength: the focus just moved.</summary>
    internal void Restart() => _clock = 0f;

    protected override void OnUpdate()
    {
        _clock = (_clock + Time.UnscaledDeltaTime) % BreathSeconds;
        var wave = 0.5f + 0.5f * MathF.Cos(_clock / BreathSeconds * MathHelper.TwoPi);
        Tint = new Color(1f, 1f, 1f, 1f - Breath * (1f - wave));
    }
}
