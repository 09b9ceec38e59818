/*
 * Checks that layers decide which bodies collide, and that names, numbers and masks agree. A box
 * is dropped on a ground slab under some layer rule, and its height afterwards tells whether it
 * landed: a 1 m box rests with its centre at 0.5, while one that passes through is metres below.
 */
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Physics;

public class LayerTests
{
    private static readonly int Floor = Layers.NameToLayer("TestFloor");
    private static readonly int Ghost = Layers.NameToLayer("TestGhost");

    [Theory]
    [InlineData(true, 0.5f)]   // lands and rests on the floor, its centre half a metre up
    [InlineData(false, -5f)]   // falls through it
    public void Layers_that_ignore_each_other_pass_through(bool collide, float expectedY)
    {
        var scene = new PhysicsScene();
        scene.World.LayerCollisions.SetCollision(Floor, Ghost, collide);
        scene.Ground(layer: Floor);
        var box = scene.Box(new Vector2(0f, 2f), layer: Ghost);

        // Two seconds of free fall cover about 19.8 m, so a box that passes ends far below -5.
        scene.Run(100);

        if (collide) Assert.Equal(expectedY, box.Position.Y, 1);
        else Assert.True(box.Position.Y < expectedY);
    }

    [Fact]
    public void An_object_moved_to_another_layer_at_run_time_stops_colliding()
    {
        var scene = new PhysicsScene();
        scene.World.LayerCollisions.SetCollision(Floor, Ghost, false);
        scene.Ground(layer: Floor);
        // Shares the ground's layer, which still collides with itself; only the pair Floor and
        // Ghost is switched off.
        var box = scene.Box(new Vector2(0f, 1f), layer: Floor);
        scene.Run(50);
        Assert.Equal(0.5f, box.Position.Y, 1);

        // The box is already resting on the slab, so the contact it has must be let go, not just
        // new ones refused.
        box.GameObject.Layer = Ghost;
        scene.Run(50);

        Assert.True(box.Position.Y < -2f);
    }

    [Fact]
    public void A_collision_table_changed_at_run_time_takes_effect_on_the_next_step()
    {
        var scene = new PhysicsScene();
        scene.Ground(layer: Floor);
        var box = scene.Box(new Vector2(0f, 1f), layer: Ghost);
        scene.Run(50);
        Assert.Equal(0.5f, box.Position.Y, 1);

        // Named in the opposite order to the check below, so the rule must hold both ways round.
        scene.World.LayerCollisions.SetCollision("TestGhost", "TestFloor", false);
        scene.Run(50);

        Assert.False(scene.World.LayerCollisions.Collides(Floor, Ghost));
        Assert.True(box.Position.Y < -2f);
    }

    [Fact]
    public void Names_keep_their_layer_and_masks_combine_their_bits()
    {
        Assert.Equal(Layers.Default, Layers.NameToLayer("Default"));
        Assert.Equal(Floor, Layers.NameToLayer("TestFloor"));
        Assert.Equal("TestGhost", Layers.LayerToName(Ghost));
        // A mask has bit n set for layer n: layers 3 and 4, for example, would give 8 | 16 = 24.
        Assert.Equal((1 << Floor) | (1 << Ghost), LayerMask.GetMask("TestFloor", "TestGhost"));
        Assert.True(LayerMask.Contains(LayerMask.GetMask("TestGhost"), Ghost));
        Assert.False(LayerMask.Contains(LayerMask.GetMask("TestGhost"), Floor));
    }
}
