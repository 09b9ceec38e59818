using System.Collections;

namespace Kestrova.Engine.Core;

/// <summary>
/// A resumable piece of work hosted by a component. Yield <c>null</c> for the next frame, a wait
/// object, or another routine to wait for it to finish.
/// </summary>
public sealed class Routine
{
    internal enum WaitKind { NextFrame, GameSeconds, UnscaledSeconds, EndOfFrame, PhysicsStep, OtherRoutine }

    private readonly IEnumerator _body;
    private readonly int _epoch;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _body = body;
        _epoch = owner.RoutineEpoch;
    }

    public Component Owner { get; }

    /// <summary>True once the body has ended, failed, or the routine was stopped.</summary>
    public bool IsDone { get; private set; }

    internal WaitKind Kind { get; private set; }
    internal double WakeAt { get; private set; }
    internal int ReadyFrame { get; private set; }
    internal Routine? Awaited { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>Dead when stopped, finished, or its host stopped running since it began.</summary>
    internal bool IsDead => IsDone || Owner.RoutineEpoch != _epoch || Owner.IsDestroyed;

    /// <summary>Runs the body to its next yield and records what it waits for. False when it has ended.</summary>
    internal bool Advance(GameRuntime runtime)
    {
        if (!_body.MoveNext())
        {
            IsDone = true;
            return false;
        }
        var time = runtime.Time;
        ReadyFrame = time.FrameCount + 1;
        Awaited = null;
        switch (_body.Current)
        {
            case null:
                Kind = WaitKind.NextFrame;
                break;
            case WaitForSeconds wait:
                Kind = WaitKind.GameSeconds;
                WakeAt = time.PreciseTime + wait.Seconds;
                break;
            case WaitForSecondsUnscaled wait:
                Kind = WaitKind.UnscaledSeconds;
                WakeAt = time.PreciseUnscaledTime + wait.Seconds;
                break;
            case WaitForEndOfFrame:
                Kind = WaitKind.EndOfFrame;
                break;
            case WaitForPhysicsStep:
                Kind = WaitKind.PhysicsStep;
                break;
            case Routine other:
                Kind = WaitKind.OtherRoutine;
                Awaited = other;
                break;
            case IEnumerator nested:
                Kind = WaitKind.OtherRoutine;
                Awaited = runtime.Routines.Start(Owner, nested);
                break;
            default:
                throw new InvalidOperationException($"A routine of '{Owner.GetType().Name}' yielded {_body.Current.GetType().Name}, which is not a wait.");
        }
        return true;
    }

    internal void Fail() => IsDone = true;

    /// <summary>Whether a routine waiting in the per-frame phase may resume now.</summary>
    internal bool IsDueInFrame(GameTime time) => time.FrameCount >= ReadyFrame && Kind switch
    {
        WaitKind.GameSeconds => time.PreciseTime >= WakeAt,
        WaitKind.UnscaledSeconds => time.PreciseUnscaledTime >= WakeAt,
        WaitKind.OtherRoutine => Awaited!.IsDone,
        _ => true,
    };
}
