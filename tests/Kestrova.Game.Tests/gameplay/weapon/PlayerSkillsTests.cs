/*
 * Tests how a fighter gets its weapon, holds it and uses it through the joystick. A test first
 * puts a ChosenWeapons in place as the current catalogue, or leaves it out to see the fallback,
 * and then arms a fighter, which picks its weapon as the arena steps. The later tests attach a
 * stick, press and move it, and look at the weapon's body or the bullets after some steps. The
 * catalogue is shared static state, so it has to be set before arming and is cleared on disposal.
 */
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon;

public class PlayerSkillsTests
{
    [Theory]
    [InlineData(TypeCharacter.Player, NameWeapon.Hammer)]
    [InlineData(TypeCharacter.Enemy, NameWeapon.Shield)]
    [InlineData(TypeCharacter.Player_2, NameWeapon.Shield)]
    public void Without_a_catalogue_the_player_takes_a_hammer_and_every_other_side_a_shield(TypeCharacter side, NameWeapon fallback)
    {
        // No ChosenWeapons is made, so the catalogue stays null as long as earlier tests disposed
        // theirs. One left behind would hide the fallback being tested.
        using var arena = new Arena();

        var fighter = arena.Armed(side, 0f, settleSteps: 1);

        Assert.Equal(fallback, fighter.playerSkills!.nameWeaponCurrent);
    }

    [Theory]
    [InlineData(TypeCharacter.Player, NameWeapon.Sword)]
    [InlineData(TypeCharacter.Enemy, NameWeapon.Gun)]
    [InlineData(TypeCharacter.Player_2, NameWeapon.Gun)]
    public void Each_side_holds_the_catalogues_weapon_for_it_and_the_control_takes_it_at_start(TypeCharacter side, NameWeapon kind)
    {
        using var arena = new Arena();
        // The two kinds differ, so a side that took the other's weapon would fail. The second kind
        // goes to each side but Player.
        using var weapons = new ChosenWeapons(NameWeapon.Sword, others: NameWeapon.Gun);

        var fighter = arena.Armed(side, 0f, settleSteps: 1);

        var skills = fighter.playerSkills!;
        Assert.Equal(kind, skills.nameWeaponCurrent);
        Assert.Equal(kind, skills.weaponCurrent!.nameWeapon);
        Assert.Same(skills.weaponCurrent, fighter.weapon);
        Assert.Same(skills.weaponCurrent, kind == NameWeapon.Gun ? skills.gun : skills.sword);
        // The field for the kind not held must stay null, so code can tell the held weapon by
        // which field is filled.
        Assert.Null(kind == NameWeapon.Gun ? skills.sword : skills.gun);
    }

    [Fact]
    public void A_kind_without_a_template_leaves_the_fighter_bare_handed_and_steering_as_ever()
    {
        using var arena = new Arena().WithGround();
        // A cast to an enum accepts a number with no named member, which gives a kind that has no
        // template to build from.
        using var weapons = new ChosenWeapons((NameWeapon)99);
        var fighter = arena.Armed(TypeCharacter.Player, 0f);
        var knob = arena.Stick(fighter);

        knob.IsClick(true);
        knob.MoveKnob(new Vector2(1f, 0f));
        arena.Steps(30);
        knob.IsClick(false);
        arena.Steps(2);

        Assert.Null(fighter.weapon);
        Assert.True(fighter.hipPlayer!.Transform.Position.X > 0.5f, "the bare-handed fighter should still walk");
    }

    [Theory]
    [InlineData(NameWeapon.Sword)]
    [InlineData(NameWeapon.Gun)]
    public void The_weapon_hangs_by_its_grip_at_the_hand_and_turns_and_faces_with_the_stick(NameWeapon kind)
    {
        using var arena = new Arena().WithGround();
        using var weapons = new ChosenWeapons(kind);
        var fighter = arena.Armed(TypeCharacter.Player, 0f);
        var knob = arena.Stick(fighter);
        var weapon = fighter.weapon!;
        var body = weapon.rigidbodyWeapon!;
        Assert.Same(fighter.Hand(), weapon.hingeJointWeapon!.ConnectedBody);
        Assert.Equal(WeaponController.HandAnchor, weapon.hingeJointWeapon.ConnectedAnchor);

        // Works out the hand's anchor in world space at each call, since the hand moves as the
        // fighter walks and turns.
        void AssertInHand() => Assert.True(Vector2.Distance(body.Position, fighter.Hand().Transform.TransformPoint(WeaponController.HandAnchor)) < 0.05f,
            $"the grip at {body.Position} should be at the hand");

        AssertInHand();
        knob.IsClick(true);
        // Stick direction, the rotation the weapon should reach and the sign of its X scale: right
        // gives 90 degrees and an unmirrored weapon, left gives 270 and a mirrored one.
        foreach (var (h, rotation, facing) in (ReadOnlySpan<(float, float, float)>)[(1f, 90f, 1f), (-1f, 270f, -1f)])
        {
            knob.MoveKnob(new Vector2(h, 0f));
            // Two seconds, enough for the weapon to swing round from the opposite side before its
            // angle is checked.
            arena.Steps(100);
            Assert.InRange(TurnMath.ShortestTurn(rotation, body.Rotation), -10f, 10f);
            Assert.Equal(facing, MathF.Sign(weapon.Transform.LocalScale.X));
            Assert.Equal(0f, body.GravityScale); // aimed, and no fall while a jump could be charged
            AssertInHand();
        }
        knob.IsClick(false);
        arena.Steps(1);
        Assert.Equal(1f, body.GravityScale);
    }

    [Theory]
    [InlineData(NameWeapon.Gun, 1)]
    [InlineData(NameWeapon.Sword, 0)] // a sword has no special move
    public void Lifting_the_finger_fires_the_held_weapons_special_move(NameWeapon kind, int bullets)
    {
        using var arena = new Arena().WithGround();
        using var weapons = new ChosenWeapons(kind);
        var fighter = arena.Armed(TypeCharacter.Player, 0f);
        var knob = arena.Stick(fighter);
        knob.IsClick(true);
        arena.Steps(1);
        // Counted with the finger already down, so a difference after the next step comes from the
        // release alone.
        var objects = arena.Runtime.ObjectCount;

        knob.IsClick(false);
        arena.Steps(1);

        Assert.Equal(bullets, arena.Bullets().Count);
        // Checked for the sword only, since the gun's bullet is itself a new object. It shows that
        // the release created nothing of another type either.
        if (bullets == 0) Assert.Equal(objects, arena.Runtime.ObjectCount);
        Assert.True(fighter.weapon!.isConnectWeapon);
    }
}
