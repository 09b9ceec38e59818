/*
 * Checks the knife's lunge through its effects on both fighters. The first test follows one lunge
 * over time: the arm angle is locked and the trail shown for about a second, while a new lunge is
 * refused until later. The second puts an enemy head on the blade at chosen moments to show that a
 * lunge stuns once and that the next lunge restores this.
 */
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.melee;

public class KnifesTests
{
    [Fact]
    public void A_lunge_drives_the_fighter_along_the_blade_with_the_arm_held_for_a_second_and_is_ready_again_after_the_reload()
    {
        using var fight = new MeleeFight(NameWeapon.Knife);
        var knife = fight.Weapon<Knifes>();
        fight.Aim(0f);
        fight.Run(1f);
        var start = fight.Player.listBody[PlayerControls.HipIndex].Transform.Position;

        knife.Skill_1();
        // Read before any step runs, so this is the blade's angle at the press, which the arm must
        // keep exactly.
        var heldAt = knife.rigidbodyWeapon!.Rotation;
        fight.Run(0.6f);

        Assert.True(fight.Player.isSetAngleUseSkill);
        Assert.Equal(heldAt, fight.Player.angleIsUseSkill);
        Assert.True(knife.trailUseSkill!.ActiveSelf);
        Assert.True(fight.Player.listBody[PlayerControls.HipIndex].Transform.Position.X - start.X > 0.5f, "the lunge should carry the fighter forward");
        // Brings the time since the press to 1.1 s, just past the one-second hold.
        fight.Run(0.5f);
        Assert.False(fight.Player.isSetAngleUseSkill);
        Assert.False(knife.trailUseSkill.ActiveSelf);

        knife.Skill_1(); // 1.1 s after the lunge: not ready yet
        fight.Arena.Steps(1);
        Assert.False(fight.Player.isSetAngleUseSkill);
        // About 1.6 s after the first lunge, the reload has passed and the same press now works.
        fight.Run(0.5f);
        knife.Skill_1();
        fight.Arena.Steps(1);
        Assert.True(fight.Player.isSetAngleUseSkill);
    }

    [Fact]
    public void A_lunge_leaves_the_first_fighter_it_touches_dizzy_once_and_the_next_lunge_may_again()
    {
        using var fight = new MeleeFight(NameWeapon.Knife);
        var knife = fight.Weapon<Knifes>();
        var head = fight.Arena.Target(fight.Enemy, TypeBody.Head, new Vector2(-4f, 6f));

        // Puts the head on the blade for two steps so that the contact registers, reads the stun,
        // then takes the head away so that the next call makes a new contact.
        bool Touch()
        {
            head.rigiBody!.Position = knife.Along(0.3f);
            fight.Arena.Steps(2);
            var dizzy = fight.Enemy.isCrowdControl;
            head.rigiBody.Position = new Vector2(-4f, 6f);
            fight.Arena.Steps(2);
            return dizzy;
        }

        Assert.False(Touch()); // no lunge yet
        knife.Skill_1();
        Assert.True(Touch());
        fight.Run(1.1f); // the dizziness is over, the knife not ready again
        // The earlier stun has to have worn off by now, or the flag would still be true from the
        // first touch.
        Assert.False(Touch());
        fight.Run(0.5f);
        knife.Skill_1();
        Assert.True(Touch());
    }
}
