using System.Collections;
using System.Diagnostics;
using Kestrova.Engine.Core;

namespace Kestrova.Bench;

/// <summary>
/// Marks the phases of a frame's physics step with the clock and the thread's allocated bytes: a
/// physics hook that joins the loop before every other (the step's start), one that joins after the
/// scene's (the world step's start) and a routine resumed right after the world step (its end).
/// Made before the scene and followed after it, so no game hook falls outside the marks.
/// </summary>
internal sealed class StepClock
{
    public long PhysicsStart;
    public long PhysicsStartBytes;
    public long WorldStart;
    public long WorldStartBytes;
    public long WorldEnd;
    public long WorldEndBytes;

    private readonly GameRuntime _runtime;

    private StepClock(GameRuntime runtime) => _runtime = runtime;

    public static StepClock AddTo(GameRuntime runtime)
    {
        var clock = new StepClock(runtime);
        var mark = Marker(runtime, "Step start");
        mark.AddComponent(new StepStart { Clock = clock });
        return clock;
    }

    /// <summary>Adds the world step's marks, after the scene's objects have joined.</summary>
    public void FollowGameHooks()
    {
        var mark = Marker(_runtime, "World step marks");
        mark.AddComponent(new WorldStepMarks { Clock = this });
    }

    private static GameObject Marker(GameRuntime runtime, string name)
    {
        var mark = runtime.CreateObject(name);
        runtime.KeepAcrossScenes(mark);
        return mark;
    }

    private sealed class StepStart : Component
    {
        public StepClock Clock = null!;

        protected override void OnPhysicsStep()
        {
            Clock.PhysicsStartBytes = GC.GetAllocatedBytesForCurrentThread();
            Clock.PhysicsStart = Stopwatch.GetTimestamp();
        }
    }

    private sealed class WorldStepMarks : Component
    {
        public StepClock Clock = null!;

        protected override void OnStart() => StartRoutine(AfterEveryWorldStep());

        protected override void OnPhysicsStep()
        {
            Clock.WorldStartBytes = GC.GetAllocatedBytesForCurrentThread();
            Clock.WorldStart = Stopwatch.GetTimestamp();
        }

        private IEnumerator AfterEveryWorldStep()
        {
            while (true)
            {
                yield return WaitForPhysicsStep.Instance;
                Clock.WorldEnd = Stopwatch.GetTimestamp();
                Clock.WorldEndBytes = GC.GetAllocatedBytesForCurrentThread();
            }
        }
    }
}
