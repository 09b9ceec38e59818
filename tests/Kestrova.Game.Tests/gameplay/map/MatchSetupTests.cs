/*
 * Starts whole matches at chosen levels and modes and checks what the setup made of them: where
 * the fighters stand, who the second one is, which stick steers whom, and what a win pays.
 * Settings that the setup reads go into the before callback, because the match is already being
 * played when the constructor returns.
 */
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Xunit;

namespace Kestrova.Game.Tests.gameplay.map;

public class MatchSetupTests
{
    [Theory]
    [InlineData(TypeMode.OnePlayer)]
    [InlineData(TypeMode.TwoPlayer)]
    public void On_the_first_level_the_fighters_stand_twelve_from_the_middle(TypeMode mode)
    {
        using var match = new Match(level: 1, mode);
        // The height still comes from the arena drawn for this match, so it is looked up by the
        // controller's index; only the 12 is fixed.
        var spawnY = MapSelecter.GetPosSpawn(match.Controller.randomIndexMap).Y;

        Assert.Equal(GameStatus.Playing, match.Controller.gameStatus);
        Assert.Equal(-12f, match.Player.Transform.Position.X, 3);
        Assert.Equal(12f, match.Second.Transform.Position.X, 3);
        Assert.Equal(spawnY, match.Player.Transform.Position.Y, 3);
        Assert.NotNull(match.Controller.backgroundManager);
    }

    [Fact]
    public void Later_levels_use_the_arenas_own_spawn_point()
    {
        using var match = new Match(level: 7);
        var spawn = MapSelecter.GetPosSpawn(match.Controller.randomIndexMap);

        // The spawn point holds one side only: the player gets its X negated and the second
        // fighter the X itself.
        Assert.Equal(-spawn.X, match.Player.Transform.Position.X, 3);
        Assert.Equal(spawn.X, match.Second.Transform.Position.X, 3);
    }

    [Fact]
    public void A_one_player_boss_level_fights_the_boss_in_use_larger_and_capped()
    {
        using var match = new Match(level: 10);
        var enemy = match.Second.GetComponent<PlayerProperties>()!;

        Assert.Equal(TypeCharacter.Enemy, enemy.typeCharacter);
        Assert.Equal(TypeEnemy.Boss, enemy.typeEnemy);
        Assert.Equal(1.5f, match.Second.Transform.LocalScale.X, 3);
        // The cap works as a minimum: a boss with a force of 700 would move with 650, one with 600
        // would keep its 600.
        Assert.Equal(MathF.Min(DataBoss.GetBoss(DataBoss.GetIdBossIsUse())!.movementForce, 650f), match.Second.movementForce);
        Assert.NotNull(match.Second.GetComponent<EnemyControls>());
    }

    [Fact]
    public void Two_players_on_a_boss_level_meet_as_equals()
    {
        using var match = new Match(level: 10, TypeMode.TwoPlayer);
        var second = match.Second.GetComponent<PlayerProperties>()!;

        // The same level as in the boss test, so the mode alone makes the difference: no boss
        // type, no added size, no computer control, but a stick of its own.
        Assert.Equal(TypeCharacter.Player_2, second.typeCharacter);
        Assert.Equal(TypeEnemy.Crep, second.typeEnemy);
        Assert.Equal(1f, match.Second.Transform.LocalScale.X, 3);
        Assert.Null(match.Second.GetComponent<EnemyControls>());
        Assert.Same(match.Controller.joyStick_2, match.Second.analogicKnob);
    }

    [Fact]
    public void The_player_who_prefers_the_right_side_steers_with_the_right_stick_as_first_slot()
    {
        using var match = new Match(level: 3, before: () => VariableSystem.ControlJoystickLeftRight = true);

        Assert.Same(match.Controller.joyStick_2, match.Player.analogicKnob);
        Assert.Same(match.Controller.joyStick, match.Second.analogicKnob);
        // The slot goes with the player and not with the side of the screen: the right stick takes
        // slot 0 once the first player holds it.
        Assert.Equal(0, match.Player.analogicKnob!.slot);
    }

    /// <summary>
    /// Coins and experience shrink with the wins: 500 coins at level 7 unbeaten, 250 at level 12
    /// after two wins, 100 at level 19 after four. Level 10 starts higher, at 1200, and level 25 is
    /// down to 240 after five.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 500, 10)]
    [InlineData(1, 0, 500, 5)]
    [InlineData(10, 0, 1200, 15)]
    [InlineData(12, 2, 250, 7)]
    [InlineData(25, 5, 240, 6)]
    [InlineData(19, 4, 100, 4)]
    public void The_level_reward_shrinks_for_levels_already_won(int level, int wins, int coins, int exp)
    {
        using var match = new Match(level);
        // Set after the match has started and just before SetGift, so the reward is worked out
        // from this count.
        VariableSystem.CountRepeatLevel = wins;

        match.Controller.SetGift();

        Assert.Equal(coins, match.Controller.coinGift);
        Assert.Equal(exp, match.Controller.exp);
    }
}
