/*
 * Checks how a physics world gets onto a runtime: the first rigid body brings one, a repeated
 * Install returns the same one, and a different stepper is not replaced. The runtimes are built by
 * hand because PhysicsScene installs a world itself.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Physics;

public class PhysicsWorldTests
{
    private sealed class OtherStepper : IPhysicsStepper
    {
        public void Step(float seconds) { }
    }

    [Fact]
    public void The_first_body_installs_a_world_that_the_loop_then_steps_under_the_world_gravity()
    {
        var runtime = new GameRuntime { RethrowFailures = true };
        var body = runtime.CreateObject("ball").AddComponent<RigidBody2D>();

        var world = Assert.IsType<PhysicsWorld>(runtime.Physics);
        Assert.Same(world, PhysicsWorld.Install(runtime));
        Assert.Equal(PhysicsWorld.DefaultGravity, world.Gravity);

        world.Gravity = new Vector2(2f, 0f);
        // Fifty frames of 0.02 s make one second, so a gravity of 2 gives a speed of 2.
        new HeadlessHost(runtime, 0.02f).RunFrames(50);
        Assert.Equal(2f, body.Velocity.X, 3);
        Assert.Equal(0f, body.Velocity.Y);
    }

    [Fact]
    public void A_world_is_not_installed_over_another_physics_stepper()
    {
        var runtime = new GameRuntime { Physics = new OtherStepper() };
        Assert.Throws<InvalidOperationException>(() => PhysicsWorld.Install(runtime));
    }
}
