/*
 * Checks the computer-driven fighter, which plays by pressing a virtual stick and arming a skill.
 * After a start delay it runs through phases, a walk alternating with a hold or a walk with jumps,
 * and each phase sets flags that the actions read frame by frame. EnemyDuel sets up the two
 * fighters, and its Watch calls back while time runs, so tests can record when flags change.
 * Leaving play stops the cycle until StartRandomAction is called again. Some tests use
 * ActionsWithoutCycle to set the flags themselves without phases interfering.
 */
using Kestrova.Game.Tests.gameplay.weapon;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

public class EnemyControlsTests
{
    // One frame of the headless loop, plus a little for float sums of frame times.
    private const float Frame = 0.025f;

    /// <summary>
    /// How long each phase should last, looked up by the phase that is ending.
    /// </summary>
    private static readonly Dictionary<int, float> PhaseLength = new()
    {
        [EnemyControls.PhaseWalk] = EnemyControls.WalkSeconds,
        [EnemyControls.PhaseHold] = EnemyControls.HoldSeconds,
        [EnemyControls.PhaseWalkAndJump] = EnemyControls.WalkAndJumpSeconds,
    };

    private sealed record Phase(float Start, int Id, bool Move, bool Jump, bool UseSkill);

    /// <summary>Every change of phase while the duel runs for this long, with the flags it set.</summary>
    private static List<Phase> Phases(EnemyDuel duel, float seconds)
    {
        var phases = new List<Phase>();
        // Starting from the phase already set means that only changes are recorded, with the flags
        // as they stand on the frame of the change.
        var current = duel.Ai.idSkill;
        duel.Watch(seconds, () =>
        {
            if (duel.Ai.idSkill == current) return;
            current = duel.Ai.idSkill;
            phases.Add(new Phase(duel.Now, current, duel.Ai.isMove, duel.Ai.isJump, duel.Ai.isUseSkill));
        });
        return phases;
    }

    /// <summary>Walks alternate with holds or walk-and-jumps, each lasting its own time.</summary>
    private static void AssertCycle(List<Phase> phases)
    {
        // A phase's length is the time until the next one starts, so the last recorded phase has
        // no length to check.
        for (var i = 1; i < phases.Count; i++)
        {
            var (before, after) = (phases[i - 1], phases[i]);
            Assert.True(before.Id == EnemyControls.PhaseWalk ? after.Id != EnemyControls.PhaseWalk : after.Id == EnemyControls.PhaseWalk,
                $"phase {after.Id} followed phase {before.Id} at {after.Start}");
            Assert.Equal(PhaseLength[before.Id], after.Start - before.Start, Frame);
        }
        foreach (var phase in phases)
        {
            var expected = phase.Id switch
            {
                EnemyControls.PhaseWalk => (move: true, jump: false),
                EnemyControls.PhaseWalkAndJump => (move: true, jump: true),
                _ => (move: false, jump: false),
            };
            Assert.Equal(expected, (phase.Move, phase.Jump));
            // A hold counts the skill as already in use, so the timer cannot arm it during that
            // phase.
            if (phase.Id == EnemyControls.PhaseHold) Assert.True(phase.UseSkill, "a hold blocks the skill timer");
        }
    }

    [Fact]
    public void During_the_tutorial_the_enemy_neither_moves_nor_fires_and_acts_on_the_next_frame_once_it_is_finished()
    {
        using var duel = new EnemyDuel(tutorialDone: false, enemyWeapon: NameWeapon.Gun);
        duel.Frames(1);
        var gun = duel.Enemy.playerSkills!.gun!;
        var start = EnemyDuel.Hand(duel.Enemy).X;

        // Ten seconds is ample time for an enemy that ignored the tutorial to press the stick or
        // shoot.
        duel.Watch(10f, () =>
        {
            Assert.False(duel.Knob.isTouch, $"the stick was pressed at {duel.Now}");
            Assert.Equal(0, gun.countBullet);
        });
        // The hand may sway a little as the ragdoll settles, so only a shift beyond 0.3 counts as
        // moving.
        Assert.Equal(start, EnemyDuel.Hand(duel.Enemy).X, 0.3f);
        Assert.Empty(duel.Arena.Bullets());

        VariableSystem.TutorialGamePlay = true;
        duel.Frames(1);
        Assert.True(duel.Knob.isTouch);
        Assert.True(duel.Knob.h < 0f, "the stick points at the player, on the left");
    }

    [Fact]
    public void The_cycle_starts_a_moment_after_the_fighter_appears_and_alternates_walks_with_holds_or_walk_and_jumps()
    {
        using var duel = new EnemyDuel(playerX: -10f, enemyX: 10f);
        var phases = Phases(duel, 40f);

        // The first change may come up to three frames late, but never before the delay is over.
        Assert.InRange(phases[0].Start, EnemyControls.StartDelaySeconds, EnemyControls.StartDelaySeconds + 3f * Frame);
        Assert.NotEqual(EnemyControls.PhaseWalk, phases[0].Id);
        AssertCycle(phases);
        // Forty seconds must show both kinds of phase that can follow a walk; otherwise the
        // alternation check could pass on one kind alone.
        Assert.Contains(phases, p => p.Id == EnemyControls.PhaseHold);
        Assert.Contains(phases, p => p.Id == EnemyControls.PhaseWalkAndJump);
    }

    [Fact]
    public void Walking_holds_the_stick_down_pointed_straight_at_the_player_and_closes_in()
    {
        using var duel = new EnemyDuel(playerX: -6f, enemyX: 6f);
        // Waits for a walk whose actions are already running and fails if none comes within 6
        // seconds.
        Assert.True(duel.RunUntil(() => duel.Ai is { idSkill: EnemyControls.PhaseWalk, isMove: true, isClassifyAction: true }, 6f));
        var gap = Vector2.Distance(EnemyDuel.Hand(duel.Player), EnemyDuel.Hand(duel.Enemy));

        duel.Frames(40);
        var expected = Vector2.Normalize(EnemyDuel.Hand(duel.Player) - EnemyDuel.Hand(duel.Enemy));
        Assert.True(duel.Knob.isTouch);
        Assert.False(duel.Knob.isTouchEnd);
        Assert.Equal(expected.X, duel.Knob.h, 0.05f);
        Assert.Equal(expected.Y, duel.Knob.v, 0.05f);
        // The stick's angle is measured from straight up and grows to the right, hence h before v:
        // up is 0, right is 90 and left is -90.
        Assert.Equal(MathHelper.ToDegrees(MathF.Atan2(duel.Knob.h, duel.Knob.v)), duel.Knob.angle, 0.01f);
        Assert.True(Vector2.Distance(EnemyDuel.Hand(duel.Player), EnemyDuel.Hand(duel.Enemy)) < gap - 1f, "the enemy walked at the player");
    }

    [Fact]
    public void A_player_straight_above_makes_the_walk_charge_jumps()
    {
        using var duel = new EnemyDuel(playerX: 0f, enemyX: 0f, playerY: 8f);
        // The block lies just below the player's starting height and keeps it overhead while the
        // enemy walks.
        duel.Block(new Vector2(0f, 7.75f), new Vector2(3f, 0.5f));
        Assert.True(duel.RunUntil(() => duel.Ai is { idSkill: EnemyControls.PhaseWalk, isMove: true, isClassifyAction: true }, 6f));

        var charged = false;
        duel.Watch(1f, () => charged |= duel.Enemy.timeCountJump > 0f);
        Assert.Equal(EnemyControls.PhaseWalk, duel.Ai.idSkill);
        // The jump flag is off, so the charge can only come from the stick pointing up during a
        // plain walk.
        Assert.False(duel.Ai.isJump);
        Assert.True(duel.Knob.v > 0.9f, $"the stick should point up (v {duel.Knob.v})");
        Assert.True(charged, "pointing the stick up charges a jump");
    }

    /// <summary>
    /// A positive offset puts the player on the right, where the tilt is negative; on the left it
    /// is positive. With the player level with the enemy the range narrows to 5 degrees either way.
    /// </summary>
    [Theory]
    [InlineData(5f, -30f, 0f)]
    [InlineData(-5f, 0f, 30f)]
    [InlineData(0f, -5f, 5f)]
    public void A_jump_leans_toward_the_player_by_a_tilt_drawn_from_its_side_s_range(float playerOffset, float min, float max)
    {
        using var duel = new EnemyDuel();
        duel.Frames(1);
        var ai = duel.Ai;
        ai.isMove = ai.isJump = true;
        var drawn = new List<float>();
        for (var i = 0; i < 300; i++)
        {
            ai.posEnemy = new Vector2(1f, 2f);
            ai.posPlayer = ai.posEnemy + new Vector2(playerOffset, 0f);
            // Raising this flag asks for a new tilt, and Jump must clear it once it has drawn one.
            ai.isRandomAngleJump = true;
            ai.Jump();
            drawn.Add(ai.angleJump);
            // Zero tilt means straight up, which is 90 degrees in the usual measure. A tilt of -30
            // gives 60 degrees, so h = 0.5 and v = 0.87, leaning right.
            var lean = MathHelper.ToRadians(ai.angleJump + 90f);
            Assert.Equal(MathF.Cos(lean), duel.Knob.h, 1e-4f);
            Assert.Equal(MathF.Sin(lean), duel.Knob.v, 1e-4f);
            Assert.False(ai.isRandomAngleJump);
        }

        Assert.All(drawn, angle => Assert.InRange(angle, min, max));
        var spread = max - min;
        // Checks that the draws come within a tenth of the range from both ends. With 300 even
        // draws, missing one of those ends by chance has odds of about 0.9 to the power 300,
        // practically none.
        Assert.True(drawn.Min() < min + spread * 0.1f && drawn.Max() > max - spread * 0.1f, "the tilt covers its whole range");
    }

    /// <summary>The cycle is stopped by a pause, then the actions alone are let run again.</summary>
    private static EnemyDuel ActionsWithoutCycle(NameWeapon enemyWeapon = NameWeapon.Shield)
    {
        var duel = new EnemyDuel(playerX: -12f, enemyX: 12f, enemyWeapon: enemyWeapon);
        duel.Seconds(EnemyControls.StartDelaySeconds + 0.1f);
        // The component must see the pause for one frame to drop its cycle. Going back to play
        // does not restart it, so the flag set below runs the actions with no phase to change
        // them.
        duel.Arena.Match.gameStatus = GameStatus.Pause;
        duel.Frames(1);
        duel.Arena.Match.gameStatus = GameStatus.Playing;
        duel.Ai.isClassifyAction = true;
        return duel;
    }

    [Fact]
    public void While_jumping_the_tilt_is_kept_for_two_seconds_then_drawn_anew()
    {
        using var duel = ActionsWithoutCycle();
        duel.Ai.isMove = duel.Ai.isJump = true;
        var draws = new List<float>();
        // NaN differs from every number, so the first frame always counts as a draw. With a new
        // tilt every two seconds, seven seconds give draws near 0, 2, 4 and 6.
        var last = float.NaN;
        duel.Watch(7f, () =>
        {
            if (duel.Ai.angleJump != last) draws.Add(duel.Now);
            last = duel.Ai.angleJump;
        });

        Assert.Equal(4, draws.Count);
        for (var i = 1; i < draws.Count; i++) Assert.Equal(EnemyControls.JumpTiltRedrawSeconds, draws[i] - draws[i - 1], 2f * Frame);
    }

    [Fact]
    public void The_skill_fires_two_seconds_after_it_is_armed_and_is_armed_again_every_four_seconds()
    {
        using var duel = ActionsWithoutCycle(NameWeapon.Gun);
        var gun = duel.Enemy.playerSkills!.gun!;
        var armed = new List<float>();
        var fired = new List<float>();
        // Arming is counted when the flag goes up and firing when the bullet count grows, both
        // from the state at the start of the watch.
        var (wasArmed, shots) = (duel.Ai.isUseSkill, gun.countBullet);
        duel.Watch(15f, () =>
        {
            if (duel.Ai.isUseSkill && !wasArmed) armed.Add(duel.Now);
            if (gun.countBullet > shots) fired.Add(duel.Now);
            (wasArmed, shots) = (duel.Ai.isUseSkill, gun.countBullet);
        });

        // Armings fall near 0, 4, 8 and 12 s and their shots two seconds later, the last near 14,
        // so the 15 seconds hold four complete pairs.
        Assert.Equal(4, armed.Count);
        Assert.Equal(armed.Count, fired.Count);
        for (var i = 0; i < armed.Count; i++)
        {
            Assert.Equal(duel.Ai.timeDelayUseSkill, fired[i] - armed[i], Frame);
            if (i > 0) Assert.Equal(duel.Ai.timeLoadUseSkill, armed[i] - armed[i - 1], 2f * Frame);
        }
    }

    [Fact]
    public void An_armed_skill_does_not_fire_once_the_match_is_no_longer_playing()
    {
        using var duel = ActionsWithoutCycle(NameWeapon.Gun);
        duel.Frames(1);
        Assert.True(duel.Ai.isUseSkill);
        duel.Arena.Match.gameStatus = GameStatus.Win;
        // Three seconds outlast the two-second delay of the skill already armed, so its shot would
        // have come by now.
        duel.Seconds(3f);
        Assert.Equal(0, duel.Enemy.playerSkills!.gun!.countBullet);
        Assert.Empty(duel.Arena.Bullets());
    }

    [Fact]
    public void Leaving_play_lifts_the_stick_and_stops_everything_until_the_cycle_is_started_again()
    {
        using var duel = new EnemyDuel(playerX: -10f, enemyX: 10f);
        Assert.True(duel.RunUntil(() => duel.Ai is { isClassifyAction: true, isMove: true } && duel.Knob.isTouch, 6f));

        duel.Arena.Match.gameStatus = GameStatus.Pause;
        duel.Frames(1);
        Assert.False(duel.Knob.isTouch);
        Assert.True(duel.Knob.isTouchEnd);
        // The fighter's own direction must be cleared along with the stick, or it would go on
        // steering by the last input.
        Assert.Equal((0f, 0f), (duel.Enemy.xDir, duel.Enemy.yDir));
        Assert.False(duel.Ai.isClassifyAction || duel.Ai.isRandomActionClassification || duel.Ai.isMove || duel.Ai.isJump || duel.Ai.isUseSkill);

        // Back in play, the enemy stays still through the steps its cycle had left pending.
        duel.Arena.Match.gameStatus = GameStatus.Playing;
        var phase = duel.Ai.idSkill;
        duel.Watch(5f, () =>
        {
            Assert.False(duel.Knob.isTouch);
            Assert.Equal(phase, duel.Ai.idSkill);
        });

        duel.Ai.StartRandomAction();
        // Stops just short of the full delay, and the 0.1 s after it passes the end, so a
        // restarted cycle must wait as long as the first one.
        duel.Seconds(EnemyControls.StartDelaySeconds - 0.05f);
        Assert.False(duel.Ai.isClassifyAction);
        duel.Seconds(0.1f);
        Assert.True(duel.Ai.isClassifyAction && duel.Ai.isRandomActionClassification);
        // The first phase may be a hold, and only then may the stick be up.
        Assert.True(duel.Knob.isTouch || duel.Ai.idSkill == EnemyControls.PhaseHold);
    }

    /// <summary>
    /// Two cycles running side by side would change phases off schedule, which AssertCycle catches
    /// by their order and length. The restart is tried both straight away and after a pause has
    /// stopped the first cycle.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_start_while_steps_are_pending_runs_one_cycle_and_one_skill_timer(bool suspendedFirst)
    {
        using var duel = new EnemyDuel(playerX: -10f, enemyX: 10f);
        duel.Seconds(EnemyControls.StartDelaySeconds + 0.05f);
        // The first phase's end and the skill's re-arm are still pending when the cycle is started again.
        if (suspendedFirst)
        {
            duel.Arena.Match.gameStatus = GameStatus.Pause;
            duel.Frames(1);
            duel.Arena.Match.gameStatus = GameStatus.Playing;
        }
        duel.Ai.StartRandomAction();
        duel.Seconds(EnemyControls.StartDelaySeconds + 0.05f);

        var armed = new List<float>();
        var wasArmed = duel.Ai.isUseSkill;
        var phases = new List<Phase>();
        var current = duel.Ai.idSkill;
        duel.Watch(20f, () =>
        {
            if (duel.Ai.isUseSkill && !wasArmed) armed.Add(duel.Now);
            wasArmed = duel.Ai.isUseSkill;
            if (duel.Ai.idSkill == current) return;
            current = duel.Ai.idSkill;
            phases.Add(new Phase(duel.Now, current, duel.Ai.isMove, duel.Ai.isJump, duel.Ai.isUseSkill));
        });

        Assert.True(phases.Count >= 5);
        AssertCycle(phases);
        // With an arming every four seconds, 20 seconds show at least four, even if the first had
        // come before the watch began.
        Assert.True(armed.Count >= 4, $"the skill was armed {armed.Count} times");
    }

    /// <summary>
    /// The player is on the left. Away from it means right (1, 0), unless ground close on the right
    /// alone blocks that, and then the stick points down (0, -1). Without a ceiling, or with no
    /// ground between the fighters, it keeps pointing at the player.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { -2f }, true, 1f, 0f)] // ground on the left, toward the player
    [InlineData(true, new[] { -4f }, true, 1f, 0f)] // ground toward the player, out of reach on either side
    [InlineData(true, new[] { -2f, 2f }, true, 1f, 0f)] // ground on both sides
    [InlineData(true, new[] { -4f, 2f }, true, 0f, -1f)] // ground on the right only
    [InlineData(false, new[] { -2f }, false, -1f, 0f)] // no ceiling: steer at the player
    [InlineData(true, new float[0], false, -1f, 0f)] // nothing toward the player
    public void Under_a_ceiling_with_ground_toward_the_player_the_stick_turns_away(bool ceiling, float[] walls, bool underCeiling, float h, float v)
    {
        using var duel = new EnemyDuel(playerX: -6f, enemyX: 0f, ground: false);
        duel.Frames(1);
        // The blocks are placed around the hand's actual position, so the distances in the rows
        // hold wherever the body has settled.
        var hand = EnemyDuel.Hand(duel.Enemy);
        if (ceiling) duel.Block(hand + new Vector2(0f, 2.2f), new Vector2(1.5f, 0.2f));
        foreach (var x in walls) duel.Block(hand + new Vector2(x, 0f), new Vector2(0.2f, 1.5f));
        duel.Ai.isClassifyAction = duel.Ai.isMove = true;

        duel.Frames(3);
        Assert.Equal(underCeiling, duel.Ai.isChangeRandomSkill);
        Assert.Equal(ceiling, duel.Ai.isCheckGroundTop);
        // Each row with walls has one on the left, between the fighters. The one 4 away still
        // counts here, though it is too far for the check beside the hand.
        Assert.Equal(walls.Length > 0, duel.Ai.isCheckGroundBettwenPlayerEnemy);
        Assert.True(duel.Knob.isTouch);
        // Steering at the player follows the hands, which are only roughly level.
        Assert.Equal(h, duel.Knob.h, 0.1f);
        Assert.Equal(v, duel.Knob.v, 0.1f);
        // Angle and stick must agree: right is 90 and down is 180, whose sine and cosine give back
        // h and v.
        var angle = MathHelper.ToRadians(duel.Knob.angle);
        Assert.Equal(duel.Knob.h, MathF.Sin(angle), 1e-4f);
        Assert.Equal(duel.Knob.v, MathF.Cos(angle), 1e-4f);
    }
}
