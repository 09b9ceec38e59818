/*
 * Checks SetupAnimationCanvas, which drives a SkeletonGraphic on an interface object. Its
 * DoResetAnimation builds a new skeleton, so the tests look at what has to be carried over, such
 * as the skin, and what has to be connected again, such as the events. SetAnimation by contrast
 * works on the existing animation state.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Skeletal;
using RT.Tools;

namespace Kestrova.Game.Tests.util.animation;

public class SetupAnimationCanvasTests
{
    private readonly GameRuntime _runtime = AnimatedObject.Runtime();

    private sealed class CountingSetup : SetupAnimationCanvas
    {
        public int Heard;

        public override void Event(TrackEntry entry, SkeletonEvent e) => Heard++;
    }

    /// <summary>
    /// The graphic is already on the object when the component is added, and one frame runs before
    /// a test uses either.
    /// </summary>
    private CountingSetup Setup()
    {
        var obj = AnimatedObject.Canvas(_runtime);
        var setup = new CountingSetup();
        obj.AddComponent(setup);
        _runtime.RunFrame(0.1f);
        return setup;
    }

    [Fact]
    public void A_skin_set_on_the_interface_skeleton_survives_a_reset_from_scratch()
    {
        var setup = Setup();
        setup.SetSkin("gold");
        // Held on to so that the test can prove the skeleton was replaced; otherwise the skin
        // would have survived trivially.
        var before = setup.mySkeletonGraphic!.Skeleton;

        setup.DoResetAnimation("rest", false);

        var graphic = setup.mySkeletonGraphic!;
        Assert.NotSame(before, graphic.Skeleton);
        Assert.True(AnimatedObject.IsGold(graphic.Skeleton!));
        Assert.Equal("rest", graphic.StartingAnimation);
        // No frame has run since the reset, so the new track still stands at 0.
        Assert.Equal(("rest", 0.0), (graphic.AnimationState!.GetCurrent(0)!.Animation.Name, graphic.AnimationState.GetCurrent(0)!.TrackTime));
    }

    [Fact]
    public void The_starting_animation_is_only_replaced_by_another_name()
    {
        var setup = Setup();
        var state = setup.mySkeletonGraphic!.AnimationState!;
        var playing = state.GetCurrent(0);

        // "wave" is already the starting animation, so the same track entry plays on and is not
        // begun again.
        setup.SetAnimation("wave", true);
        Assert.Same(playing, state.GetCurrent(0));

        setup.SetAnimation("rest", false);
        Assert.Equal("rest", setup.mySkeletonGraphic.StartingAnimation);
        Assert.Equal(("rest", false), (state.GetCurrent(0)!.Animation.Name, state.GetCurrent(0)!.Loop));

        // Neither an empty name nor one the skeleton lacks may replace "rest".
        setup.SetAnimation("", true);
        setup.SetAnimation("dance", true);
        Assert.Equal("rest", setup.mySkeletonGraphic.StartingAnimation);
    }

    [Fact]
    public void After_a_reset_the_new_skeleton_s_events_are_heard_once_each()
    {
        var setup = Setup();
        setup.InitEvent();
        setup.DoResetAnimation("wave", true);
        // The first InitEvent was made before the reset replaced the skeleton, so the call is
        // repeated for the new one.
        setup.InitEvent();

        for (var i = 0; i < 20; i++) _runtime.RunFrame(0.1f);

        // Twenty frames of 0.1 make two seconds, with events at 0.5 and 1.5. A handler attached
        // twice would count 4.
        Assert.Equal(2, setup.Heard);
    }
}
