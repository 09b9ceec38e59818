using System.Diagnostics;
using Kestrova.Engine.Core;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using Xunit.Abstractions;

namespace Kestrova.Game.Tests.gameplay.uigameplay;

/// <summary>
/// A campaign played headless in one runtime, scene load after scene load: each match is fought a
/// moment with the stick moved at random and then decided, and the end-of-match panels are worked
/// through the handlers a click reaches (the dial and its break, Next, the revival and its break,
/// No thanks, the lose panel's break, Replay, an upgrade now and then). Balances may only fall by a
/// purchase, the campaign's level and the player's never go back, and live objects, routines and
/// the managed heap after a full collection do not grow from the warm-up to the end. The suite
/// plays a short campaign; KESTROVA_CAMPAIGN_SOAK=200 plays two hundred matches.
/// </summary>
public class CampaignSoakTests(ITestOutputHelper output)
{
    private static readonly int Matches = int.TryParse(Environment.GetEnvironmentVariable("KESTROVA_CAMPAIGN_SOAK"), out var n) ? n : 8;
    private const float Frame = Kestrova.Engine.Core.GameTime.PhysicsStepLength;

    // Where the figures are taken: after the warm-up (arenas painted, pools and caches filled) and at the end.
    private static int WarmUp => Math.Min(20, Matches / 2);

    private const int ObjectSlack = 40;
    private const int RoutineSlack = 20;
    private const long HeapSlackBytes = 24L << 20;

    private readonly Random _random = new(2026);
    private GameRuntime _runtime = null!;
    private HeadlessHost _host = null!;
    private string _spending = "";
    private int _loads;

    [Fact]
    public void A_campaign_through_the_panels_never_loses_what_was_earned_and_does_not_grow()
    {
        GameStatics.Reset();
        _runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(_runtime);
        VariableSystem.TutorialGamePlay = true;
        VariableSystem.TypeMode = TypeMode.OnePlayer;
        ((DesktopBreakNetwork)IAdNetwork.Current).AnswerPolicy = _ => _random.Next(3) == 0 ? AdOutcome.ClosedEarly : AdOutcome.Earned;
        _host = new HeadlessHost(_runtime, Frame);
        _runtime.Scenes.Loaded += _ => _loads++;
        PaintEveryArena();
        _runtime.Scenes.Load(GameplayScene.Name);
        _host.RunFrames(2);

        var outcomes = new Dictionary<string, int>();
        var clock = Stopwatch.StartNew();
        Figures? warm = null;
        for (var match = 1; match <= Matches; match++)
        {
            var before = Balances.Now();
            var outcome = PlayMatch();
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            Balances.Now().AssertNoLossFrom(before, _spending, match);
            Assert.Equal(0, _runtime.FailureCount);
            if (match == WarmUp) warm = Figures.Take(_runtime);
        }
        var end = Figures.Take(_runtime);
        output.WriteLine($"{Matches} matches in {clock.Elapsed.TotalSeconds:0.0} s: {string.Join(", ", outcomes.Select(o => $"{o.Key} {o.Value}"))}; " +
            $"reached level {VariableSystem.LevelCurrentIngame}, player level {VariableSystem.Level}, {VariableSystem.StoreCoin} coins");
        output.WriteLine($"after match {WarmUp}: {warm}");
        output.WriteLine($"after match {Matches}: {end}");
        Assert.True(end.Objects <= warm!.Objects + ObjectSlack, $"live objects grew from {warm.Objects} to {end.Objects}");
        Assert.True(end.Routines <= warm.Routines + RoutineSlack, $"routines grew from {warm.Routines} to {end.Routines}");
        Assert.True(end.HeapBytes <= warm.HeapBytes + HeapSlackBytes, $"the heap grew from {warm.HeapBytes} to {end.HeapBytes} bytes");
    }

    // Each arena's pictures are painted the first time a copy is made and kept for the process, so a
    // campaign's heap grows until it has seen them all (level 60). They are painted first here, so
    // that what is measured is the campaign's own.
    private void PaintEveryArena()
    {
        foreach (var name in Kestrova.Content.Maps.MapCatalogue.Names)
            _runtime.Destroy(_runtime.Instantiate(_runtime.Assets.Load<GameObject>(Kestrova.Content.Maps.MapCatalogue.PathOf(name))!));
        _host.RunFrames(1);
    }

    /// <summary>One match from its scene load to the press that loads the next one.</summary>
    private string PlayMatch()
    {
        _spending = "";
        var scene = _loads;
        var outcome = "";
        while (_loads == scene)
        {
            Fight(_random.NextSingle() * 1.5f + 0.3f);
            var match = MapController.instance!;
            var screen = UIGameplayManager.instance!;
            // The fight may have decided itself; otherwise a draw decides it.
            var playerDown = match.player!.playerProperties!.isDie;
            var enemyDown = match.player_2!.playerProperties!.isDie;
            if (enemyDown || (!playerDown && _random.Next(5) < 3))
            {
                Kill(match.player_2);
                Seconds(2.2f);
                outcome = "won";
                Win(screen);
            }
            else
            {
                Kill(match.player);
                if (!match.player.playerProperties.isDie)
                {
                    // Just revived: the first hit opens the grace window and does no harm.
                    Seconds(PlayerProperties.RevivalGraceSeconds + 0.1f);
                    Kill(match.player);
                }
                Frames(2);
                outcome = Lose(screen);
            }
        }
        Frames(2);
        return outcome;
    }

    private void Win(UIGameplayManager screen)
    {
        var win = screen.panelWin!;
        Assert.True(win.IsActiveAndEnabled);
        if (screen.panelOfferUnlockWeapon is { IsActiveAndEnabled: true } offer)
            Press(_random.Next(2) == 0 ? offer.OnClickUnlockNow : offer.OnClickExit);
        if (screen.popupUnlock is { IsActiveAndEnabled: true } unlock) Press(unlock.OnClickGotIt);
        if (screen.popupNotice is { IsActiveAndEnabled: true } notice) Press(notice.Close);
        if (_random.Next(2) == 0) Press(win.OnClickAds);
        Seconds(PanelWin.ButtonsDelay + 0.1f);
        MaybeUpgrade(screen, () => win.IsActiveAndEnabled);
        Press(win.OnClickNext);
    }

    private string Lose(UIGameplayManager screen)
    {
        if (screen.panelUpgradeCharacter is { IsActiveAndEnabled: true } offer)
        {
            Press(offer.OnClickExit);
            Assert.True(screen.panelLose!.IsActiveAndEnabled);
            Press(screen.panelLose.OnClickReplay);
            return "third death";
        }
        var revival = screen.panelRevival!;
        Assert.True(revival.IsActiveAndEnabled, Describe(screen));
        if (_random.Next(3) == 0)
        {
            Press(revival.OnClickRevival);
            if (!revival.IsActiveAndEnabled) return "revived";
        }
        Seconds(3.1f);
        Press(revival.OnClickNoThanhks);
        var lose = screen.panelLose!;
        Assert.True(lose.IsActiveAndEnabled);
        if (_random.Next(2) == 0) Press(lose.OnClickADS);
        MaybeUpgrade(screen, () => lose.IsActiveAndEnabled);
        Press(lose.OnClickReplay);
        return "lost";
    }

    // Now and then, with the coins for it, a level bought on the upgrade panel, which closes again.
    private void MaybeUpgrade(UIGameplayManager screen, Func<bool> backOnPanel)
    {
        if (VariableSystem.StoreCoin < VariableSystem.CoinUpgrade || _random.Next(3) != 0) return;
        screen.ShowPanelUpgradeCharacter();
        _spending = $"an upgrade for {VariableSystem.CoinUpgrade}";
        Press(screen.panelUpgradeCharacter!.OnClickUpgrade);
        Seconds(2.1f);
        Press(screen.panelUpgradeCharacter.OnClickExit);
        Assert.True(backOnPanel());
    }

    private static string Describe(UIGameplayManager screen)
    {
        var match = MapController.instance!;
        return $"state {match.gameStatus}, player down {match.player!.playerProperties!.isDie}, enemy down {match.player_2!.playerProperties!.isDie}, " +
            $"deaths {VariableSystem.CountDie} on level {VariableSystem.LevelDie}, level {VariableSystem.LevelCurrentIngame}; open: " +
            string.Join(", ", ((PanelBase?[])[screen.panelWin, screen.panelLose, screen.panelRevival, screen.panelUpgradeCharacter, screen.panelNotEnough, screen.popupNotice])
                .Where(p => p is { IsActiveAndEnabled: true }).Select(p => p!.GameObject.Name));
    }

    private void Fight(float seconds)
    {
        var stick = MapController.instance!.player!.analogicKnob!;
        for (var left = seconds; left > 0f; left -= 0.3f)
        {
            var angle = _random.NextSingle() * MathF.Tau;
            if (!stick.isTouch) stick.IsClick(true);
            stick.MoveKnob(new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            Seconds(0.3f);
        }
        stick.Release();
        Frames(1);
    }

    private void Press(Action handler)
    {
        handler();
        Frames(2);
    }

    private static void Kill(PlayerControls? fighter)
    {
        if (fighter?.playerProperties is { isDie: false } properties) properties.TakeDamage(PlayerProperties.AllHealth, false);
    }

    private void Frames(int count) => _host.RunFrames(count);

    private void Seconds(float seconds) => _host.RunSeconds(seconds);

    private sealed record Balances(int Coins, int Level, int PlayerLevel, int Exp, int Campaign)
    {
        public static Balances Now() => new(VariableSystem.StoreCoin, VariableSystem.Level, VariableSystem.Level, VariableSystem.StoreExp, VariableSystem.LevelCurrentIngame);

        public void AssertNoLossFrom(Balances before, string spending, int match)
        {
            if (spending.Length == 0) Assert.True(Coins >= before.Coins, $"match {match}: coins fell from {before.Coins} to {Coins}");
            Assert.True(Campaign >= before.Campaign, $"match {match}: the campaign went back from level {before.Campaign} to {Campaign}");
            Assert.True((PlayerLevel, Exp).CompareTo((before.PlayerLevel, before.Exp)) >= 0,
                $"match {match}: experience fell from level {before.PlayerLevel} + {before.Exp} to level {PlayerLevel} + {Exp}");
        }
    }

    private sealed record Figures(int Objects, int Routines, long HeapBytes)
    {
        public static Figures Take(GameRuntime runtime)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return new Figures(runtime.ObjectCount, runtime.Routines.Count, GC.GetTotalMemory(forceFullCollection: true));
        }

        public override string ToString() => $"{Objects} live objects, {Routines} routines, {HeapBytes / 1024} KiB managed heap";
    }
}
