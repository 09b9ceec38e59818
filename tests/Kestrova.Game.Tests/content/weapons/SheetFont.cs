/*
 * Turns text into pixels of the game's TrueType font and hands each one to a callback, which
 * decides on colour and blending. The constructor loads the font and fixes one scale; Draw and
 * Measure both use it to advance by the same amounts. Text stays on one line and is placed by its
 * top-left corner, not its baseline.
 */
using StbTrueTypeSharp;

namespace Kestrova.Game.Tests.Content.Weapons;

/// <summary>Labels for the contact sheet, drawn as coverage masks from the game's own font.</summary>
internal sealed unsafe class SheetFont
{
    private readonly StbTrueType.stbtt_fontinfo _font;
    private readonly float _scale;
    private readonly int _ascent;

    public SheetFont(float pixelHeight)
    {
        var file = GameFontFile();
        _font = StbTrueType.CreateFont(File.ReadAllBytes(file), 0)
            ?? throw new InvalidDataException($"{file} is not a font.");
        _scale = StbTrueType.stbtt_ScaleForPixelHeight(_font, pixelHeight);
        int ascent, descent, gap;
        StbTrueType.stbtt_GetFontVMetrics(_font, &ascent, &descent, &gap);
        _ascent = (int)MathF.Round(ascent * _scale);
        // The descent is negative in font units, so subtracting it adds the part below the
        // baseline: (1900 - -500) * 0.01 gives 24 pixels.
        LineHeight = (int)MathF.Ceiling((ascent - descent) * _scale);
    }

    public int LineHeight { get; }

    private static string GameFontFile([System.Runtime.CompilerServices.CallerFilePath] string here = "")
    {
        // The compiler fills in this source file's path, and four steps up from its folder reach
        // the repository root. Moving the file to another depth breaks the path.
        var repository = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", ".."));
        return Path.Combine(repository, "src", "Kestrova.Game", "content", "fonts", "DejaVuSans.ttf");
    }

    /// <summary>Calls <paramref name="plot"/> with each covered pixel of the text, its top-left at (x, y).</summary>
    public void Draw(string text, int x, int y, Action<int, int, float> plot)
    {
        var pen = (float)x;
        foreach (var c in text)
        {
            int advance, bearing, width, height, offsetX, offsetY;
            StbTrueType.stbtt_GetCodepointHMetrics(_font, c, &advance, &bearing);
            var mask = StbTrueType.stbtt_GetCodepointBitmap(_font, _scale, _scale, c, &width, &height, &offsetX, &offsetY);
            for (var row = 0; row < height; row++)
            for (var column = 0; column < width; column++)
            {
                // The mask holds one byte per pixel, row by row. Its offsetY counts from the
                // baseline: with an ascent of 15 and an offset of -11, the glyph starts 4 pixels
                // below y.
                var coverage = mask[row * width + column] / 255f;
                if (coverage > 0f) plot((int)pen + offsetX + column, y + _ascent + offsetY + row, coverage);
            }
            // The mask is unmanaged memory and must be freed for each character; a blank such as a
            // space has none.
            if (mask != null) StbTrueType.stbtt_FreeBitmap(mask, null);
            // The pen keeps its fraction, so rounding does not add up along the text.
            pen += advance * _scale;
        }
    }

    public int Measure(string text)
    {
        var width = 0f;
        foreach (var c in text)
        {
            int advance, bearing;
            StbTrueType.stbtt_GetCodepointHMetrics(_font, c, &advance, &bearing);
            width += advance * _scale;
        }
        return (int)MathF.Ceiling(width);
    }
}
