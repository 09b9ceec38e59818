using FontStashSharp;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.MonoGame.Rendering;

/// <summary>
/// Texts measured exactly as the renderer draws them: glyphs rasterised at the drawn pixel size (up to
/// the font library's largest), the scale left over applied on top. The window gives it to its runtime, so a text field's caret stands
/// where the letters end.
/// </summary>
internal sealed class FontTextMeasurer(FontLibrary fonts) : ITextMeasurer
{
    /// <summary>How a text is drawn at a scale: the font, the scale left after its pixel size, the spacing in font pixels, the size in screen pixels.</summary>
    public readonly record struct Fit(SpriteFontBase Font, Vector2 Residual, float Spacing, Vector2 PixelSize);

    /// <param name="scale">Screen pixels per interface unit on each axis.</param>
    public Fit FitFor(UIText style, string text, Vector2 scale)
    {
        var pixelSize = FontLibrary.RasterSize(style.FontSize * scale.Y);
        var font = fonts.Get(style.Style, pixelSize);
        var residual = scale * style.FontSize / pixelSize;
        var spacing = style.CharacterSpacing * scale.X / residual.X;
        var measured = text.Length == 0 ? Vector2.Zero : font.MeasureString(text, null, spacing) * residual;
        return new Fit(font, residual, spacing, measured);
    }

    public Vector2 Measure(UIText style, string text, float pixelsPerUnit) =>
        pixelsPerUnit <= 0f ? Vector2.Zero : FitFor(style, text, new Vector2(pixelsPerUnit)).PixelSize / pixelsPerUnit;
}
