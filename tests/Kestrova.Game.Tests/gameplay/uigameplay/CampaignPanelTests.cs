/*
 * Decides a match by dealing one fighter PlayerProperties.AllHealth damage, then works the
 * end-of-match panels through their handlers or through keys and pad, and checks the balances, the
 * level and which panel is open. MatchScreenRig supplies fighters, screen and clock, and Win and
 * Die bring it to the panel under test; two tests use the Match fixture instead. Balances live in
 * static VariableSystem and Prefs, so starting values go in through beforeScreen.
 * Network.AnswerPolicy decides how a break ends and has to be set before the click that asks for
 * one.
 */
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.UIGameplay;

namespace Kestrova.Game.Tests.gameplay.uigameplay;

public class CampaignPanelTests
{
    /// <summary>
    /// Seconds from the knockout until a campaign win's panel is expected to be open. The
    /// two-player test waits only 0.1 s, and Die a single frame.
    /// </summary>
    private const float WinPanelDelay = 2.1f;

    /// <summary>
    /// Looked up on each use, so it is the network current at that moment. The cast makes a test
    /// fail if some other kind is installed.
    /// </summary>
    private static DesktopBreakNetwork Network => (DesktopBreakNetwork)IAdNetwork.Current;

    /// <summary>
    /// Returns the panel without checking that it opened; a caller that depends on that asserts it.
    /// </summary>
    private static PanelWin Win(MatchScreenRig rig)
    {
        rig.Enemy.playerProperties!.TakeDamage(PlayerProperties.AllHealth, false);
        rig.Seconds(WinPanelDelay);
        return rig.Screen.panelWin!;
    }

    /// <summary>
    /// Fits a death that leads to the revival offer. The third death on a level brings up the
    /// upgrade panel instead, so that test deals the damage itself.
    /// </summary>
    private static PanelRevival Die(MatchScreenRig rig)
    {
        rig.Player.playerProperties!.TakeDamage(PlayerProperties.AllHealth, false);
        rig.Frames(1);
        return rig.Screen.panelRevival!;
    }

    [Fact]
    public void The_first_win_of_level_7_pays_at_once_moves_on_and_a_x5_break_pays_five_times_more()
    {
        using var rig = new MatchScreenRig(level: 7);
        var win = Win(rig);
        Assert.True(win.IsActiveAndEnabled);
        // Coins, experience and the step from level 7 to 8 are all in place before any button is
        // pressed.
        Assert.Equal((500, 10), (VariableSystem.StoreCoin, VariableSystem.StoreExp));
        Assert.Equal(8, VariableSystem.LevelCurrentIngame);
        Assert.Equal("+ 500 COINS", win.txtCoinGift!.Text);
        Assert.False(win.btnNext!.GameObject.ActiveSelf);

        Network.AnswerPolicy = _ => AdOutcome.Earned;
        // An angle of -20 lies in the dial's x5 zone, so the claim does not depend on where the
        // arrow had swung to.
        win.objArrow!.LocalRotation = -20f;
        win.OnClickAds();
        // The 500 paid on opening stays and the break adds 5 * 500 on top, which makes 3000.
        Assert.Equal(3000, VariableSystem.StoreCoin);
        // 10 + 50 experience: level 2 at 20, level 3 at 22 more, 18 toward the next.
        Assert.Equal((3, 18), (VariableSystem.Level, VariableSystem.StoreExp));
        Assert.False(win.btnADS!.GameObject.ActiveSelf);

        rig.Seconds(PanelWin.ButtonsDelay);
        Assert.True(win.btnNext.IsActiveAndEnabled && win.btnUpgrade!.IsActiveAndEnabled);
    }

    [Fact]
    public void In_the_real_match_scene_whose_screen_is_built_before_its_match_a_win_pays_the_level_reward()
    {
        using var match = new Kestrova.Game.Tests.fixtures.Match(7);
        match.Second.playerProperties!.TakeDamage(PlayerProperties.AllHealth, false);
        match.Seconds(WinPanelDelay);
        Assert.True(UIGameplayManager.instance!.panelWin!.IsActiveAndEnabled);
        Assert.Equal(500, VariableSystem.StoreCoin);
    }

    /// <summary>
    /// The pairs sit on the edges of the zones: 45 still reads 2 and 46 reads 1, -14.5 still reads
    /// 4 and -14.6 reads 5, -52 still reads 3 and -52.5 reads 1. Whole turns do not count, so 350
    /// reads like -10 and 700 like -20.
    /// </summary>
    [Theory]
    [InlineData(350f, 4)]
    [InlineData(46f, 1)]
    [InlineData(45f, 2)]
    [InlineData(6.5f, 2)]
    [InlineData(-14.5f, 4)]
    [InlineData(-14.6f, 5)]
    [InlineData(-52f, 3)]
    [InlineData(-52.5f, 1)]
    [InlineData(-20f + 720f, 5)]
    public void The_dial_reads_the_arrows_angle_as_a_zone(float angle, int multiplier) =>
        Assert.Equal(multiplier, MultiplierDial.Multiplier(angle));

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Winning_a_weapons_level_offers_it_for_a_break_unless_it_is_already_owned(bool bought, bool offered)
    {
        using var match = new Kestrova.Game.Tests.fixtures.Match(3);
        // Ownership is set after the match is built, because it goes through
        // WeaponSelectKeepObject.instance, and before the win, which is when the offer is decided.
        if (bought) WeaponSelectKeepObject.instance!.weaponSelect!.SetStateWeapon(NameWeapon.Spear, ItemInfo.ItemState.unlock);
        match.Second.playerProperties!.TakeDamage(PlayerProperties.AllHealth, false);
        match.Seconds(WinPanelDelay);
        Assert.Equal(offered, UIGameplayManager.instance!.panelOfferUnlockWeapon!.IsActiveAndEnabled);
    }

    [Fact]
    public void A_break_closed_early_pays_nothing_more_and_the_dial_swings_on()
    {
        using var rig = new MatchScreenRig(level: 7);
        var win = Win(rig);
        Network.AnswerPolicy = _ => AdOutcome.ClosedEarly;
        win.OnClickAds();
        // Only the win's own 500 is there. The button staying up means the claim can be tried
        // again.
        Assert.Equal(500, VariableSystem.StoreCoin);
        Assert.True(win.isChangeText && win.btnADS!.GameObject.ActiveSelf);
        var before = win.objArrow!.LocalRotation;
        rig.Frames(5);
        Assert.NotEqual(before, win.objArrow.LocalRotation);
    }

    [Fact]
    public void A_replay_of_a_level_already_won_pays_half()
    {
        // The count of earlier wins is in Prefs before the screen is built. With one win behind it
        // the level pays 500 / 2 = 250, and this win raises the count to 2.
        using var rig = new MatchScreenRig(level: 7, beforeScreen: () => Prefs.SetInt("CountRepeatLevel_7", 1));
        Win(rig);
        Assert.Equal(250, VariableSystem.StoreCoin);
        Assert.Equal(2, Prefs.GetInt("CountRepeatLevel_7", 0));
    }

    [Fact]
    public void A_two_player_win_pays_nothing_and_keeps_the_level()
    {
        using var rig = new MatchScreenRig(TypeMode.TwoPlayer, level: 3);
        rig.Enemy.playerProperties!.TakeDamage(PlayerProperties.AllHealth, false);
        rig.Seconds(0.1f);
        Assert.True(rig.Screen.panelWin!.IsActiveAndEnabled);
        Assert.Equal((0, 0, 3), (VariableSystem.StoreCoin, VariableSystem.StoreExp, VariableSystem.LevelCurrentIngame));

        // Its own buttons lead on: Enter replays, Esc goes home.
        var loads = new List<string>();
        // The gameplay scene is replaced by a stub that only notes the load, so Enter can be
        // checked without starting another match.
        rig.Runtime.Scenes.Register(UIGameplayManager.GameplaySceneName, _ => loads.Add("replay"));
        rig.Seconds(PanelBase.KeyDelay);
        rig.Press(Microsoft.Xna.Framework.Input.Keys.Enter);
        Assert.Equal(["replay"], loads);
    }

    [Fact]
    public void The_win_panel_does_not_open_over_the_lose_panel()
    {
        using var rig = new MatchScreenRig(level: 2);
        Die(rig).OnClickNoThanhks();
        // Read after the lose panel has opened, since the loss pays a consolation of its own; the
        // comparison below then covers ShowWin alone.
        var coins = VariableSystem.StoreCoin;
        // Half speed is what a knockout leaves behind. ShowWin must put time back to 1 even when
        // it declines to open.
        rig.Runtime.Time.TimeScale = 0.5f;
        rig.Screen.panelWin!.ShowWin();
        Assert.False(rig.Screen.panelWin.IsActiveAndEnabled);
        Assert.Equal(1f, rig.Runtime.Time.TimeScale);
        Assert.Equal((coins, 2), (VariableSystem.StoreCoin, VariableSystem.LevelCurrentIngame));
    }

    [Fact]
    public void The_revival_offer_shows_no_thanks_after_three_seconds_and_gives_up_after_eleven()
    {
        using var rig = new MatchScreenRig(level: 2);
        var revival = Die(rig);
        // The waits add up: 2.9 s has no button yet, 3.1 s has it, 10.8 s is still waiting for an
        // answer, and 11.4 s has given up and lost.
        rig.Seconds(2.9f);
        Assert.False(revival.btnNoThanks!.GameObject.ActiveSelf);
        rig.Seconds(0.2f);
        Assert.True(revival.btnNoThanks.GameObject.ActiveSelf);
        // Each tick waits a whole second after the last, so eleven of them run a few frames past 11 s.
        rig.Seconds(7.7f);
        Assert.False(rig.Screen.panelLose!.IsActiveAndEnabled);
        rig.Seconds(0.6f);
        Assert.True(rig.Screen.panelLose.IsActiveAndEnabled);
        Assert.False(revival.IsActiveAndEnabled);
        Assert.Equal(GameStatus.Lose, rig.Arena.Match.gameStatus);
    }

    [Fact]
    public void A_revival_brings_the_player_back_with_a_third_of_full_health()
    {
        using var rig = new MatchScreenRig(level: 2);
        Network.AnswerPolicy = _ => AdOutcome.Earned;
        // With an earned break the handler completes the revival within the call, so the checks
        // follow without running a frame.
        Die(rig).OnClickRevival();
        var properties = rig.Player.playerProperties!;
        Assert.False(properties.isDie);
        Assert.Equal(VariableSystem.HealthPlayerPlus / 3f, properties.health, 4);
        Assert.Equal(GameStatus.Playing, rig.Arena.Match.gameStatus);
        Assert.True(rig.Screen.panelUIGameplay!.ActiveSelf);
        Assert.False(rig.Screen.panelRevival!.IsActiveAndEnabled);
    }

    /// <summary>
    /// The consolation is 150 divided by one more than the wins so far: 150 / 1 = 150, 150 / 2 =
    /// 75, 150 / 5 = 30. The break pays the same amount once more, which doubles it, and the level
    /// stays where it was.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 300)]
    [InlineData(1, 75, 150)]
    [InlineData(4, 30, 60)]
    public void A_loss_pays_a_consolation_that_the_break_pays_again(int wins, int coins, int withBreak)
    {
        using var rig = new MatchScreenRig(level: 3, beforeScreen: () => Prefs.SetInt("CountRepeatLevel_3", wins));
        Die(rig).OnClickNoThanhks();
        Assert.Equal(coins, VariableSystem.StoreCoin);
        Assert.Equal("+" + coins, rig.Screen.panelLose!.txtCoinGift!.Text);
        Network.AnswerPolicy = _ => AdOutcome.Earned;
        rig.Screen.panelLose.OnClickADS();
        Assert.Equal(withBreak, VariableSystem.StoreCoin);
        Assert.Equal(3, VariableSystem.LevelCurrentIngame);
    }

    /// <summary>
    /// The two rows stand on either side of the price: exactly 2000 is enough and leaves 0, while
    /// 1999 leaves coins, level and health untouched.
    /// </summary>
    [Theory]
    [InlineData(2000, true)]
    [InlineData(1999, false)]
    public void An_upgrade_costs_2000_coins_and_with_fewer_the_not_enough_notice_opens(int coins, bool bought)
    {
        using var rig = new MatchScreenRig(level: 2, beforeScreen: () => VariableSystem.StoreCoin = coins);
        rig.Screen.ShowPanelUpgradeCharacter();
        // Taken before the click, so the expected gain is relative: one level and 10 health.
        var (health, level) = (VariableSystem.HealthPlayerPlus, VariableSystem.Level);
        rig.Screen.panelUpgradeCharacter!.OnClickUpgrade();
        Assert.Equal(bought ? 0 : coins, VariableSystem.StoreCoin);
        Assert.Equal(bought ? level + 1 : level, VariableSystem.Level);
        Assert.Equal(bought ? health + 10f : health, VariableSystem.HealthPlayerPlus);
        Assert.Equal(!bought, rig.Screen.panelNotEnough!.IsActiveAndEnabled);
    }

    [Fact]
    public void Closing_the_upgrade_after_the_third_death_opens_the_lose_panel_and_clears_the_count()
    {
        // Two deaths are already counted, and LevelDie ties that count to level 4, the level being
        // played. The knockout below is therefore the third.
        using var rig = new MatchScreenRig(level: 4, beforeScreen: () =>
        {
            VariableSystem.LevelDie = 4;
            VariableSystem.CountDie = 2;
        });
        rig.Player.playerProperties!.TakeDamage(PlayerProperties.AllHealth, false);
        rig.Frames(1);
        // The upgrade panel stands where the revival offer would be, and leaving it is what opens
        // the lose panel. The 150 coins checked below are the consolation for a level with no wins
        // yet.
        rig.Screen.panelUpgradeCharacter!.OnClickExit();
        Assert.True(rig.Screen.panelLose!.IsActiveAndEnabled);
        Assert.True(rig.Screen.btnBackHomeInPanelGeneral!.GameObject.ActiveSelf);
        Assert.Equal(0, VariableSystem.CountDie);
        Assert.Equal(150, VariableSystem.StoreCoin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_win_panel_the_focus_starts_on_next_and_moves_to_upgrade_which_enter_presses(bool pad)
    {
        using var rig = new MatchScreenRig(level: 2);
        var win = Win(rig);
        // Next stays hidden until this delay has passed, so the focus is looked at only
        // afterwards.
        rig.Seconds(PanelWin.ButtonsDelay);
        rig.Layout();
        rig.Frames(1);
        Assert.Same(win.btnNext, win.Scope!.Focused);
        if (pad) rig.PressPad(Microsoft.Xna.Framework.Input.Buttons.DPadLeft);
        else rig.Press(Microsoft.Xna.Framework.Input.Keys.Left);
        Assert.Same(win.btnUpgrade, win.Scope.Focused);
        if (pad) rig.PressPad(Microsoft.Xna.Framework.Input.Buttons.A);
        else rig.Press(Microsoft.Xna.Framework.Input.Keys.Enter);
        Assert.True(rig.Screen.panelUpgradeCharacter!.IsActiveAndEnabled);
        Assert.False(win.IsActiveAndEnabled);
    }

    [Fact]
    public void With_the_keys_alone_the_dial_is_claimed_the_break_collected_and_next_pressed()
    {
        // Nearly a level gathered, so the claim's experience announces a level-up over the panel.
        using var rig = new MatchScreenRig(level: 2, beforeScreen: () => VariableSystem.StoreExp = 4);
        var loads = new List<string>();
        rig.Runtime.Scenes.Register(UIGameplayManager.GameplaySceneName, _ => loads.Add("next"));
        // Only the rewarded break is shown here; the interstitial the win may ask for is skipped.
        Network.AnswerPolicy = kind => kind == AdKind.Rewarded ? null : AdOutcome.ClosedEarly;
        var win = Win(rig);
        rig.Layout();
        // Keys are pressed only once the panel's key delay has run out.
        rig.Seconds(PanelBase.KeyDelay);
        win.Scope!.Focus(win.btnADS);
        rig.Press(Microsoft.Xna.Framework.Input.Keys.Enter);
        // The null answer leaves the rewarded break to be played on its card, which must be waited
        // out before the second Enter can collect it.
        Assert.NotNull(rig.Runtime.FindObjectOfType<BreakCard>());
        rig.Seconds(BreakSettings.DefaultSeconds + 0.1f);
        rig.Press(Microsoft.Xna.Framework.Input.Keys.Enter);
        Assert.False(win.btnADS!.GameObject.ActiveSelf);
        Assert.True(rig.Screen.panelUpLevel!.IsActiveAndEnabled);
        rig.Seconds(PanelWin.ButtonsDelay);
        rig.Layout();
        rig.Frames(1);
        // The level-up panel has opened in the meantime, yet Enter must still reach Next
        // underneath.
        rig.Press(Microsoft.Xna.Framework.Input.Keys.Enter);
        Assert.Equal(["next"], loads);
    }

    [Fact]
    public void Once_a_fight_is_decided_pause_does_nothing()
    {
        using var rig = new MatchScreenRig();
        rig.Enemy.playerProperties!.TakeDamage(PlayerProperties.AllHealth, false);
        rig.Screen.OnClickPause();
        Assert.False(rig.Screen.isPause);
        // The knockout alone sets half speed, before any frame has run. The pause click must leave
        // that scale as it is.
        Assert.Equal(0.5f, rig.Runtime.Time.TimeScale);
    }
}
