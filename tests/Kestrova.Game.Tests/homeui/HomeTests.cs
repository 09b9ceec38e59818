/*
 * Checks the home screen's rules against a clock, a level and break answers that the tests
 * control. A test sets these up in the action given to Home, because some rules, such as the daily
 * refill and the unlock offer, run as the screen starts; later it calls the button handlers or
 * taps keys and idles so the effects can land. Reloading the home scene within a test shows which
 * effects happen once and which repeat. Manager and Panel are read afresh each time and so follow
 * such a reload.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;
using Kestrova.Engine.UI;
using Kestrova.Game.Tests.fixtures;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.homeui;

/// <summary>The home screen's rules: the daily refill, the two-player button and its unlock, free coins and the hidden gesture.</summary>
public class HomeTests
{
    private static DesktopBreakNetwork Network => (DesktopBreakNetwork)IAdNetwork.Current;

    private static Screen Home(Action? before = null) => MenuScreens.Home(before);

    private static UIHomeManager Manager => UIHomeManager.instance!;
    private static PanelHome Panel => Manager.panelHomeUI!;

    // writtenYear: the year the saved day was written in, 0 for a save that did not keep it.
    [Theory]
    [InlineData(2026, 6, 17, 0, 2026, true, 169)]
    [InlineData(2026, 6, 17, 168, 2026, true, 169)]
    [InlineData(2026, 6, 17, 169, 2026, false, 169)]
    [InlineData(2027, 1, 1, 366, 0, true, 2)]
    [InlineData(2027, 1, 1, 366, 2026, true, 2)]
    [InlineData(2027, 1, 1, 2, 2027, false, 2)]
    [InlineData(2027, 1, 2, 366, 2026, true, 3)]   // 31 December's visit, then none on 1 January
    [InlineData(2027, 1, 3, 365, 2026, true, 4)]
    [InlineData(2028, 1, 1, 2, 2027, true, 2)]     // a year to the day later
    public void The_free_offers_refill_once_a_calendar_day(int year, int month, int day, int dateCurrent, int writtenYear, bool refilled, int next)
    {
        using var screen = Home(() =>
        {
            // DateCurrent holds the day of the year plus one: 17 June 2026 is day 168, so a visit
            // that day saves 169. Finding 168 means the last visit was the day before and refills;
            // finding 169 means today and does not.
            Clock.Fix(new DateTime(year, month, day, 9, 0, 0, DateTimeKind.Local));
            VariableSystem.DateCurrent = dateCurrent;
            // The year settles what the day number alone can't: on 1 January 2028 a saved 2 looks
            // like today, but it was written in 2027, so the offers refill.
            Prefs.SetInt("DateCurrentYear", writtenYear);
            VariableSystem.CountGetCoinFree = 2;
            VariableSystem.CountAdsUpgradeCharacter = 1;
        });

        // A refill sets 10 coin offers and 5 upgrade offers; otherwise the 2 and 1 set above must
        // survive.
        Assert.Equal(refilled ? (10, 5) : (2, 1), (VariableSystem.CountGetCoinFree, VariableSystem.CountAdsUpgradeCharacter));
        Assert.Equal(next, VariableSystem.DateCurrent);
        // A second start on the same day must not refill, so the 3 written here has to outlast the
        // reload.
        VariableSystem.CountGetCoinFree = 3;
        screen.Runtime.Scenes.Load(HomeScene.Name);
        screen.Idle(2);
        Assert.Equal(3, VariableSystem.CountGetCoinFree);
    }

    [Fact]
    public void At_the_unlock_level_two_players_is_a_notice_and_past_it_the_offer_opens_once_and_a_break_unlocks_it()
    {
        // The service objects of a run whose remote answer set the unlock level to 3.
        static void UnlockAtThree()
        {
            // The services are started first because the next line needs RemoteConfig.instance to
            // exist.
            ServiceLayer.Start(GameRuntime.Current!);
            RemoteConfig.instance!.data = new DataRemote { LevelUnlockModeTwoPlayer = 3 };
        }
        // Level 3 equals the unlock level and is still locked: the button explains the condition
        // and the mode stays at one player.
        using (var screen = Home(() => { UnlockAtThree(); VariableSystem.LevelCurrentIngame = 3; }))
        {
            Assert.True(Panel.objTwoPlayerLock!.ActiveSelf);
            Assert.False(Manager.panelUnlockModeTwoPlayer!.GameObject.ActiveSelf);
            Panel.OnClickTwoPlayer();
            screen.Idle(2);
            Assert.True(Manager.panelNoticeUnlockMode!.GameObject.ActiveSelf);
            Assert.Equal("YOU MUST PASS LEVEL 3 OF STORY MODE TO OPEN THIS GAME MODE", Manager.panelNoticeUnlockMode.txtContent!.Text);
            Assert.Equal(TypeMode.OnePlayer, VariableSystem.TypeMode);
        }

        // Level 4 is past the unlock level, so the offer opens by itself as home starts.
        using (var screen = Home(() => { UnlockAtThree(); VariableSystem.LevelCurrentIngame = 4; }))
        {
            Assert.True(Panel.objTwoPlayerAds!.ActiveSelf);
            Assert.True(Manager.panelUnlockModeTwoPlayer!.GameObject.ActiveSelf);
            Manager.panelUnlockModeTwoPlayer.Hide();
            // The second start of home must not open the offer again, although two players is
            // still locked.
            screen.Runtime.Scenes.Load(HomeScene.Name);
            screen.Idle(2);
            Assert.False(Manager.panelUnlockModeTwoPlayer!.GameObject.ActiveSelf);

            // A break closed early leaves the player at home with the mode locked; only an earned
            // one unlocks it and moves on to the next screen.
            Network.AnswerPolicy = _ => AdOutcome.ClosedEarly;
            Panel.OnClickTwoPlayer();
            screen.Idle(2);
            Assert.Equal((HomeScene.Name, false), (screen.Runtime.Scenes.ActiveScene, VariableSystem.IsUnLockModeTwoPlayer));

            Network.AnswerPolicy = _ => AdOutcome.Earned;
            Panel.OnClickTwoPlayer();
            screen.Idle(2);
            Assert.Equal((CustomCharacterScene.Name, true, TypeMode.TwoPlayer), (screen.Runtime.Scenes.ActiveScene, VariableSystem.IsUnLockModeTwoPlayer, VariableSystem.TypeMode));
        }
    }

    [Fact]
    public void The_free_coin_counter_counts_offers_then_down_to_midnight_and_a_watched_break_pays_the_drawn_amount()
    {
        using var screen = Home(() =>
        {
            // From 21:30:15 to midnight is 2 h 29 min 45 s, the countdown expected further down.
            Clock.Fix(new DateTime(2026, 6, 17, 21, 30, 15, DateTimeKind.Local));
            VariableSystem.StoreCoin = 100;
        });
        Assert.Equal(("FREE: 10/10", Color.White), (Panel.txtFreeCoin!.Text, Panel.txtFreeCoin.Color));

        Network.AnswerPolicy = _ => AdOutcome.Earned;
        Panel.OnClickPanelShop();
        screen.Idle(2);
        var popup = Manager.popupNoticeGetCoin!;
        // The amount is drawn at random, so the test reads it back, checks its range and uses it
        // in the expected text and balance.
        var drawn = VariableSystem.RandomValueCoinADS;
        Assert.InRange(drawn, 1000, 1999);
        Assert.Equal($"YOU HAVE RECEIVED {drawn} COINS", popup.txtTitle!.Text);
        popup.OnClickGet();
        screen.Idle(2);
        Assert.Equal((100 + drawn, 9, "FREE: 9/10"), (VariableSystem.StoreCoin, VariableSystem.CountGetCoinFree, Panel.txtFreeCoin.Text));

        // With no offers left the label changes from the count to the time until midnight, in
        // another colour.
        VariableSystem.CountGetCoinFree = 0;
        Panel.UpdateCountGetFreeCoin();
        Assert.Equal(("02:29:45", PanelHome.CounterDoneColor), (Panel.txtFreeCoin.Text, Panel.txtFreeCoin.Color));
        Clock.Fix(new DateTime(2026, 6, 17, 21, 30, 17, DateTimeKind.Local));
        // Nothing calls the update here: the label has to refresh itself while idling, and it
        // shows two seconds less because the fixed clock was moved by two.
        screen.Idle(62);
        Assert.Equal("02:29:43", Panel.txtFreeCoin.Text);
        // The network would still answer Earned, so the closed popup shows that the click is
        // stopped by the empty count.
        Panel.OnClickPanelShop();
        screen.Idle(2);
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void Seven_taps_on_the_hidden_centre_open_the_debug_panel_and_a_tap_on_the_right_after_three_starts_again()
    {
        using var screen = Home();
        // The test supplies its own panel, hidden at first, so that its becoming active can only
        // come from the taps.
        var hack = new PanelNotNetwork();
        var holder = screen.Runtime.CreateObject("panelHack");
        holder.AddComponent(hack);
        holder.SetActive(false);
        Manager.panelHack = hack;

        for (var i = 0; i < 3; i++) Panel.OnClickCenter();
        Panel.OnClickRight();
        // The tap on the right drops the three before it but counts as the first of a new run.
        // Five centre taps then make six, which is not enough; the seventh opens the panel and
        // resets the count to 0.
        Assert.Equal(1, Panel.CountHack);
        for (var i = 0; i < 5; i++) Panel.OnClickCenter();
        Assert.False(holder.ActiveSelf);
        Panel.OnClickCenter();
        Assert.True(holder.ActiveSelf);
        Assert.Equal(0, Panel.CountHack);
    }

    [Fact]
    public void Esc_on_home_asks_whether_to_quit_and_quit_ends_the_game()
    {
        using var screen = Home();
        screen.Tap(Microsoft.Xna.Framework.Input.Keys.Escape);
        Assert.True(Manager.panelQuit!.GameObject.ActiveSelf);
        Assert.Equal("btnCancel", screen.Focused!.GameObject.Name);
        // Focus starts on the cancel button, and a second Esc closes the question instead of
        // quitting.
        screen.Tap(Microsoft.Xna.Framework.Input.Keys.Escape);
        Assert.False(Manager.panelQuit.GameObject.ActiveSelf);

        Panel.OnClickQuit();
        screen.Idle(2);
        // Right moves from cancel to the quit button and Enter confirms; only then is a quit
        // requested.
        screen.Tap(Microsoft.Xna.Framework.Input.Keys.Right, Microsoft.Xna.Framework.Input.Keys.Enter);
        Assert.True(screen.Runtime.QuitRequested);
    }

    [Fact]
    public void The_buttons_of_the_reward_and_leaderboard_panels_show_now_that_the_game_has_them()
    {
        using var screen = Home();
        // No saved values are prepared, so these three buttons have to show even in a fresh game.
        Assert.True(Panel.btnLuckyWheel!.GameObject.ActiveSelf);
        Assert.True(Panel.btnDailyGift!.GameObject.ActiveSelf);
        Assert.True(Panel.btnLeaderboard!.GameObject.ActiveSelf);
    }
}
