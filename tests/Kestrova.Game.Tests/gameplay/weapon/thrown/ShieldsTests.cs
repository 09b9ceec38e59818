/*
 * Checks the shield's launch force, its strike in flight and its harmless shove in the hand. One
 * field, forceSkill, serves both as the launch force and, once thrown, as the push of the strike,
 * so its value depends on when it is read. Tests that throw more than once wait 4.5 s between
 * throws for the shield to be back and ready.
 */
using Kestrova.Content.Weapons;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.thrown;

public class ShieldsTests
{
    private static readonly Vector2 Forward = new(1f, 0.2f);

    [Fact]
    public void The_first_throw_takes_the_shields_own_force_and_every_later_throw_1000()
    {
        using var ground = new ThrowingGround(NameWeapon.Shield);
        // Set apart from LaterThrowForce, so the first launch can be told from the later ones.
        ground.Weapon.forceSkill = 600f;

        float LaunchSpeed()
        {
            ground.AimAndThrow(Forward);
            var before = ground.Body.Velocity;
            var direction = ground.Weapon.WeaponDirection();
            // AimAndThrow has already run one step; the launch is the change of velocity over the
            // step after it, taken along the weapon's direction so that sideways drift does not
            // count.
            ground.Arena.Steps(1);
            return Vector2.Dot(ground.Body.Velocity - before, direction);
        }

        foreach (var force in (ReadOnlySpan<float>)[600f, Shields.LaterThrowForce, Shields.LaterThrowForce])
        {
            // A force acting for one step of 0.02 s adds force * 0.02 / mass: 600 gives 12 /
            // FlightMass and 1000 gives 20 / FlightMass. Five percent either way leaves room for
            // the arm's pull.
            var launch = force * 0.02f / ShieldTemplate.FlightMass;
            Assert.InRange(LaunchSpeed(), launch * 0.95f, launch * 1.05f);
            ground.Seconds(4.5f);
        }
    }

    [Fact]
    public void A_flying_shield_strikes_with_a_push_of_7500_hurts_and_stops_dead()
    {
        using var ground = new ThrowingGround(NameWeapon.Shield);
        var shield = ground.Weapon;
        ground.AimAndThrow(Forward);
        Assert.Equal(Shields.StrikeForce, shield.forceSkill);
        Assert.True(shield.isReduceHealthWithBody);
        ground.Arena.Steps(5);
        // Read in flight, just before the part is put in the way, so the loss below comes from
        // this strike.
        var health = ground.EnemyHealth;

        ground.PartAhead();
        ground.Arena.Steps(3);

        Assert.True(shield.isCollider);
        Assert.True(ground.EnemyHealth < health);
        Assert.True(ground.Body.Velocity.Length() < 0.5f, $"the shield should have stopped dead, not fly on at {ground.Body.Velocity}");
    }

    [Fact]
    public void A_held_shield_shoves_but_does_not_hurt_before_or_after_a_throw()
    {
        using var ground = new ThrowingGround(NameWeapon.Shield);
        // Round 0 tests a shield that was never thrown, round 1 one that has come back, which must
        // have lost the power to hurt it had in flight.
        for (var round = 0; round < 2; round++)
        {
            var health = ground.EnemyHealth;
            var target = ground.Arena.Target(ground.Enemy, TypeBody.Head, ground.Weapon.Along(0.4f));
            ground.Arena.Steps(10);
            Assert.Equal(health, ground.EnemyHealth);
            // Removed so that it does not stand in the way of the throw that follows.
            ground.Arena.Runtime.Destroy(target.GameObject);

            ground.AimAndThrow(Forward);
            ground.Seconds(4.5f);
            Assert.False(ground.Weapon.isReduceHealthWithBody);
        }
    }
}
