/*
 * Checks the reload of the scepter's bolt and the shield bubble that comes and goes by itself at
 * its owner's hand. Every test builds its own ShootingRange and drives it in fixed steps, because
 * the results hang on game time. The test of enemy shots first waits for the bubble's collider to
 * switch on, lets EnemyShotAt choose the way to fire from the enemy's weapon type, then steps the
 * arena so that shot and bubble can meet.
 */
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

public class SceptersTests
{
    [Fact]
    public void The_scepter_fires_a_bolt_a_move_and_is_ready_again_0_8_s_later()
    {
        using var range = new ShootingRange(NameWeapon.Scepters);

        var first = range.Press();
        // At 50 steps a second this is 0.6 s, still inside the reload, so the next press must give
        // nothing. The nine steps after it bring the wait to 0.78 s, when a press must fire again.
        range.Arena.Steps(30);
        var early = range.Press();
        range.Arena.Steps(9);
        var again = range.Press();

        Assert.IsType<BulletScepter>(Assert.Single(first));
        Assert.Empty(early);
        Assert.IsType<BulletScepter>(Assert.Single(again));
    }

    [Fact]
    public void The_bubble_rides_on_its_owners_hand_and_is_up_one_second_in_six_after_six_seconds_down()
    {
        using var range = new ShootingRange(NameWeapon.Scepters);
        var bubble = range.Weapon<Scepters>().shieldScepter!;
        var time = range.Arena.Runtime.Time;
        var changes = new List<float>();
        var wasUp = false;
        // The state is read after each step, so a change is noted at or just after the moment it
        // happens. Fourteen seconds take in two rounds: up at 6, down at 7, up at 12, down at 13.
        while (time.Time < 14f)
        {
            range.Arena.Steps(1);
            var up = bubble.cirCollider!.Enabled;
            if (up != wasUp) changes.Add(time.Time);
            wasUp = up;
            Assert.Equal(up, Shows(bubble));
        }

        // Zip below stops at the shorter list, so without this count a missing or extra change
        // would go unseen.
        Assert.Equal(4, changes.Count);
        Assert.All(changes.Zip([6f, 7f, 12f, 13f]), change => Assert.InRange(change.First, change.Second, change.Second + 0.15f));
        Assert.True(Vector2.Distance(range.Shooter.Hand().Position, bubble.Transform.Position) < 0.1f);
        Assert.Equal(FighterLayers.BulletPlayer, bubble.GameObject.Tag);
        Assert.Equal(FighterLayers.ShieldPlayer, Layers.LayerToName(bubble.GameObject.Layer));
    }

    [Theory]
    [InlineData(NameWeapon.Gun, true)]
    [InlineData(NameWeapon.IronHands, false)]   // a laser beam passes through
    [InlineData(NameWeapon.LaserSword, false)]  // so does a slash wave
    public void While_up_the_bubble_destroys_the_other_sides_projectiles_that_meet_it_but_beams_and_waves(NameWeapon enemyKind, bool destroyed)
    {
        using var range = new ShootingRange(NameWeapon.Scepters, enemyKind);
        var bubble = range.Weapon<Scepters>().shieldScepter!;
        while (!bubble.cirCollider!.Enabled) range.Arena.Steps(1);
        // Read only after the wait, so that nothing but the shot can account for a difference.
        var health = range.Shooter.playerProperties!.health;

        var shot = EnemyShotAt(range, bubble.Transform.Position);
        range.Arena.Steps(8);

        Assert.Equal(destroyed, shot.IsDestroyed);
        if (destroyed) Assert.Equal(health, range.Shooter.playerProperties.health);
    }

    /// <summary>The enemy's projectile heading into the bubble: a bullet flying at it, a beam across it, a wave in it.</summary>
    private static Bullets EnemyShotAt(ShootingRange range, Vector2 centre)
    {
        switch (range.Enemy.weapon)
        {
            case IronHands hands:
                // The counter is set so that the next move is the laser and not a fist; Single
                // below relies on it.
                hands.indexSkill = IronHands.FistsBeforeLaser;
                ShootingRange.Hold(hands, centre + new Vector2(2f, 0f), rotation: -90f);
                range.Arena.Steps(1);
                hands.Skill_1();
                return range.New<BulletLaser>().Single();
            case LaserSwords sword:
                sword.Skill_1();
                var wave = range.New<BulletLaserSwords>().Single();
                wave.Transform.Position = centre + new Vector2(0.5f, 0f);
                return wave;
            default:
                range.Enemy.playerSkills!.Skill_1();
                var bullet = range.New<BulletGun>().Single();
                // The bullet is moved to 1.5 units right of the bubble and turned to fly left into
                // it, so where the enemy stood and aimed does not matter.
                bullet.Transform.Position = centre + new Vector2(1.5f, 0f);
                bullet.Transform.Rotation = -90f;
                return bullet;
        }
    }

    /// <summary>Whether the bubble's picture and shimmer are shown: a live copy of its effect besides the hidden one.</summary>
    private static bool Shows(ShieldScepter bubble)
    {
        var shown = new List<ParticleEffect>();
        bubble.GameObject.GetComponentsInChildren(shown);
        return shown.Count > 0;
    }
}
