/*
 * Checks the laser sword's move by finding the wave objects it spawns in the arena. The first test
 * compares a new wave with the sword that made it and probes both sides of the reload time. The
 * second moves a wave onto the enemy by hand, so that damage, push and lifetime can be measured
 * without relying on its flight.
 */
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.melee;

public class LaserSwordsTests
{
    /// <summary>
    /// Searches the whole arena afresh on each call, so a wave that has ended is no longer in the
    /// list.
    /// </summary>
    private static List<BulletLaserSwords> Waves(MeleeFight fight)
    {
        var waves = new List<BulletLaserSwords>();
        fight.Arena.Runtime.FindObjectsOfType(waves);
        return waves;
    }

    [Fact]
    public void The_move_slashes_one_wave_past_the_blade_as_the_sword_points_and_is_ignored_until_ready()
    {
        using var fight = new MeleeFight(NameWeapon.LaserSword);
        var sword = fight.Weapon<LaserSwords>();
        fight.Aim(0f);
        fight.Run(1f);

        sword.Skill_1();
        // Pressed with no step in between, so the single wave below shows that this second press
        // was ignored.
        sword.Skill_1();

        var wave = Assert.Single(Waves(fight));
        Assert.Equal(sword.posSpawnBullet!.Position, wave.Transform.Position);
        Assert.Equal(sword.rigidbodyWeapon!.Rotation, wave.Transform.Rotation, 3);
        Assert.Equal(sword.damage, wave.damage);
        Assert.Same(fight.Player, wave.playerControls);
        Assert.Same(sword, wave.weaponController);
        Assert.Equal(FighterLayers.BulletPlayer, wave.GameObject.Tag);
        fight.Run(sword.timeReloadSkill - 0.1f);
        sword.Skill_1();
        // Empty shows two things: the first wave has ended by now, and the press 0.1 s before the
        // reload is over made no new one.
        Assert.Empty(Waves(fight));
        // Ends 0.02 s past the reload time.
        fight.Run(0.12f);
        sword.Skill_1();
        Assert.Single(Waves(fight));
    }

    [Fact]
    public void A_wave_hurts_one_part_of_the_other_side_once_without_a_push_and_ends_with_its_burst()
    {
        using var fight = new MeleeFight(NameWeapon.LaserSword, enemyX: 4f);
        var sword = fight.Weapon<LaserSwords>();
        sword.Skill_1();
        var wave = Waves(fight).Single();
        // With equal part values the expected loss is 3 plus the wave's damage, whichever part is
        // struck; a second hit would double it.
        wave.damageHead = wave.damageBody = wave.damageHandLeg = 3; // whichever part it meets first
        var start = fight.EnemyHealth;
        var trunk = fight.Enemy.listBody[2];

        wave.Transform.Position = trunk.rigiBody!.WorldCenterOfMass; // over the trunk, both arms and the hip
        fight.Arena.Steps(5);

        Assert.Equal(3f + wave.damage, start - fight.EnemyHealth, 3);
        Assert.InRange(fight.Enemy.Hand().Velocity.Length(), 0f, 1f);
        fight.Run(wave.psBullet!.Lifetime - 0.15f);
        Assert.False(wave.IsDestroyed);
        // Together with the wait above this passes the burst's lifetime by at least 0.05 s, so the
        // two checks bracket the wave's end.
        fight.Run(0.2f);
        Assert.True(wave.IsDestroyed);
    }
}
