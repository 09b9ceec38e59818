using Kestrova.Engine.Core;

namespace Kestrova.Engine.Tweening;

/// <summary>
/// One change of a value over time: its timing (delay, duration, loops, ease, clock), its state, and
/// the calls that pause, stop or finish it. The <c>Tween...</c> extensions make one and
/// <see cref="TweenSettings"/> configures it; the runtime's <see cref="TweenRunner"/> advances it from
/// the next frame (a body's from the next physics step). A tween reads where its target stands when
/// it starts, after its delay, and ends silently once its owner stops running.
/// </summary>
public abstract class Tween
{
    /// <summary>The ease of a tween that was given none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    // Float sums of frame times fall a hair short of round durations; this much short counts as there.
    private const float Tolerance = 1e-5f;

    private readonly TweenOwner _owner;
    private Action? _onComplete;
    private float _delayLeft;
    private float _loopTime;
    private int _loops = 1;
    private bool _started;

    private protected Tween(TweenOwner owner, float duration, bool stepsWithPhysics)
    {
        Duration = CheckSeconds(duration, nameof(duration));
        _owner = owner;
        StepsWithPhysics = stepsWithPhysics;
        owner.Runtime.Tweens.Add(this);
    }

    /// <summary>The object the tween belongs to: it ends when that object (or its owning component) stops running.</summary>
    public GameObject Owner => _owner.GameObject;

    /// <summary>Seconds per loop.</summary>
    public float Duration { get; }

    /// <summary>Seconds before the first loop starts.</summary>
    public float Delay { get; private set; }

    /// <summary>How many loops it plays; -1 plays forever.</summary>
    public int Loops
    {
        get => _loops;
        internal set => _loops = value < 0 ? -1 : Math.Max(value, 1);
    }

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; } = DefaultEase;

    /// <summary>A custom curve from time share to eased share, used instead of <see cref="Ease"/> when set.</summary>
    public Func<float, float>? Curve { get; internal set; }

    /// <summary>Runs on real time, so it goes on while the time scale is 0. A body's tween always follows the physics steps.</summary>
    public bool UsesUnscaledTime { get; internal set; }

    /// <summary>Not yet completed, killed, or ended with its owner.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Reached its end (or was completed); its completion callback ran.</summary>
    public bool IsComplete { get; private set; }

    public int CompletedLoops { get; private set; }

    /// <summary>Advanced in each physics step rather than each frame.</summary>
    internal bool StepsWithPhysics { get; }

    internal TweenSequence? Sequence { get; set; }

    /// <summary>Seconds from its start to its end, delay included; infinite when it loops forever.</summary>
    internal float Length => Delay + (Loops < 0 ? float.PositiveInfinity : Duration * Loops);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the tween where it stands, or with <paramref name="complete"/> first jumps to its end (see <see cref="Complete"/>).</summary>
    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        else IsActive = false;
    }

    /// <summary>Jumps to the end of the last loop (of the current one if it loops forever) and runs the completion callback.</summary>
    public void Complete()
    {
        if (!IsActive) return;
        if (!_owner.IsLive)
        {
            IsActive = false;
            return;
        }
        EnsureStarted();
        Apply(1f, Loops < 0 ? CompletedLoops : Loops - 1);
        Finish();
    }

    internal void SetCompletion(Action callback) => _onComplete = callback;

    internal void ChangeDelay(float seconds)
    {
        seconds = CheckSeconds(seconds, nameof(seconds));
        _delayLeft += seconds - Delay; // keeps a sequence's postponement
        Delay = seconds;
    }

    /// <summary>Starts the tween this much later, on top of its own delay: its place in a sequence.</summary>
    internal void Postpone(float seconds) => _delayLeft += seconds;

    internal void Advance(float seconds)
    {
        if (!IsActive || IsPaused) return;
        if (!_owner.IsLive)
        {
            IsActive = false;
            return;
        }
        if (!SpendDelay(ref seconds)) return;
        EnsureStarted();
        _loopTime += seconds;
        while (_loopTime >= Duration - Tolerance)
        {
            if (EndLoop()) return;
            if (Duration <= Tolerance) return; // a loop of no length takes a whole advance, so an endless one cannot spin
            _loopTime = MathF.Max(0f, _loopTime - Duration);
            if (LoopType == LoopType.Restart) JumpToLoopStart(CompletedLoops);
        }
        Apply(_loopTime / Duration, CompletedLoops);
    }

    /// <summary>Reads the start of the change from the target: called once, when the delay is over.</summary>
    private protected abstract void Begin();

    /// <summary>Writes the value at <paramref name="progress"/> (0 to 1) through loop number <paramref name="loop"/>.</summary>
    private protected abstract void Apply(float progress, int loop);

    /// <summary>Puts the target back at the start of a restarted loop at once, where writing would carry it there.</summary>
    private protected virtual void JumpToLoopStart(int loop)
    {
    }

    /// <summary>The eased share of the way from start to end at a point of a loop; beyond 1 in later incremental loops.</summary>
    private protected float Amount(float progress, int loop)
    {
        var t = Math.Clamp(progress, 0f, 1f);
        return LoopType switch
        {
            LoopType.Yoyo when loop % 2 == 1 => Eased(1f - t),
            LoopType.Incremental => loop + Eased(t),
            _ => Eased(t),
        };
    }

    private float Eased(float t) => Curve?.Invoke(t) ?? Easing.Evaluate(Ease, t);

    /// <summary>Takes the delay still owed out of <paramref name="seconds"/>; false while it is not over.</summary>
    private bool SpendDelay(ref float seconds)
    {
        if (_delayLeft <= 0f) return true;
        _delayLeft -= seconds;
        if (_delayLeft > Tolerance) return false;
        seconds = MathF.Max(0f, -_delayLeft);
        _delayLeft = 0f;
        return true;
    }

    private void EnsureStarted()
    {
        if (_started) return;
        _started = true;
        Begin();
    }

    /// <summary>Lands the current loop on its end; true when that was the last loop.</summary>
    private bool EndLoop()
    {
        Apply(1f, CompletedLoops);
        CompletedLoops++;
        if (Loops < 0 || CompletedLoops < Loops) return false;
        Finish();
        return true;
    }

    private void Finish()
    {
        IsActive = false;
        if (!_owner.IsLive) return; // the last write may have ended it: no callbacks into a dead object
        IsComplete = true;
        _onComplete?.Invoke();
        Sequence?.OnMemberCompleted();
    }

    private static float CheckSeconds(float seconds, string name) =>
        float.IsFinite(seconds) && seconds >= 0f
            ? seconds
            : throw new ArgumentOutOfRangeException(name, seconds, "Seconds are a finite number, 0 or more.");
}
