/*
 * Drives the menus through the input layer alone and checks after each step which control has the
 * focus or which scene is active. Every test starts at home with a returning player, taps keys or
 * pad buttons, and idles some frames so that the scene change or animation can finish before the
 * next tap. The order of taps matters, since each one acts on the control the last one left
 * focused.
 */
using Kestrova.Engine.Input;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.homeui;

/// <summary>The menus walked headless as a player would, from home to a started match and back home, by keys alone and by a pad alone.</summary>
public class MenuWalkTests
{
    // The flourish lands a little under a second after play; the chooser opens then.
    private const int FlourishFrames = 70;

    private static Screen ReturningPlayer() => MenuScreens.Home();

    [Fact]
    public void Keys_alone_take_a_player_from_home_into_a_match_and_home_again()
    {
        using var screen = ReturningPlayer();
        Assert.Equal("btnPlay", FocusedName(screen));

        // Play does not open the chooser at once, so the focus is only checked after the flourish
        // has run.
        screen.Tap(Keys.Enter);
        screen.Idle(FlourishFrames);
        Assert.Equal("btnOnePlayer", FocusedName(screen));
        screen.Tap(Keys.Enter);
        screen.Idle(2);
        Assert.Equal("ElementSelectLevel", FocusedName(screen));
        // The object name does not tell which level has the focus, so the number shown on it is
        // read as well.
        Assert.Equal("1", screen.Focused!.GameObject.Find("txtLevel")!.GetComponent<Kestrova.Engine.UI.UIText>()!.Text);

        screen.Tap(Keys.Enter);
        screen.Idle(3);
        Assert.Equal(CustomCharacterScene.Name, screen.Runtime.Scenes.ActiveScene);
        Assert.Equal("btnStart", FocusedName(screen));

        screen.Tap(Keys.Enter);
        screen.Idle(3);
        Assert.Equal(GameplayScene.Name, screen.Runtime.Scenes.ActiveScene);
        Assert.True(MapController.instance!.gameStatus == GameStatus.Playing);

        screen.Idle(140);
        // Escape in a match does not leave it but puts the focus on btnPause; btnBackHome lies one
        // step to the left and has to be pressed.
        screen.Tap(Keys.Escape);
        Assert.Equal("btnPause", FocusedName(screen));
        screen.Tap(Keys.Left);
        Assert.Equal("btnBackHome", FocusedName(screen));
        screen.Tap(Keys.Enter);
        screen.Idle(3);
        Assert.Equal(HomeScene.Name, screen.Runtime.Scenes.ActiveScene);
    }

    [Fact]
    public void A_pad_alone_takes_a_player_from_home_into_a_match_and_home_again()
    {
        using var screen = ReturningPlayer();

        screen.TapPad(Buttons.A);
        screen.Idle(FlourishFrames);
        // Over to two players and back, with the direction pad.
        screen.TapPad(Buttons.DPadRight);
        Assert.Equal("btnTwoPlayer", FocusedName(screen));
        // The two buttons are tapped in order: left returns the focus to one player, then A
        // chooses it.
        screen.TapPad(Buttons.DPadLeft, Buttons.A);
        screen.Idle(2);
        Assert.Equal("ElementSelectLevel", FocusedName(screen));

        screen.TapPad(Buttons.A);
        screen.Idle(3);
        Assert.Equal(CustomCharacterScene.Name, screen.Runtime.Scenes.ActiveScene);
        screen.TapPad(Buttons.A);
        screen.Idle(3);
        Assert.Equal(GameplayScene.Name, screen.Runtime.Scenes.ActiveScene);

        screen.Idle(140);
        // Start plays the part that Escape has on the keyboard, giving btnPause the focus.
        screen.TapPad(Buttons.Start);
        Assert.Equal("btnPause", FocusedName(screen));
        screen.TapPad(Buttons.DPadLeft, Buttons.A);
        screen.Idle(3);
        Assert.Equal(HomeScene.Name, screen.Runtime.Scenes.ActiveScene);
    }

    [Fact]
    public void Back_from_customization_opens_home_on_the_mode_chooser_and_the_level_map()
    {
        using var screen = ReturningPlayer();
        // Customization is loaded without passing through the chooser or the level map, so their
        // being open afterwards comes from the way back and not from an earlier visit.
        screen.Runtime.Scenes.Load(CustomCharacterScene.Name);
        screen.Idle(3);

        screen.Tap(Keys.Escape);
        screen.Idle(3);

        Assert.Equal(HomeScene.Name, screen.Runtime.Scenes.ActiveScene);
        Assert.True(UIHomeManager.instance!.panelHomeUI!.objSelectMode!.ActiveSelf);
        Assert.True(UIHomeManager.instance.panelSelectLevel!.GameObject.ActiveSelf);
        Assert.Equal("ElementSelectLevel", FocusedName(screen));
    }

    /// <summary>
    /// Gives null when nothing has the focus, so a lost focus shows up as a failed name comparison
    /// and not as a null reference.
    /// </summary>
    private static string? FocusedName(Screen screen) => screen.Focused?.GameObject.Name;
}
