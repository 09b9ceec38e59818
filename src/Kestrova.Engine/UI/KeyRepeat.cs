namespace Kestrova.Engine.UI;

/// <summary>
/// Turns something held (a direction, an editing key) into a press when it starts and repeats while
/// it stays held, as a system's key repeat does. Times are real seconds, so menus repeat while the
/// game is paused.
/// </summary>
internal sealed class KeyRepeat<T> where T : struct
{
    public const float FirstDelay = 0.42f;
    public const float Interval = 0.085f;

    private T? _held;
    private float _untilNext;
    private bool _suppressed;

    /// <summary>What fires this frame: the held value when it was just pressed or is due to repeat.</summary>
    public T? Step(T? held, float seconds)
    {
        if (!EqualityComparer<T?>.Default.Equals(held, _held))
        {
            _held = held;
            _suppressed = false;
            _untilNext = FirstDelay;
            return held;
        }
        if (held is null || _suppressed) return null;
        _untilNext -= seconds;
        if (_untilNext > 0f) return null;
        _untilNext += Interval;
        return held;
    }

    /// <summary>What is held now started elsewhere (under another panel): it fires nothing until let go or changed.</summary>
    public void Suppress(T? held)
    {
        _held = held;
        _suppressed = true;
    }
}
