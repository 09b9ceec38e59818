/*
 * Plays one simulated minute of a fight between the computer's fighter and an idle one, then
 * checks that the computer came close in time, jumped and landed enough hits. The duel supplies
 * the match and steps it frame by frame; the callback run after each frame compares the fighters
 * with their state one frame earlier and gathers the counts that are judged at the end.
 */
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

/// <summary>A minute of a walled match between the computer and a player who never touches the stick.</summary>
public class EnemyMatchTests
{
    private const float ArenaHalfWidth = 12f;
    private const float WeaponReach = 2.5f;

    [Fact]
    public void Against_an_idle_player_the_enemy_closes_in_jumps_and_lands_hits()
    {
        using var duel = new EnemyDuel(playerX: -4f, enemyX: 4f);
        // Each wall is 2 wide and centred 1 beyond the half width, so the inner faces stand at -12
        // and 12.
        duel.Block(new Vector2(-ArenaHalfWidth - 1f, 10f), new Vector2(2f, 20f));
        duel.Block(new Vector2(ArenaHalfWidth + 1f, 10f), new Vector2(2f, 20f));
        duel.Frames(1);
        // A player who cannot fall, so the whole minute is fought.
        var player = duel.Player.playerProperties!;
        player.health = player.maxHealth = 1_000_000f;

        // NaN means not yet within reach. Each comparison with NaN is false, so an enemy that
        // never closes in also fails the check against 15.
        var closeAt = float.NaN;
        var (jumps, hits, wasJumping, health) = (0, 0, false, player.health);
        duel.Watch(60f, () =>
        {
            var gap = MathF.Abs(Hip(duel.Player).X - Hip(duel.Enemy).X);
            if (float.IsNaN(closeAt) && gap < WeaponReach) closeAt = duel.Now;
            // Only the change from false to true counts, so a jump that lasts many frames adds
            // one.
            if (duel.Enemy.isJump && !wasJumping) jumps++;
            wasJumping = duel.Enemy.isJump;
            if (player.health < health) hits++;
            health = player.health;
            Assert.True(float.IsFinite(Hip(duel.Enemy).Y) && Hip(duel.Enemy).Y > -1f, $"the enemy left the arena at {duel.Now}");
        });

        Assert.True(closeAt < 15f, $"the enemy came within reach only at {closeAt}");
        Assert.True(jumps >= 3, $"the enemy jumped {jumps} times");
        Assert.True(hits >= 5, $"the enemy landed {hits} hits");
    }

    private static Vector2 Hip(PlayerControls fighter) => fighter.listBody[PlayerControls.HipIndex].Transform.Position;
}
