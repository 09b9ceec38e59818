using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tweening;

/// <summary>Tweens of a camera, owned by it.</summary>
public static class CameraTweens
{
    extension(Camera camera)
    {
        /// <summary>Zooms: tweens half the view's height in world units.</summary>
        public ValueTween<float> TweenOrthographicSize(float end, float duration) =>
            new PropertyTween<Camera, float>(camera, camera, static c => c.OrthographicSize, static (c, size) => c.OrthographicSize = size, MathHelper.Lerp, end, duration);

        /// <summary>Shakes the camera's position; the settings are those of <see cref="TransformTweens"/>' position shake.</summary>
        public Tween Shake(float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
            new ShakeTween(camera, camera.Transform, duration, strength, vibrato, randomness, fadeOut);
    }
}
