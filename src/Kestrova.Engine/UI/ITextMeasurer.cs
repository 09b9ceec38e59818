using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>How wide and tall a text is drawn: the window measures with its fonts, headless runs estimate.</summary>
public interface ITextMeasurer
{
    /// <summary>The size of <paramref name="text"/> in <paramref name="style"/>'s font, size and spacing, in interface units, drawn at this many screen pixels per unit.</summary>
    Vector2 Measure(UIText style, string text, float pixelsPerUnit);
}

/// <summary>
/// The headless estimate: every character advances 0.55 of the font size plus the spacing, a line is
/// 1.2 font sizes tall. Good enough to place a caret in tests; the window installs its fonts' measure.
/// </summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public static readonly EstimatedTextMeasurer Instance = new();

    public const float Advance = 0.55f;

    public Vector2 Measure(UIText style, string text, float pixelsPerUnit) =>
        new(text.Length * (style.FontSize * Advance + style.CharacterSpacing), text.Length == 0 ? 0f : style.FontSize * 1.2f);
}
