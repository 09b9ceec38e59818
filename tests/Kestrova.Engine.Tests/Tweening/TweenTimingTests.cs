/*
 * Covers the life of a tween over time: loops, delay, pause, kill, completion, the end of its
 * owner, sequences and failures. Most tests use the Tween helper, which moves _value from 0 to 10
 * at an even pace, so the value shows directly how much time the tween has used. The runtime
 * advances through the Run extension in eighths of a second, which floats add exactly, and that
 * allows many comparisons without a tolerance. Tweens are set up first, then frames run, then
 * value, state and callbacks are checked.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Tests.Core;
using Kestrova.Engine.Tweening;

namespace Kestrova.Engine.Tests.Tweening;

public class TweenTimingTests
{
    private readonly GameRuntime _runtime = TestRuntime.Create();
    private readonly Probe _owner;
    /// <summary>
    /// Both the source and the target of the Tween helper: its getter reads the start from here and
    /// its setter writes here, so a test can move the start by assigning it.
    /// </summary>
    private float _value;

    public TweenTimingTests() => _owner = _runtime.CreateObject("owner").AddComponent<Probe>();

    /// <summary>From 0 to 10 in a second, at an even pace.</summary>
    private ValueTween<float> Tween(float duration = 1f) =>
        _owner.TweenValue(() => _value, v => _value = v, 10f, duration).SetEase(Ease.Linear);

    /// <summary>
    /// Whole seconds give the loop and the rest gives the place in it. At 1.25 s the second loop is
    /// a quarter through: Restart gives 2.5 and Yoyo 10 - 2.5 = 7.5. Incremental at 2.25 s has two
    /// full loops behind it, so 20 + 2.5 = 22.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.25f, 2.5f, true)]
    [InlineData(LoopType.Restart, 3, 2.75f, 7.5f, true)]
    [InlineData(LoopType.Restart, 3, 4f, 10f, false)]
    [InlineData(LoopType.Yoyo, 3, 1.25f, 7.5f, true)]      // the second loop runs back
    [InlineData(LoopType.Yoyo, 3, 2.5f, 5f, true)]         // the third forth again
    [InlineData(LoopType.Yoyo, 3, 4f, 10f, false)]
    [InlineData(LoopType.Yoyo, 2, 4f, 0f, false)]          // an even count ends back at the start
    [InlineData(LoopType.Incremental, 3, 1.5f, 15f, true)]
    [InlineData(LoopType.Incremental, 3, 2.25f, 22.5f, true)]
    [InlineData(LoopType.Incremental, 3, 5f, 30f, false)]
    [InlineData(LoopType.Yoyo, -1, 10.25f, 2.5f, true)]    // endless
    [InlineData(LoopType.Restart, 0, 2f, 10f, false)]      // no loops plays once
    public void Loops_restart_swing_back_or_go_on_from_the_last_end(LoopType type, int loops, float seconds, float expected, bool running)
    {
        var tween = Tween().SetLoops(loops, type);

        _runtime.Run(seconds);

        Assert.Equal(expected, _value, 4);
        Assert.Equal(running, tween.IsActive);
    }

    [Fact]
    public void Completion_comes_once_after_the_last_loop()
    {
        var completions = 0;
        var tween = Tween(0.5f).SetLoops(3, LoopType.Yoyo).OnComplete(() => completions++);

        // Two loops end at 1 s and the third would end at 1.5 s, so the tween is 0.375 s into its
        // last loop and must not have called back.
        _runtime.Run(1.375f);
        Assert.Equal(0, completions);
        Assert.Equal(2, tween.CompletedLoops);
        // Runs well past the end, so a callback repeated on later frames would be counted.
        _runtime.Run(1f);

        Assert.Equal(1, completions);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, _runtime.Tweens.ActiveCount);
    }

    [Fact]
    public void A_delayed_tween_waits_then_starts_from_where_its_target_stands_by_then()
    {
        Tween().SetDelay(0.5f);

        _runtime.Run(0.25f);
        Assert.Equal(0f, _value);
        // Moved during the delay: the tween must start from 4, not from the 0 that stood here when
        // it was created.
        _value = 4f;
        _runtime.Run(0.25f);
        // The delay is used up exactly here, so the tween has made no progress. Half a second
        // later it is half way from 4 to 10, at 7.
        Assert.Equal(4f, _value);
        _runtime.Run(0.5f);
        Assert.Equal(7f, _value);
        _runtime.Run(0.5f);
        Assert.Equal(10f, _value);
    }

    [Fact]
    public void With_the_time_scale_at_0_only_tweens_on_unscaled_time_run()
    {
        var paused = 0f;
        _owner.TweenValue(() => paused, v => paused = v, 10f, 1f).SetEase(Ease.Linear).SetUnscaledTime();
        Tween();
        // Set after both tweens exist, so the scale has to be applied frame by frame and not taken
        // once at the start.
        _runtime.Time.TimeScale = 0f;

        _runtime.Run(0.5f);

        Assert.Equal(5f, paused);
        Assert.Equal(0f, _value);
    }

    [Fact]
    public void Kill_stops_where_it_stands_without_the_callback_and_complete_jumps_to_the_end_with_it()
    {
        float killed = 0f, finished = 0f, endless = 0f, waiting = 0f;
        var calls = new List<string>();
        var kill = _owner.TweenValue(() => killed, v => killed = v, 10f, 2f).SetEase(Ease.Linear).OnComplete(() => calls.Add("kill"));
        var complete = _owner.TweenValue(() => finished, v => finished = v, 10f, 2f).SetLoops(3, LoopType.Incremental).OnComplete(() => calls.Add("complete"));
        var loop = _owner.TweenValue(() => endless, v => endless = v, 10f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => calls.Add("endless"));
        var delayed = _owner.TweenValue(() => waiting, v => waiting = v, 10f, 1f).SetDelay(5f).OnComplete(() => calls.Add("delayed"));
        // By now the first tween is at 10 * 1.5 / 2 = 7.5, the second is still in its first loop,
        // the third is half way back in its second, and the last is waiting out its delay.
        _runtime.Run(1.5f);

        kill.Kill();
        complete.Kill(complete: true);
        loop.Complete();
        delayed.Complete();
        // This tween has already ended, so a second completion must not add another entry to the
        // calls.
        complete.Complete();
        // A further second would move a tween that was still alive, so the checks below also show
        // that these four have stopped.
        _runtime.Run(1f);

        Assert.Equal(7.5f, killed);
        Assert.Equal(30f, finished);      // the end of the last loop
        Assert.Equal(0f, endless);        // the end of the loop it was in: the second, running back
        Assert.Equal(10f, waiting);       // completed in its delay: it still starts from its target
        Assert.Equal(["complete", "endless", "delayed"], calls);
        Assert.False(kill.IsActive || kill.IsComplete);
    }

    [Fact]
    public void A_paused_tween_holds_and_resumes_where_it_was_and_the_runner_pauses_or_kills_an_object_s_tweens()
    {
        var tween = Tween();
        var other = _runtime.CreateObject("other");
        var moved = other.Transform.TweenLocalPositionX(10f, 1f).SetEase(Ease.Linear);
        _runtime.Run(0.5f);

        tween.Pause();
        // The runner is given the game object, not the tween, and finds the tween that belongs to
        // its transform.
        _runtime.Tweens.Pause(other);
        _runtime.Run(1f);
        Assert.Equal(5f, _value);
        Assert.Equal(5f, other.Transform.LocalPosition.X);

        tween.Resume();
        _runtime.Tweens.Resume(other);
        // Both go on from 5 and reach 7.5, so the second spent paused is not made up. The kill
        // then leaves the object there while the other tween runs on to 10.
        _runtime.Run(0.25f);
        _runtime.Tweens.Kill(other);
        _runtime.Run(0.25f);

        Assert.Equal(10f, _value);
        Assert.Equal(7.5f, other.Transform.LocalPosition.X);
        Assert.False(moved.IsActive);
    }

    public enum Ending { Destroyed, Deactivated, ParentDeactivated, ComponentDisabled }

    [Theory]
    [InlineData(Ending.Destroyed)]
    [InlineData(Ending.Deactivated)]
    [InlineData(Ending.ParentDeactivated)]
    [InlineData(Ending.ComponentDisabled)]
    public void A_tween_ends_with_its_owner_and_never_calls_back_even_if_the_owner_comes_back(Ending ending)
    {
        var parent = _runtime.CreateObject("parent");
        var target = parent.AddChild("target");
        var probe = target.AddComponent<Probe>();
        int movingCalls = 0, countingCalls = 0;
        // This tween belongs to the transform, while the counting one belongs to the Probe.
        // Disabling the component separates the two.
        target.Transform.TweenLocalPositionX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => movingCalls++);
        var counting = probe.TweenValue(() => _value, v => _value = v, 10f, 1f).SetEase(Ease.Linear).OnComplete(() => countingCalls++);
        _runtime.Run(0.5f);

        switch (ending)
        {
            case Ending.Destroyed: _runtime.Destroy(target); break;
            case Ending.Deactivated: target.SetActive(false); break;
            case Ending.ParentDeactivated: parent.SetActive(false); break;
            case Ending.ComponentDisabled: probe.Enabled = false; break;
        }
        // Frames have to pass while the owner is off, so that the runner meets it in that state
        // before it comes back.
        _runtime.Run(0.25f);
        if (ending != Ending.Destroyed)
        {
            parent.SetActive(true);
            target.SetActive(true);
            probe.Enabled = true;
        }
        // Long enough to finish a tween that had only been held, so a resumed one would show up in
        // the counts.
        _runtime.Run(1f);

        Assert.Equal(0, countingCalls);
        Assert.Equal(5f, _value);
        Assert.False(counting.IsActive);
        Assert.Equal(ending == Ending.ComponentDisabled ? 1 : 0, movingCalls); // the object itself ran on
        Assert.Equal(0, _runtime.Tweens.ActiveCount);
    }

    [Fact]
    public void A_sequence_plays_its_tweens_in_turn_with_pauses_between_each_starting_where_the_last_ended()
    {
        var transform = _runtime.CreateObject("mover").Transform;
        var completions = 0;
        // The first move takes 0 to 1 s and the pause lasts to 1.5 s. The move back and the joined
        // scale then share 1.5 to 2.5 s.
        new TweenSequence()
            .Append(transform.TweenLocalPositionX(10f, 1f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .Append(transform.TweenLocalPositionX(0f, 1f).SetEase(Ease.Linear))
            .Join(transform.TweenScale(2f, 1f).SetEase(Ease.Linear))
            .OnComplete(() => completions++);

        _runtime.Run(1.25f);
        Assert.Equal(10f, transform.LocalPosition.X);
        Assert.Equal(1f, transform.LocalScale.X);
        _runtime.Run(0.75f);
        // At 2 s the way back is half done. 5 is right only if that tween took its start, 10, when
        // its turn came: read at creation, the start would have been 0.
        Assert.Equal(5f, transform.LocalPosition.X);
        Assert.Equal(1.5f, transform.LocalScale.X);
        Assert.Equal(0, completions);
        _runtime.Run(1f);

        Assert.Equal(0f, transform.LocalPosition.X);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_callback_may_start_the_next_tween_which_runs_from_the_next_frame()
    {
        var transform = _runtime.CreateObject("mover").Transform;
        transform.TweenLocalPositionX(10f, 0.5f).SetEase(Ease.Linear)
            .OnComplete(() => transform.TweenLocalPositionX(0f, 0.5f).SetEase(Ease.Linear));

        // The first tween ends on the last of these four frames and its callback creates the next,
        // which must not move the object within that same frame.
        _runtime.Run(0.5f);
        Assert.Equal(10f, transform.LocalPosition.X);
        _runtime.Run(0.25f);

        Assert.Equal(5f, transform.LocalPosition.X);
    }

    [Fact]
    public void A_tween_of_no_length_lands_on_its_first_frame_and_an_endless_one_does_not_hang_the_frame()
    {
        // With no length there is no share of the way to work out, so the first frame has to put
        // the value at its end.
        var once = Tween(0f);
        var endless = 0f;
        // Loops of no length use up no time, so playing them until the frame's time is spent would
        // never finish.
        _owner.TweenValue(() => endless, v => endless = v, 3f, 0f).SetLoops(-1);

        _runtime.RunFrame(TweenClock.Frame);

        Assert.True(once.IsComplete);
        Assert.Equal(10f, _value);
        Assert.Equal(3f, endless);
    }

    [Fact]
    public void A_failing_setter_is_reported_and_ends_only_its_own_tween()
    {
        // Lets the runtime count the setter's exception, which would otherwise be thrown out of
        // Run and end the test.
        _runtime.RethrowFailures = false;
        var failing = _owner.TweenValue(() => 0f, _ => throw new InvalidOperationException("broken"), 1f, 1f);
        Tween();

        _runtime.Run(0.5f);

        // Four frames ran but only one failure was counted, so the tween was dropped at its first
        // throw.
        Assert.Equal(1, _runtime.FailureCount);
        Assert.False(failing.IsActive);
        Assert.Equal(5f, _value);
    }

    [Fact]
    public void Bad_durations_and_templates_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Tween(-1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Tween().SetDelay(float.NaN));
        // This object is made with its constructor and not by the runtime, so it has no running
        // game to play a tween.
        Assert.Throws<InvalidOperationException>(() => new GameObject("template").Transform.TweenScale(2f, 1f));
    }
}
