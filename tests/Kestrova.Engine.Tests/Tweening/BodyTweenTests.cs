/*
 * Tweens kinematic bodies in a PhysicsScene and checks their pose and velocity, and how a box
 * resting on a moving platform reacts. Time is counted in physics steps: 50 of them make one
 * second of tween time, so the step counts passed to Run decide where in its course a tween is
 * checked. The box tests first let the box settle, then start the tween, then step to the moments
 * of interest. AssertPose works out the expected pose for the tests of the four kinds of motion.
 */
using Kestrova.Engine.Physics;
using Kestrova.Engine.Tests.Physics;
using Kestrova.Engine.Tweening;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Tweening;

public class BodyTweenTests
{
    [Fact]
    public void A_platform_moved_by_a_tween_carries_the_box_standing_on_it()
    {
        var scene = new PhysicsScene();
        var platform = scene.Box(Vector2.Zero, new Vector2(6f, 0.5f), name: "platform");
        platform.BodyType = RigidBodyType2D.Kinematic;
        var box = scene.Box(new Vector2(0f, 0.75f));
        // The box settles first, so boxStart is its resting place and the later comparison
        // measures only the ride.
        scene.Run(25);
        var boxStart = box.Position;
        var arrived = false;

        platform.TweenPositionX(4f, 2f).SetEase(Ease.InOutSine).OnComplete(() => arrived = true);
        // 50 steps are half of the 2 seconds, where InOutSine is at 0.5, so the platform should be
        // near 4 * 0.5 = 2.
        scene.Run(50);
        Assert.InRange(platform.Position.X, 1.9f, 2.1f);
        Assert.InRange(platform.Velocity.Length(), 0f, 1e-3f); // the move lends speed for a step and takes it back
        // That makes 125 steps, 25 more than the tween needs, so the platform has stopped and the
        // box has had time to come to rest.
        scene.Run(75);

        Assert.True(arrived);
        Assert.Equal(4f, platform.Position.X, 3);
        Assert.Equal(0f, platform.Position.Y, 3);
        Assert.InRange(box.Position.X - boxStart.X, 3.7f, 4.1f);
        Assert.Equal(boxStart.Y, box.Position.Y, 1);
    }

    [Fact]
    public void A_restarted_loop_puts_the_body_back_at_its_start_at_once_instead_of_flinging_it_there()
    {
        var scene = new PhysicsScene();
        var platform = scene.Box(Vector2.Zero, new Vector2(6f, 0.5f), name: "platform");
        platform.BodyType = RigidBodyType2D.Kinematic;
        var box = scene.Box(new Vector2(0f, 0.75f));
        scene.Run(25);

        platform.TweenPositionX(4f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Restart);
        // One step short of the first loop's end: 49 / 50 of the way to 4 is 3.92. The next step
        // crosses into the second loop, which starts again from 0.
        scene.Run(49);
        Assert.InRange(platform.Position.X, 3.8f, 4f);
        scene.Run(1);

        Assert.InRange(platform.Position.X, 0f, 0.2f);
        Assert.InRange(box.Velocity.Length(), 0f, 6f); // the platform's own pace is 4 a second; carried back in a step it would be 200
        scene.Run(50);
        Assert.Equal(4f, platform.Position.X, 3);
    }

    [Fact]
    public void A_body_tween_from_a_start_value_puts_the_body_there_when_it_starts()
    {
        var scene = new PhysicsScene();
        var body = scene.Box(new Vector2(1f, 3f));
        body.BodyType = RigidBodyType2D.Kinematic;

        body.TweenPositionY(0f, 1f).From(8f).SetEase(Ease.Linear);
        // One step covers a fiftieth of the way from 8 to 0, so Y is about 7.84. The jump from 3
        // to 8 must not show up as velocity.
        scene.Run(1);

        Assert.InRange(body.Position.Y, 7.7f, 8f);
        Assert.InRange(body.Velocity.Length(), 0f, 1e-3f);
    }

    public enum Motion { X, Y, Both, Rotation }

    [Theory]
    [InlineData(Motion.X)]
    [InlineData(Motion.Y)]
    [InlineData(Motion.Both)]
    [InlineData(Motion.Rotation)]
    public void A_body_tween_advances_with_the_physics_steps_so_only_on_game_time(Motion motion)
    {
        var scene = new PhysicsScene();
        var body = scene.Box(new Vector2(1f, 3f));
        body.BodyType = RigidBodyType2D.Kinematic;
        Tween tween = motion switch
        {
            Motion.X => body.TweenPositionX(3f, 1f),
            Motion.Y => body.TweenPositionY(5f, 1f),
            Motion.Both => body.TweenPosition(new Vector2(3f, 5f), 1f),
            _ => body.TweenRotation(90f, 1f),
        };
        tween.SetEase(Ease.Linear).SetUnscaledTime(); // a body follows the steps all the same

        scene.Run(25);
        scene.Runtime.Time.TimeScale = 0f;
        // Stopped time must add nothing: were these 10 steps counted, the share would be 0.7
        // instead of the 0.5 checked next.
        scene.Run(10);
        AssertPose(motion, 0.5f, body);
        scene.Runtime.Time.TimeScale = 1f;
        scene.Run(25);

        AssertPose(motion, 1f, body);
    }

    /// <summary>From (1, 3) unturned, each tweened axis 2 further on and the turn 90 degrees, at this share of the way.</summary>
    private static void AssertPose(Motion motion, float share, RigidBody2D body)
    {
        // An axis that is not tweened must stay where it began. Half way, Motion.X gives X = 1 + 2
        // * 0.5 = 2 while Y stays 3.
        Assert.Equal(motion is Motion.X or Motion.Both ? 1f + 2f * share : 1f, body.Position.X, 2);
        Assert.Equal(motion is Motion.Y or Motion.Both ? 3f + 2f * share : 3f, body.Position.Y, 2);
        Assert.Equal(motion == Motion.Rotation ? 90f * share : 0f, body.Rotation, 2);
    }
}
