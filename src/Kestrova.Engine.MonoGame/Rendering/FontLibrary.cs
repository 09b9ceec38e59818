using FontStashSharp;
using Kestrova.Engine.UI;

namespace Kestrova.Engine.MonoGame.Rendering;

/// <summary>
/// One glyph cache per style; fonts are rasterised at the pixel size they are drawn at, up to
/// <see cref="MaxRasterSize"/>, and scaled beyond it.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    /// <summary>
    /// The largest size glyphs are rasterised at. A glyph must fit the 1024-pixel atlas page, which a
    /// title stops doing in a window about 11,000 pixels tall.
    /// </summary>
    public const int MaxRasterSize = 512;

    private readonly FontSystem _regular;
    private readonly FontSystem _bold;

    public FontLibrary(UIFonts fonts)
    {
        _regular = Load(fonts.Regular);
        _bold = Load(fonts.Bold);
    }

    public SpriteFontBase Get(FontStyle style, int pixelSize) =>
        (style == FontStyle.Bold ? _bold : _regular).GetFont(pixelSize);

    /// <summary>The pixel size to rasterise a text drawn this many pixels tall at.</summary>
    public static int RasterSize(float drawnPixels) => Math.Clamp((int)MathF.Round(drawnPixels), 1, MaxRasterSize);

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }

    private static FontSystem Load(byte[] file)
    {
        var system = new FontSystem();
        system.AddFont(file);
        return system;
    }
}
