using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.weapon.thrown;

public class HammersTests
{
    [Fact]
    public void A_flying_hammer_makes_the_first_fighter_it_strikes_dizzy_once_a_throw()
    {
        using var ground = new ThrowingGround(NameWeapon.Hammer);
        var enemy = ground.Enemy;
        // The second round shows that a new throw can daze again.
        for (var throws = 1; throws <= 2; throws++)
        {
            ground.AimAndThrow(new Vector2(1f, 0.2f));
            ground.Arena.Steps(5);
            ground.PartAhead();
            ground.Arena.Steps(3);
            Assert.True(enemy.isCrowdControl, $"throw {throws} should make the enemy dizzy");

            enemy.isCrowdControl = false; // as if it had shaken it off
            // Another part in the path of the same flight, so a second strike can happen before
            // the hammer is back.
            ground.PartAhead(TypeBody.Head);
            ground.Arena.Steps(3);
            Assert.False(enemy.isCrowdControl, $"throw {throws} struck twice and should daze once");
            ground.Seconds(4.5f);
        }
    }

    [Theory]
    [InlineData(false)] // ready in the hand
    [InlineData(true)]  // back in the hand, still reloading
    public void A_hammer_in_the_hand_makes_no_one_dizzy(bool reloading)
    {
        using var ground = new ThrowingGround(NameWeapon.Hammer);
        if (reloading)
        {
            ground.AimAndThrow(new Vector2(1f, 0.2f));
            // At 2.6 s the hammer is back but its reload is not over; the next line makes sure of
            // that, as the case would otherwise test nothing new.
            ground.Seconds(2.6f);
            Assert.True(ground.Weapon.isConnectWeapon && !ground.Weapon.isUseSkill);
        }
        var health = ground.EnemyHealth;

        ground.Arena.Target(ground.Enemy, TypeBody.Head, ground.Weapon.Along(0.8f));
        ground.Arena.Steps(10);

        // The loss of health proves that the hammer touched the head, without which the check for
        // dizziness would pass for nothing.
        Assert.True(ground.EnemyHealth < health, "the held hammer should still hit");
        Assert.False(ground.Enemy.isCrowdControl);
    }
}
