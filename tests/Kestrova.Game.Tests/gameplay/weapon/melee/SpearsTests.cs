using Kestrova.Content.Weapons;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.melee;

public class SpearsTests
{
    private static float OffHand(Spears spear, PlayerControls fighter) =>
        Vector2.Distance(spear.rigidbodyWeapon!.Position, fighter.Hand().Transform.TransformPoint(WeaponController.HandAnchor));

    [Fact]
    public void A_move_is_three_thrusts_along_the_shaft_with_the_spear_snapped_back_between_and_held_again_at_1_1_s()
    {
        using var fight = new MeleeFight(NameWeapon.Spear);
        var spear = fight.Weapon<Spears>();
        Assert.Same(fight.Player.hipPlayer!.Transform, spear.Transform.Parent); // it rides on the forearm
        fight.Aim(0f);
        fight.Run(1f);

        spear.Skill_1();
        var sampled = new List<(bool Hinged, bool Out)>();
        var clock = 0f;
        foreach (var at in (ReadOnlySpan<float>)[0.1f, 0.38f, 0.5f, 0.78f, 0.9f])
        {
            fight.Run(at - clock);
            clock = at;
            sampled.Add((spear.hingeJointWeapon!.Enabled, OffHand(spear, fight.Player) > 0.3f));
        }

        Assert.Equal([(false, true), (true, false), (false, true), (true, false), (false, true)], sampled);
        Assert.False(spear.isConnectWeapon);
        Assert.True(spear.rigidbodyWeapon!.FreezeRotation);
        fight.Run(0.26f); // 1.16 s after the press
        Assert.True(spear.isConnectWeapon);
        Assert.True(spear.hingeJointWeapon!.Enabled);
        Assert.False(spear.springJoinWeapon!.Enabled);
        Assert.False(spear.rigidbodyWeapon.FreezeRotation);
        Assert.Equal(SpearTemplate.HeldMass, spear.rigidbodyWeapon.Mass);
        Assert.True(OffHand(spear, fight.Player) < 0.1f, "the spear should be back in the hand");
    }

    [Theory]
    [InlineData(1.6f, false)] // 0.5 s after the return, before the reload has passed
    [InlineData(2.2f, true)]
    public void Pressed_again_before_the_reload_has_passed_after_the_return_the_spear_does_nothing(float pressedAt, bool thrusts)
    {
        using var fight = new MeleeFight(NameWeapon.Spear);
        var spear = fight.Weapon<Spears>();
        fight.Aim(0f);
        fight.Run(1f);
        spear.Skill_1();
        fight.Run(pressedAt);

        spear.Skill_1();

        Assert.Equal(!thrusts, spear.isConnectWeapon);
    }

    [Fact]
    public void Every_move_strikes_the_fighter_its_first_thrust_runs_into_afresh()
    {
        using var fight = new MeleeFight(NameWeapon.Spear);
        var spear = fight.Weapon<Spears>();
        fight.Aim(0f);
        fight.Run(3f); // the slow spear has come round to the stick
        var hit = 4f + spear.damage; // a head, in one-player mode
        var target = fight.Arena.Target(fight.Enemy, TypeBody.Head, spear.Along(2.4f));

        float FirstThrust()
        {
            // Past the point of the held spear, wherever the last move's recoil left the fighter: only a thrust reaches it.
            target.Transform.Position = spear.Along(2.4f);
            var before = fight.EnemyHealth;
            spear.Skill_1();
            fight.Run(0.1f);
            target.Transform.Position = new Vector2(0f, 50f); // out of the way until the next move
            return before - fight.EnemyHealth;
        }

        // The strike of a spear that has left the hand, then the press of a weapon on a fighter.
        Assert.Equal(2f * hit, FirstThrust(), 3);
        fight.Run(2.2f);
        Assert.Equal(2f * hit, FirstThrust(), 3);
    }
}
