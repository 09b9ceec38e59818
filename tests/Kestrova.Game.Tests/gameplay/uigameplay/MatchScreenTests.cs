/*
 * Drives the match screen through wins, deaths, pauses, network loss and debug settings, and
 * checks the panels, texts, pictures and time scale that result. A test builds a MatchScreenRig,
 * causes an event by damage, a key or a direct call of a click handler, runs frames where the
 * effect needs them, and reads the members of UIGameplayManager. Values that must be in place when
 * the screen is built go in through beforeScreen, which runs after the rig has set its own
 * VariableSystem values. Seconds become frames of 0.02 s, so 1.9 s and then 0.2 s are 95 and 10
 * frames, one on each side of a two-second limit.
 */
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.gameplay.uigameplay;

public class MatchScreenTests
{
    /// <summary>
    /// The wait must count real time. At half speed the 105 frames are 2.1 s real but only 1.05 s
    /// of game time, so a two-second wait on scaled time would still be running at the last checks.
    /// </summary>
    [Fact]
    public void A_win_after_the_enemys_death_opens_the_container_after_two_real_seconds_of_half_speed()
    {
        using var rig = new MatchScreenRig();

        rig.Enemy.playerProperties!.TakeDamage(-1f, false);
        Assert.Equal(0.5f, rig.Runtime.Time.TimeScale);
        Assert.Equal(GameStatus.Win, rig.Arena.Match.gameStatus);
        Assert.Equal((500, 5), (rig.Arena.Match.coinGift, rig.Arena.Match.exp));

        rig.Seconds(1.9f);
        Assert.False(rig.Screen.panelGeneral!.ActiveSelf);
        Assert.True(rig.Screen.panelUIGameplay!.ActiveSelf);

        rig.Seconds(0.2f);
        Assert.True(rig.Screen.panelGeneral.ActiveSelf);
        Assert.False(rig.Screen.panelUIGameplay.ActiveSelf);
        // The rig makes the stick a child of panelUIGameplay, so hiding that panel is enough to
        // turn the stick off.
        Assert.False(rig.Player.analogicKnob!.IsActiveAndEnabled);
        Assert.Equal(1f, rig.Runtime.Time.TimeScale);
        Assert.True(rig.Screen.panelWin!.IsActiveAndEnabled);
        Assert.Equal("LEVEL 1", rig.Screen.panelWin.txtLevel!.Text);
    }

    /// <summary>
    /// In this mode the rig spawns its Enemy as Player_2, so damage to Enemy makes player 1 the
    /// winner and the other way round.
    /// </summary>
    [Theory]
    [InlineData(TypeCharacter.Player_2, "PLAYER 1")]
    [InlineData(TypeCharacter.Player, "PLAYER 2")]
    public void Between_two_people_the_win_panel_names_the_winner_at_once_and_stands_alone(TypeCharacter loser, string title)
    {
        using var rig = new MatchScreenRig(TypeMode.TwoPlayer);

        (loser == TypeCharacter.Player ? rig.Player : rig.Enemy).playerProperties!.TakeDamage(-1f, false);
        // Two frames are 0.04 s, far short of the two-second wait of a one-player win.
        rig.Frames(2);

        Assert.True(rig.Screen.panelWin!.IsActiveAndEnabled);
        Assert.False(rig.Screen.panelGeneral!.ActiveSelf);
        Assert.Equal(title, rig.Screen.panelWin.txtNamePlayer!.Text);
    }

    /// <summary>
    /// The fight is held by the Pause status and not by the clock: the time scale stays 1, whereas
    /// an enemy's death sets it to 0.5.
    /// </summary>
    [Fact]
    public void The_players_death_offers_a_revival_with_the_fight_stopped()
    {
        using var rig = new MatchScreenRig();

        rig.Player.playerProperties!.TakeDamage(-1f, false);
        rig.Frames(1);

        Assert.True(rig.Screen.panelRevival!.IsActiveAndEnabled);
        Assert.Equal(GameStatus.Pause, rig.Arena.Match.gameStatus);
        Assert.Equal(1f, rig.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Pausing_a_boss_level_hides_the_boss_bar_and_shows_the_banner_and_resuming_restores_both()
    {
        using var rig = new MatchScreenRig(level: 5);
        var screen = rig.Screen;
        // The banner and the home button leave after two seconds; waiting them out first means
        // that the pause below has to bring them back.
        rig.Seconds(2.1f);
        Assert.True(screen.objHealthBoss!.ActiveSelf);
        Assert.False(screen.objFrameLevel!.ActiveSelf);
        Assert.False(screen.btnBackHome!.GameObject.ActiveSelf);

        rig.Press(Keys.Escape);
        Assert.True(screen.isPause);
        Assert.Equal(0f, rig.Runtime.Time.TimeScale);
        Assert.False(screen.objHealthBoss.ActiveSelf);
        Assert.True(screen.objFrameLevel.ActiveSelf);
        Assert.True(screen.btnBackHome.GameObject.ActiveSelf);
        Assert.False(rig.Player.analogicKnob!.GameObject.ActiveSelf);
        Assert.Same(screen.sprPlay, screen.imgPause!.Sprite);

        // Paused with the keyboard and resumed with the pad, so both devices must work the same
        // switch. The press is also handled while the time scale is 0.
        rig.PressPad(Buttons.Start);
        Assert.False(screen.isPause);
        Assert.Equal(1f, rig.Runtime.Time.TimeScale);
        Assert.True(screen.objHealthBoss.ActiveSelf);
        Assert.False(screen.objFrameLevel.ActiveSelf);
        Assert.False(screen.btnBackHome.GameObject.ActiveSelf);
        Assert.True(rig.Player.analogicKnob.GameObject.ActiveSelf);
        Assert.Same(screen.sprPause, screen.imgPause.Sprite);
    }

    /// <summary>
    /// The scale goes 0.5, 0, 0.5: resuming has to restore the speed found at the pause, since a
    /// plain return to 1 would cut the slow motion short.
    /// </summary>
    [Fact]
    public void A_pause_in_a_deaths_slow_motion_resumes_at_half_speed()
    {
        using var rig = new MatchScreenRig();
        rig.Enemy.playerProperties!.TakeDamage(-1f, false);

        rig.Screen.OnClickPause();
        rig.Screen.OnClickPause();

        Assert.Equal(0.5f, rig.Runtime.Time.TimeScale);
    }

    [Fact]
    public void The_banner_and_back_home_leave_after_two_seconds_and_an_ordinary_level_has_no_boss_bar()
    {
        using var rig = new MatchScreenRig(level: 3);
        Assert.False(rig.Screen.objHealthBoss!.ActiveSelf);
        Assert.Equal("LEVEL 3: DEFEAT ENEMY", rig.Screen.txtLevel!.Text);
        rig.Seconds(1.9f);
        Assert.True(rig.Screen.objFrameLevel!.ActiveSelf && rig.Screen.btnBackHome!.GameObject.ActiveSelf);

        rig.Seconds(0.2f);
        Assert.False(rig.Screen.objFrameLevel.ActiveSelf || rig.Screen.btnBackHome.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_boss_level_names_the_boss_in_use_on_the_banner_and_the_bar_with_its_icon()
    {
        using var rig = new MatchScreenRig(level: 10);
        var name = DataBoss.GetNameBossIsUse().ToUpperInvariant();

        Assert.Equal($"LEVEL 10: DEFEAT THE BOSS {name}", rig.Screen.txtLevel!.Text);
        Assert.Equal(name, rig.Screen.txtNameBoss!.Text);
        Assert.Same(DataBoss.GetSpriteBoss(), rig.Screen.imgIconBoss!.Sprite);
        Assert.Equal(DataBoss.GetSizeIconBoss(), rig.Screen.imgIconBoss.GetComponent<Engine.UI.RectLayout>()!.SizeDelta);

        // A quarter of full health is taken, so the bar must read 0.75. No frame runs before the
        // check, so the bar has to follow the damage at once.
        rig.Enemy.playerProperties!.TakeDamage(rig.Enemy.playerProperties.maxHealth / 4f, false);
        Assert.Equal(0.75f, rig.Screen.imgBar!.FillAmount, 3);
    }

    [Fact]
    public void Two_people_see_neither_banner_nor_boss_bar()
    {
        // Level 5 shows the boss bar in a one-player match, so here it is the mode that keeps both
        // hidden.
        using var rig = new MatchScreenRig(TypeMode.TwoPlayer, level: 5);

        Assert.False(rig.Screen.objFrameLevel!.ActiveSelf || rig.Screen.objHealthBoss!.ActiveSelf);
    }

    /// <summary>
    /// The boss argument chooses the sentence: null gives the ordinary one, a name gives the boss
    /// one with the name upper-cased, as Grim becomes GRIM. The expected texts also fix the order
    /// of level, verb and target in each language.
    /// </summary>
    [Theory]
    [InlineData("en", 7, null, "LEVEL 7: DEFEAT ENEMY")]
    [InlineData("en", 15, "Grim", "LEVEL 15: DEFEAT THE BOSS GRIM")]
    [InlineData("de", 3, null, "LEVEL 3: BESIEGE GEGNER")]
    [InlineData("fr", 5, "Grim", "NIVEAU 5: VAINCRE LE BOSS GRIM")]
    public void The_banner_is_made_of_the_upper_cased_terms(string language, int level, string? boss, string expected)
    {
        using var rig = new MatchScreenRig();
        var service = GameLocalization.Service;
        service.Current = service.Find(language)!;

        Assert.Equal(expected, UIGameplayManager.BannerText(level, boss));
    }

    [Theory]
    [InlineData(Keys.Enter, "replay")]
    [InlineData(Keys.Escape, "home")]
    public void From_the_lose_panel_enter_replays_and_escape_goes_home_once_it_has_been_seen(Keys key, string scene)
    {
        using var rig = new MatchScreenRig();
        var loads = new List<string>();
        // Both scenes get a loader that only records its name, so the list shows which scene was
        // loaded and how often.
        rig.Runtime.Scenes.Register(UIGameplayManager.GameplaySceneName, _ => loads.Add("replay"));
        rig.Runtime.Scenes.Register(UIGameplayManager.HomeSceneName, _ => loads.Add("home"));
        rig.Player.playerProperties!.TakeDamage(-1f, false);
        rig.Frames(1);
        // Refusing the revival is what leads to the lose panel.
        rig.Screen.panelRevival!.OnClickNoThanhks();

        // This press comes before KeyDelay has passed and must do nothing, so that a key still
        // being hit in the fight can't leave the panel. The same key after the delay loads exactly
        // one scene.
        rig.Press(key);
        Assert.Empty(loads);
        rig.Seconds(PanelBase.KeyDelay);
        rig.Press(key);

        Assert.Equal([scene], loads);
    }

    [Fact]
    public void Back_home_is_ignored_while_a_rate_or_push_prompt_is_open()
    {
        using var rig = new MatchScreenRig();
        var screen = rig.Screen;
        screen.panelRate = rig.Runtime.CreateObject("rate");
        screen.panelPush = rig.Runtime.CreateObject("push");
        rig.Runtime.Scenes.Register(UIGameplayManager.HomeSceneName, _ => { });
        // A scale other than 1 shows whether a click took effect: an ignored click leaves 0.5, an
        // accepted one sets 1.
        rig.Runtime.Time.TimeScale = 0.5f;

        // The first click meets both prompts, the second the push prompt alone. No frame runs in
        // this test, so an accepted request can be read from PendingScene.
        screen.OnClickBackHome();
        screen.panelRate.SetActive(false);
        screen.OnClickBackHome();
        Assert.Null(rig.Runtime.Scenes.PendingScene);
        Assert.Equal(0.5f, rig.Runtime.Time.TimeScale);

        screen.panelPush.SetActive(false);
        screen.OnClickBackHome();
        Assert.Equal(UIGameplayManager.HomeSceneName, rig.Runtime.Scenes.PendingScene);
        Assert.Equal(1f, rig.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Going_home_the_first_time_asks_the_home_screen_for_the_daily_gift()
    {
        using var rig = new MatchScreenRig();
        rig.Runtime.Scenes.Register(UIGameplayManager.HomeSceneName, _ => { });

        rig.Screen.OnClickBackHome();

        Assert.True(VariableSystem.BackHomeFirst && VariableSystem.IsShowDailyGiftFirst);
    }

    /// <summary>
    /// The network stays down from the drop to the end, so the five last frames would open the
    /// panel again if the loss were not remembered.
    /// </summary>
    [Fact]
    public void A_lost_network_is_told_once_a_match()
    {
        var reachable = new SwitchableReachability();
        using var rig = new MatchScreenRig();
        Engine.Platform.RuntimeReachability.set_Reachability(rig.Runtime, reachable);
        rig.Frames(3);
        Assert.False(rig.Screen.panelNotNetwork!.ActiveSelf);

        reachable.IsReachable = false;
        rig.Frames(1);
        Assert.True(rig.Screen.panelNotNetwork.ActiveSelf && VariableSystem.NoNetwork);

        // The panel ignores keys until KeyDelay has passed. Escape then closes it and must not
        // reach the pause as well, which the isPause check confirms.
        rig.Seconds(PanelBase.KeyDelay);
        rig.Press(Keys.Escape);
        Assert.False(rig.Screen.panelNotNetwork.ActiveSelf);
        Assert.False(rig.Screen.isPause);
        rig.Frames(5);
        Assert.False(rig.Screen.panelNotNetwork.ActiveSelf);
    }

    [Fact]
    public void A_new_match_forgets_the_last_ones_network_drop()
    {
        // Sets the flag before the screen is built, as if left over from an earlier match;
        // building or the first frame must clear it.
        using var rig = new MatchScreenRig(beforeScreen: () => VariableSystem.NoNetwork = true);

        Assert.False(VariableSystem.NoNetwork);
        Assert.True(VariableSystem.StartCountTimeADS);
    }

    /// <summary>
    /// The button's own picture carries the state: the first click turns it grey and the second
    /// must restore plain white.
    /// </summary>
    [Fact]
    public void The_no_death_switch_turns_grey_while_it_is_on()
    {
        using var rig = new MatchScreenRig();
        var picture = rig.Screen.btnNoDie!.TargetGraphic!;

        rig.Screen.OnClickNoDie();
        Assert.True(VariableSystem.IsNoDie);
        Assert.Equal(new Microsoft.Xna.Framework.Color(138, 138, 138, 255), picture.Color);
        rig.Screen.OnClickNoDie();
        Assert.False(VariableSystem.IsNoDie);
        Assert.Equal(Microsoft.Xna.Framework.Color.White, picture.Color);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_debug_overlay_shows_only_when_asked_for(bool hack, bool shown)
    {
        using var rig = new MatchScreenRig(beforeScreen: () => VariableSystem.ShowWinLoseHack = hack);

        Assert.Equal(shown, rig.Screen.objHack!.ActiveSelf);
        // The no-death button stays hidden in both cases, even when the overlay itself is shown.
        Assert.False(rig.Screen.btnNoDie!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_third_death_on_a_level_offers_an_upgrade_with_no_way_home()
    {
        // Two deaths are already counted on level 4, the level being played, so the death below is
        // the third. It gives Lose and the upgrade panel at once, where a first death gives Pause
        // and a revival offer.
        using var rig = new MatchScreenRig(level: 4, beforeScreen: () =>
        {
            VariableSystem.LevelDie = 4;
            VariableSystem.CountDie = 2;
        });

        rig.Player.playerProperties!.TakeDamage(-1f, false);
        rig.Frames(1);

        Assert.True(rig.Screen.panelGeneral!.ActiveSelf);
        Assert.False(rig.Screen.btnBackHomeInPanelGeneral!.GameObject.ActiveSelf);
        Assert.True(rig.Screen.panelUpgradeCharacter!.IsActiveAndEnabled);
        Assert.False(rig.Screen.panelRevival!.IsActiveAndEnabled);
        Assert.Equal(GameStatus.Lose, rig.Arena.Match.gameStatus);
    }

    /// <summary>
    /// The buttons are made invisible by an alpha of 0 and stay active, so clicks still arrive.
    /// Level 5 is a boss level, so the mode alone hides the bar, and resuming must not bring it
    /// back as it does in an ordinary match.
    /// </summary>
    [Fact]
    public void The_promotional_video_mode_hides_the_banner_and_boss_bar_and_leaves_invisible_working_buttons()
    {
        using var rig = new MatchScreenRig(level: 5, beforeScreen: () => VariableSystem.IsVideo = true);
        var pictures = new List<Engine.UI.UIImage>();
        rig.Screen.btnPause!.GameObject.GetComponentsInChildren(pictures);

        Assert.False(rig.Screen.objFrameLevel!.ActiveSelf || rig.Screen.objHealthBoss!.ActiveSelf);
        Assert.All(pictures, picture => Assert.Equal(0, picture.Color.A));
        rig.Screen.btnPause.Click();
        Assert.True(rig.Screen.isPause && rig.Screen.btnNoDie!.GameObject.ActiveSelf);
        rig.Screen.btnPause.Click();
        Assert.False(rig.Screen.objHealthBoss.ActiveSelf || rig.Screen.btnNoDie.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(TypeMode.OnePlayer, true)]
    [InlineData(TypeMode.TwoPlayer, false)]
    public void A_one_player_match_logs_its_level_start(TypeMode mode, bool logged)
    {
        using var console = new StringWriter();
        // The sink is added before the rig exists because the level start is logged while the
        // match starts, inside the rig's constructor.
        Log.AddSink(console);
        try
        {
            using var rig = new MatchScreenRig(mode, level: 3);
        }
        finally
        {
            // The log is shared by the whole process, so the sink is removed even after a failure;
            // otherwise later tests would write to a disposed writer.
            Log.RemoveSink(console);
        }

        Assert.Equal(logged, console.ToString().Contains("\"level\":3,\"difficulty\":\"easy\",\"duration\":0,\"status\":\"start\",\"where\":\"StartLevel_OnePlayer\""));
    }

    private sealed class SwitchableReachability : Engine.Platform.INetworkReachability
    {
        /// <summary>
        /// Starts as true so that the match begins online and the test picks the frame of the drop.
        /// </summary>
        public bool IsReachable { get; set; } = true;
    }
}
