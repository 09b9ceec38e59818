/*
 * Runs the customization screen headlessly and checks what its panels do to the saved game state.
 * Each test opens a screen through MenuScreens, usually with an action that sets coins, level or
 * mode first, then calls the panels' click handlers or taps keys and idles some frames so that
 * popups and scene loads can take effect. Results are read both from VariableSystem and the item
 * controllers and from the widgets, so state and display are checked together. The helpers reach
 * the screen through static instances, so a screen has to be open before they are used.
 */
using Kestrova.Engine.Storage;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework;
using static ItemInfo.ItemState;

namespace Kestrova.Game.Tests.homeui;

/// <summary>The customization screen: buying and unlocking items, painting, the colour tutorial, the sides and the game rules.</summary>
public class CustomizationTests
{
    /// <summary>
    /// The cast throws if another network is installed. Tests set AnswerPolicy on it to decide how
    /// the next break ends.
    /// </summary>
    private static DesktopBreakNetwork Network => (DesktopBreakNetwork)IAdNetwork.Current;

    private static Screen Customization(Action? before = null) => MenuScreens.Customization(before);

    /// <summary>
    /// Looked up on each use rather than stored, so after a scene load it gives the screen now open
    /// and not the one left behind.
    /// </summary>
    private static PanelCustomCharacter Custom => PanelCustomCharacter.instance!;
    /// <summary>
    /// Side 0 is the first player; side 1 holds the enemy, the boss or the second player, depending
    /// on mode and level.
    /// </summary>
    private static PanelShop Player => Custom.panelShop[0];
    private static WeaponSelect Weapons => WeaponSelectKeepObject.instance!.weaponSelect;
    private static SkinController Skins => SkinControllerKeepObject.instance!.skinController;
    private static ColorController Colours => ColorControlKeepObject.instance!.colorController;

    /// <summary>
    /// The two rows sit on either side of the spear's price of 1000: 1000 coins leave 0 and unlock
    /// it, while 999 stay untouched, the shield stays in hand and the notice opens.
    /// </summary>
    [Theory]
    [InlineData(1000, true)]
    [InlineData(999, false)]
    public void A_weapon_for_coins_is_bought_with_exactly_its_price_and_refused_below_it(int coins, bool bought)
    {
        using var screen = Customization(() => VariableSystem.StoreCoin = coins);
        var spear = Weapons.GetWeaponByName(nameof(NameWeapon.Spear))!;
        Custom.ButtonPopupWeapon(Player);
        // Buttons are matched by weapon id, not by position in the list. Single also fails the
        // test if an id has no button or more than one.
        var button = Player.panelWeapon!.listBtnGroup.Single(group => group.index == spear.idWeapon);

        Player.panelWeapon.ButtonUseWeapon(button);
        screen.Idle(2);

        Assert.Equal(bought ? 0 : coins, VariableSystem.StoreCoin);
        Assert.Equal(bought ? unlock : lockCoin, Weapons.GetWeaponState(spear.idWeapon));
        Assert.Equal(bought ? NameWeapon.Spear : NameWeapon.Shield, Weapons.GetCurrentWeapon(TypeCharacter.Player).weaponName);
        Assert.Equal(bought, button.IsUsed);
        Assert.Equal(!bought, Custom.panelNotEnoughCoin!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_weapon_locked_by_level_does_nothing_until_the_player_is_past_its_level_then_costs_a_break()
    {
        // The level is set before the screen is built, so each level needs its own screen, and the
        // first is disposed before the second opens.
        using (var screen = Customization(() => VariableSystem.LevelCurrentIngame = 2))
        {
            var axe = Weapons.GetWeaponByName(nameof(NameWeapon.Axe))!;
            var button = Player.panelWeapon!.listBtnGroup.Single(group => group.index == axe.idWeapon);
            Player.panelWeapon.ButtonUseWeapon(button);
            // Level 2 itself still counts as locked; the state changes only from level 3 on.
            Assert.Equal((lockLevel, NameWeapon.Shield), (Weapons.GetWeaponState(axe.idWeapon), Weapons.GetCurrentWeapon(TypeCharacter.Player).weaponName));
            Assert.Equal("UNLOCK AFTER LEVEL 2", button.txtState!.Text);
        }
        using (var screen = Customization(() => VariableSystem.LevelCurrentIngame = 3))
        {
            var axe = Weapons.GetWeaponByName(nameof(NameWeapon.Axe))!;
            // Passing the level doesn't hand the axe over: it moves from lockLevel to lockAds, and
            // its button now offers it for a break.
            Assert.Equal(lockAds, Weapons.GetWeaponState(axe.idWeapon));
            Assert.Equal("GET", Player.panelWeapon!.listBtnGroup.Single(group => group.index == axe.idWeapon).txtState!.Text);
        }
    }

    [Fact]
    public void A_weapon_for_one_match_a_break_is_used_and_stays_per_use_and_its_button_shows_the_break_again_once_released()
    {
        using var screen = Customization();
        var laser = Weapons.GetWeaponByName(nameof(NameWeapon.LaserSword))!;
        var list = Player.panelWeapon!;
        var laserButton = list.listBtnGroup.Single(group => group.index == laser.idWeapon);

        // A break closed early must give nothing, so the shield stays in hand.
        Network.AnswerPolicy = _ => AdOutcome.ClosedEarly;
        list.ButtonUseWeapon(laserButton);
        Assert.Equal(NameWeapon.Shield, Weapons.GetCurrentWeapon(TypeCharacter.Player).weaponName);

        Network.AnswerPolicy = _ => AdOutcome.Earned;
        list.ButtonUseWeapon(laserButton);
        // The state remains watchAdsPerUse even while the sword is worn, which is what makes the
        // next use cost a break again.
        Assert.Equal((NameWeapon.LaserSword, watchAdsPerUse), (Weapons.GetCurrentWeapon(TypeCharacter.Player).weaponName, Weapons.GetWeaponState(laser.idWeapon)));
        Assert.True(laserButton.IsUsed);

        // Choosing another weapon releases the laser sword, so its button goes back to USE with
        // the price image showing.
        list.ButtonUseWeapon(list.listBtnGroup.Single(group => group.index == Weapons.GetWeaponByName(nameof(NameWeapon.Gun))!.idWeapon));
        Assert.Equal(("USE", true), (laserButton.txtState!.Text, laserButton.imgPriceValue!.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_skin_is_tried_on_by_a_first_tap_and_bought_by_a_second_which_wipes_the_paint_that_it_cannot_wear()
    {
        // 1500 is exactly the skin's price, so the purchase ends at 0. The head is painted red
        // beforehand to give the purchase something to wipe.
        using var screen = Customization(() =>
        {
            VariableSystem.StoreCoin = 1500;
            ColorControlKeepObject.instance!.colorController.SetTypeBodyColor(TypeCharacter.Player, TypeBody.Head, Color.Red);
        });
        var skins = Player.panelSkin!;
        var beekeeper = skins.listBtnGroup.Single(group => group.index == Skins.GetSkinInfo(SkinName.batman).idSkin);
        Custom.ButtonOpenPopupSkin(Player);

        // The first tap changes only the preview: coins and the worn skin are compared with their
        // starting values, and the preview's head with the new skin's sprite.
        skins.OnClickSkin(beekeeper);
        Assert.Equal((1500, SkinName.white), (VariableSystem.StoreCoin, Skins.GetCurrentSkin(TypeCharacter.Player).skinName));
        Assert.Same(Skins.GetSkinInfo(SkinName.batman).bodyPart[0], Player.panelSkin!.preview!.Part(TypeBody.Head)!.Sprite);

        // The same button again means buy. The head colour returns to white, which leaves the new
        // skin's sprite untinted.
        skins.OnClickSkin(beekeeper);
        Assert.Equal((0, SkinName.batman), (VariableSystem.StoreCoin, Skins.GetCurrentSkin(TypeCharacter.Player).skinName));
        Assert.Equal(Color.White, Colours.GetTypeBodyColor(TypeCharacter.Player, TypeBody.Head));

        Custom.ButtonOpenPopupColor(Player);
        var colours = Player.panelColor!;
        Assert.Equal("ONLY THE PLAIN LOOK CAN BE PAINTED", colours.txtHint!.Text);
        // Tries to paint anyway, picking a colour and then the head; the head must stay white
        // while this skin is worn.
        colours.ButtonUseColor(colours.listBtnGroup[2]);
        colours.ButtonChangeColorSkin(TypeBody.Head);
        Assert.Equal(Color.White, Colours.GetTypeBodyColor(TypeCharacter.Player, TypeBody.Head));
    }

    [Fact]
    public void The_colour_tutorial_takes_only_the_second_colour_for_free_and_ends_when_the_head_is_painted()
    {
        // A false flag means the tutorial has not been done, so opening the colour list starts it.
        using var screen = Customization(() => VariableSystem.IsTutorialUseColor = false);
        Custom.ButtonOpenPopupColor(Player);
        screen.Idle(2);
        var colours = Player.panelColor!;
        Assert.True(colours.objTutorial!.ActiveSelf);
        Assert.False(colours.btnBackList!.Interactable);

        // Taps on the first and fourth colours must be ignored: the current colour is still
        // noColor afterwards.
        colours.ButtonUseColor(colours.listBtnGroup[0]);
        colours.ButtonUseColor(colours.listBtnGroup[3]);
        Assert.Equal(ColorInfo.ColorName.noColor, Colours.GetCurrentColor(TypeCharacter.Player).colorName);

        // Index 1 is the second colour, whose id is 2, hence GetColorByID(2) below. The hand stays
        // visible because the head is still to be painted.
        colours.ButtonUseColor(colours.listBtnGroup[1]);
        Assert.Equal(ColorInfo.ColorName.color2, Colours.GetCurrentColor(TypeCharacter.Player).colorName);
        Assert.True(colours.imgHand!.GameObject.ActiveSelf);

        // Painting the head through its preview button finishes the tutorial: the flag is set, the
        // overlay is hidden and the back button, disabled until now, works again.
        Player.panelSkin!.preview!.partButtons[0]!.Click();
        Assert.Equal(Colours.GetColorByID(2).color, Colours.GetTypeBodyColor(TypeCharacter.Player, TypeBody.Head));
        Assert.True(VariableSystem.IsTutorialUseColor);
        Assert.False(colours.objTutorial.ActiveSelf);
        Assert.True(colours.btnBackList.Interactable);
    }

    [Fact]
    public void Two_players_get_their_own_sides_and_the_second_does_not_look_like_the_first()
    {
        using var screen = Customization(() => VariableSystem.TypeMode = TypeMode.TwoPlayer);

        Assert.Equal(TypeCharacter.Player_2, Custom.panelShop[1].stickManName);
        Assert.Equal(("PLAYER 1", "PLAYER 2"), (Custom.txtStickManName1!.Text, Custom.txtStickManName2!.Text));
        Assert.False(Custom.btnUpgrade!.GameObject.ActiveSelf);
        Assert.True(Custom.btnSkinPlayer2!.GameObject.ActiveSelf);
        // Compares the stored body colours of both players, then checks that the second player's
        // preview really shows the stored one.
        Assert.NotEqual(Colours.GetTypeBodyColor(TypeCharacter.Player, TypeBody.Body), Colours.GetTypeBodyColor(TypeCharacter.Player_2, TypeBody.Body));
        Assert.Equal(Colours.GetTypeBodyColor(TypeCharacter.Player_2, TypeBody.Body), Custom.panelShop[1].panelSkin!.preview!.Part(TypeBody.Body)!.Color);
    }

    /// <summary>
    /// Level 7 is an ordinary level and shows the white skin's head; level 10 is a boss level and
    /// shows the first body part of the boss in use.
    /// </summary>
    [Theory]
    [InlineData(7, "ENEMY")]
    [InlineData(10, "BOSS")]
    public void One_player_faces_the_level_s_enemy_or_boss(int level, string name)
    {
        using var screen = Customization(() => VariableSystem.LevelCurrentIngame = level);

        Assert.Equal(("PLAYER", name, $"LEVEL {level}"), (Custom.txtStickManName1!.Text, Custom.txtStickManName2!.Text, Custom.txtLevel!.Text));
        Assert.False(Custom.btnSkinPlayer2!.GameObject.ActiveSelf);
        Assert.True(Custom.btnUpgrade!.GameObject.ActiveSelf);
        var head = Custom.panelShop[1].panelSkin!.preview!.Part(TypeBody.Head)!.Sprite;
        if (level == 10) Assert.Same(DataBoss.GetBoss(DataBoss.GetIdBossIsUse())!.listBody[0].GetComponent<Kestrova.Engine.Rendering.SpriteRenderer>()!.Sprite, head);
        else Assert.Same(Skins.GetSkinInfo(SkinName.white).bodyPart[0], head);
    }

    [Fact]
    public void A_damage_scale_slider_at_15_is_x_1_5_and_defaults_bring_every_rule_back()
    {
        using var screen = Customization();
        // The cast gives null if the panel has another type, and the first use of rules then fails
        // the test.
        var rules = Custom.panelSetting as PanelSetting;
        Custom.OnClickSetting();
        screen.Idle(2);

        // The slider counts in tenths: 15 / 10 = 1.5, and the default scale of 1 puts it at 10.
        rules!.sldDamageScale!.Value = 15f;
        rules.tgGravity!.IsOn = false;
        Assert.Equal((1.5f, "x 1.5", false), (VariableSystem.DamageScale, rules.txtDamageScale!.Text, VariableSystem.Gravity));

        rules.OnClickDefaultSetting();
        Assert.Equal((1f, "x 1", 10f, true), (VariableSystem.DamageScale, rules.txtDamageScale.Text, rules.sldDamageScale.Value, rules.tgGravity.IsOn));
        // Defaults remove the saved keys instead of writing default values over them, so each rule
        // must read as its default when no key exists.
        Assert.All(PanelSetting.RuleKeys, key => Assert.False(Prefs.HasKey(key)));
    }

    [Fact]
    public void The_upgrade_here_sends_a_short_balance_to_this_screen_s_notice_and_a_break_raises_the_level()
    {
        using var screen = Customization(() => VariableSystem.StoreCoin = 1999);
        Custom.OnClickUpgrade();
        screen.Idle(2);
        var upgrade = Custom.panelUpgradeCharacter!;

        // With 1999 coins the upgrade can't be paid, so the balance must stay whole and the notice
        // must be the one owned by this screen.
        upgrade.OnClickUpgrade();
        Assert.True(Custom.panelNotEnoughCoin!.GameObject.ActiveSelf);
        Assert.Equal(1999, VariableSystem.StoreCoin);

        Network.AnswerPolicy = _ => AdOutcome.Earned;
        // Paying with a break raises the level to 2 without coins and uses up one of the counted
        // upgrade offers, leaving 4.
        upgrade.OnClickUpgradeADS();
        Assert.Equal(("CustomCharacter", 2, 4), (upgrade.whereUpdate, VariableSystem.Level, VariableSystem.CountAdsUpgradeCharacter));
    }

    [Fact]
    public void A_list_opened_by_keys_is_walked_by_keys_and_closed_by_esc()
    {
        using var screen = Customization();
        screen.Tap(Microsoft.Xna.Framework.Input.Keys.Left);
        Assert.Equal("btnColor_1", screen.Focused!.GameObject.Name);
        // The second Left goes on from the colour button to the weapon button, and Enter opens its
        // list with focus on the weapon in use.
        screen.Tap(Microsoft.Xna.Framework.Input.Keys.Left, Microsoft.Xna.Framework.Input.Keys.Enter);
        screen.Idle(2);
        Assert.True(Player.panelWeapon!.thisPanelPopup!.ActiveSelf);
        Assert.Same(Player.panelWeapon.currentBtnGroup!.button, screen.Focused);

        // One step right of the weapon in use is the sword, and Enter selects it just as a click
        // would.
        screen.Tap(Microsoft.Xna.Framework.Input.Keys.Right, Microsoft.Xna.Framework.Input.Keys.Enter);
        Assert.Equal(NameWeapon.Sword, Weapons.GetCurrentWeapon(TypeCharacter.Player).weaponName);
        // Esc must close only the list: the screen behind stays open and focus returns to the
        // button that opened the list.
        screen.Tap(Microsoft.Xna.Framework.Input.Keys.Escape);
        screen.Idle(2);
        Assert.False(Player.panelWeapon.thisPanelPopup.ActiveSelf);
        Assert.True(Custom.thisPanelPopup!.ActiveSelf);
        Assert.Equal("btnWeapon_1", screen.Focused!.GameObject.Name);
    }

    [Fact]
    public void Start_plays_the_match_and_back_goes_home_to_the_level_map()
    {
        using var screen = Customization();
        Custom.OnClickBack();
        screen.Idle(3);
        Assert.Equal(HomeScene.Name, screen.Runtime.Scenes.ActiveScene);

        // Going back has left this screen, so it is loaded again before Start can be tried; Custom
        // then refers to the new one.
        screen.Runtime.Scenes.Load(CustomCharacterScene.Name);
        screen.Idle(3);
        Custom.OnClickStart();
        screen.Idle(2);
        Assert.Equal(GameplayScene.Name, screen.Runtime.Scenes.ActiveScene);
    }
}
