using FontStashSharp;
using Kestrova.Engine.UI;

namespace Kestrova.Engine.MonoGame.Rendering;

/// <summary>One glyph cache per style; fonts are rasterised at the exact pixel size they are drawn at.</summary>
internal sealed class FontLibrary : IDisposable
{
    private readonly FontSystem _regular;
    private readonly FontSystem _bold;

    public FontLibrary(UIFonts fonts)
    {
        _regular = Load(fonts.Regular);
        _bold = Load(fonts.Bold);
    }

    public SpriteFontBase Get(FontStyle style, int pixelSize) =>
        (style == FontStyle.Bold ? _bold : _regular).GetFont(pixelSize);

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
