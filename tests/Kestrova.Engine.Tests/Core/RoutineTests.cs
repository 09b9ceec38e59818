/*
 * Checks when routines resume, what stops them and how a failure ends them. Each test starts a
 * routine on a component, drives the runtime by single frames or through HeadlessHost, and reads
 * what the routine did from captured locals. After builds most of these routines: one wait, then
 * one action.
 */
using System.Collections;
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Host : Component { }

    /// <summary>
    /// Runs one frame after creating the host, so the tests begin with a component whose first
    /// frame is behind it.
    /// </summary>
    private static (GameRuntime Runtime, Host Host) Setup()
    {
        var runtime = TestRuntime.Create();
        var host = runtime.CreateObject("host").AddComponent<Host>();
        runtime.RunFrame(TestRuntime.Frame);
        return (runtime, host);
    }

    /// <summary>
    /// An iterator, so calling it runs nothing; the action happens only when the runtime resumes
    /// the routine after the wait.
    /// </summary>
    private static IEnumerator After(object wait, Action action)
    {
        yield return wait;
        action();
    }

    [Fact]
    public void A_zero_wait_runs_on_the_next_frame_never_inside_the_call()
    {
        var (runtime, host) = Setup();
        var ran = 0;
        host.StartRoutine(After(new WaitForSeconds(0f), () => ran++));
        Assert.Equal(0, ran);
        runtime.RunFrame(TestRuntime.Frame);
        Assert.Equal(1, ran);
        // A further frame shows that the action ran once and the routine did not start over.
        runtime.RunFrame(TestRuntime.Frame);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void Time_scale_zero_holds_game_time_waits_and_physics_but_not_unscaled_waits()
    {
        var (runtime, host) = Setup();
        var steps = runtime.CreateObject("stepper").AddComponent<StepCounter>();
        runtime.RunFrame(TestRuntime.Frame);
        var scaled = false;
        var unscaled = false;
        host.StartRoutine(After(new WaitForSeconds(0.1f), () => scaled = true));
        host.StartRoutine(After(new WaitForSecondsUnscaled(0.1f), () => unscaled = true));
        // Taken after a frame at normal speed, so only steps made while time stands still could
        // change the count.
        var stepsBefore = steps.Count;

        runtime.Time.TimeScale = 0f;
        // A second is 50 frames, ten times the wait, so only the stopped clock can hold the scaled
        // routine back.
        new HeadlessHost(runtime, TestRuntime.Frame).RunSeconds(1f);

        Assert.False(scaled);
        Assert.True(unscaled);
        Assert.Equal(stepsBefore, steps.Count);

        runtime.Time.TimeScale = 1f;
        // Ten frames are enough for the five that the scaled wait needs; it resumes its count
        // instead of being lost.
        new HeadlessHost(runtime, TestRuntime.Frame).RunSeconds(0.2f);
        Assert.True(scaled);
        Assert.True(steps.Count > stepsBefore);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy component")]
    public void A_routine_dies_with_its_host(string how)
    {
        var (runtime, host) = Setup();
        var ran = false;
        var routine = host.StartRoutine(After(new WaitForSeconds(0.1f), () => ran = true));
        switch (how)
        {
            case "destroy": runtime.Destroy(host.GameObject); break;
            case "disable": host.Enabled = false; break;
            case "deactivate": host.GameObject.SetActive(false); break;
            case "destroy component": runtime.Destroy(host); break;
        }
        runtime.RunFrame(TestRuntime.Frame);
        // Switching the host back on must not revive the routine. For the destroyed cases these
        // setters run on a dead host and must not throw.
        host.Enabled = true;
        host.GameObject.SetActive(true);
        // Runs 25 frames, well past the 0.1 s after which a surviving routine would have acted.
        new HeadlessHost(runtime, TestRuntime.Frame).RunSeconds(0.5f);

        Assert.False(ran);
        Assert.True(routine.IsDead);
        Assert.Equal(0, runtime.Routines.Count);
    }

    [Fact]
    public void Waits_resume_at_their_phases()
    {
        var (runtime, host) = Setup();
        var journal = new List<string>();
        var probe = runtime.CreateObject("probe").AddComponent<Probe>();
        probe.Journal = journal;
        runtime.RunFrame(TestRuntime.Frame);
        // Drops the hooks of the probe's first frame, so the journal holds exactly one frame.
        journal.Clear();

        host.StartRoutine(After(WaitForPhysicsStep.Instance, () => journal.Add("after step")));
        host.StartRoutine(After(WaitForEndOfFrame.Instance, () => journal.Add("end of frame")));
        // A null wait resumes in the coming frame, between the updates and the late updates.
        host.StartRoutine(After(null!, () => journal.Add("next frame")));
        runtime.RunFrame(TestRuntime.Frame);

        Assert.Equal(["probe:step", "after step", "probe:update", "next frame", "probe:late", "end of frame"], journal);
    }

    [Fact]
    public void A_routine_can_wait_for_another()
    {
        var (runtime, host) = Setup();
        var order = new List<int>();
        IEnumerator Inner() { yield return new WaitForSeconds(0.05f); order.Add(1); }
        // Yielding an enumerator makes the outer routine wait until the inner one has ended, so 1
        // comes before 2.
        IEnumerator Outer() { yield return Inner(); order.Add(2); }
        host.StartRoutine(Outer());
        new HeadlessHost(runtime, TestRuntime.Frame).RunSeconds(0.2f);
        Assert.Equal([1, 2], order);
    }

    [Fact]
    public void A_failing_routine_ends_and_is_reported()
    {
        // Made directly and not by TestRuntime.Create, which sets RethrowFailures; here the
        // failure has to be counted by the runtime.
        var runtime = new GameRuntime();
        var host = runtime.CreateObject("host").AddComponent<Host>();
        IEnumerator Fails() { yield return null; throw new InvalidOperationException("boom"); }
        host.StartRoutine(Fails());
        runtime.RunFrame(TestRuntime.Frame);
        runtime.RunFrame(TestRuntime.Frame);
        Assert.Equal(1, runtime.FailureCount);
        Assert.Equal(0, runtime.Routines.Count);
    }

    private sealed class StepCounter : Component
    {
        public int Count;
        protected override void OnPhysicsStep() => Count++;
    }
}
