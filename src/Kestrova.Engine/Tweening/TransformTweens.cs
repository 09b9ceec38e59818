using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tweening;

/// <summary>Tweens of a transform, owned by its object. Rotations are degrees, taken the way they are written (no wrapping).</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector2> TweenPosition(Vector2 end, float duration) =>
            new PropertyTween<Transform, Vector2>(transform.GameObject, transform, static t => t.Position, static (t, v) => t.Position = v, Vector2.Lerp, end, duration);

        public ValueTween<Vector2> TweenLocalPosition(Vector2 end, float duration) =>
            new PropertyTween<Transform, Vector2>(transform.GameObject, transform, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v, Vector2.Lerp, end, duration);

        /// <summary>Tweens the local x alone; y stays free for others to move.</summary>
        public ValueTween<float> TweenLocalPositionX(float end, float duration) =>
            new PropertyTween<Transform, float>(transform.GameObject, transform, static t => t.LocalPosition.X, static (t, x) => t.LocalPosition = new Vector2(x, t.LocalPosition.Y), MathHelper.Lerp, end, duration);

        /// <summary>Tweens the local y alone; x stays free for others to move.</summary>
        public ValueTween<float> TweenLocalPositionY(float end, float duration) =>
            new PropertyTween<Transform, float>(transform.GameObject, transform, static t => t.LocalPosition.Y, static (t, y) => t.LocalPosition = new Vector2(t.LocalPosition.X, y), MathHelper.Lerp, end, duration);

        /// <summary>Tweens the local scale.</summary>
        public ValueTween<Vector2> TweenScale(Vector2 end, float duration) =>
            new PropertyTween<Transform, Vector2>(transform.GameObject, transform, static t => t.LocalScale, static (t, v) => t.LocalScale = v, Vector2.Lerp, end, duration);

        /// <summary>Tweens the local scale to the same size on both axes.</summary>
        public ValueTween<Vector2> TweenScale(float end, float duration) => transform.TweenScale(new Vector2(end), duration);

        public ValueTween<float> TweenRotation(float end, float duration) =>
            new PropertyTween<Transform, float>(transform.GameObject, transform, static t => t.Rotation, static (t, r) => t.Rotation = r, MathHelper.Lerp, end, duration);

        public ValueTween<float> TweenLocalRotation(float end, float duration) =>
            new PropertyTween<Transform, float>(transform.GameObject, transform, static t => t.LocalRotation, static (t, r) => t.LocalRotation = r, MathHelper.Lerp, end, duration);

        /// <summary>
        /// Shakes the position round where it stands: <paramref name="strength"/> is the farthest it
        /// strays (world units), <paramref name="vibrato"/> the turns per second, <paramref name="randomness"/>
        /// how far (0 to 180 degrees) each turn may stray from straight back, and with
        /// <paramref name="fadeOut"/> the reach shrinks to nothing by the end.
        /// </summary>
        public Tween ShakePosition(float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
            new ShakeTween(transform.GameObject, transform, duration, strength, vibrato, randomness, fadeOut);
    }
}
