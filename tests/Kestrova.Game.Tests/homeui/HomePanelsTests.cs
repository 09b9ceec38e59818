/*
 * Opens the home screen and exercises the panels reached from it, checking both what they display
 * and what they save. Each test prepares saved values in the action given to Home, shows a panel
 * from UIHomeManager, idles for layout, animation or scene loads, and then reads widgets,
 * VariableSystem and Prefs. Loading the home scene again builds new panels, so references taken
 * earlier go stale and Manager has to be read again.
 */
using Kestrova.Content.Localization;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;
using Kestrova.Engine.UI;
using Kestrova.Game.Tests.fixtures;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.homeui;

/// <summary>The level map, the profile and the two settings panels.</summary>
public class HomePanelsTests
{
    private static Screen Home(Action? before = null) => MenuScreens.Home(before);

    private static UIHomeManager Manager => UIHomeManager.instance!;

    /// <summary>
    /// Writes the furthest level straight into the saved preferences, together with the
    /// ConfigSelectLevel entry. Callers run it in the action given to Home, so the values are there
    /// before the map is shown.
    /// </summary>
    private static void ReachLevelMax(int level)
    {
        Prefs.SetInt("ConfigSelectLevel", 1);
        Prefs.SetInt("LevelMax", level);
    }

    [Fact]
    public void With_level_17_the_furthest_the_map_has_three_pages_with_locks_passed_marks_boss_marks_and_the_sword_on_17()
    {
        // The furthest level (17) and the level being played (12) differ on purpose, so the sword
        // mark and the light can't be mistaken for each other.
        using var screen = Home(() => { ReachLevelMax(17); VariableSystem.LevelCurrentIngame = 12; });
        var map = Manager.panelSelectLevel!;
        map.Show();
        screen.Idle(40);

        Assert.Equal(3, map.listPopup.Count);
        var levels = map.listPopup.SelectMany(page => page.listElement).ToList();
        // Pages hold ten levels each, so three pages give 1 to 30 in order.
        Assert.Equal(Enumerable.Range(1, 30), levels.Select(level => level.levelCurrent));
        // Range takes a start and a count: 13 levels from 18 are 18 to 30, all those beyond the
        // furthest. Level 17 is neither locked nor marked as passed.
        Assert.Equal(Enumerable.Range(18, 13), levels.Where(level => level.isLock).Select(level => level.levelCurrent));
        Assert.Equal(Enumerable.Range(1, 16), levels.Where(level => level.imgPlayer!.ActiveSelf).Select(level => level.levelCurrent));
        Assert.Equal([5, 10, 15, 20, 25, 30], levels.Where(level => level.imgFightBoss!.ActiveSelf).Select(level => level.levelCurrent));
        Assert.Equal([17], levels.Where(level => level.animSword is { GameObject.ActiveSelf: true }).Select(level => level.levelCurrent));
        Assert.Equal([12], levels.Where(level => level.imgLight!.ActiveSelf).Select(level => level.levelCurrent));
        // The first page, levels 1 to 10, is passed completely and has its flag; the second, 11 to
        // 20, is only partly passed.
        Assert.True(map.listPopup[0].imgFlag!.ActiveSelf);
        Assert.False(map.listPopup[1].imgFlag!.ActiveSelf);
        Assert.Equal(1, map.scrollRect!.CurrentPage);

        // Index 17 is level 18, the first locked one, so the click must leave the player on the
        // home screen.
        levels[17].OnClickSelectLevel();
        screen.Idle(2);
        Assert.Equal(HomeScene.Name, screen.Runtime.Scenes.ActiveScene);
        // Element 3 of the second page is level 14 (10 + 3 + 1), which is open, so it becomes the
        // current level and the next screen loads.
        map.listPopup[1].listElement[3].OnClickSelectLevel();
        screen.Idle(2);
        Assert.Equal((CustomCharacterScene.Name, 14), (screen.Runtime.Scenes.ActiveScene, VariableSystem.LevelCurrentIngame));
    }

    /// <summary>
    /// Pages count from zero, ten levels to a page: level 21 gives (21 - 1) / 10 = 2, while level
    /// 10 is still the last one on page 0.
    /// </summary>
    [Theory]
    [InlineData(21, 2)]
    [InlineData(10, 0)]
    public void The_map_opens_on_the_page_of_the_level_being_played(int level, int page)
    {
        using var screen = Home(() => { ReachLevelMax(25); VariableSystem.LevelCurrentIngame = level; });
        var map = Manager.panelSelectLevel!;
        map.Show();
        screen.Idle(40);

        Assert.Equal(page, map.scrollRect!.CurrentPage);
        // A page is 1180 wide, so page 2 rests at 2360; the tolerance of 1 allows for a scroll
        // that has not landed exactly.
        Assert.Equal(page * 1180f, map.scrollRect.Offset, 1f);
        Assert.Equal(level.ToString(), screen.Focused!.GameObject.Find("txtLevel")!.GetComponent<UIText>()!.Text);
    }

    /// <summary>
    /// An empty name counts as valid and is kept. The é is refused for lying outside ASCII, the
    /// exclamation mark for being neither letter, digit nor space.
    /// </summary>
    [Theory]
    [InlineData("Ada Lovelace", true)]
    [InlineData("", true)]
    [InlineData("José", false)]
    [InlineData("a!b", false)]
    public void A_name_of_ascii_letters_digits_and_spaces_is_kept_and_any_other_refused_with_a_notice(string name, bool kept)
    {
        using var screen = Home(() => VariableSystem.NamePlayer = "Old Name");
        var profile = Manager.panelProperties!;
        profile.Show();
        screen.Idle(2);

        profile.txtInput!.Text = name;
        profile.OnClickEndChageText();

        Assert.Equal(kept ? name : "Old Name", VariableSystem.NamePlayer);
        // A refused name must also vanish from the input box, so that the box and the saved name
        // agree.
        Assert.Equal(kept ? name : "Old Name", profile.txtInput.Text);
        Assert.Equal(!kept, profile.txtNoti!.GameObject.ActiveSelf);
        // The notice hides by itself after a while; nothing is clicked in between.
        screen.Idle(125);
        Assert.False(profile.txtNoti.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_profile_shows_level_progress_combat_power_and_the_avatars_of_skins_owned()
    {
        using var screen = Home(() =>
        {
            VariableSystem.Level = 4;
            // 7 of the 20 points needed make 0.35, which the bar takes as its fill and the label
            // shows as 35%. Level 4 is the character's own level, separate from the map's level 9.
            VariableSystem.StoreExp = 7;
            ReachLevelMax(9);
            VariableSystem.XP = 20;
            var skins = SkinControllerKeepObject.instance!.skinController;
            skins.SetSkinState(SkinName.white, ItemInfo.ItemState.unlock);
            skins.SetSkinState(SkinName.wood, ItemInfo.ItemState.unlock);
        });
        var profile = Manager.panelProperties!;
        profile.Show();
        screen.Idle(2);

        Assert.Equal(("Level 4", "35%", 0.35f), (profile.txtLevelPlayer!.Text, profile.txtPersen!.Text, profile.imgBarExp!.FillAmount));
        Assert.Equal("CP : " + VariableSystem.CP, profile.txtCP!.Text);
        // Only the two skins unlocked above appear, in this order, so index 1 below is the wood
        // avatar.
        Assert.Equal([SkinName.white, SkinName.wood], profile.listElementAvatar.Select(avatar => avatar.nameAvatar));
        profile.listElementAvatar[1].OnClickChooseAvatar();
        Assert.Equal(SkinName.wood, VariableSystem.NameAvatar);
        Assert.Equal([false, true], profile.listElementAvatar.Select(avatar => avatar.imgChoose!.ActiveSelf));
    }

    [Fact]
    public void Music_off_stops_the_music_and_stays_off_and_a_new_language_rebuilds_home_in_it_with_the_settings_open()
    {
        using var screen = Home();
        var settings = Manager.panelSetting!;
        settings.Show();
        screen.Idle(2);
        Assert.Equal("tgMusic", screen.Focused!.GameObject.Name);

        screen.Tap(Keys.Enter);
        Assert.False(VariableSystem.Music);
        Assert.False(AudioController.instance!.musicSource.IsPlaying);
        // Rebuilding the scene shows that the saved setting is respected when home starts again,
        // not just that the player was stopped once.
        screen.Runtime.Scenes.Load(HomeScene.Name);
        screen.Idle(2);
        Assert.False(AudioController.instance.musicSource.IsPlaying);

        // The index is looked up by language code, so the test doesn't depend on the order of the
        // list. Manager is read again because the settings panel taken earlier belonged to the
        // scene before the reload.
        Manager.panelSetting!.OnChangeLanguage(GameLocalization.Service.Languages.ToList().FindIndex(language => language.Code == "de"));
        screen.Idle(3);
        Assert.Equal("de", Prefs.GetString(GameLocalization.LanguageKey));
        Assert.True(Manager.panelSetting!.GameObject.ActiveSelf);
        // Focus has to survive the rebuild too: it lands on the language list the player was just
        // using.
        Assert.Equal("drop", screen.Focused!.GameObject.Name);
        Assert.Equal("SPIELEN", Manager.panelHomeUI!.btnPlay!.GameObject.Find("Label")!.GetComponent<UIText>()!.Text);
    }

    [Fact]
    public void The_joystick_side_is_saved_and_shown_by_which_button_is_opaque()
    {
        using var screen = Home();
        var settings = Manager.panelSetting!;
        settings.Show();

        settings.ButtonRight();
        Assert.True(VariableSystem.ControlJoystickLeftRight);
        // The chosen side is drawn with full alpha, 255, and the other with 127; true stands for
        // right.
        Assert.Equal((255, 127), (settings.imgRight!.TargetGraphic!.Color.A, settings.imgLeft!.TargetGraphic!.Color.A));
        settings.ButtonLeft();
        Assert.False(VariableSystem.ControlJoystickLeftRight);
        Assert.Equal((127, 255), (settings.imgRight.TargetGraphic.Color.A, settings.imgLeft.TargetGraphic.Color.A));
    }

    [Fact]
    public void The_full_screen_switch_changes_the_screen_and_is_saved_for_the_next_launch()
    {
        using var screen = Home();
        var settings = Manager.panelSetting!;
        settings.Show();
        screen.Idle(2);

        settings.tgFullScreen!.IsOn = true;

        Assert.True(screen.Runtime.ScreenMode.IsFullScreen);
        Assert.True(ScreenSettings.FullScreen);
        // Hiding and showing again makes sure the switch still reads as on when the panel is
        // reopened.
        settings.Hide();
        settings.Show();
        Assert.True(settings.tgFullScreen.IsOn);
    }

    [Fact]
    public void Switching_vibration_on_vibrates_once_as_a_sample_and_off_does_not()
    {
        using var screen = Home();
        var vibration = new Kestrova.Game.Tests.util.RecordingVibration();
        // The recorder has to be in place before the switch is touched, since it only sees
        // requests made after this.
        screen.Runtime.Vibration = vibration;
        var settings = Manager.panelSetting!;

        // Off comes first, so the single recorded request proves both halves: off asked for
        // nothing and on asked exactly once.
        settings.ButtonChangeVibrate(false);
        settings.ButtonChangeVibrate(true);

        Assert.Equal([(200L, 100)], vibration.Requests);
    }
}
