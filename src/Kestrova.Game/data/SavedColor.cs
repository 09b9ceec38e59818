using System.Globalization;
using Microsoft.Xna.Framework;

/// <summary>Colours in the saved state are kept as "#RRGGBB" text, without alpha.</summary>
public static class SavedColor
{
    public static string Encode(Color color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <summary>
    /// Reads an HTML hex colour: "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA", digits in either case;
    /// any other text gives <paramref name="fallback"/>.
    /// </summary>
    public static Color Decode(string text, Color fallback) => TryDecode(text, out var color) ? color : fallback;

    public static bool TryDecode(string text, out Color color)
    {
        color = default;
        if (!text.StartsWith('#') || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;
        switch (text.Length - 1)
        {
            case 3: color = Short(bits << 4 | 0xF); return true;
            case 4: color = Short(bits); return true;
            case 6: color = Long(bits << 8 | 0xFF); return true;
            case 8: color = Long(bits); return true;
            default: return false;
        }
    }

    private static Color Short(uint rgba) =>
        new(Nibble(rgba, 12), Nibble(rgba, 8), Nibble(rgba, 4), Nibble(rgba, 0));

    private static Color Long(uint rgba) =>
        new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    // One hex digit stands for itself repeated: "F" is 0xFF.
    private static byte Nibble(uint bits, int shift) => (byte)((bits >> shift & 0xF) * 0x11);
}
