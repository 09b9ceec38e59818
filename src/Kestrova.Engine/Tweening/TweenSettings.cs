namespace Kestrova.Engine.Tweening;

/// <summary>
/// The fluent settings of every tween. Each returns the tween as its own type, so a chain can go on
/// with the settings of that kind (<see cref="ValueTween{T}.From"/>). Set them before the tween starts.
/// </summary>
public static class TweenSettings
{
    extension<TTween>(TTween tween) where TTween : Tween
    {
        public TTween SetEase(Ease ease)
        {
            tween.Ease = ease;
            tween.Curve = null;
            return tween;
        }

        /// <summary>Eases by a curve of its own: time share 0 to 1 in, eased share out (0 at the start, 1 at the end).</summary>
        public TTween SetEase(Func<float, float> curve)
        {
            tween.Curve = curve;
            return tween;
        }

        public TTween SetDelay(float seconds)
        {
            tween.ChangeDelay(seconds);
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> loops (-1 forever; 0 counts as 1) of the given type.</summary>
        public TTween SetLoops(int count, LoopType type = LoopType.Restart)
        {
            tween.Loops = count;
            tween.LoopType = type;
            return tween;
        }

        /// <summary>Runs on real time, for menus shown while the game is paused.</summary>
        public TTween SetUnscaledTime(bool unscaled = true)
        {
            tween.UsesUnscaledTime = unscaled;
            return tween;
        }

        /// <summary>Called once, when the tween reaches its end or is completed; never if it is killed or its owner stops.</summary>
        public TTween OnComplete(Action callback)
        {
            tween.SetCompletion(callback);
            return tween;
        }
    }
}
