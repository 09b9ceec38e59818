/*
 * Checks how TakeDamage treats amounts below zero: they change nothing, except exactly -1, which
 * takes all the health left and kills.
 */
using Kestrova.Game.Tests.fixtures;

namespace Kestrova.Game.Tests.gameplay.player;

public class HitNeverHealsTests
{
    [Theory]
    [InlineData(-2.5f)]
    [InlineData(-0.5f)]
    [InlineData(-7f)]
    public void A_hit_below_zero_leaves_health_and_shows_nothing(float damage)
    {
        using var arena = new Arena();
        // Fighter also registers each side with the match, so both are in place before the blow.
        arena.Fighter(TypeCharacter.Enemy, 2.6f);
        var player = arena.Fighter(TypeCharacter.Player, -2.6f);
        player.health = 10f;

        player.TakeDamage(damage, false);

        Assert.Equal(10f, player.health);
        Assert.Empty(player.DamageNumbers());
    }

    [Fact]
    public void Minus_1_still_takes_all_the_health_left()
    {
        using var arena = new Arena();
        arena.Fighter(TypeCharacter.Player, -2.6f);
        var enemy = arena.Fighter(TypeCharacter.Enemy, 2.6f);
        enemy.health = 13.5f;

        enemy.TakeDamage(-1f, false);

        Assert.True(enemy.isDie);
        // The number shows the health lost times ten, so 13.5 reads as -135.
        Assert.Equal("-135", Assert.Single(enemy.DamageNumbers()).Text);
    }
}
