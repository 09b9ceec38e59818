/*
 * Lets a bot play the player's side of a level-1 match against the computer's fighter.
 * BotDriver.Install joins the bot to the match runtime, so each step of the match also lets it
 * act, and its choices show up on the player's own stick. One test judges the outcome for two
 * strengths, the other compares stick traces to show that the seed decides the play.
 */
using Kestrova.Engine.Core;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Player.Bot;

namespace Kestrova.Game.Tests.gameplay.player.bot;

public class PlayerBotTests
{
    /// <summary>
    /// The cases carry names, which Named turns back into skills; a name other than NewPlayer's
    /// gives GoodPlayer.
    /// </summary>
    public static TheoryData<string> Strengths => [BotSkill.NewPlayer.Name, BotSkill.GoodPlayer.Name];

    private static BotSkill Named(string name) => name == BotSkill.NewPlayer.Name ? BotSkill.NewPlayer : BotSkill.GoodPlayer;

    [Theory]
    [MemberData(nameof(Strengths))]
    public void Both_strengths_walk_up_to_the_computer_and_hurt_it_through_the_stick(string strength)
    {
        using var match = new Match(level: 1);
        BotDriver.Install(match.Runtime, new PlayerBot(Named(strength), seed: 7));
        var enemy = match.Second.playerProperties!;
        var startGap = Gap(match);
        var closest = startGap;
        var pressed = false;
        // Ends at the first damage to the enemy, at the player's death, or after 600 steps, which
        // are 12 s at 50 steps a second.
        for (var step = 0; step < 600 && enemy.health == enemy.maxHealth && !match.Player.playerProperties!.isDie; step++)
        {
            match.Steps(1);
            // The smallest gap is kept, since the fighters may have drifted apart again by the
            // last step.
            closest = MathF.Min(closest, Gap(match));
            pressed |= match.Player.analogicKnob!.isTouch;
        }
        Assert.True(pressed, "the bot never pressed the player's stick");
        Assert.True(closest < startGap - 10f, $"the gap only shrank from {startGap:0.0} to {closest:0.0}");
        Assert.True(enemy.health < enemy.maxHealth, $"the enemy still has all its {enemy.maxHealth} health after 12 s");
    }

    [Fact]
    public void The_same_seed_steers_the_same_match()
    {
        // Two separate matches must give the same text, so anything random outside the seed would
        // show up here.
        Assert.Equal(Play(seed: 3), Play(seed: 3));
        Assert.NotEqual(Play(seed: 3), Play(seed: 4));
    }

    /// <summary>The player's stick, frame by frame, over four seconds of a level-1 match.</summary>
    private static string Play(int seed)
    {
        using var match = new Match(level: 1);
        BotDriver.Install(match.Runtime, new PlayerBot(BotSkill.NewPlayer, seed));
        var stick = match.Player.analogicKnob!;
        var trace = new System.Text.StringBuilder();
        for (var step = 0; step < 200; step++)
        {
            match.Steps(1);
            // A free stick is written as "-", so letting go differs from holding the knob at the
            // centre.
            trace.Append(stick.isTouch ? $"{stick.h:0.00},{stick.v:0.00};" : "-;");
        }
        return trace.ToString();
    }

    private static float Gap(Match match) =>
        MathF.Abs(match.Player.hipPlayer!.Transform.Position.X - match.Second.hipPlayer!.Transform.Position.X);
}
