/*
 * Checks the delayed action that ActionHelper.StartAction returns. Nothing happens until a
 * component starts it as a routine; the runtime's frames then carry it through its delay, in game
 * time or real time. Its host must stay alive until the end of the wait.
 */
using Kestrova.Engine.Core;

namespace Kestrova.Game.Tests.util;

public class StartActionTests
{
    /// <summary>
    /// An empty component, needed only because a routine has to belong to one.
    /// </summary>
    private sealed class Host : Component { }

    private static (GameRuntime Runtime, Host Host) Setup()
    {
        var runtime = new GameRuntime { RethrowFailures = true };
        var host = runtime.CreateObject("host").AddComponent<Host>();
        // One frame is run first, so the host is already part of a running world when a test
        // starts its routine.
        runtime.RunFrame(0.02f);
        return (runtime, host);
    }

    [Theory]
    [InlineData(false, 1f, true)]
    [InlineData(false, 0f, false)] // paused: game time holds the action back
    [InlineData(true, 0f, true)]   // real time runs through a pause
    public void The_action_runs_once_after_its_delay_in_its_own_clock(bool unscaleTime, float timeScale, bool expectRun)
    {
        var (runtime, host) = Setup();
        var runs = 0;
        // The cast gives access to State: 0 before the start, 1 while waiting in real time, 2
        // while waiting in game time and -1 once it has run.
        var action = (DelayedAction)ActionHelper.StartAction(() => runs++, 0.5f, unscaleTime);
        Assert.Equal(0, action.State);

        host.StartRoutine(action);
        Assert.Equal(unscaleTime ? 1 : 2, action.State);
        runtime.Time.TimeScale = timeScale;
        // 0.4 seconds is short of the delay of 0.5; the further second goes well past it, so a
        // missing run is due to the pause alone.
        new HeadlessHost(runtime, 0.02f).RunSeconds(0.4f);
        Assert.Equal(0, runs);
        new HeadlessHost(runtime, 0.02f).RunSeconds(1f);

        Assert.Equal(expectRun ? 1 : 0, runs);
        Assert.Equal(expectRun ? -1 : action.State, action.State);
    }

    [Fact]
    public void A_zero_delay_runs_on_the_next_frame_not_inside_the_start()
    {
        var (runtime, host) = Setup();
        var runs = 0;
        host.StartRoutine(ActionHelper.StartAction(() => runs++, 0f, false));
        Assert.Equal(0, runs);
        // Even without a delay the action waits for a frame, so callers can finish their own work
        // after StartRoutine before it runs.
        runtime.RunFrame(0.02f);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void The_action_never_runs_when_its_host_is_destroyed_during_the_wait()
    {
        var (runtime, host) = Setup();
        var runs = 0;
        host.StartRoutine(ActionHelper.StartAction(() => runs++, 0.1f, false));
        // The routine ends with its host, so 0.5 seconds of frames do not bring the action due
        // after 0.1.
        runtime.Destroy(host.GameObject);
        new HeadlessHost(runtime, 0.02f).RunSeconds(0.5f);
        Assert.Equal(0, runs);
    }

    [Fact]
    public void A_delayed_action_cannot_be_reset()
    {
        var action = ActionHelper.StartAction(() => { }, 1f, false);
        Assert.Throws<NotSupportedException>(action.Reset);
    }
}
