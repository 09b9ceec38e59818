/*
 * Checks that the gauntlets alternate between one shot and a group of meteors, where meteors
 * start, and what each projectile does on its first contact. Most tests set indexSkill to 1 to get
 * meteors at once, then collect the new projectiles through ShootingRange.New. Where one hit is
 * measured, the spare meteors are destroyed so that only the chosen one can touch the enemy. Every
 * step is 0.02 s.
 */
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.ranged;

public class GauntletsTests
{
    [Fact]
    public void The_gauntlets_alternate_a_shot_and_three_meteors_one_a_second()
    {
        using var range = new ShootingRange(NameWeapon.Gauntlets);
        var made = new List<string>();
        // Groups what one press made by type, such as "3 BulletMeteorites"; a press refused by the
        // reload gives an empty string.
        void Press() => made.Add(string.Join(",", range.Press().GroupBy(shot => shot.GetType().Name).Select(g => $"{g.Count()} {g.Key}")));

        Press();
        range.Arena.Steps(40);  // 0.82 s after the shot
        Press();
        // Steps since the shot: 41 before the refused press, 1 inside it and these 9, so 51 in
        // all, or 1.02 s.
        range.Arena.Steps(9);   // just over 1 s after it
        Press();
        Press();
        // The accepted press and the refused one after it ran a step each, so the next press again
        // comes 51 steps after the meteors.
        range.Arena.Steps(49);
        Press();

        Assert.Equal(["1 BulletGauntlet", "", "3 BulletMeteorites", "", "1 BulletGauntlet"], made);
    }

    [Theory]
    [InlineData(TypeCharacter.Player)]
    [InlineData(TypeCharacter.Enemy)]
    public void Meteors_start_high_above_the_opponent_each_within_four_units_of_it_at_its_own_speed(TypeCharacter caller)
    {
        // Both fighters hold gauntlets so that either can be the caller. Nine units apart, a band
        // of four units either side of one does not reach the other, so meteors aimed at the
        // caller would fail.
        using var range = new ShootingRange(NameWeapon.Gauntlets, enemyKind: NameWeapon.Gauntlets, enemyX: 9f);
        var (owner, opponent) = caller == TypeCharacter.Player ? (range.Shooter, range.Enemy) : (range.Enemy, range.Shooter);
        var gauntlets = (Gauntlets)owner.weapon!;
        gauntlets.indexSkill = 1;

        owner.playerSkills!.Skill_1();
        // The range's Press and Fire act only for the shooter, so the move is asked for directly
        // and the new meteors are collected here.
        var meteors = range.New<BulletMeteorites>();

        Assert.Equal(Gauntlets.MeteorCount, meteors.Count);
        var target = opponent.Hand().Position.X;
        Assert.All(meteors, meteor =>
        {
            Assert.Equal(Gauntlets.MeteorHeight, meteor.Transform.Position.Y);
            Assert.InRange(meteor.Transform.Position.X, target - Gauntlets.MeteorSpread, target + Gauntlets.MeteorSpread);
            Assert.InRange(meteor.speed, Gauntlets.SlowestMeteor, Gauntlets.FastestMeteor);
            // Speeds within the range must be whole numbers.
            Assert.Equal(MathF.Round(meteor.speed), meteor.speed);
            Assert.Equal(gauntlets.damage * 0.5f, meteor.damage);
            Assert.Same(owner, meteor.playerControls);
        });
    }

    [Theory]
    [InlineData(false, 1f)]     // the shot: head 5 and the gauntlets' damage
    [InlineData(true, 0.5f)]    // a meteor: head 5 and half the damage
    public void Each_hits_the_head_once_with_its_own_values_and_ends_there(bool meteor, float shareOfDamage)
    {
        using var range = new ShootingRange(NameWeapon.Gauntlets);
        var gauntlets = range.Weapon<Gauntlets>();
        gauntlets.indexSkill = meteor ? 1 : 0;
        var start = range.EnemyHealth;

        range.Shooter.playerSkills!.Skill_1();
        var shots = range.New<Bullets>();
        ShootingRange.Aim(shots[0], range.EnemyHead);
        // A meteor move makes several projectiles, and a second one landing would spoil the sum
        // for a single hit. After a plain shot there is nothing to remove.
        foreach (var spare in shots.Skip(1)) range.Arena.Runtime.Destroy(spare.GameObject);
        range.Arena.Steps(15);

        Assert.True(shots[0].IsDestroyed);
        Assert.Equal(5f + gauntlets.damage * shareOfDamage, start - range.EnemyHealth, 3);
    }

    [Fact]
    public void A_meteor_that_met_something_else_first_falls_through_the_fighter_and_ends_when_it_has_faded()
    {
        using var range = new ShootingRange(NameWeapon.Gauntlets);
        range.Weapon<Gauntlets>().indexSkill = 1;
        range.Shooter.playerSkills!.Skill_1();
        var meteors = range.New<BulletMeteorites>();
        foreach (var spare in meteors.Skip(1)) range.Arena.Runtime.Destroy(spare.GameObject);
        var meteor = meteors[0];
        // A fixed speed replaces the one the meteor was given, so the step counts below hold on
        // each run.
        meteor.speed = 5f;
        var head = range.EnemyHead;
        meteor.Transform.Position = head + new Vector2(0f, 0.8f);
        // The obstacle lies 0.7 above the head and the meteor starts at 0.8, so the meteor touches
        // the obstacle before the fighter.
        Obstacle(range, head + new Vector2(0f, 0.7f));
        var start = range.EnemyHealth;

        range.Arena.Steps(20);
        // The contact is recorded but the meteor lives on. At 5 units a second, 20 steps cover 2
        // units, which takes it past the head.
        Assert.True(meteor.isColliders);
        Assert.False(meteor.IsDestroyed);
        range.Arena.Steps(10);  // 0.6 s after it met the obstacle

        Assert.True(meteor.IsDestroyed);
        // The first contact was spent on the obstacle, so passing through the head costs no
        // health.
        Assert.Equal(start, range.EnemyHealth);
    }

    /// <summary>Something of the enemy's side in the air that is neither a fighter nor a weapon, such as a shot.</summary>
    private static void Obstacle(ShootingRange range, Vector2 at)
    {
        var obstacle = range.Arena.Runtime.CreateObject("Obstacle");
        obstacle.Layer = Layers.NameToLayer(FighterLayers.Enemy);
        obstacle.Transform.Position = at;
        // A kinematic body stays where it is put, and the trigger collider reports the contact
        // without blocking the meteor.
        obstacle.AddComponent<RigidBody2D>().BodyType = RigidBodyType2D.Kinematic;
        obstacle.AddComponent(new BoxCollider2D { Size = new Vector2(0.1f), IsTrigger = true });
    }
}
