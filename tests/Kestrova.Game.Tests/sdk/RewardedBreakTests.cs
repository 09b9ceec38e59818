/*
 * Covers the breaks that pay a reward and the interstitial shown after a win, using the desktop
 * network's card inside a running match. ActionHelper asks for a break with a callback; the card
 * counts down, freezes game time and answers true or false when it closes. With an AnswerPolicy
 * set, the answer comes at once and no card appears. The tests also check that keys pressed on the
 * card do not reach the screen beneath.
 */
using Kestrova.Content.Localization;
using Kestrova.Engine.UI;
using Kestrova.Engine.Core;
using Kestrova.Game.Tests.gameplay.uigameplay;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.sdk;

public class RewardedBreakTests
{
    private static DesktopBreakNetwork Network => (DesktopBreakNetwork)IAdNetwork.Current;

    /// <summary>
    /// The lookup gives null once no card is left, so tests that expect none query the runtime
    /// directly.
    /// </summary>
    private static BreakCard Card(GameRuntime runtime) => runtime.FindObjectOfType<BreakCard>()!;

    /// <summary>
    /// The two rows lie on either side of the five-second countdown.
    /// </summary>
    [Theory]
    [InlineData(4.5f, false)]
    [InlineData(5.1f, true)]
    public void A_break_earns_only_when_closed_after_its_countdown(float watchedSeconds, bool earned)
    {
        using var rig = new MatchScreenRig();
        bool? answer = null;
        ActionHelper.ShowRewardAds("Rw_Revival_Lose", 1, ok => answer = ok);
        rig.Seconds(watchedSeconds);
        // The end of the countdown alone answers nothing, even at 5.1 seconds; the callback waits
        // for the card to be closed.
        Assert.Null(answer);
        Card(rig.Runtime).btnClose!.Click();
        Assert.Equal(earned, answer);
    }

    [Fact]
    public void The_card_and_the_banner_speak_the_players_language()
    {
        using var rig = new MatchScreenRig();
        GameLocalization.Service.Current = GameLocalization.Service.Find("de")!;
        ActionHelper.ShowRewardAds("Rw_Coin_InLose", 1, _ => { });
        rig.Frames(1);
        var card = Card(rig.Runtime);
        Assert.Equal("BELOHNUNG IN 5", card.txtCountdown!.Text);
        Assert.Equal("SCHLIESSEN", card.btnClose!.GameObject.GetComponentInChildren<UIText>()!.Text);

        var banner = BannerStrip.Open(rig.Runtime, new BreakSettings().BannerMessage);
        Assert.Equal("KESTROVA  -  ALLE FÜNF LEVEL WARTET EIN BOSS", banner.txtBanner!.Text);
        // The banner stays open while the language changes, and its text must follow without being
        // opened again or a frame being run.
        GameLocalization.Service.Current = GameLocalization.Service.Find("fr")!;
        Assert.Equal("KESTROVA  -  UN BOSS ATTEND TOUS LES CINQ NIVEAUX", banner.txtBanner.Text);
    }

    [Fact]
    public void Game_time_stops_while_the_card_shows_and_comes_back_as_it_was()
    {
        using var rig = new MatchScreenRig();
        // Half speed is used because a card that simply set the scale back to 1 would pass with
        // the normal speed and fail here.
        rig.Runtime.Time.TimeScale = 0.5f;
        var earned = false;
        ActionHelper.ShowRewardAds("Rw_Coin_InLose", 1, ok => earned = ok);
        Assert.Equal(0f, rig.Runtime.Time.TimeScale);
        // The scale is 0 during this wait, so the countdown can finish only if it runs on unscaled
        // time.
        rig.Seconds(BreakSettings.DefaultSeconds + 0.1f);
        Assert.True(Card(rig.Runtime).CanCollect);
        Card(rig.Runtime).btnCollect!.Click();
        Assert.True(earned);
        Assert.Equal(0.5f, rig.Runtime.Time.TimeScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_and_pad_close_early_for_nothing_and_collect_once_the_countdown_ends(bool pad)
    {
        using var rig = new MatchScreenRig();
        void Confirm() { if (pad) rig.PressPad(Buttons.A); else rig.Press(Keys.Enter); }
        void Back() { if (pad) rig.PressPad(Buttons.B); else rig.Press(Keys.Escape); }
        var answers = new List<bool>();

        ActionHelper.ShowRewardAds("Rw_Coin_InLose", 1, answers.Add);
        // Confirming during the countdown must do nothing, while going back closes the card and
        // answers false.
        Confirm();
        Assert.Empty(answers);
        Back();
        Assert.Equal([false], answers);

        ActionHelper.ShowRewardAds("Rw_Coin_InLose", 1, answers.Add);
        rig.Seconds(BreakSettings.DefaultSeconds + 0.1f);
        Confirm();
        // The list keeps both answers, so it also shows that each request was answered exactly
        // once.
        Assert.Equal([false, true], answers);
        // Neither the Esc that closed the first break nor anything since reached the match beneath.
        Assert.False(rig.Screen.isPause);
    }

    [Theory]
    [InlineData(AdOutcome.Earned, true)]
    [InlineData(AdOutcome.ClosedEarly, false)]
    [InlineData(AdOutcome.NotReady, false)]
    public void An_answer_policy_answers_at_once_without_a_card(AdOutcome outcome, bool earned)
    {
        using var rig = new MatchScreenRig();
        Network.AnswerPolicy = _ => outcome;
        bool? answer = null;
        ActionHelper.ShowRewardAds("Rw_Coin_X2_x5_InWin", 2, ok => answer = ok);
        // No frame is run between the request and this check, so the callback must have been
        // called inside ShowRewardAds itself.
        Assert.Equal(earned, answer);
        Assert.Null(rig.Runtime.FindObjectOfType<BreakCard>());
        Assert.Equal(1f, rig.Runtime.Time.TimeScale);
    }

    [Fact]
    public void A_second_request_while_a_break_shows_is_told_no_ad_is_ready()
    {
        using var rig = new MatchScreenRig();
        ActionHelper.ShowRewardAds("Rw_Coin_InLose", 1, _ => { });
        bool? second = null;
        ActionHelper.ShowRewardAds("Rw_Revival_Lose", 1, ok => second = ok);
        // The second answer comes while the first card is still open. A callback that had not run
        // would leave null here, which also fails this assertion.
        Assert.False(second);
    }

    [Fact]
    public void An_interstitial_asked_for_by_the_win_panel_takes_the_keys_over_it_and_closes_itself_in_time()
    {
        using var rig = new MatchScreenRig(level: 2);
        // Without a policy the card really appears, which this test needs in order to press keys
        // on it.
        Network.AnswerPolicy = null;
        var loads = new List<string>();
        // The home scene is replaced by a recorder, so an Escape that slipped through to the win
        // panel and left the match would show up in loads.
        rig.Runtime.Scenes.Register(UIGameplayManager.HomeSceneName, _ => loads.Add("home"));
        // Taking all of the enemy's health wins the match, and the win panel then asks for the
        // interstitial.
        rig.Enemy.playerProperties!.TakeDamage(PlayerProperties.AllHealth, false);
        rig.Seconds(2.2f);
        var card = Card(rig.Runtime);
        Assert.Equal(AdKind.Interstitial, card.Kind);
        Assert.True(rig.Screen.panelWin!.IsActiveAndEnabled);

        rig.Seconds(PanelBase.KeyDelay);
        rig.Press(Keys.Escape);
        Assert.True(card.IsDestroyed);
        Assert.Empty(loads);
        Assert.True(rig.Screen.panelWin.IsActiveAndEnabled);

        ActionHelper.CheckShowInter("Inter_Win", 2);
        // The card is checked 0.2 s before its time and again 0.1 s after it, so it must close by
        // itself within that window.
        rig.Seconds(BreakSettings.DefaultInterstitialSeconds - 0.2f);
        Assert.False(Card(rig.Runtime).IsDestroyed);
        rig.Seconds(0.3f);
        Assert.Null(rig.Runtime.FindObjectOfType<BreakCard>());
    }
}
