using Kestrova.Engine.Core;

namespace Kestrova.Engine.Tweening;

/// <summary>
/// Advances one runtime's tweens: frame tweens in each frame's update (by game or real time), body
/// tweens in each physics step, before the world steps. It borrows the loop's hooks from a component
/// on an object kept across scenes (<see cref="HostName"/>), made with the first tween and again if
/// destroyed. A tween made while the runner advances waits for its next pass.
/// </summary>
public sealed class TweenRunner
{
    public const string HostName = "Tweens";

    private readonly GameRuntime _runtime;
    private readonly List<Tween> _frameTweens = [];
    private readonly List<Tween> _stepTweens = [];
    private TweenHost? _host;

    internal TweenRunner(GameRuntime runtime) => _runtime = runtime;

    /// <summary>Tweens still running, waiting or paused.</summary>
    public int ActiveCount => CountActive(_frameTweens) + CountActive(_stepTweens);

    /// <summary>Stops every tween of this object and its components, or completes them.</summary>
    public void Kill(GameObject owner, bool complete = false) =>
        ForEachOwnedBy(owner, complete ? static t => t.Kill(complete: true) : static t => t.Kill());

    public void Pause(GameObject owner) => ForEachOwnedBy(owner, static t => t.Pause());

    public void Resume(GameObject owner) => ForEachOwnedBy(owner, static t => t.Resume());

    internal void Add(Tween tween)
    {
        (tween.StepsWithPhysics ? _stepTweens : _frameTweens).Add(tween);
        EnsureHost();
    }

    internal void AdvanceFrame(TweenHost host)
    {
        var time = _runtime.Time;
        Advance(_frameTweens, host, time.DeltaTime, time.UnscaledDeltaTime);
    }

    internal void AdvancePhysicsStep(TweenHost host) =>
        Advance(_stepTweens, host, GameTime.PhysicsStepLength, GameTime.PhysicsStepLength);

    private void Advance(List<Tween> tweens, TweenHost host, float scaled, float unscaled)
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                tween.Advance(tween.UsesUnscaledTime ? unscaled : scaled);
            }
            catch (Exception error) when (!_runtime.RethrowFailures)
            {
                tween.Kill(); // like a failed routine: it does not run again
                _runtime.ReportFailure(host, $"a tween of '{tween.Owner.Name}'", error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive);
    }

    private void ForEachOwnedBy(GameObject owner, Action<Tween> action)
    {
        ForEachOwnedBy(_frameTweens, owner, action);
        ForEachOwnedBy(_stepTweens, owner, action);
    }

    private static void ForEachOwnedBy(List<Tween> tweens, GameObject owner, Action<Tween> action)
    {
        var count = tweens.Count; // completion callbacks may add tweens
        for (var i = 0; i < count; i++)
            if (tweens[i].Owner == owner) action(tweens[i]);
    }

    private static int CountActive(List<Tween> tweens)
    {
        var active = 0;
        foreach (var tween in tweens)
            if (tween.IsActive) active++;
        return active;
    }

    /// <summary>
    /// Makes the host that runs the tweens, if there is none, as the first tween would. A scene that
    /// must run the same every time makes it first, so the host's turn in each frame does not hang
    /// on when its first tween came.
    /// </summary>
    public void EnsureHost()
    {
        if (_host is { IsDestroyed: false }) return;
        var holder = _runtime.CreateObject(HostName);
        _runtime.KeepAcrossScenes(holder);
        _host = holder.AddComponent<TweenHost>();
        _host.Runner = this;
    }
}
