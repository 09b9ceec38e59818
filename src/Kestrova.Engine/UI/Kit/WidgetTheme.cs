using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI.Kit;

/// <summary>The colours and sizes the <see cref="WidgetKit"/> builds controls in.</summary>
public sealed record WidgetTheme
{
    public static readonly WidgetTheme Default = new();

    /// <summary>Text and knobs.</summary>
    public Color Ink { get; init; } = new(0xEE, 0xF1, 0xF7);

    /// <summary>Quiet text: captions, placeholders, switches that are off.</summary>
    public Color Muted { get; init; } = new(0x8C, 0x96, 0xAD);

    /// <summary>The card a panel sits on, and its edge.</summary>
    public Color Panel { get; init; } = new(0x1B, 0x21, 0x33);
    public Color PanelEdge { get; init; } = new(0x3A, 0x45, 0x63);

    /// <summary>A control's face and edge.</summary>
    public Color Control { get; init; } = new(0x2C, 0x35, 0x4E);
    public Color ControlEdge { get; init; } = new(0x4C, 0x59, 0x7C);

    /// <summary>Wells: text fields, lists, slider tracks.</summary>
    public Color Well { get; init; } = new(0x10, 0x14, 0x20);

    /// <summary>What is on or chosen: a primary button, a switched-on track, a slider's fill.</summary>
    public Color Accent { get; init; } = new(0xF5, 0xA5, 0x24);

    /// <summary>Text on the accent colour.</summary>
    public Color AccentInk { get; init; } = new(0x1B, 0x21, 0x33);

    public float FontSize { get; init; } = 24f;

    public float CornerRadius { get; init; } = 12f;

    /// <summary>
    /// State tints: a dark theme cannot be lightened by a tint, so controls rest a little dimmed and
    /// light up to their own colours when pointed at or focused.
    /// </summary>
    public Color RestTint { get; init; } = new(214, 214, 214);
    public Color PressedTint { get; init; } = new(170, 170, 170);
    public Color DisabledTint { get; init; } = new(120, 120, 120, 150);
}
