/*
 * Checks the flail as two joined bodies, a rope weapon and a head hinged to it, in a simulated
 * match. One test holds a stick position until the rope has settled and compares joint anchor,
 * rope scale and real distance. Another looks after a single step to see the limit on length
 * change, and the last inspects the head's parent, joint, colour, damage and tag right after
 * arming.
 */
using Kestrova.Content.Weapons;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.melee;

public class FlailsTests
{
    /// <summary>
    /// The expected lengths fit push times 3/√2, with 1.2 as the floor: (1, 1) has length √2 and
    /// gives 3, (1, 0) gives 2.1213, and (0.2, 0) would give 0.42 and so stays at 1.2.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, 1.2f)] // let go: distanceMin
    [InlineData(true, 1f, 1f, 3f)] // fully on the diagonal: distanceMax
    [InlineData(true, 1f, 0f, 2.1213f)]
    [InlineData(true, 0.2f, 0f, 1.2f)] // a light push never makes it shorter than 1.2
    public void The_rope_is_as_long_as_the_stick_is_pushed(bool touched, float h, float v, float length)
    {
        using var fight = new MeleeFight(NameWeapon.Flails);
        var rope = fight.Weapon<RopeFlails>();
        var knob = fight.Arena.Stick(fight.Player);
        knob.isTouch = touched;
        (knob.h, knob.v) = (h, v);

        // The length changes by a limited amount per step, so the rope needs this time to reach
        // its target before it is measured.
        fight.Run(0.8f);

        var end = rope.flails!.hingeJointWeapon!.ConnectedAnchor;
        Assert.Equal(0f, end.X);
        Assert.Equal(-length, end.Y, 4);
        Assert.Equal(length, rope.rope!.LocalScale.Y, 4);
        // Compared to one decimal only, because the joint holds the two simulated bodies at about
        // this distance, while the anchor and scale above are set values.
        Assert.Equal(length, Vector2.Distance(rope.rigidbodyWeapon!.Position, rope.flails.rigidbodyWeapon!.Position), 1);
    }

    [Fact]
    public void The_rope_pays_out_at_a_ropes_pace()
    {
        using var fight = new MeleeFight(NameWeapon.Flails);
        var rope = fight.Weapon<RopeFlails>();
        var knob = fight.Arena.Stick(fight.Player);
        knob.isTouch = true;
        (knob.h, knob.v) = (1f, 1f);

        // The target is distanceMax, far from the starting distanceMin, so after one step the rope
        // has grown by just the permitted change.
        fight.Arena.Steps(1);

        Assert.Equal(rope.distanceMin + RopeFlails.MostChangePerStep, rope.rope!.LocalScale.Y, 4);
    }

    [Fact]
    public void The_head_hangs_from_the_rope_on_its_owners_side_in_the_owners_weapon_colour_with_the_damage_bonus()
    {
        using var arena = new Arena().WithGround();
        // Colour, chosen weapon and damage bonus are set before the fighter is armed, and the head
        // is checked without running a step.
        arena.Runtime.CreateObject("Colours").AddComponent<ColorControlKeepObject>().colorController.SetWeaponColor(TypeCharacter.Player, Color.Orange);
        using var weapons = new ChosenWeapons(NameWeapon.Flails);
        VariableSystem.DamagePlayerPlus = 0.5f;

        var rope = (RopeFlails)arena.Armed(TypeCharacter.Player, 0f).weapon!;

        var head = rope.flails!;
        Assert.Same(rope.Transform, head.Transform.Parent); // it points the way the rope does
        Assert.Same(rope.rigidbodyWeapon, head.hingeJointWeapon!.ConnectedBody);
        Assert.Equal(Color.Orange, head.spriteRenderer!.Color);
        Assert.Equal(FlailsTemplate.HeadDamage + 0.5f, head.damage, 4);
        Assert.Equal(FighterLayers.WeaponPlayer, head.GameObject.Tag);
        Assert.Equal(RopeFlails.TurnRate, rope.forceRotation);
    }
}
