/*
 * Checks the iron hands' cycle of three fists and a laser, the timing of the reload, and how the
 * beam hurts and where it stops. The beam tests set indexSkill to FistsBeforeLaser so that the
 * next move is the laser, and pin the weapon in the air with Hold so that the beam's line is
 * known. Targets are then put on that line, the laser is fired and the arena is stepped by 0.02 s
 * at a time.
 */
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

public class IronHandsTests
{
    private static readonly Vector2 Grip = new(0f, 3f);

    [Fact]
    public void Three_fists_then_a_laser_each_after_the_reload_and_the_reload_after_the_laser_starts_when_it_ends()
    {
        using var range = new ShootingRange(NameWeapon.IronHands);
        range.Weapon<IronHands>().timeReloadSkill = 0.5f;
        var made = new List<string>();
        void Press() => made.Add(string.Join(",", range.Press().Select(shot => shot.GetType().Name)));

        Press();
        range.Arena.Steps(20);  // 0.42 s: not reloaded
        Press();
        // The step count since the first fist is now 27, or 0.54 s, just past the 0.5 s reload.
        range.Arena.Steps(5);
        // The first fist is already out, so these three presses give the second fist, the third
        // and the laser, each 26 steps or 0.52 s apart.
        for (var fist = 0; fist < 3; fist++)
        {
            Press();
            range.Arena.Steps(25);
        }
        // The beam lasts 2 s and the reload another 0.5 s. The press at about 2.4 s is therefore
        // refused, though a reload counted from the laser's start would have let it through.
        range.Arena.Steps(95);  // 2.4 s after the laser
        Press();
        range.Arena.Steps(5);   // 2.52 s after it
        Press();

        Assert.Equal(["BulletIronHand", "", "BulletIronHand", "BulletIronHand", "BulletLaser", "", "BulletIronHand"], made);
    }

    [Fact]
    public void A_beam_held_on_a_fighter_hurts_it_every_0_3_s_at_most_seven_times_never_pushes_and_ends_after_2_s()
    {
        // The enemy itself stands far off; the post put on the beam's line takes the hits for it.
        using var range = new ShootingRange(NameWeapon.IronHands, enemyX: 30f);
        var hands = range.Weapon<IronHands>();
        hands.indexSkill = IronHands.FistsBeforeLaser;
        ShootingRange.Hold(hands, Grip, rotation: 90f);
        range.Arena.Steps(1);
        range.Post(Grip + new Vector2(3f, 0f));
        var health = range.EnemyHealth;

        var laser = range.Fire<BulletLaser>();
        var hits = new List<int>();
        var fastest = 0f;
        // The limit of 110 steps is 2.2 s, a little beyond the beam's life, so a beam that never
        // ended would fail the check below instead of looping for ever.
        for (var step = 1; step <= 110 && !laser.IsDestroyed; step++)
        {
            range.Arena.Steps(1);
            fastest = MathF.Max(fastest, range.Enemy.Hand().Velocity.Length());
            if (range.EnemyHealth < health) hits.Add(step);
            health = range.EnemyHealth;
        }

        Assert.Equal(7, hits.Count);
        // 15 steps are 0.3 s. Seven hits have six gaps, 1.8 s in all, which fits inside the 2 s
        // beam.
        Assert.All(hits.Zip(hits.Skip(1)), pair => Assert.Equal(15, pair.Second - pair.First));
        Assert.True(laser.IsDestroyed);
        Assert.True(fastest < 1f, $"the beam pushed the enemy's hand to {fastest} units a second");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_beam_stops_at_a_fighter_or_another_beam_in_its_way_and_reaches_its_full_length_once_the_way_is_clear(bool otherBeam)
    {
        using var range = new ShootingRange(NameWeapon.IronHands, enemyKind: NameWeapon.IronHands, enemyX: 30f);
        var hands = range.Weapon<IronHands>();
        hands.indexSkill = IronHands.FistsBeforeLaser;
        ShootingRange.Hold(hands, Grip, rotation: 90f);
        var crossing = Grip + new Vector2(3f, 0f);
        var enemyHands = (IronHands)range.Enemy.weapon!;
        enemyHands.indexSkill = IronHands.FistsBeforeLaser;
        // The enemy's weapon sits 1.5 units under the crossing point, so its upward beam cuts the
        // level one exactly there.
        ShootingRange.Hold(enemyHands, crossing - new Vector2(0f, 1.5f), rotation: 180f);   // pointing up, across the beam
        range.Arena.Steps(1);
        Action clear;
        if (otherBeam)
        {
            range.Enemy.playerSkills!.Skill_1();
            // Collecting the enemy's laser here also marks it as seen, so the Fire below finds
            // only the shooter's.
            var enemyLaser = range.New<BulletLaser>().Single();
            clear = () => range.Arena.Runtime.Destroy(enemyLaser.GameObject);
        }
        else
        {
            var post = range.Post(crossing);
            // The post is lifted far off the beam's line, which clears the way without destroying
            // it.
            clear = () => post.Transform.Position = new Vector2(0f, 40f);
        }
        var laser = range.Fire<BulletLaser>();
        range.Arena.Steps(3);

        Assert.Equal(crossing.X, laser.BeamEnd.X, 1);
        Assert.Equal(crossing.Y, laser.BeamEnd.Y, 1);
        // The drawn line and the end effect must sit exactly on the computed end, or the beam
        // would look longer or shorter than its reach.
        Assert.Equal(laser.BeamEnd, laser.laser!.Points[1]);
        Assert.Equal(laser.BeamEnd, laser.psLaserEnd!.Transform.Position);

        clear();
        range.Arena.Steps(2);

        // With nothing in the way the beam runs to its own end marker, and its core line must
        // reach as far.
        Assert.Equal(laser.posEndLaser!.Position, laser.BeamEnd);
        Assert.Equal(laser.posEndLaser.Position, laser.laserCore!.Points[1]);
    }
}
