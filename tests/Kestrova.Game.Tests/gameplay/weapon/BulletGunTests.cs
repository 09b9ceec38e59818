/*
 * Checks what a gun's bullet does when it meets a fighter, a weapon or the ground. Range sets up a
 * shooter and an enemy, and its Shot fires through the real skill, then places and turns the
 * bullet so that the hit is known in advance. A rotation of 0 flies straight down, 90 towards
 * positive x, and beyond 90 upwards. The tests then run a few physics steps and read health,
 * knocks, rotation and whether the bullet is destroyed.
 */
using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon;

public class BulletGunTests
{
    /// <summary>A player at x = 0 with a gun that never runs dry, and an enemy holding the given kind at x = 4.</summary>
    private sealed class Range : IDisposable
    {
        private readonly ChosenWeapons _weapons;
        /// <summary>
        /// Bullets already handed out, which lets Shot recognise the new one.
        /// </summary>
        private readonly HashSet<BulletGun> _seen = [];

        public Range(NameWeapon enemyKind = NameWeapon.Sword)
        {
            Arena = new Arena().WithGround();
            VariableSystem.HealthEnemyPlus = 100f;
            _weapons = new ChosenWeapons(NameWeapon.Gun, others: enemyKind);
            // The recording axe must be registered before the enemy is armed, or the enemy would
            // not be holding it.
            if (enemyKind == NameWeapon.Axe) Arena.RegisterRecordingWeapon(NameWeapon.Axe);
            Shooter = Arena.Armed(TypeCharacter.Player, 0f);
            Shooter.playerSkills!.gun!.amountBullet = 1000;
            Enemy = Arena.Armed(TypeCharacter.Enemy, 4f);
        }

        public Arena Arena { get; }
        public PlayerControls Shooter { get; }
        public PlayerControls Enemy { get; }
        public float EnemyHealth => Enemy.playerProperties!.health;

        /// <summary>A bullet the gun fires, moved to a point and turned to fly the given way.</summary>
        public BulletGun Shot(Vector2 at, float rotation)
        {
            Shooter.playerSkills!.Skill_1();
            // Add returns true just for a bullet not met before, so Single yields the one fired
            // now and throws if the skill fired none or several.
            var bullet = Arena.Bullets().Single(_seen.Add);
            bullet.Transform.Position = at;
            bullet.Transform.Rotation = rotation;
            return bullet;
        }

        public void Dispose()
        {
            _weapons.Dispose();
            Arena.Dispose();
        }
    }

    [Fact]
    public void A_bullet_hurts_the_fighter_it_strikes_once_and_ends_there()
    {
        using var range = new Range();
        var head = range.Enemy.listBody[0];
        var start = range.EnemyHealth;

        // Starts 1.2 to the left of the head and flies right, straight into it.
        var bullet = range.Shot(head.rigiBody!.WorldCenterOfMass - new Vector2(1.2f, 0f), 90f);
        range.Arena.Steps(10);

        Assert.True(bullet.IsDestroyed);
        // The loss must equal a single hit, so a second strike within the ten steps would fail
        // here.
        Assert.Equal(4f + range.Shooter.weapon!.damage, start - range.EnemyHealth, 3);
    }

    [Fact]
    public void A_bullet_that_strikes_a_weapon_knocks_it_once_and_ends_without_hurting_anyone()
    {
        using var range = new Range(enemyKind: NameWeapon.Axe);
        var weapon = (RecordingWeapon)range.Enemy.weapon!;
        // Freed from the hand and made kinematic, the axe stays at (4, 6), well above the enemy,
        // so the bullet can meet the weapon without touching a body.
        weapon.hingeJointWeapon!.Enabled = false;
        weapon.rigidbodyWeapon!.BodyType = RigidBodyType2D.Kinematic;
        weapon.rigidbodyWeapon.Position = new Vector2(4f, 6f);
        var start = range.EnemyHealth;

        var bullet = range.Shot(new Vector2(2.8f, 5.6f), 90f);
        range.Arena.Steps(10);

        Assert.True(bullet.IsDestroyed);
        Assert.Equal(1, weapon.knocks);
        Assert.Equal(start, range.EnemyHealth);
    }

    [Theory]
    [InlineData(0f, 0f, 0, "launches")]     // straight down at the shooter's feet
    [InlineData(40f, 0f, 0, "launches")]
    [InlineData(60f, 0f, 0, "120")]         // shallow and below the hand: it bounces
    [InlineData(-60f, 0f, 0, "-120")]
    [InlineData(60f, 0f, 2, "ends")]        // the third bounce
    [InlineData(135f, 0f, 0, "ends")]       // flying up
    [InlineData(0f, 3f, 0, "ends")]         // a floor above the shooter's hand
    public void Off_the_ground_a_bullet_ends_launches_its_shooter_or_bounces(float rotation, float floor, int bouncesSoFar, string outcome)
    {
        using var range = new Range();
        if (floor > 0f) Ledge(range, floor);
        var hand = range.Shooter.Hand();

        var bullet = range.Shot(new Vector2(-3f, floor + 0.12f), rotation);
        // Sets the bounces already made: with 2 the next contact is the third, which ends the
        // bullet.
        bullet.isCollisionBG = bouncesSoFar;
        var rise = 0f;
        for (var step = 0; step < 6; step++)
        {
            range.Arena.Steps(1);
            // Keeps the highest upward speed of the six steps, because a launch may already be
            // fading at the last one.
            rise = MathF.Max(rise, hand.Velocity.Y);
        }

        Assert.Equal(outcome == "launches", rise > 2f);
        Assert.Equal(outcome is "launches" or "ends", bullet.IsDestroyed);
        // Only a numeric outcome is a bounce. The bounce mirrors the vertical part of the flight,
        // 180 - 60 = 120, and raises the count from 0 to 1.
        if (float.TryParse(outcome, out var bounced))
        {
            Assert.Equal(bounced, bullet.Transform.Rotation, 3);
            Assert.Equal(1, bullet.isCollisionBG);
        }
    }

    private static void Ledge(Range range, float top)
    {
        var ledge = range.Arena.Runtime.CreateObject("Ledge");
        ledge.Tag = FighterLayers.GroundTag;
        ledge.Layer = Layers.NameToLayer(FighterLayers.Ground);
        // The box is 0.5 high and centred 0.25 below top, so its upper face lies at top: for 3 it
        // spans 2.5 to 3. The tag and layer make it count as ground.
        ledge.Transform.Position = new Vector2(-3f, top - 0.25f);
        ledge.AddComponent(new BoxCollider2D { Size = new Vector2(2f, 0.5f) });
    }
}
