/*
 * Drops fighters on a hazard slab and measures health lost and upward speed to pin down when it
 * hurts, when it bounces and when it does neither. A contact uses the hazard up for about a second
 * for both fighters together, so the tests depend on step counts: at 0.02 s a step, 40 steps stay
 * inside that second and 100 go well past it.
 */
using Kestrova.Dev;
using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Game.Tests.gameplay.weapon;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.map;

public class GroundDieTests
{
    private const float Damage = 3f;

    /// <summary>One hazard slab with its top at y = 0 under the whole match.</summary>
    private static void Hazard(Arena arena, bool hurts, bool bounces) =>
        arena.Place(kit => kit.Hazard("Hazard", new Vector2(0f, -2f), new Vector2(60f, 4f), ArenaPieces.Look, hurts, bounces, Damage));

    /// <summary>
    /// Counts from full health, so it is the damage taken only while nothing heals the fighter or
    /// changes its maximum.
    /// </summary>
    private static float Lost(PlayerControls fighter) => fighter.playerProperties!.maxHealth - fighter.playerProperties.health;

    /// <summary>The highest upward speed of a fighter's control part over some steps.</summary>
    private static float Rise(Arena arena, PlayerControls fighter, int steps)
    {
        // The lowest float lets a fighter that falls all the while report its negative speed;
        // starting from 0 would hide it.
        var fastest = float.MinValue;
        for (var step = 0; step < steps; step++)
        {
            arena.Steps(1);
            fastest = MathF.Max(fastest, fighter.Hand().Velocity.Y);
        }
        return fastest;
    }

    [Fact]
    public void Two_fighters_on_one_hazard_the_first_contact_hurts_and_the_second_within_the_second_does_not()
    {
        using var arena = new Arena();
        Hazard(arena, hurts: true, bounces: false);
        var first = arena.Spawn(TypeCharacter.Player, -3f);
        var second = DevArena.Spawn(arena.Runtime, TypeCharacter.Enemy, new Vector2(3f, 0.6f)); // lands a few steps later

        arena.Steps(40);
        // Exactly one hit in 0.8 seconds, although the first fighter is not moved off the slab.
        Assert.Equal(Damage, Lost(first));
        Assert.Equal(0f, Lost(second));

        second.TakeForce(1500f, Vector2.UnitY, ForceMode2D.Force); // up, and down again once the hazard is armed
        arena.Steps(100);
        // At least one hit, since two seconds leave room for more than one landing.
        Assert.True(Lost(second) >= Damage);
    }

    [Fact]
    public void A_hazard_that_only_bounces_hurts_no_one()
    {
        using var arena = new Arena();
        Hazard(arena, hurts: false, bounces: true);
        var fighter = arena.Spawn(TypeCharacter.Player, 0f);

        Assert.True(Rise(arena, fighter, 10) > 5f);
        // Three more seconds give the fighter time to come down and touch the slab again, so later
        // contacts are covered too.
        arena.Steps(150);

        Assert.Equal(0f, Lost(fighter));
    }

    [Fact]
    public void A_hazard_bounces_at_most_once_a_second_whichever_fighter_stays_on_it()
    {
        using var arena = new Arena();
        Hazard(arena, hurts: false, bounces: true);
        var first = arena.Spawn(TypeCharacter.Player, -4f);
        // The first fighter has to use up the bounce before the second is spawned, or the second
        // would get it. The next checks then cover about 0.2 to 0.8 s and 0.8 to 1.6 s, on either
        // side of the moment the hazard is armed again.
        Assert.True(Rise(arena, first, 10) > 5f);
        var second = DevArena.Spawn(arena.Runtime, TypeCharacter.Enemy, new Vector2(4f, 0.3f));

        Assert.True(Rise(arena, second, 30) < 1f); // landed and stood inside the first fighter's second
        Assert.True(Rise(arena, second, 40) > 5f); // the hazard is armed again and the second is on it
    }

    [Fact]
    public void In_the_video_modes_no_die_a_hazard_hurts_no_one_and_hurts_again_once_the_switch_is_off()
    {
        using var arena = new Arena();
        Hazard(arena, hurts: true, bounces: false);
        var fighter = arena.Spawn(TypeCharacter.Player, 0f);
        VariableSystem.IsVideo = true;
        VariableSystem.IsNoDie = true;

        arena.Steps(40);
        Assert.Equal(0f, Lost(fighter));

        // IsVideo stays on, so the damage that follows depends on IsNoDie alone.
        VariableSystem.IsNoDie = false;
        // The throw makes the fighter leave the slab and land on it anew.
        fighter.TakeForce(1500f, Vector2.UnitY, ForceMode2D.Force);
        arena.Steps(100);
        Assert.True(Lost(fighter) >= Damage);
    }

    [Fact]
    public void Nothing_happens_on_a_hazard_while_the_match_is_not_being_played()
    {
        using var arena = new Arena();
        // Paused before the hazard and the fighter exist, so even the first contact falls outside
        // play.
        arena.Match.gameStatus = GameStatus.Pause;
        Hazard(arena, hurts: true, bounces: true);
        var fighter = arena.Spawn(TypeCharacter.Player, 0f);

        Assert.True(Rise(arena, fighter, 40) < 1f);
        // No step runs after this, so the loss read next is still that of the paused steps.
        arena.Match.gameStatus = GameStatus.Playing;
        Assert.Equal(0f, Lost(fighter));
    }
}
