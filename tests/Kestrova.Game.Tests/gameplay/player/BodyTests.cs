/*
 * Checks the parts of a ragdoll fighter: how their angles are wrapped and balanced, what a hit
 * costs, and how pushes and joints behave. Angle tests use LonePart, a single weightless part with
 * no joints, while the others spawn whole fighters in an arena. A test sets a state by hand, steps
 * the arena so the components act on it, and reads the body afterwards. Damage, push direction and
 * force passing are read straight after the call, with no step between.
 */
using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Game.Tests.gameplay.weapon;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

public class BodyTests
{
    /// <summary>A lone part floating in space, so nothing but its own component turns it.</summary>
    private static Body LonePart(Arena arena, TypeBody type, float rotation)
    {
        var part = arena.Runtime.CreateObject(type.ToString());
        var body = part.AddComponent<RigidBody2D>();
        body.GravityScale = 0f;
        part.AddComponent(new CircleCollider2D { Radius = 0.2f });
        var rig = part.AddComponent<Body>();
        rig.typeBody = type;
        // This step comes before the rotation is set, so the caller's next step is the first to
        // act on that angle.
        arena.Steps(1);
        body.Rotation = rotation;
        return rig;
    }

    /// <summary>
    /// The remainder keeps its sign: 725 gives 5 and -725 gives -5. A trunk at exactly 360 stays
    /// there, so only angles beyond a full turn are wrapped.
    /// </summary>
    [Theory]
    [InlineData(TypeBody.Head, 725f, 5f)]
    [InlineData(TypeBody.Head, -725f, -5f)]
    [InlineData(TypeBody.Neck, 400f, 40f)]
    [InlineData(TypeBody.Body, 360f, 360f)]
    [InlineData(TypeBody.Arm_Up, 725f, 725f)]
    [InlineData(TypeBody.Leg_Down, -725f, -725f)]
    public void Head_neck_and_trunk_wrap_full_turns_and_other_parts_keep_them(TypeBody type, float rotation, float expected)
    {
        using var arena = new Arena();
        var part = LonePart(arena, type, rotation);
        arena.Steps(1);
        Assert.Equal(expected, part.rigiBody!.Rotation, 2);
    }

    /// <summary>
    /// A living trunk tipped to 60 degrees must be within half a degree of upright after one step.
    /// A dead one may end anywhere from 10 to 70, which shows that balance no longer drives it.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0.5f)]
    [InlineData(true, 40f, 30f)] // only its joints' limits pull the tipped trunk back toward the hip
    public void Balance_holds_a_living_fighter_upright_and_leaves_a_dead_one_to_fall(bool dead, float expected, float within)
    {
        using var arena = new Arena();
        var fighter = arena.Spawn(TypeCharacter.Player, 0f);
        arena.Steps(1);
        if (dead) fighter.playerProperties!.isDie = true;
        // The list is ordered by body type and starts at zero while the types count from one,
        // hence the minus one.
        var trunk = fighter.listBody[(int)TypeBody.Body - 1].rigiBody!;
        trunk.Rotation = 60f;
        trunk.AngularVelocity = 0f;

        arena.Steps(1);

        Assert.Equal(expected, trunk.Rotation, within);
    }

    /// <summary>
    /// From 350 to a resting angle of 10 the short way is 20 degrees onward, to 370, not 340 back.
    /// An upper arm is used because its angle is not wrapped; a head would turn 370 into 10.
    /// </summary>
    [Fact]
    public void Balance_takes_the_shortest_turn_to_its_resting_angle()
    {
        using var arena = new Arena();
        var part = LonePart(arena, TypeBody.Arm_Up, 350f);
        var balance = part.GameObject.AddComponent<Balance>();
        balance.restingAngle = 10f;
        arena.Steps(2);
        Assert.Equal(370f, part.rigiBody!.Rotation, 1);
    }

    /// <summary>
    /// The last three arguments of the call, 4, 2 and 1, are the zone values. A head hit with
    /// multiplier 3 costs 4 * 3 = 12, and one-player mode adds the attacker's 3 unmultiplied,
    /// making 15. Neck and hip both use the 2, the lower leg the 1.
    /// </summary>
    [Theory]
    [InlineData(TypeMode.OnePlayer, TypeBody.Neck, 3f, false, 1, 5f)]
    [InlineData(TypeMode.TwoPlayer, TypeBody.Neck, 3f, false, 1, 2f)]
    [InlineData(TypeMode.OnePlayer, TypeBody.Head, 3f, true, 3, 15f)]
    [InlineData(TypeMode.TwoPlayer, TypeBody.Head, 3f, true, 3, 12f)]
    [InlineData(TypeMode.OnePlayer, TypeBody.Leg_Down_Left, 0.5f, false, 1, 1.5f)]
    [InlineData(TypeMode.OnePlayer, TypeBody.Hip, 2f, true, 2, 6f)]
    public void A_hit_costs_its_zone_value_plus_the_attackers_damage_only_in_one_player_mode(
        TypeMode mode, TypeBody part, float damage, bool isChangeDamage, int multiplier, float expectedLoss)
    {
        using var arena = new Arena(mode);
        var fighter = arena.Spawn(TypeCharacter.Enemy, 0f);
        arena.Steps(1);
        var properties = fighter.playerProperties!;
        var before = properties.health;

        fighter.listBody[(int)part - 1].TakeDamage(damage, isChangeDamage, multiplier, 4, 2, 1);

        Assert.Equal(expectedLoss, before - properties.health, 3);
    }

    /// <summary>
    /// Each false row breaks just one of the three conditions: the level, the side or the mode.
    /// </summary>
    [Theory]
    [InlineData(TypeMode.OnePlayer, 5, TypeCharacter.Enemy, true)]
    [InlineData(TypeMode.OnePlayer, 10, TypeCharacter.Enemy, true)]
    [InlineData(TypeMode.OnePlayer, 6, TypeCharacter.Enemy, false)]
    [InlineData(TypeMode.OnePlayer, 5, TypeCharacter.Player, false)]
    [InlineData(TypeMode.TwoPlayer, 5, TypeCharacter.Enemy, false)]
    public void Only_the_enemy_of_a_one_player_boss_level_keeps_its_template_look(TypeMode mode, int level, TypeCharacter side, bool keeps)
    {
        Assert.Equal(keeps, Body.IsBossOfBossLevel(mode, level, side));
    }

    /// <summary>
    /// The result has length 1 except when the points all but coincide. The row 0.000001 apart must
    /// give zero too, not a unit vector drawn from rounding noise.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.000001f, 0f, 0f, 0f)]
    [InlineData(2f, 0f, 1f, 0f)]
    [InlineData(0f, -3f, 0f, -1f)]
    public void The_push_runs_from_this_part_to_the_other_and_is_nothing_at_one_point(float dx, float dy, float ex, float ey)
    {
        var direction = Body.PushDirection(Vector2.Zero, new Vector2(dx, dy));
        Assert.Equal(new Vector2(ex, ey), direction);
    }

    [Fact]
    public void Fighters_that_touch_push_each_other_apart()
    {
        using var arena = new Arena();
        arena.WithGround();
        // Bare-handed: a weapon pressed on the other fighter would push it its own way.
        using var bareHanded = new ChosenWeapons((NameWeapon)99);
        var left = arena.Spawn(TypeCharacter.Player, -0.15f);
        var right = arena.Spawn(TypeCharacter.Enemy, 0.15f);

        // The hips start 0.3 apart, and each must end more than 0.3 from the middle, so the gap at
        // least doubles.
        arena.Steps(30);

        Assert.True(left.hipPlayer!.Transform.Position.X < -0.3f);
        Assert.True(right.hipPlayer!.Transform.Position.X > 0.3f);
    }

    [Fact]
    public void A_part_passes_pushes_to_its_fighters_control_part()
    {
        using var arena = new Arena();
        var fighter = arena.Spawn(TypeCharacter.Player, 0f);
        arena.Steps(1);
        var hand = fighter.hipPlayer!.rigiBody!;
        // This starting speed must be wiped by the push. If it were kept, X would be 5 too high
        // and Y would still be 5.
        hand.Velocity = new Vector2(5f, 5f);

        fighter.listBody[0].TakeForce(10f, Vector2.UnitX, ForceMode2D.Impulse);

        Assert.Equal(10f / hand.Mass, hand.Velocity.X, 2);
        Assert.Equal(0f, hand.Velocity.Y, 2);
    }

    [Fact]
    public void The_joint_is_pinned_back_to_its_authored_anchor_every_frame()
    {
        using var arena = new Arena();
        var fighter = arena.Spawn(TypeCharacter.Player, 0f);
        arena.Steps(1);
        var head = fighter.listBody[0];
        var authored = head.connectAnchor;

        // The anchor is moved by hand, and one step must restore it exactly, not just bring it
        // nearer.
        head.hingeJoint2D!.ConnectedAnchor = authored + new Vector2(1f, 1f);
        arena.Steps(1);

        Assert.Equal(authored, head.hingeJoint2D.ConnectedAnchor);
    }
}
