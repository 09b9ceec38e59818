/*
 * Checks the arm cannon's three-shot cycle, in which indexSkill picks the kind of shot and is
 * copied to the projectile. The first test presses at set times and records which index each press
 * fired. The others set indexSkill directly to reach a given shot without playing through the
 * cycle, then check its size, start, force and damage.
 */
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

public class ArmCannonsTests
{
    [Fact]
    public void The_cannon_fires_normal_normal_then_after_a_refill_a_big_shot_the_refill_waiting_for_the_last_shot()
    {
        using var range = new ShootingRange(NameWeapon.ArmCannons);
        var shots = new List<string>();
        // Records the index of each shot the press fired; a refused press leaves an empty string.
        void Press() => shots.Add(string.Join(",", range.Press().Cast<BulletArmCannon>().Select(s => s.indexSkill)));

        Press();
        range.Arena.Steps(29);  // 0.6 s between the two shots
        Press();
        Press();
        Press();
        Press();
        range.Arena.Steps(23);  // 1.2 s after the first shot, 0.54 s after the second
        // Refused although the first shot is long past, which shows that the refill is timed from
        // the second shot.
        Press();
        range.Arena.Steps(24);  // 1 s after the second
        Press();
        Press();
        Press();
        Press();

        // The cycle carries on across the refill: shots 0 and 1, four refused presses, then 2, 0
        // and 1 on consecutive presses, and a last one refused.
        Assert.Equal(["0", "1", "", "", "", "", "2", "0", "1", ""], shots);
    }

    [Fact]
    public void The_big_shot_is_twice_the_size_and_normal_shots_fly_from_the_muzzle_the_way_the_cannon_points()
    {
        using var range = new ShootingRange(NameWeapon.ArmCannons);
        var cannon = range.Weapon<ArmCannons>();

        var normal = range.Fire<BulletArmCannon>();
        cannon.indexSkill = ArmCannons.BigShot;
        var big = range.Fire<BulletArmCannon>();

        Assert.Equal(cannon.posSpawnBullet!.Position, normal.Transform.Position);
        Assert.Equal(cannon.rigidbodyWeapon!.Rotation, normal.Transform.Rotation, 3);
        Assert.Equal(1f, normal.Transform.LocalScale.X);
        Assert.Equal(ArmCannons.BigScale, big.Transform.LocalScale.X);
        // The big shot differs in scale but gets the same force as a normal one.
        Assert.All([normal, big], shot => Assert.Equal(cannon.forceSkill, shot.forceBullet));
    }

    [Theory]
    [InlineData(0, 0f)]     // the first shot of a magazine only pushes
    [InlineData(1, 4f)]     // the head's part value
    [InlineData(2, 8f)]     // the big shot: twice the part value
    public void A_shot_pushes_the_fighter_it_strikes_and_hurts_by_its_place_in_the_cycle(int indexSkill, float partDamage)
    {
        using var range = new ShootingRange(NameWeapon.ArmCannons);
        var cannon = range.Weapon<ArmCannons>();
        cannon.indexSkill = indexSkill;
        var start = range.EnemyHealth;

        var shot = range.Fire<BulletArmCannon>();
        ShootingRange.Aim(shot, range.EnemyHead);
        // Keeps the highest speed over the ten steps, since the hand may already have slowed by
        // the last one.
        var pushed = 0f;
        for (var step = 0; step < 10; step++)
        {
            range.Arena.Steps(1);
            pushed = MathF.Max(pushed, range.Enemy.Hand().Velocity.X);
        }

        Assert.True(shot.IsDestroyed);
        Assert.True(pushed > 2f, $"the enemy's hand reached only {pushed} units a second");
        // A shot with no part value leaves out the weapon's damage as well: index 0 costs nothing,
        // index 1 costs 4 plus cannon.damage, and index 2 costs 8 plus cannon.damage.
        var expected = partDamage == 0f ? 0f : partDamage + cannon.damage;
        Assert.Equal(expected, start - range.EnemyHealth, 3);
    }
}
