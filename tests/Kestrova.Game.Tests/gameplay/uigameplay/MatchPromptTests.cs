/*
 * Checks when the rate and push prompts open after a win and which open panel receives the keys.
 * The schedule tests set the level and call CheckRate or CheckPush directly on a MatchScreenRig,
 * with a bare object in place of the prompt, so its active state is the result. The other tests
 * let a win open the real panels and read Focus.Top. Level, counters and flags are static members
 * of VariableSystem, so a test builds its match before it sets values of its own.
 */
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework.Input;
using Kestrova.Gameplay.UIGameplay;

namespace Kestrova.Game.Tests.gameplay.uigameplay;

// The prompt timings are the scene copy of the remote values, set after the rig's fresh start.
public class MatchPromptTests
{
    /// <summary>
    /// Adds a RemoteConfig to the running match with just the values the test names; fields left
    /// out keep the defaults of DataRemote.
    /// </summary>
    private static void RemoteValues(MatchScreenRig rig, DataRemote values) =>
        rig.Runtime.CreateObject("RemoteConfig").AddComponent<RemoteConfig>().data = values;

    [Fact]
    public void The_rate_prompt_comes_first_on_its_level_then_every_second_win_until_the_player_rates()
    {
        using var rig = new MatchScreenRig();
        RemoteValues(rig, new DataRemote { Rate_levelStartShow = 3, Rate_indexShow = 2 });
        var rate = rig.Screen.panelRate = rig.Runtime.CreateObject("rate");
        rate.SetActive(false);
        var shownOn = new List<int>();

        // A start of 3 and an interval of 2 make the prompt due on 3, 5, 7 and 9. IsRate is set at
        // 8, so it is the missing 9 that proves rating stops it.
        for (var level = 1; level <= 9; level++)
        {
            if (level == 8) VariableSystem.IsRate = true;
            VariableSystem.LevelCurrentIngame = level;
            rig.Screen.CheckRate();
            if (!rate.ActiveSelf) continue;
            shownOn.Add(level);
            // Hidden again so that an active object at the next level can only come from that
            // level's CheckRate.
            rate.SetActive(false);
        }

        Assert.Equal([3, 5, 7], shownOn);
        Assert.True(VariableSystem.IsShowRate);
    }

    // Level 4 is the rate's first level and the shield's; level 6 unlocks two players and the hammer.
    [Theory]
    [InlineData(4, "rate")]
    [InlineData(6, "notice")]
    public void What_a_win_shows_over_its_weapon_offer_takes_the_keys_first_and_then_the_offer_has_them(int level, string over)
    {
        using var match = new Kestrova.Game.Tests.fixtures.Match(level);
        match.Second.playerProperties!.TakeDamage(Gameplay.Player.PlayerProperties.AllHealth, false);
        // A win opens its panels after two real seconds; 2.1 s gets past that, and KeyDelay more
        // lets them accept keys.
        match.Seconds(2.1f + PanelBase.KeyDelay);
        var screen = UIGameplayManager.instance!;
        var shown = over == "rate" ? screen.panelRate!.GetComponent<PanelBase>()! : screen.popupNotice!;
        Assert.True(shown.IsActiveAndEnabled && screen.panelOfferUnlockWeapon!.IsActiveAndEnabled);
        Assert.Same(shown.Scope, match.Runtime.Focus.Top);

        Escape(match);
        Assert.False(shown.IsActiveAndEnabled);
        Assert.True(screen.panelOfferUnlockWeapon.IsActiveAndEnabled);
        Escape(match);
        Assert.False(screen.panelOfferUnlockWeapon.IsActiveAndEnabled);
    }

    // As the window does it: the canvases laid out, then a frame with the key held and one without.
    private static void Escape(Kestrova.Game.Tests.fixtures.Match match)
    {
        var canvases = new List<Canvas>();
        match.Runtime.FindObjectsOfType(canvases);
        foreach (var canvas in canvases) canvas.Layout(new Microsoft.Xna.Framework.Point(1280, 720));
        // The second, empty frame releases the key, so the next call counts as a new press and can
        // close the next panel.
        foreach (var keys in (KeySet[])[KeySet.Of(Keys.Escape), KeySet.None])
        {
            match.Runtime.Input.Apply(InputState.Empty with { Keyboard = keys });
            match.Runtime.RunFrame(MatchScreenRig.Frame);
        }
    }

    [Fact]
    public void The_push_prompt_waits_for_its_level_and_never_opens_over_a_rate_prompt_due_at_the_same_win()
    {
        using var rig = new MatchScreenRig();
        RemoteValues(rig, new DataRemote { Push_levelStartShow = 2, Push_indexShow = 2 });
        MatchPromptValues.IsPromotedGameInstalled = () => false;
        var push = rig.Screen.panelPush = rig.Runtime.CreateObject("push");
        var rate = rig.Screen.panelRate = rig.Runtime.CreateObject("rate");
        push.SetActive(false);
        rate.SetActive(false);

        VariableSystem.LevelCurrentIngame = 1;
        rig.Screen.CheckPush();
        Assert.False(push.ActiveSelf);
        VariableSystem.LevelCurrentIngame = 2;
        rig.Screen.CheckPush();
        Assert.True(push.ActiveSelf);
        push.SetActive(false);

        // Nothing hides the push object after this point, so the one assertion after level 4
        // covers level 3 too. Level 4 is two wins after level 2 and so due by the interval; the
        // active rate object is what holds the prompt back.
        VariableSystem.LevelCurrentIngame = 3;
        rig.Screen.CheckPush();
        rate.SetActive(true);
        VariableSystem.LevelCurrentIngame = 4;
        rig.Screen.CheckPush();
        Assert.False(push.ActiveSelf);
        Assert.Equal(1, VariableSystem.CountMatchShowPush);
    }

    [Fact]
    public void No_push_prompt_for_a_promoted_game_already_installed()
    {
        using var rig = new MatchScreenRig();
        RemoteValues(rig, new DataRemote { Push_levelStartShow = 1 });
        // Level 1 is already due under these values, so the installed game alone keeps the prompt
        // closed.
        MatchPromptValues.IsPromotedGameInstalled = () => true;
        var push = rig.Screen.panelPush = rig.Runtime.CreateObject("push");
        push.SetActive(false);

        rig.Screen.CheckPush();

        Assert.False(push.ActiveSelf || VariableSystem.IsShowPushFirst);
    }

    [Fact]
    public void The_push_prompt_of_a_win_holds_the_keys_over_the_win_panel_and_a_panel_opened_after_it_is_drawn_over_it()
    {
        using var rig = new MatchScreenRig(level: 2);
        var promotion = rig.Runtime.CreateObject("Promotion").AddComponent<HX_PushMoreGames>();
        promotion.linkPush = "https://store.example/details?id=com.example.tide";
        promotion.packagePush = "com.example.tide";
        VariableSystem.CharacterWin = TypeCharacter.Player;

        rig.Screen.ShowWin(0f);
        rig.Frames(2);
        Assert.True(rig.Screen.panelWin!.IsActiveAndEnabled);
        Assert.Same(rig.Screen.panelPush, rig.Runtime.Focus.Top!.GameObject);

        rig.Screen.ShowPanelOfferUnlockWeapon();
        rig.Frames(1);
        var popups = rig.Screen.parentSpawnPopup!.Children.Select(child => child.GameObject).ToList();
        var offer = rig.Screen.panelOfferUnlockWeapon!.GameObject;
        Assert.Same(offer, rig.Runtime.Focus.Top!.GameObject);
        // A later child is drawn over an earlier one, so the higher index puts the offer on top.
        Assert.True(popups.IndexOf(offer) > popups.IndexOf(rig.Screen.panelPush!));
    }
}
