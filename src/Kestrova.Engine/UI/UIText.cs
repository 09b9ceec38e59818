namespace Kestrova.Engine.UI;

/// <summary>A line (or lines, split at '\n') of text aligned in its object's rectangle.</summary>
public sealed class UIText : UIGraphic
{
    private float _fontSize = 24f;

    public string Text { get; set; } = "";

    /// <summary>The font's pixel size at the reference resolution.</summary>
    public float FontSize
    {
        get => _fontSize;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A font size must be positive.");
            _fontSize = value;
        }
    }

    public FontStyle Style { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Extra space between letters, in interface units.</summary>
    public float CharacterSpacing { get; set; }

    /// <summary>Whether a line too long for the rectangle's width breaks between words onto more lines.</summary>
    public bool Wrap { get; set; }

    /// <summary>Whether a text too wide for the rectangle is drawn smaller until it fits (a word in a longer language).</summary>
    public bool ShrinkToFit { get; set; }
}
