/*
 * Checks what rays and cast boxes report: the nearest hit, its distance, point and normal, and
 * what masks, triggers and destroyed objects leave out. Most tests query the two slabs of
 * TwoSlabs, a floor from -1 to 0 and a slab from 2 to 3 on another layer. No steps are run, so
 * bodies hang where they were placed and the distances follow from the layout alone.
 */
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Physics;

public class QueryTests
{
    private static readonly int Floor = Layers.NameToLayer("TestFloor");
    private static readonly int Ghost = Layers.NameToLayer("TestGhost");

    /// <summary>A floor at height 0 and a static ghost-layer slab above it, its underside at 2.</summary>
    private static PhysicsScene TwoSlabs()
    {
        var scene = new PhysicsScene();
        scene.Ground(top: 0f, layer: Floor);
        var slab = scene.Ground(top: 3f, layer: Ghost);
        // Ground names what it makes "ground", so the upper one is renamed for the tests to tell
        // them apart.
        slab.Name = "slab";
        return scene;
    }

    [Theory]
    [InlineData(LayerMask.Everything, "slab", 2f)]
    [InlineData(1 << 1, "none", 0f)] // a layer nothing is on
    public void A_ray_stops_at_the_nearest_collider_on_its_layers(int mask, string expected, float distance)
    {
        var scene = TwoSlabs();
        // Starts on the floor's top edge and points away from it, so the slab is the first hit,
        // not the floor.
        var found = scene.World.RayCast(Vector2.Zero + new Vector2(1f, 0f), Vector2.UnitY, 10f, mask, out var hit);

        Assert.Equal(expected != "none", found);
        if (!found) return;
        Assert.Equal(expected, hit.Object.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(new Vector2(1f, 2f), hit.Point);
        // The normal faces back towards the ray's start, and the body is null because a slab has
        // only a collider.
        Assert.Equal(-Vector2.UnitY, hit.Normal);
        Assert.Null(hit.Body);
    }

    [Fact]
    public void A_mask_lets_the_ray_pass_what_it_leaves_out()
    {
        var scene = TwoSlabs();
        // An unbounded length is accepted, and the slab at 3 lies in the way but not in the mask.
        Assert.True(scene.World.RayCast(new Vector2(0f, 5f), -Vector2.UnitY, float.PositiveInfinity, LayerMask.GetMask("TestFloor"), out var hit));
        Assert.Equal("ground", hit.Object.Name);
        Assert.Equal(5f, hit.Distance, 3);
    }

    [Fact]
    public void Ray_cast_all_reports_each_collider_once_nearest_first_and_skips_triggers_and_the_destroyed()
    {
        var scene = TwoSlabs();
        var trigger = scene.Ground(top: 7f);
        trigger.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        var box = scene.Box(new Vector2(0f, 5f));
        var doomed = scene.Box(new Vector2(0f, 6f), name: "doomed");
        // No frame runs after this, so the query must leave the object out at once.
        scene.Runtime.Destroy(doomed.GameObject);
        var hits = new List<RaycastHit>();

        var count = scene.World.RayCastAll(new Vector2(0f, 10f), -Vector2.UnitY, 20f, LayerMask.Everything, hits);

        Assert.Equal(3, count);
        Assert.Equal(["box", "slab", "ground"], hits.Select(h => h.Object.Name));
        // Tops at 5.5, 3 and 0 seen from 10. The trigger's top at 7 and the doomed box's at 6.5
        // would have come before them.
        Assert.Equal([4.5f, 7f, 10f], hits.Select(h => MathF.Round(h.Distance, 3)));
        Assert.Same(box, hits[0].Body);
    }

    [Fact]
    public void A_cast_box_hits_what_a_ray_from_its_centre_misses()
    {
        var scene = new PhysicsScene();
        scene.Ground(top: 0f, width: 0.2f); // a thin post at x = 0
        var centre = new Vector2(0.8f, 3f);

        Assert.False(scene.World.RayCast(centre, -Vector2.UnitY, 5f, LayerMask.Everything, out _));
        // The box spans x from -0.2 to 1.8 and so overlaps the post, which ends at 0.1. Its
        // underside starts at 2, which is the distance it travels.
        Assert.True(scene.World.BoxCast(centre, new Vector2(2f, 2f), 0f, -Vector2.UnitY, 5f, LayerMask.Everything, out var hit));
        Assert.Equal(2f, hit.Distance, 1);
        Assert.Equal(Vector2.UnitY, hit.Normal);
        Assert.Equal(0f, hit.Point.Y, 1);
    }

    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(45f, 2.586f)] // turned 45 degrees its corner reaches sqrt(2) below the centre, not 1
    public void A_box_cast_travels_until_the_turned_box_touches(float angle, float expected)
    {
        var scene = new PhysicsScene();
        scene.Ground(top: 0f);
        Assert.True(scene.World.BoxCast(new Vector2(0f, 4f), new Vector2(2f, 2f), angle, -Vector2.UnitY, 10f, LayerMask.Everything, out var hit));
        // The cast may stop up to 2 cm short of touching but must not go past it: 4 - 1 = 3
        // upright, 4 - 1.414 = 2.586 turned.
        Assert.InRange(hit.Distance, expected - 0.02f, expected);
    }

    [Fact]
    public void A_box_cast_respects_the_mask_and_reports_a_box_that_starts_inside_at_distance_zero()
    {
        var scene = TwoSlabs();
        var size = Vector2.One;
        var between = new Vector2(0f, 1f); // 0.5 m clear of the floor and of the slab

        // This box reaches from -0.25 to 0.75, so it overlaps the floor before it moves.
        Assert.True(scene.World.BoxCast(new Vector2(0f, 0.25f), size, 0f, -Vector2.UnitY, 1f, LayerMask.Everything, out var inside));
        Assert.Equal(0f, inside.Distance);
        // A travel of 0.4 falls short of the 0.5 m to the slab.
        Assert.False(scene.World.BoxCast(between, size, 0f, Vector2.UnitY, 0.4f, LayerMask.Everything, out _));
        // Long enough to reach the slab, but the mask names only the floor, which lies behind.
        Assert.False(scene.World.BoxCast(between, size, 0f, Vector2.UnitY, 5f, LayerMask.GetMask("TestFloor"), out _));
        Assert.True(scene.World.BoxCast(between, size, 0f, Vector2.UnitY, 5f, LayerMask.GetMask("TestGhost"), out var up));
        Assert.Equal("slab", up.Object.Name);
        Assert.InRange(up.Distance, 0.48f, 0.5f);
    }

    /// <summary>
    /// The ray starts in the open between the slabs. A zero direction, a zero length and a length
    /// that is not a number must come back as a plain miss, not an exception.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]        // no direction
    [InlineData(1f, 0f)]        // no length
    [InlineData(1f, float.NaN)]
    public void A_ray_with_no_direction_or_no_length_finds_nothing(float directionY, float distance)
    {
        var scene = TwoSlabs();
        Assert.False(scene.World.RayCast(new Vector2(0f, 1f), new Vector2(0f, directionY), distance, LayerMask.Everything, out _));
    }
}
