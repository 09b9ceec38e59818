/*
 * Checks that colliders give the right solid shape when objects are nested, scaled, mirrored,
 * reshaped or given and stripped of a rigid body. The tests build a fresh scene and probe it
 * through HitsAt, so they judge a shape by where a downward ray meets it. Some probe straight
 * after a change, others first run steps for motion or scaling to act.
 */
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Physics;

public class ColliderTests
{
    /// <summary>
    /// Casts straight down 20 m from the given point, so from y = 10 it covers heights 10 to -10
    /// and meets the topmost surface at that x first.
    /// </summary>
    private static bool HitsAt(PhysicsScene scene, float x, float y, out RaycastHit hit) =>
        scene.World.RayCast(new Vector2(x, y), -Vector2.UnitY, 20f, LayerMask.Everything, out hit);

    [Fact]
    public void Colliders_on_child_objects_are_part_of_the_parent_body()
    {
        var scene = new PhysicsScene();
        var body = scene.Box(new Vector2(0f, 5f));
        body.GravityScale = 0f;
        var arm = body.GameObject.AddChild("arm");
        arm.Transform.LocalPosition = new Vector2(2f, 0f);
        arm.AddComponent<CircleCollider2D>().Radius = 0.5f;

        Assert.True(HitsAt(scene, 2f, 10f, out var hit));
        Assert.Same(body, hit.Body);
        Assert.Equal("arm", hit.Object.Name);
        Assert.Equal(1f, body.Mass);
        // Weighed by area, the box (1) and the circle (about 0.785) put the centre near x = 0.88;
        // the box alone would leave it at 0.
        Assert.True(body.WorldCenterOfMass.X > 0.5f, "the arm's shape weighs in");

        // Damping would eat into the speed; without it 50 steps of 0.02 s at 90 degrees a second
        // make exactly a quarter turn, which stands the arm above the box where the ray meets it
        // first.
        body.AngularDamping = 0f;
        body.AngularVelocity = 90f;
        scene.Run(50);

        Assert.Equal(90f, body.Rotation, 1);
        Assert.Equal(90f, arm.Transform.Rotation, 1);
        Assert.True(HitsAt(scene, arm.Transform.Position.X, 10f, out var turned) && turned.Object == arm);
        Assert.Equal(arm.Transform.Position.Y + 0.5f, turned.Point.Y, 2);
    }

    [Theory]
    [InlineData(1f, 0.75f, false)]   // unscaled the box reaches 0.5 to the side
    [InlineData(2f, 0.75f, true)]    // twice as wide, 1 to the side
    [InlineData(-2f, 0.75f, true)]   // mirrored keeps its size
    public void A_collider_follows_the_scale_of_its_object_at_run_time(float scaleX, float probeX, bool hits)
    {
        var scene = new PhysicsScene();
        var box = scene.Box(new Vector2(0f, 5f));
        box.BodyType = RigidBodyType2D.Kinematic;

        box.Transform.LocalScale = new Vector2(scaleX, 1f);
        scene.Run(1);

        Assert.Equal(hits, HitsAt(scene, probeX, 10f, out _));
    }

    /// <summary>
    /// The outline is symmetric about x = 0, so the mirrored case expects the same heights while
    /// its corners run the other way round. A convex hull would close the notch and stop the middle
    /// ray at 2 instead of 1.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)] // mirrored: the corners turn clockwise
    public void A_concave_polygon_is_solid_where_it_is_and_open_in_its_notch(float mirror)
    {
        var scene = new PhysicsScene();
        var cup = scene.Runtime.CreateObject("cup");
        cup.Transform.LocalScale = new Vector2(mirror, 1f);
        cup.AddComponent<PolygonCollider2D>().Points =
        [
            new(-1.5f, 0f), new(1.5f, 0f), new(1.5f, 2f), new(0.5f, 2f), new(0.5f, 1f), new(-0.5f, 1f), new(-0.5f, 2f), new(-1.5f, 2f),
        ];

        Assert.True(HitsAt(scene, 1f, 10f, out var wall));
        Assert.Equal(2f, wall.Point.Y, 2);
        Assert.True(HitsAt(scene, 0f, 10f, out var notch));
        Assert.Equal(1f, notch.Point.Y, 2);
    }

    [Fact]
    public void Changing_a_shape_or_making_it_a_trigger_takes_effect_at_once()
    {
        var scene = new PhysicsScene();
        var ball = scene.Runtime.CreateObject("ball");
        var circle = ball.AddComponent<CircleCollider2D>();

        circle.Radius = 2f;
        circle.Offset = new Vector2(3f, 0f);
        // The circle spans x from 1 to 5 here. No step has run since the changes, so the query
        // itself must see them.
        Assert.True(HitsAt(scene, 4.5f, 10f, out _));

        circle.IsTrigger = true;
        Assert.False(HitsAt(scene, 4.5f, 10f, out _));
    }

    [Fact]
    public void A_collider_moves_onto_a_rigid_body_added_after_it_and_back_to_the_ground_when_that_goes()
    {
        var scene = new PhysicsScene();
        var crate = scene.Runtime.CreateObject("crate");
        crate.Transform.Position = new Vector2(0f, 5f);
        crate.AddComponent<BoxCollider2D>();
        Assert.True(HitsAt(scene, 0f, 10f, out var before) && before.Body is null);

        var body = crate.AddComponent<RigidBody2D>();
        Assert.True(HitsAt(scene, 0f, 10f, out var during) && during.Body == body);
        scene.Run(10);
        Assert.True(body.Position.Y < 5f);

        scene.Runtime.Destroy(body);
        scene.Run(1);
        // Read only after a step has followed the destruction, so the comparison covers just the
        // frames in which nothing may move the crate.
        var resting = crate.Transform.Position;
        scene.Run(10);
        Assert.True(HitsAt(scene, 0f, 10f, out var after) && after.Body is null);
        Assert.Equal(resting, crate.Transform.Position);
    }
}
