/*
 * Builds tweens that read and write one property of an interface component through static
 * accessors, with the component as both owner and target. No separate place accessor is given, so
 * jumps use the same setter as ordinary steps.
 */
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tweening;

/// <summary>Tweens of interface components, each owned by its component.</summary>
public static class InterfaceTweens
{
    extension(UIGraphic graphic)
    {
        // Blends alpha along with the colour and writes all four channels, so it overwrites the
        // opacity a simultaneous TweenFade sets.
        public ValueTween<Color> TweenColor(Color end, float duration) =>
            new PropertyTween<UIGraphic, Color>(graphic, graphic, static g => g.Color, static (g, c) => g.Color = c, ColorTweening.Lerp, end, duration);

        /// <summary>Tweens the opacity alone (0 clear, 1 opaque); the colour stays.</summary>
        public ValueTween<float> TweenFade(float alpha, float duration) =>
            new PropertyTween<UIGraphic, float>(graphic, graphic, static g => ColorTweening.Alpha(g.Color), static (g, a) => g.Color = ColorTweening.WithAlpha(g.Color, a), MathHelper.Lerp, alpha, duration);
    }

    /// <summary>
    /// MathHelper.Lerp does not clamp, so an overshooting ease such as OutBack can hand FillAmount
    /// a share above 1.
    /// </summary>
    extension(UIImage image)
    {
        /// <summary>Tweens the shown share, 0 to 1.</summary>
        public ValueTween<float> TweenFill(float end, float duration) =>
            new PropertyTween<UIImage, float>(image, image, static i => i.FillAmount, static (i, f) => i.FillAmount = f, MathHelper.Lerp, end, duration);
    }

    extension(RectLayout layout)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float duration) =>
            new PropertyTween<RectLayout, Vector2>(layout, layout, static l => l.AnchoredPosition, static (l, p) => l.AnchoredPosition = p, Vector2.Lerp, end, duration);

        // Writes both axes together; to change the width alone, pass the current height as end.Y.
        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, float duration) =>
            new PropertyTween<RectLayout, Vector2>(layout, layout, static l => l.SizeDelta, static (l, s) => l.SizeDelta = s, Vector2.Lerp, end, duration);
    }
}
