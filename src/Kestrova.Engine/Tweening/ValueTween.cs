namespace Kestrova.Engine.Tweening;

/// <summary>
/// A tween of one value from where it stands (or from <see cref="From"/>) to an end value. Every loop
/// type is a point on the line from start to end: restart and back-and-forth stay on the segment,
/// incremental loops go on past the end by the same change each time.
/// </summary>
public abstract class ValueTween<T> : Tween
{
    private readonly Func<T, T, float, T> _lerp;
    private readonly T _end;
    private T _start = default!;
    private T _from = default!;
    private bool _hasFrom;

    private protected ValueTween(TweenOwner owner, T end, float duration, Func<T, T, float, T> lerp, bool stepsWithPhysics)
        : base(owner, duration, stepsWithPhysics)
    {
        _end = end;
        _lerp = lerp;
    }

    /// <summary>Starts from this value instead of the target's own; the target jumps to it when the tween starts.</summary>
    public ValueTween<T> From(T start)
    {
        _from = start;
        _hasFrom = true;
        return this;
    }

    private protected abstract T Read();

    private protected abstract void Write(T value);

    /// <summary>Puts the target at a value at once. Writing does so for most targets; a body's write travels there instead.</summary>
    private protected virtual void Place(T value) => Write(value);

    private protected override void Begin()
    {
        _start = _hasFrom ? _from : Read();
        if (_hasFrom) Place(_from);
    }

    private protected override void Apply(float progress, int loop) => Write(_lerp(_start, _end, Amount(progress, loop)));

    private protected override void JumpToLoopStart(int loop) => Place(_lerp(_start, _end, Amount(0f, loop)));
}
