using Kestrova.Content.Weapons;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.melee;

public class BoxingGlovesTests
{
    [Fact]
    public void The_left_glove_is_worn_on_the_left_forearm_on_its_side_with_its_own_damage()
    {
        using var fight = new MeleeFight(NameWeapon.BoxingGloves);
        var right = fight.Weapon<BoxingGloves>();
        var left = right.leftGlove!;
        var forearm = fight.Player.listBody[(int)TypeBody.Arm_Down_Left - 1];

        Assert.True(left.GameObject.ActiveSelf);
        Assert.Same(forearm.Transform, left.Transform.Parent);
        foreach (var joint in (ReadOnlySpan<Kestrova.Engine.Physics.Joint2D>)[left.hingeJointWeapon!, left.springJointWeapon!])
        {
            Assert.Same(forearm.rigiBody, joint.ConnectedBody);
            Assert.Equal(WeaponController.HandAnchor, joint.ConnectedAnchor);
        }
        Assert.True(Vector2.Distance(left.rigidbodyWeapon!.Position, forearm.Transform.TransformPoint(WeaponController.HandAnchor)) < 0.05f);
        Assert.Equal(FighterLayers.WeaponPlayer, left.GameObject.Tag);
        Assert.Equal(BoxingGlovesTemplate.Damage, left.damage); // no bonus, unlike the right glove
        Assert.True(right.damage > BoxingGlovesTemplate.Damage);
        Assert.Equal(right.forceSkill, left.forceSkill);
    }

    [Fact]
    public void A_request_punches_left_right_left_right_half_a_second_apart()
    {
        using var fight = new MeleeFight(NameWeapon.BoxingGloves);
        var right = fight.Weapon<BoxingGloves>();
        var left = right.leftGlove!;
        fight.Aim(0f);
        fight.Run(1f);

        right.Skill_1();
        var off = new List<string>();
        for (var punch = 0; punch < 5; punch++)
        {
            fight.Run(0.1f);
            off.Add((left.hingeJointWeapon!.Enabled, right.hingeJointWeapon!.Enabled) switch
            {
                (false, true) => "left",
                (true, false) => "right",
                (true, true) => "none",
                _ => "both",
            });
            fight.Run(0.4f);
        }

        Assert.Equal(["left", "right", "left", "right", "none"], off);
        Assert.False(right.isChangeAngle || left.isChangeAngle);
    }

    [Fact]
    public void A_punch_flies_off_the_hand_toward_the_aim_and_comes_back()
    {
        using var fight = new MeleeFight(NameWeapon.BoxingGloves);
        var right = fight.Weapon<BoxingGloves>();
        fight.Aim(0f);
        fight.Run(1f);
        var hand = fight.Player.Hand();

        right.Punch();
        var farthest = Vector2.Zero;
        for (var step = 0; step < 20; step++)
        {
            fight.Arena.Steps(1);
            var off = right.rigidbodyWeapon!.Position - hand.Transform.TransformPoint(WeaponController.HandAnchor);
            if (off.Length() > farthest.Length()) farthest = off;
        }
        fight.Run(0.4f);

        Assert.True(farthest.X > 0.8f && MathF.Abs(farthest.Y) < farthest.X, $"the glove should fly out toward +x, got {farthest}");
        Assert.True(Vector2.Distance(right.rigidbodyWeapon!.Position, hand.Transform.TransformPoint(WeaponController.HandAnchor)) < 0.1f);
    }

    [Fact]
    public void Half_a_second_into_a_punch_the_glove_is_pushed_again_along_the_punch_in_its_own_frame()
    {
        // The same punch twice, the second time with no strength left for the second push: what the
        // fighter's momentum differs by just after the return is that push.
        (Vector2 Momentum, Vector2 Along, float Strength) Punch(bool secondPush)
        {
            using var fight = new MeleeFight(NameWeapon.BoxingGloves);
            var right = fight.Weapon<BoxingGloves>();
            fight.Aim(0f);
            fight.Run(1f);
            var strength = right.forceSkill;
            right.Punch();
            if (!secondPush) right.forceSkill = 0f;
            fight.Arena.Steps(24);
            var along = MathfHelper.DegreeToVector2(right.rigidbodyWeapon!.Rotation + right.angle);
            fight.Arena.Steps(3);
            Assert.True(right.hingeJointWeapon!.Enabled && right.fixedJointWeapon!.Enabled);
            var left = right.leftGlove!.rigidbodyWeapon!;
            return (MeleeFight.Momentum(fight.Player) + left.Mass * left.Velocity, along, strength);
        }

        var pushed = Punch(secondPush: true);
        var unpushed = Punch(secondPush: false);

        var push = pushed.Momentum - unpushed.Momentum;
        var expected = pushed.Strength * Kestrova.Engine.Core.GameTime.PhysicsStepLength;
        Assert.True(Vector2.Dot(push, pushed.Along) > 0.6f * expected, $"the second push gave {push}, along {pushed.Along}");
    }

    [Fact]
    public void Two_series_may_run_at_once_and_each_glove_keeps_the_direction_of_its_first_punch_until_a_series_ends()
    {
        using var fight = new MeleeFight(NameWeapon.BoxingGloves);
        var right = fight.Weapon<BoxingGloves>();
        var left = right.leftGlove!;
        fight.Aim(0f);
        fight.Run(1.5f);
        var straight = right.rigidbodyWeapon!.Rotation - 90f;
        var leftOwn = left.rigidbodyWeapon!.Rotation - 90f; // nothing aims the left arm: the glove punches where it points

        right.Skill_1(); // left now, right at 0.5 s, left at 1 s, right at 1.5 s
        fight.Run(0.3f);
        right.Skill_1(); // left at 0.3 s, right at 0.8 s, left at 1.3 s, right at 1.8 s
        fight.Aim(90f); // the stick turns up while both run
        fight.Run(0.22f); // just after the right glove's first punch
        var rightFirst = right.angle;
        fight.Run(1.38f); // 1.9 s: each glove has punched again since, the stick still turning it

        Assert.True(MathF.Abs(rightFirst - straight) > 10f, "the right glove first punched while the stick was turning");
        Assert.Equal(leftOwn, left.angle, 3);
        Assert.Equal(rightFirst, right.angle, 3);
        fight.Run(0.5f); // 2.4 s: both series have ended
        Assert.False(left.isChangeAngle || right.isChangeAngle);
        right.Skill_1();
        Assert.Equal(left.rigidbodyWeapon.Rotation - 90f, left.angle, 3); // a new series punches where the glove points now
    }

    [Fact]
    public void A_fighter_the_left_glove_touches_is_pushed_along_its_last_punch()
    {
        using var fight = new MeleeFight(NameWeapon.BoxingGloves);
        var left = fight.Weapon<BoxingGloves>().leftGlove!;
        left.isForceWithBody = false; // no push of a weapon pressing on a fighter: only the glove's own
        fight.Aim(90f); // the right glove up and away
        fight.Run(1.5f);
        left.angle = 60f; // its last punch, up and forward
        var head = fight.Arena.Target(fight.Enemy, TypeBody.Head, new Vector2(-4f, 6f));

        var before = MeleeFight.Momentum(fight.Enemy);
        head.rigiBody!.Position = left.rigidbodyWeapon!.Position;
        fight.Arena.Steps(2);

        var push = MeleeFight.Momentum(fight.Enemy) - before;
        Assert.True(Vector2.Dot(Vector2.Normalize(push), MathfHelper.DegreeToVector2(left.angle)) > 0.9f, $"pushed {push}, punched along {left.angle}");
    }
}
