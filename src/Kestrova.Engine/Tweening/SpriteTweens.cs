using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tweening;

/// <summary>Tweens of a sprite renderer's tint, owned by the renderer.</summary>
public static class SpriteTweens
{
    extension(SpriteRenderer renderer)
    {
        public ValueTween<Color> TweenColor(Color end, float duration) =>
            new PropertyTween<SpriteRenderer, Color>(renderer, renderer, static r => r.Color, static (r, c) => r.Color = c, ColorTweening.Lerp, end, duration);

        /// <summary>Tweens the opacity alone (0 clear, 1 opaque); the colour stays.</summary>
        public ValueTween<float> TweenFade(float alpha, float duration) =>
            new PropertyTween<SpriteRenderer, float>(renderer, renderer, static r => ColorTweening.Alpha(r.Color), static (r, a) => r.Color = ColorTweening.WithAlpha(r.Color, a), MathHelper.Lerp, alpha, duration);
    }
}
