/*
 * Checks what happens to a fighter when TakeDamage is called: health, bar and floating number,
 * death, the winner, and the revival that a dead player is offered. A test builds an arena, sets
 * the VariableSystem fields its case depends on, spawns fighters and hits them, then reads the
 * fighter, VariableSystem and, where screens matter, the calls kept by a RecordingMatch.
 * VariableSystem is static, so its values are shared by both fighters and outlive them. Two
 * conventions run through the cases: a damage of -1 means all the health that is left, and the
 * number shown is ten times the damage.
 */
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;

namespace Kestrova.Game.Tests.gameplay.player;

public class PlayerPropertiesTests
{
    private const float PlayerX = -2.6f;
    private const float EnemyX = 2.6f;

    /// <summary>
    /// The three health settings are given different values, so the expected text tells which one
    /// was used. Two-player fighters show 20, which is none of them: that mode takes no notice of
    /// these settings.
    /// </summary>
    [Theory]
    [InlineData(TypeMode.OnePlayer, TypeCharacter.Player, TypeEnemy.Crep, "33")]
    [InlineData(TypeMode.TwoPlayer, TypeCharacter.Player, TypeEnemy.Crep, "20")]
    [InlineData(TypeMode.TwoPlayer, TypeCharacter.Player_2, TypeEnemy.Crep, "20")]
    [InlineData(TypeMode.OnePlayer, TypeCharacter.Enemy, TypeEnemy.Crep, "12.5")]
    [InlineData(TypeMode.OnePlayer, TypeCharacter.Enemy, TypeEnemy.Boss, "80")]
    public void A_fighter_starts_at_full_health_for_its_side_and_shows_it(TypeMode mode, TypeCharacter side, TypeEnemy typeEnemy, string expected)
    {
        using var arena = new Arena(mode);
        // The mode and the health settings have to be in place before the fighter is spawned,
        // because its starting health is what is being checked.
        VariableSystem.TypeMode = mode;
        VariableSystem.HealthPlayerPlus = 33f;
        VariableSystem.HealthEnemyPlus = 12.5f;
        VariableSystem.HealthBossPlus = 80f;

        var fighter = arena.Fighter(side, 0f, typeEnemy);

        // Parsed with the invariant culture, so "12.5" means the same on a machine that writes
        // decimals with a comma.
        Assert.Equal(float.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), fighter.health);
        Assert.Equal(fighter.health, fighter.maxHealth);
        Assert.Equal(expected, fighter.Display().txthealth!.Text);
    }

    /// <summary>
    /// Follows the one-player win from the last hit to the callouts. The list comparison also fixes
    /// their order: the reward first, then the win panel with a delay of 1, then the empty boss
    /// bar.
    /// </summary>
    [Fact]
    public void An_enemy_at_1_health_hit_by_3_falls_apart_and_the_player_wins_the_level_reward_and_the_panel()
    {
        using var arena = new Arena();
        using var match = new RecordingMatch();
        arena.Fighter(TypeCharacter.Player, PlayerX);
        var enemy = arena.Fighter(TypeCharacter.Enemy, EnemyX);
        enemy.health = 1f;

        enemy.TakeDamage(3f, false);

        // Health stops at zero: 1 - 3 would be -2.
        Assert.Equal(0f, enemy.health);
        Assert.True(enemy.isDie);
        // The number tells the force of the hit and not the health lost: 3 x 10 gives "-30",
        // although just 1 was left to take.
        Assert.Equal("-30", Assert.Single(enemy.DamageNumbers()).Text);
        Assert.Equal(0f, enemy.Display().bar!.FillAmount);
        Assert.False(enemy.BarShown());
        Assert.Equal(0.5f, arena.Runtime.Time.TimeScale);
        // OfType drops the null entries of parts that have no hinge, so the check below runs over
        // real joints. Disabled hinges are what lets the body fall apart.
        var joints = enemy.GetComponent<PlayerControls>()!.listBody.Select(part => part.hingeJoint2D).OfType<Engine.Physics.HingeJoint2D>();
        Assert.All(joints, joint => Assert.False(joint.Enabled));
        Assert.Equal(TypeCharacter.Player, VariableSystem.CharacterWin);
        Assert.Equal(["SetGift", "ShowWin(1)", "UpdateHealthBarBoss(0)"], match.Calls);
    }

    /// <summary>
    /// CountDie belongs to the level held in LevelDie. Four deaths on level 7 count 1 to 4, and the
    /// first on level 8 starts again at 1. The upgrade panel comes at exactly 3, not from 3
    /// onwards, so the fourth death offers the revival again.
    /// </summary>
    [Fact]
    public void Dying_again_on_one_level_offers_a_revival_the_upgrade_only_at_the_third_death_and_a_new_level_counts_afresh()
    {
        using var arena = new Arena();
        using var match = new RecordingMatch();
        arena.Fighter(TypeCharacter.Enemy, EnemyX);
        PlayerProperties? player = null;
        var deaths = new List<(int CountDie, string Calls)>();
        void Die()
        {
            // In one-player mode a downed fighter makes further hits count for nothing, so the
            // dead player is removed and a fresh one takes the next blow.
            if (player is not null) arena.Runtime.Destroy(player.GameObject);
            player = arena.Fighter(TypeCharacter.Player, PlayerX);
            // Cleared after the spawn and before the hit, so the recorded text holds the callouts
            // of this death alone.
            match.Calls.Clear();
            player.TakeDamage(-1f, false);
            deaths.Add((VariableSystem.CountDie, string.Join(", ", match.Calls)));
        }

        VariableSystem.LevelCurrentIngame = 7;
        for (var i = 0; i < 4; i++) Die();
        VariableSystem.LevelCurrentIngame = 8;
        Die();

        Assert.Equal(
        [
            (1, "ShowRevival"),
            (2, "ShowRevival"),
            (3, "HideBackHomeInPanelGeneral, ShowPanelUpgradeCharacter"),
            (4, "ShowRevival"),
            (1, "ShowRevival"),
        ], deaths);
        Assert.Equal(8, VariableSystem.LevelDie);
        Assert.Equal(TypeCharacter.Enemy, VariableSystem.CharacterWin);
    }

    /// <summary>
    /// With 13.5 health left, -1 is replaced by 13.5 before it is used, so the number reads "-135"
    /// and not "10". The rule is the same for both sides.
    /// </summary>
    [Theory]
    [InlineData(TypeCharacter.Enemy)]
    [InlineData(TypeCharacter.Player)]
    public void A_hit_of_minus_1_takes_all_that_is_left(TypeCharacter side)
    {
        using var arena = new Arena();
        var player = arena.Fighter(TypeCharacter.Player, PlayerX);
        var enemy = arena.Fighter(TypeCharacter.Enemy, EnemyX);
        var fighter = side == TypeCharacter.Player ? player : enemy;
        fighter.health = 13.5f;

        fighter.TakeDamage(-1f, false);

        Assert.Equal(0f, fighter.health);
        Assert.True(fighter.isDie);
        Assert.Equal("-135", Assert.Single(fighter.DamageNumbers()).Text);
    }

    /// <summary>
    /// Both flags are needed to spare a fighter; either one alone leaves the hit at full strength.
    /// The -1 row shows that the protection also covers the hit that takes everything. A spared hit
    /// still raises a number, "-0".
    /// </summary>
    [Theory]
    [InlineData(true, true, 2.5f, 0f, "-0")]
    [InlineData(true, true, -1f, 0f, "-0")]
    [InlineData(false, true, 2.5f, 2.5f, "-25")]
    [InlineData(true, false, 2.5f, 2.5f, "-25")]
    public void Only_the_video_mode_with_no_deaths_spares_the_fighters(bool isVideo, bool isNoDie, float damage, float expectedLoss, string expectedNumber)
    {
        using var arena = new Arena();
        VariableSystem.IsVideo = isVideo;
        VariableSystem.IsNoDie = isNoDie;
        arena.Fighter(TypeCharacter.Player, PlayerX);
        var enemy = arena.Fighter(TypeCharacter.Enemy, EnemyX);
        var full = enemy.health;

        enemy.TakeDamage(damage, false);

        Assert.Equal(expectedLoss, full - enemy.health);
        Assert.Equal(expectedNumber, Assert.Single(enemy.DamageNumbers()).Text);
    }

    [Theory]
    [InlineData(GameStatus.None)]
    [InlineData(GameStatus.Win)]
    [InlineData(GameStatus.Lose)]
    [InlineData(GameStatus.Pause)]
    [InlineData(GameStatus.Finish)]
    public void Hits_outside_play_change_nothing(GameStatus status)
    {
        using var arena = new Arena();
        using var match = new RecordingMatch();
        var player = arena.Fighter(TypeCharacter.Player, PlayerX);
        var enemy = arena.Fighter(TypeCharacter.Enemy, EnemyX);
        // Set after the spawns, so both fighters are whole and ready and the status is all that
        // stops the hits.
        arena.Match.gameStatus = status;

        // A deadly hit on one side and an ordinary one on the other, so neither kind gets through.
        // CharacterWin staying at All means that no winner was named.
        enemy.TakeDamage(-1f, true);
        player.TakeDamage(5f, false);

        Assert.Equal(enemy.maxHealth, enemy.health);
        Assert.Equal(player.maxHealth, player.health);
        Assert.False(enemy.isDie);
        Assert.Empty(enemy.DamageNumbers());
        Assert.Empty(player.DamageNumbers());
        Assert.Empty(match.Calls);
        Assert.Equal(TypeCharacter.All, VariableSystem.CharacterWin);
    }

    [Fact]
    public void Once_a_one_player_fighter_is_down_hits_on_either_are_ignored()
    {
        using var arena = new Arena();
        using var match = new RecordingMatch();
        var player = arena.Fighter(TypeCharacter.Player, PlayerX);
        var enemy = arena.Fighter(TypeCharacter.Enemy, EnemyX);
        enemy.TakeDamage(-1f, false);
        // Drops the callouts of the enemy's death, so the empty list at the end speaks for the two
        // later hits.
        match.Calls.Clear();

        player.TakeDamage(3f, false);
        enemy.TakeDamage(3f, false);

        Assert.Equal(player.maxHealth, player.health);
        Assert.Equal(0f, enemy.health);
        Assert.Empty(player.DamageNumbers());
        Assert.Empty(match.Calls);
    }

    [Fact]
    public void In_one_player_mode_the_enemys_hits_move_the_boss_bar_and_the_players_do_not()
    {
        using var arena = new Arena();
        using var match = new RecordingMatch();
        var player = arena.Fighter(TypeCharacter.Player, PlayerX);
        var enemy = arena.Fighter(TypeCharacter.Enemy, EnemyX);

        // The enemy has 30 health here, so a hit of 3 leaves 27 / 30 = 0.9. The player's equal hit
        // must add no second call.
        enemy.TakeDamage(3f, false);
        player.TakeDamage(3f, false);

        Assert.Equal(["UpdateHealthBarBoss(0.9)"], match.Calls);
        Assert.Equal(0.9f, enemy.Display().bar!.FillAmount, 4);
    }

    [Theory]
    [InlineData(TypeCharacter.Player, TypeCharacter.Player_2)]
    [InlineData(TypeCharacter.Player_2, TypeCharacter.Player)]
    public void A_two_player_death_names_the_other_side_the_winner_and_leaves_the_revival_record_alone(TypeCharacter loser, TypeCharacter winner)
    {
        using var arena = new Arena(TypeMode.TwoPlayer);
        using var match = new RecordingMatch();
        VariableSystem.TypeMode = TypeMode.TwoPlayer;
        VariableSystem.LevelCurrentIngame = 7;
        // Looks like a third death about to happen on level 7, with a revival pending. If the
        // one-player rules ran here, CountDie would become 3 and the first hit would use up
        // IsRevival.
        VariableSystem.LevelDie = 7;
        VariableSystem.CountDie = 2;
        VariableSystem.IsRevival = true;
        var first = arena.Fighter(TypeCharacter.Player, PlayerX);
        var second = arena.Fighter(TypeCharacter.Player_2, EnemyX);
        var (fighter, other) = loser == TypeCharacter.Player ? (first, second) : (second, first);

        // A hit that does not kill comes first, to show that two-player mode sends nothing to the
        // boss bar. The single callout in the list is then the win panel, with no delay.
        fighter.TakeDamage(3f, false);
        fighter.TakeDamage(-1f, false);

        Assert.True(fighter.isDie);
        Assert.Equal(winner, VariableSystem.CharacterWin);
        Assert.Equal(["ShowWin(0)"], match.Calls);
        Assert.False(fighter.Display().txtPlayerName!.GameObject.ActiveSelf);
        Assert.True(other.Display().txtPlayerName!.GameObject.ActiveSelf);
        Assert.Equal(2, VariableSystem.CountDie);
        Assert.Equal(7, VariableSystem.LevelDie);
        Assert.True(VariableSystem.IsRevival);
    }

    /// <summary>
    /// IsRevival is spent by the first hit on the player, which does no damage itself and starts
    /// the protected time. Hits on the enemy neither spend it nor are weakened by it.
    /// </summary>
    [Fact]
    public void After_a_revival_the_players_first_hit_opens_two_seconds_without_damage()
    {
        using var arena = new Arena();
        var player = arena.Fighter(TypeCharacter.Player, PlayerX);
        var enemy = arena.Fighter(TypeCharacter.Enemy, EnemyX);
        VariableSystem.IsRevival = true;
        var full = player.health;

        enemy.TakeDamage(1f, false);
        Assert.Equal(enemy.maxHealth - 1f, enemy.health);
        Assert.True(VariableSystem.IsRevival);

        player.TakeDamage(3f, false);
        Assert.Equal(full, player.health);
        Assert.False(VariableSystem.IsRevival);
        Assert.Empty(player.DamageNumbers());

        // At 50 steps a second, 95 steps are 1.9 s and the 10 below bring it to 2.1 s, one hit on
        // either side of the limit. The refused hit at 1.9 s must not start the time again, or the
        // last one would be refused too.
        arena.Steps(95);
        player.TakeDamage(3f, false);
        Assert.Equal(full, player.health);

        arena.Steps(10);
        player.TakeDamage(3f, false);
        Assert.Equal(full - 3f, player.health);
    }
}
