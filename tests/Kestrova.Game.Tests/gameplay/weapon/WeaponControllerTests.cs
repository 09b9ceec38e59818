/*
 * Tests the rules weapons share: how often a hit or a clash counts, what a pause or a throw
 * changes, and how a weapon takes its owner's damage bonus, tag and layer. Most tests place a body
 * or a weapon by hand, step the arena and compare the enemy's health or a knock count with the
 * start. SwordFight gives a ready pair of sword fighters, while tests that need other settings
 * build the arena themselves. Settings read when a fighter or weapon starts must be in place
 * before the steps that start it.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon;

public class WeaponControllerTests
{
    /// <summary>A one-player match of two sword fighters far apart; the enemy has health to spare.</summary>
    private sealed class SwordFight : IDisposable
    {
        private readonly ChosenWeapons _weapons;

        public SwordFight()
        {
            Arena = new Arena().WithGround();
            _weapons = new ChosenWeapons(NameWeapon.Sword);
            // Set before the enemy is armed, so it starts with enough health that several hits do
            // not end the fight and cut the count short.
            VariableSystem.HealthEnemyPlus = 100f;
            Player = Arena.Armed(TypeCharacter.Player, 0f);
            Enemy = Arena.Armed(TypeCharacter.Enemy, 8f);
        }

        public Arena Arena { get; }
        public PlayerControls Player { get; }
        public PlayerControls Enemy { get; }
        public WeaponController Sword => Player.weapon!;
        public float EnemyHealth => Enemy.playerProperties!.health;

        /// <summary>What one sword hit on the enemy's head takes in one-player mode: the head's 4 and the sword's damage.</summary>
        public float HeadHit => 4f + Sword.damage;

        /// <summary>A head of the enemy's that the resting sword's blade passes through.</summary>
        public Body HeadOnTheBlade() => Arena.Target(Enemy, TypeBody.Head, Sword.Along(0.8f));

        public void Dispose()
        {
            _weapons.Dispose();
            Arena.Dispose();
        }
    }

    /// <summary>
    /// The step counts fall halfway between hits: 75 steps are 1.5 s, after the hits at 0 and 1 s
    /// and well before the one at 2 s. A step of delay therefore cannot change the result.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(75, 2)]
    [InlineData(125, 3)] // at contact, after 1 s and after 2 s
    public void A_held_sword_pressed_on_a_head_hits_once_a_second(int steps, int hits)
    {
        using var fight = new SwordFight();
        var start = fight.EnemyHealth;
        fight.HeadOnTheBlade();

        fight.Arena.Steps(steps);

        Assert.Equal(hits * fight.HeadHit, start - fight.EnemyHealth, 3);
    }

    [Fact]
    public void While_the_match_is_paused_a_pressed_sword_deals_nothing_and_stays_armed()
    {
        using var fight = new SwordFight();
        var start = fight.EnemyHealth;
        // Paused before the head is put on the blade, otherwise the first contact could already
        // deal its damage.
        fight.Arena.Match.gameStatus = GameStatus.Pause;
        fight.HeadOnTheBlade();

        // 1.2 s of contact, longer than the one-second wait between hits, so the pause and not
        // that wait is what holds the damage back.
        fight.Arena.Steps(60);
        Assert.Equal(start, fight.EnemyHealth);

        fight.Arena.Match.gameStatus = GameStatus.Playing;
        // One step is enough because the blade is still on the head. The hit must come from the
        // lasting contact, with no need to part and touch again.
        fight.Arena.Steps(1);
        Assert.Equal(start - fight.HeadHit, fight.EnemyHealth, 3);
    }

    /// <summary>
    /// In 25 steps seven contacts begin, at steps 0, 4 and so on to 24, but half a second has room
    /// for one knock. In 50 steps thirteen begin and two may count.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(50, 2)]
    public void Clashing_again_and_again_a_weapon_knocks_the_other_at_most_once_every_half_second(int steps, int knocks)
    {
        using var arena = new Arena().WithGround();
        using var weapons = new ChosenWeapons(NameWeapon.Sword, others: NameWeapon.Axe);
        // Must come before the enemy is armed, since the template is used when its weapon is
        // built. Otherwise the enemy would hold an ordinary axe and the cast below would throw.
        arena.RegisterRecordingWeapon(NameWeapon.Axe);
        var sword = arena.Armed(TypeCharacter.Player, 0f).weapon!;
        var other = (RecordingWeapon)arena.Armed(TypeCharacter.Enemy, 8f).weapon!;
        // With the hinge off and the body kinematic, neither the hand nor the knocks move the
        // weapon, so it is exactly where the loop puts it.
        other.hingeJointWeapon!.Enabled = false;
        var body = other.rigidbodyWeapon!;
        body.BodyType = RigidBodyType2D.Kinematic;

        // Onto the sword for two steps, away for two: a new contact every 0.08 s.
        for (var step = 0; step < steps; step++)
        {
            var touching = step % 4 < 2;
            body.Position = touching ? sword.rigidbodyWeapon!.Position : new Vector2(8f, 6f);
            body.Rotation = sword.rigidbodyWeapon!.Rotation;
            arena.Steps(1);
        }

        Assert.Equal(knocks, other.knocks);
    }

    [Theory]
    [InlineData(true, 1)]  // the first strike pushes, and no strike after it counts
    [InlineData(false, 2)] // without a push every new strike hurts
    public void A_thrown_weapon_striking_a_fighter_twice_in_one_flight_pushes_once_and_hurts_until_it_has_pushed(bool isForceWithBody, int hurts)
    {
        using var fight = new SwordFight();
        var sword = fight.Sword;
        // Puts the sword in the thrown state by hand: no hinge to the hand and no longer marked as
        // connected.
        sword.hingeJointWeapon!.Enabled = false;
        sword.isConnectWeapon = false;
        sword.isForceWithBody = isForceWithBody;
        var body = sword.rigidbodyWeapon!;
        body.GravityScale = 0f;
        // Far from both fighters, so the sword meets nothing but this head during its flight.
        var head = fight.Arena.Target(fight.Enemy, TypeBody.Head, new Vector2(-4f, 5f));
        var start = fight.EnemyHealth;

        for (var strike = 0; strike < 2; strike++)
        {
            // Each pass is one strike: a step on the head to make contact, then a step three units
            // above it to end the contact, so the next pass counts as new. Clearing the velocity
            // drops any speed the strike left.
            body.Position = head.Transform.Position;
            fight.Arena.Steps(1);
            body.Position = new Vector2(-4f, 8f);
            body.Velocity = Vector2.Zero;
            fight.Arena.Steps(1);
        }

        Assert.Equal(hurts * fight.HeadHit, start - fight.EnemyHealth, 3);
        // After a strike that pushed, the flag stays set and later strikes are ignored. Without a
        // push it stays clear, which is why the second strike hurts.
        Assert.Equal(isForceWithBody, sword.isCollider);
    }

    /// <summary>
    /// The side without a bonus expects 1, the sword's own damage. In one-player mode the others
    /// add to it: 0.25 for a player, 0.5 for an ordinary enemy and 0.75 for a boss. A player's
    /// bonus added twice would give 1.5 and fail.
    /// </summary>
    [Theory]
    [InlineData(TypeCharacter.Player, TypeMode.OnePlayer, TypeEnemy.Crep, 1.25f)]
    [InlineData(TypeCharacter.Player, TypeMode.TwoPlayer, TypeEnemy.Crep, 2f)]
    [InlineData(TypeCharacter.Player_2, TypeMode.TwoPlayer, TypeEnemy.Crep, 2f)]
    [InlineData(TypeCharacter.Player_2, TypeMode.OnePlayer, TypeEnemy.Crep, 1.25f)]
    [InlineData(TypeCharacter.Enemy, TypeMode.OnePlayer, TypeEnemy.Crep, 1.5f)]
    [InlineData(TypeCharacter.Enemy, TypeMode.OnePlayer, TypeEnemy.Boss, 1.75f)]
    [InlineData(TypeCharacter.Player_3, TypeMode.OnePlayer, TypeEnemy.Crep, 1f)]
    public void A_weapon_adds_its_owners_damage_bonus_once(TypeCharacter side, TypeMode savedMode, TypeEnemy typeEnemy, float damage)
    {
        using var arena = new Arena();
        using var weapons = new ChosenWeapons(NameWeapon.Sword);
        VariableSystem.TypeMode = savedMode;
        VariableSystem.DamagePlayerPlus = 0.25f;
        VariableSystem.DamageEnemyPlus = 0.5f;
        VariableSystem.DamageBossPlus = 0.75f;
        // Spawn and not Armed, because Armed steps the arena at once and the enemy type below has
        // to be set before the weapon works out its damage.
        var fighter = arena.Spawn(side, 0f);
        fighter.playerProperties!.typeEnemy = typeEnemy;

        // More steps than the start needs, so a bonus added again on a later step would show.
        arena.Steps(3);

        Assert.Equal(damage, fighter.weapon!.damage, 3);
    }

    [Theory]
    [InlineData(TypeCharacter.Player, FighterLayers.WeaponPlayer)]
    [InlineData(TypeCharacter.Enemy, FighterLayers.WeaponEnemy)]
    [InlineData(TypeCharacter.Player_2, FighterLayers.WeaponEnemy)]
    [InlineData(TypeCharacter.Player_3, null)]
    public void The_weapon_takes_its_sides_tag_and_layer_and_a_side_without_one_keeps_the_templates(TypeCharacter side, string? expected)
    {
        using var arena = new Arena();
        using var weapons = new ChosenWeapons(NameWeapon.Gun);

        var weapon = arena.Armed(side, 0f, settleSteps: 1).weapon!.GameObject;

        // A null expectation stands for a side with no tag of its own, whose weapon must keep the
        // default tag and layer.
        Assert.Equal(expected ?? GameObject.DefaultTag, weapon.Tag);
        Assert.Equal(expected is null ? Layers.Default : Layers.NameToLayer(expected), weapon.Layer);
    }
}
