/*
 * Drives an AnimationState by hand through events, looping, mixing and queueing. Update moves
 * track time and raises events, while Apply writes the resulting pose to the skeleton, so a pose
 * can be read only after Apply. The constructor gives each test case a fresh skeleton and state,
 * and a listener that records the events fired.
 */
using Kestrova.Engine.Rendering.Skeletal;

namespace Kestrova.Engine.Tests.Rendering.Skeletal;

public class AnimationStateTests
{
    private readonly SkeletonData _data = TestSkeletons.Arm();
    private readonly Skeleton _skeleton;
    private readonly AnimationState _state;
    private readonly List<(string Animation, string Event, double TrackTime)> _events = [];

    public AnimationStateTests()
    {
        _skeleton = new Skeleton(_data);
        _state = new AnimationState(_data);
        _state.Event += (entry, e) => _events.Add((entry.Animation.Name, e.Data.Name, entry.TrackTime));
    }

    /// <summary>
    /// Applies first, as the bone would otherwise still hold the pose of an earlier call.
    /// </summary>
    private float UpperRotation()
    {
        _state.Apply(_skeleton);
        return _skeleton.FindBone("upper")!.Rotation;
    }

    /// <summary>
    /// The event lies at 0.25, 1.25, 2.25 and so on. Frames of 0.2, 2.9 and 0.2 end at 0.2, 3.1 and
    /// 3.3 and so fire 0, 3 and 1 times. A frame that ends exactly on 0.25 counts as passing it.
    /// </summary>
    [Theory]
    // "swing" is 1 s long with "step" at 0.25 s: frames of any length fire it once for every turn they pass.
    [InlineData(new[] { 0.1f, 0.1f, 0.1f, 0.1f }, 1)]
    [InlineData(new[] { 0.25f }, 1)]
    [InlineData(new[] { 3.5f }, 4)]
    [InlineData(new[] { 0.2f, 2.9f, 0.2f }, 4)]
    [InlineData(new[] { 0.3f, 0.9f, 0.06f }, 2)]
    public void An_event_fires_once_per_turn_of_a_loop_even_across_long_frames(float[] frames, int expected)
    {
        _state.SetAnimation(0, "swing", loop: true);

        foreach (var frame in frames) _state.Update(frame);

        Assert.Equal(expected, _events.Count);
        Assert.All(_events, e => Assert.Equal(("swing", "step"), (e.Animation, e.Event)));
    }

    [Fact]
    public void A_single_play_fires_its_event_once_and_holds_its_last_pose()
    {
        _state.SetAnimation(0, "swing", loop: false);
        // Runs to 5 s, far past the 1 s length, so a repeated event or a pose that wraps to the
        // start would show.
        for (var i = 0; i < 10; i++) _state.Update(0.5f);

        Assert.Single(_events);
        Assert.True(_state.GetCurrent(0)!.IsComplete);
        Assert.Equal(90f, UpperRotation(), 3);
    }

    [Theory]
    // "swing" holds the upper arm at 0 at its start, "raise" at -150: the mix moves from one to the other.
    [InlineData(0f, 0f)]
    [InlineData(0.1f, -75f)]
    [InlineData(0.2f, -150f)]
    [InlineData(0.5f, -150f)]
    public void A_mix_weighs_the_new_animation_by_the_share_of_the_mix_time_gone(float seconds, float rotation)
    {
        _state.SetMix("swing", "raise", 0.2f);
        _state.SetAnimation(0, "swing", loop: false);
        // Hold the old animation's time still by mixing at its very start.
        var raise = _state.SetAnimation(0, "raise", loop: true);
        // Fetched before the update, because a mix that has run its time may no longer be linked
        // from the new entry.
        var swing = raise.MixingFrom!;
        if (seconds > 0f) _state.Update(seconds);
        swing.TrackTime = 0;

        Assert.Equal(Math.Clamp(seconds / 0.2f, 0f, 1f), raise.MixWeight, 4);
        if (raise.MixingFrom is not null) Assert.Equal(rotation, UpperRotation(), 2);
        else Assert.Equal(-150f, UpperRotation(), 2);
    }

    [Fact]
    public void A_mix_turns_the_short_way_round()
    {
        _state.SetMix("swing", "raise", 1f);
        var swing = _state.SetAnimation(0, "swing", loop: false);
        _state.Update(1f);
        // From 90 to -150 the short way is 120 degrees up through 180, not 240 down through 0.
        _state.SetAnimation(0, "raise", loop: true);
        _state.Update(0.5f);
        // Puts the old animation back at its end, 90 degrees. Half of the 120 degree way is 60, so
        // the mix stands at 150; the long way would give -30.
        swing.TrackTime = 1;

        Assert.Equal(150f, UpperRotation(), 2);
    }

    [Fact]
    public void A_queued_animation_follows_when_the_loop_finishes_its_turn()
    {
        // Without a mix the switch is immediate. Queued at 1.5 s, "raise" has to wait for the turn
        // to end at 2 s: at 1.9 "swing" still plays, and at 2.1 "raise" has taken over with the
        // 0.1 s left over.
        _state.DefaultMix = 0f;
        _state.SetAnimation(0, "swing", loop: true);
        _state.Update(1.5f);
        var raise = _state.AddAnimation(0, "raise", loop: false);

        _state.Update(0.4f);
        Assert.Equal("swing", _state.GetCurrent(0)!.Animation.Name);
        _state.Update(0.2f);

        Assert.Same(raise, _state.GetCurrent(0));
        Assert.Equal(0.1, raise.TrackTime, 4);
    }

    [Fact]
    public void A_listener_that_changes_the_animation_stops_the_old_ones_events()
    {
        // The recording listener was added first, so it notes the event before this one swaps the
        // animation. The 5 s frame passes "step" five times, and the four later ones must be
        // dropped.
        _state.Event += (_, _) => _state.SetAnimation(0, "raise", loop: true);
        _state.SetAnimation(0, "swing", loop: true);

        _state.Update(5f);

        Assert.Single(_events);
        Assert.Equal("raise", _state.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void Attachment_keys_switch_the_slot_from_their_time_on()
    {
        _state.SetAnimation(0, "raise", loop: false);
        var hand = _skeleton.FindSlot("hand")!;

        // The two samples, at 0.4 s and 0.6 s, lie either side of the switch from "fist" to
        // "open".
        _state.Update(0.4f);
        _state.Apply(_skeleton);
        Assert.Equal("fist", hand.Attachment!.Name);
        _state.Update(0.2f);
        _state.Apply(_skeleton);
        Assert.Equal("open", hand.Attachment!.Name);
    }

    [Fact]
    public void Unknown_animation_names_are_refused()
    {
        Assert.Throws<ArgumentException>(() => _state.SetAnimation(0, "dance", loop: true));
        // A refused name must leave the track as it was, here empty.
        Assert.Null(_state.GetCurrent(0));
    }
}
