/*
 * Checks the anchor's whole round: flight to the chain's full length or into the ground, the reel
 * back, and the return to the hand. Each test drives it through Hook, which wraps a ThrowingGround
 * and reads the weapon, its hinge and its distance from the hand. The flags isUseSkill,
 * isMoveBack, isColliderGround and isConnectWeapon tell the stages apart: a throw is ready again
 * as soon as the chain is out, while the reel is still running, and isConnectWeapon comes back
 * only when the anchor is in the hand.
 */
using Kestrova.Content.Weapons;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.thrown;

public class AnchorsTests
{
    private sealed class Hook : IDisposable
    {
        public Hook() => Ground = new ThrowingGround(NameWeapon.Anchor);

        public ThrowingGround Ground { get; }
        public Anchors Anchor => (Anchors)Ground.Weapon;
        public HingeJoint2D Hinge => Anchor.hingeJointWeapon!;
        /// <summary>
        /// Measured from posHand to the body's position, the same two points the chain is drawn
        /// between, so it can be compared with ChainLength.
        /// </summary>
        public float Distance => Vector2.Distance(Anchor.posHand!.Position, Ground.Body.Position);

        /// <summary>Runs steps until the throw is ready again; false if it is not within the limit.</summary>
        public bool StepsUntilReady(int limit)
        {
            // Readiness is looked at before each step, so no step is run when it is ready already.
            // A limit of 50 is one second of game time.
            for (var step = 0; step < limit && !Anchor.isUseSkill; step++) Ground.Arena.Steps(1);
            return Anchor.isUseSkill;
        }

        public void Dispose() => Ground.Dispose();
    }

    [Fact]
    public void Thrown_into_the_air_it_stops_at_full_chain_length_ready_at_once_and_is_reeled_in_at_its_speed()
    {
        using var hook = new Hook();
        var anchor = hook.Anchor;
        hook.Ground.AimAndThrow(new Vector2(1f, 0.2f));
        // In flight, tag and layer differ: the tag is that of the player's bullets, the layer that
        // of the player's body. Both must go back to the weapon's own once it is in the hand, as
        // checked at the end.
        Assert.Equal(FighterLayers.BulletPlayer, anchor.GameObject.Tag);
        Assert.Equal(Layers.NameToLayer(FighterLayers.Player), anchor.GameObject.Layer);

        Assert.True(hook.StepsUntilReady(50), "the anchor should stop at full length");
        // It stops in the step after it reaches the length: one step's flight over at most.
        Assert.InRange(hook.Distance, AnchorTemplate.ChainLength, AnchorTemplate.ChainLength + 0.4f);
        Assert.True(hook.Ground.Body.Velocity.Length() < 3f, "stopped, it swings on the chain at most");
        Assert.True(anchor.isMoveBack);
        Assert.False(anchor.isConnectWeapon);

        // The reel works by sliding the hinge's connected anchor along y alone at ReelSpeed units
        // a second, so half a second must add exactly half of ReelSpeed and leave x at zero.
        var reach = hook.Hinge.ConnectedAnchor.Y;
        hook.Ground.Seconds(0.5f);
        Assert.Equal(reach + AnchorTemplate.ReelSpeed * 0.5f, hook.Hinge.ConnectedAnchor.Y, 3);
        Assert.Equal(0f, hook.Hinge.ConnectedAnchor.X);

        // This makes 1.5 s of reeling, after which the hinge must be at its resting anchor again
        // and not merely close to it.
        hook.Ground.Seconds(1f);
        Assert.True(anchor.isConnectWeapon);
        Assert.False(anchor.isMoveBack);
        Assert.Equal(Anchors.RestConnectAnchor, hook.Hinge.ConnectedAnchor);
        Assert.Equal(FighterLayers.WeaponPlayer, anchor.GameObject.Tag);
        Assert.Equal(Layers.NameToLayer(FighterLayers.WeaponPlayer), anchor.GameObject.Layer);
        Assert.True(hook.Distance < 0.1f, $"the anchor should be back at the hand, not {hook.Distance} off");
    }

    [Fact]
    public void The_chain_runs_from_the_hand_to_the_anchor()
    {
        using var hook = new Hook();
        hook.Ground.AimAndThrow(new Vector2(1f, 0.2f));
        var chain = hook.Anchor.chainAnchor!.Transform;

        // The counts add up, so the chain is checked 5, 15 and 45 steps after AimAndThrow returns.
        foreach (var steps in (ReadOnlySpan<int>)[5, 10, 30])
        {
            hook.Ground.Arena.Steps(steps);
            Assert.True(Vector2.Distance(hook.Anchor.posHand!.Position, chain.Position) < 0.001f);
            // The picture is one unit long from its origin down, stretched to the distance.
            Assert.True(Vector2.Distance(hook.Ground.Body.Position, chain.TransformPoint(-Vector2.UnitY)) < 0.001f,
                $"after {steps} more steps the chain should end at the anchor");
        }
    }

    [Fact]
    public void Thrown_again_during_the_reel_it_flies_out_anew()
    {
        using var hook = new Hook();
        hook.Ground.AimAndThrow(new Vector2(1f, 0.2f));
        Assert.True(hook.StepsUntilReady(50));
        // Long enough for the reel to take in more than a unit, so reaching full length again
        // below can only come from a new flight.
        hook.Ground.Seconds(0.3f);
        var reeled = hook.Distance;
        Assert.True(reeled < AnchorTemplate.ChainLength - 1f, $"the reel should have taken it in to {reeled}");

        hook.Ground.Throw();
        // Both are checked before any step runs: the throw itself must end the reel and switch the
        // hinge off, or the hinge would hold the anchor back.
        Assert.False(hook.Anchor.isMoveBack);
        Assert.False(hook.Hinge.Enabled);
        Assert.True(hook.StepsUntilReady(50), "the second throw should reach full length too");
        Assert.InRange(hook.Distance, AnchorTemplate.ChainLength, AnchorTemplate.ChainLength + 0.4f);

        hook.Ground.Seconds(2f);
        Assert.True(hook.Anchor.isConnectWeapon);
    }

    [Fact]
    public void An_anchor_that_bites_the_ground_hauls_its_owner_there_and_gives_its_parts_their_weight_back()
    {
        using var hook = new Hook();
        var parts = hook.Ground.Thrower.listBody;
        // The list starts at the part whose TypeBody value is 1, hence the minus one.
        var trunk = parts[(int)TypeBody.Body - 1].rigiBody!;
        // ToArray copies the numbers now, before the haul lowers them. Left as a bare Select, it
        // would read the masses only when compared, and match whatever they were by then.
        var masses = parts.Select(part => part.rigiBody!.Mass).ToArray();
        var hip = hook.Ground.Thrower.hipPlayer!.rigiBody!;
        var start = hip.Position.X;

        // Aimed downward so that the anchor meets the ground before the chain runs out.
        hook.Ground.AimAndThrow(new Vector2(1f, -0.6f));
        hook.Ground.Arena.Steps(20);
        Assert.True(hook.Anchor.isColliderGround, "the anchor should have bitten the ground");
        var bite = hook.Ground.Body.Position;
        Assert.NotNull(hook.Anchor.f);
        // While the anchor hauls, the trunk is down to the smallest mass a body can have, and so
        // is easily pulled along.
        Assert.Equal(RigidBody2D.MinimumMass, trunk.Mass);

        hook.Ground.Seconds(3f);
        Assert.True(hook.Anchor.isConnectWeapon);
        Assert.False(hook.Anchor.isColliderGround);
        Assert.Null(hook.Anchor.f);
        Assert.Null(hook.Anchor.GameObject.GetComponent<FixedJoint2D>());
        // The hip must cover more than half the way to the bite: with a start at 0 and a bite at
        // 4, it must end beyond 2.
        Assert.True(hip.Position.X - start > 0.5f * (bite.X - start), $"the owner should have been hauled from {start} toward {bite.X}, not to {hip.Position.X}");
        Assert.Equal(masses[..8], parts.Take(8).Select(part => part.rigiBody!.Mass)); // the legs' weight is the stance's
    }

    [Fact]
    public void A_haul_that_flung_its_weightless_owner_ends_with_the_fighter_moving_no_faster_than_the_reel()
    {
        using var hook = new Hook();
        var parts = hook.Ground.Thrower.listBody.Select(part => part.rigiBody!).ToList();
        hook.Ground.AimAndThrow(new Vector2(1f, -0.6f));
        hook.Ground.Arena.Steps(20);
        Assert.True(hook.Anchor.isMoveBack && hook.Anchor.isColliderGround, "the anchor should be hauling its owner");

        // The speed is forced up before every step, the last one of the haul included. The loop
        // ends with the step that clears isMoveBack, so the check below sees the velocities that
        // step left, and 100 must have come down to about the anchor's speed.
        while (hook.Anchor.isMoveBack)
        {
            foreach (var body in parts) body.Velocity = new Vector2(0f, 100f); // as the solver flings weightless parts
            hook.Ground.Arena.Steps(1);
        }

        Assert.All(parts, body => Assert.True(body.Velocity.Length() <= hook.Anchor.speed + 0.5f, $"{body.GameObject.Name} moves at {body.Velocity}"));
    }

    [Fact]
    public void An_anchor_in_the_hand_does_not_stick_to_the_ground_it_touches()
    {
        using var hook = new Hook();
        var floor = hook.Ground.Arena.Runtime.CreateObject("Floor");
        floor.Tag = FighterLayers.GroundTag;
        floor.Layer = Layers.NameToLayer(FighterLayers.Ground);
        // The floor is put one unit along the held weapon, so the two touch without a throw; its
        // tag and layer make it ground like the real one.
        floor.Transform.Position = hook.Ground.Weapon.Along(1f);
        floor.AddComponent<RigidBody2D>().BodyType = RigidBodyType2D.Static;
        floor.AddComponent(new BoxCollider2D { Size = new Vector2(1f, 0.2f) });

        // Checked after each step, so that even a short hold on the floor would show.
        for (var step = 0; step < 10; step++)
        {
            hook.Ground.Arena.Steps(1);
            Assert.False(hook.Anchor.isColliderGround);
            Assert.Null(hook.Anchor.f);
        }
    }
}
