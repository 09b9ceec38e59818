/*
 * Checks SetupAnimation, which drives a SkeletonAnimation on a world object: animation, skin,
 * attachment, flips, time scale and events. Each test builds its object through Setup, calls the
 * component and looks at the skeleton or track entry behind it. Warnings are read from a text sink
 * attached to the log for the length of a test.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Skeletal;
using RT.Tools;

namespace Kestrova.Game.Tests.util.animation;

public class SetupAnimationTests : IDisposable
{
    private readonly GameRuntime _runtime = AnimatedObject.Runtime();
    private readonly StringWriter _console = new();

    public SetupAnimationTests() => Log.AddSink(_console);

    /// <summary>
    /// The log is shared by the whole process, so a sink left behind would go on collecting the
    /// output of later tests.
    /// </summary>
    public void Dispose() => Log.RemoveSink(_console);

    private sealed class CountingSetup : SetupAnimation
    {
        public readonly List<string> Heard = [];

        /// <summary>
        /// Keeps the names in the order heard, so a test can check both which events came and how
        /// often.
        /// </summary>
        public override void Event(TrackEntry entry, SkeletonEvent e) => Heard.Add(e.Data.Name);
    }

    /// <summary>
    /// No frame has run when this returns; a test that needs time to pass runs its own.
    /// </summary>
    private CountingSetup Setup(bool withSkeleton = true)
    {
        var obj = AnimatedObject.World(_runtime, withSkeleton);
        var setup = new CountingSetup();
        obj.AddComponent(setup);
        return setup;
    }

    [Fact]
    public void The_same_animation_twice_goes_on_while_a_reset_starts_it_again()
    {
        var setup = Setup();
        _runtime.RunFrame(0.3f);
        var playing = setup.myAnimationState!.GetCurrent(0)!;

        setup.SetAnimation("wave", true);
        Assert.Same(playing, setup.myAnimationState.GetCurrent(0));
        // The single frame of 0.3 is still on the track, so the second call neither replaced the
        // entry nor rewound it.
        Assert.Equal(0.3, playing.TrackTime, 4);

        // Unlike SetAnimation, this starts over even when the name is the one already playing: a
        // new entry at time 0.
        setup.ResetAnimation("wave", true);
        var restarted = setup.myAnimationState.GetCurrent(0)!;
        Assert.NotSame(playing, restarted);
        Assert.Equal(0.0, restarted.TrackTime);

        setup.SetAnimation("rest", false);
        Assert.Equal(("rest", false), (setup.myAnimationState.GetCurrent(0)!.Animation.Name, setup.myAnimationState.GetCurrent(0)!.Loop));
    }

    [Fact]
    public void Without_a_skeleton_every_call_is_harmless_the_time_scale_is_minus_one_and_an_attachment_is_logged()
    {
        // With no skeleton on the object the setters must return without throwing, and
        // GetTimeScale answers -1 in place of a real scale.
        var setup = Setup(withSkeleton: false);
        _runtime.RunFrame(0.1f);

        setup.SetFlipX(true);
        setup.SetSkin("gold");
        setup.SetAnimation("wave", true);
        setup.ResetAnimation("wave", true);
        setup.SetTimeScale(2f);
        setup.SetAttachment("body", "badge");

        Assert.Equal(-1f, setup.GetTimeScale());
        Assert.Null(setup.mySkeleton);
        // This text comes from the attachment call and is what tells a maintainer that the
        // skeleton was missing.
        Assert.Contains("Skeleton null--", _console.ToString());
    }

    [Fact]
    public void The_time_scale_speeds_the_skeleton_and_events_reach_the_subscriber_once_a_pass()
    {
        var setup = Setup();
        setup.SetTimeScale(2f);
        Assert.Equal(2f, setup.GetTimeScale());

        for (var i = 0; i < 10; i++) _runtime.RunFrame(0.1f);

        // One game second at double speed is two passes of the one-second wave.
        Assert.Equal(2.0, setup.myAnimationState!.GetCurrent(0)!.TrackTime, 3);
        // The events lie at 0.5 and 1.5 on the track, one for each pass. The test never subscribes
        // by itself, so the component must have done so.
        Assert.Equal(["wave", "wave"], setup.Heard);
    }

    [Fact]
    public void A_skin_is_worn_at_once_with_the_slots_back_in_their_set_up_pose()
    {
        var setup = Setup();
        // Moves the slot away from its set-up attachment first, so that the return to "plain"
        // below can be seen.
        setup.SetAttachment("body", "badge");
        Assert.Equal("badge", setup.mySkeleton!.FindSlot("body")!.Attachment!.Name);

        // No frame runs after this, so both the new picture and the slot's return must take effect
        // within the call.
        setup.SetSkin("gold");

        Assert.True(AnimatedObject.IsGold(setup.mySkeleton));
        Assert.Equal("plain", setup.mySkeleton.FindSlot("body")!.Attachment!.Name);
    }

    [Fact]
    public void Flips_follow_the_value_and_unknown_names_are_warned_about_and_change_nothing()
    {
        var setup = Setup();
        setup.SetFlipX(true);
        setup.SetFlipY(true);
        // Set on and then off again: the flip takes the value given and does not toggle.
        setup.SetFlipY(false);
        Assert.Equal((true, false), (setup.mySkeleton!.FlipX, setup.mySkeleton.FlipY));

        // None of these three names exists in the skeleton. Each call must leave the animation,
        // skin and attachment of the start in place.
        setup.SetSkin("silver");
        setup.SetAnimation("dance", true);
        setup.SetAttachment("body", "cape");

        Assert.Equal("wave", setup.myAnimationState!.GetCurrent(0)!.Animation.Name);
        Assert.Equal("plain", setup.mySkeleton.FindSlot("body")!.Attachment!.Name);
        Assert.False(AnimatedObject.IsGold(setup.mySkeleton));
        var console = _console.ToString();
        // Each warning names the missing item, so three separate texts show that none of the calls
        // was passed over in silence.
        Assert.Contains("no skin 'silver'", console);
        Assert.Contains("no animation 'dance'", console);
        Assert.Contains("no attachment 'cape'", console);
    }
}
