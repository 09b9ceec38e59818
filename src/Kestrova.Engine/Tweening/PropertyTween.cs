namespace Kestrova.Engine.Tweening;

/// <summary>
/// A value tween that reads and writes its target through a pair of accessors. The accessors take
/// the target as an argument, so the extensions pass static lambdas and a tween allocates only itself.
/// A target whose write travels (a body's move) gives a <c>place</c> accessor for the jumps.
/// </summary>
internal sealed class PropertyTween<TTarget, T>(
    TweenOwner owner,
    TTarget target,
    Func<TTarget, T> read,
    Action<TTarget, T> write,
    Func<T, T, float, T> lerp,
    T end,
    float duration,
    bool stepsWithPhysics = false,
    Action<TTarget, T>? place = null)
    : ValueTween<T>(owner, end, duration, lerp, stepsWithPhysics)
{
    private protected override T Read() => read(target);

    private protected override void Write(T value) => write(target, value);

    private protected override void Place(T value) => (place ?? write)(target, value);
}
