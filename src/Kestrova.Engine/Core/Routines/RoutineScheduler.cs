using System.Collections;

namespace Kestrova.Engine.Core;

/// <summary>
/// Resumes routines at their phase of the frame: per frame (next frame and timed waits), at the
/// end of the frame, and after each physics step. A routine never resumes in the phase that filed it.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly GameRuntime _runtime;
    private readonly Bucket _frame = new();
    private readonly Bucket _endOfFrame = new();
    private readonly Bucket _physicsStep = new();

    internal RoutineScheduler(GameRuntime runtime) => _runtime = runtime;

    /// <summary>Routines waiting in any phase.</summary>
    public int Count => _frame.Count + _endOfFrame.Count + _physicsStep.Count;

    /// <summary>Starts a routine: its body runs at once up to its first yield.</summary>
    public Routine Start(Component owner, IEnumerator body)
    {
        if (!owner.IsActiveAndEnabled)
            throw new InvalidOperationException($"'{owner.GetType().Name}' on '{owner.GameObject.Name}' is not active, so it cannot host a routine.");
        var routine = new Routine(owner, body);
        Step(routine);
        return routine;
    }

    internal void RunFramePhase() => Run(_frame, inFrame: true);
    internal void RunEndOfFramePhase() => Run(_endOfFrame, inFrame: false);
    internal void RunPhysicsStepPhase() => Run(_physicsStep, inFrame: false);

    private void Run(Bucket bucket, bool inFrame)
    {
        var due = bucket.TakeAll();
        foreach (var routine in due)
        {
            if (routine.IsDead) continue;
            if (inFrame && !routine.IsDueInFrame(_runtime.Time)) bucket.Add(routine);
            else Step(routine);
        }
        bucket.Recycle(due);
    }

    private void Step(Routine routine)
    {
        bool running;
        try
        {
            running = routine.Advance(_runtime);
        }
        catch (Exception error)
        {
            routine.Fail();
            _runtime.ReportFailure(routine.Owner, "routine", error);
            return;
        }
        if (running) File(routine);
    }

    private void File(Routine routine)
    {
        var bucket = routine.Kind switch
        {
            Routine.WaitKind.EndOfFrame => _endOfFrame,
            Routine.WaitKind.PhysicsStep => _physicsStep,
            _ => _frame,
        };
        bucket.Add(routine);
    }

    /// <summary>Two lists swapped on each run, so a routine filed while its bucket runs waits for the next run.</summary>
    private sealed class Bucket
    {
        private List<Routine> _waiting = [];
        private List<Routine> _spare = [];

        public int Count => _waiting.Count;

        public void Add(Routine routine) => _waiting.Add(routine);

        public List<Routine> TakeAll()
        {
            var taken = _waiting;
            _waiting = _spare;
            _spare = null!;
            return taken;
        }

        public void Recycle(List<Routine> used)
        {
            used.Clear();
            _spare = used;
        }
    }
}
