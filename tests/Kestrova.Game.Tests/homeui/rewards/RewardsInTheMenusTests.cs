/*
 * Follows the reward panels from the places that open them: the home screen, the customization
 * screen and a match. Each test builds one of those screens, presses its buttons, then checks that
 * the wallet, badges and countdowns around the panel follow what happened inside it. Rewarded
 * breaks are answered through the network's AnswerPolicy, which has to be set before the button
 * that asks for one. Saved values in VariableSystem are what tie the screens and panels together.
 */
using Kestrova.Engine.Storage;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.UIGameplay;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.homeui.rewards;

/// <summary>The reward panels where the game opens them: home's buttons and badges, customization's items, the match's notice.</summary>
public class RewardsInTheMenusTests
{
    /// <summary>
    /// The cast holds only while the desktop network is the current one, and it gives the tests
    /// access to AnswerPolicy.
    /// </summary>
    private static DesktopBreakNetwork Network => (DesktopBreakNetwork)IAdNetwork.Current;

    private static UIHomeManager Manager => UIHomeManager.instance!;
    private static PanelHome Home => Manager.panelHomeUI!;

    [Fact]
    public void Home_badges_its_wheel_and_gift_until_their_free_turns_are_taken_through_its_buttons()
    {
        using var screen = MenuScreens.Home();
        Assert.True(Home.objBadgeLuckyWheel!.ActiveSelf && Home.objBadgeDailyGift!.ActiveSelf);
        Network.AnswerPolicy = _ => AdOutcome.Earned;

        screen.Click(Home.btnLuckyWheel!);
        var wheel = (PanelLuckyWheel)Manager.panelLuckyWheel!;
        Assert.True(wheel.IsActiveAndEnabled);
        wheel.OnClickSpin();
        // Idle counts frames here, not seconds; 400 must outlast both the turn and the delay
        // before the prize.
        screen.Idle(400);
        // The draw is left to chance, so both popups are answered, whichever one holds the prize.
        wheel.popupGiftLuckyWheel!.OnClickClaim();
        wheel.popupGetGift!.OnClickGet();
        screen.Idle(70);
        wheel.OnClickExit();
        Assert.False(Home.objBadgeLuckyWheel.ActiveSelf);
        // The prize is not known in advance, so the wallet's text is compared with the stored
        // balance and not with a fixed number.
        Assert.Equal(VariableSystem.StoreCoin.ToString(System.Globalization.CultureInfo.InvariantCulture), Manager.storeCoin!.txtCoin!.Text);

        screen.Click(Home.btnDailyGift!);
        var gift = (PanelDailyGift)Manager.panelDailyGift!;
        gift.OnClickClaim(1);
        gift.OnClickExit();
        Assert.False(Home.objBadgeDailyGift.ActiveSelf);
    }

    [Fact]
    public void The_daily_gift_opens_by_itself_when_a_match_left_it_unclaimed()
    {
        // The flag stands for a gift left unclaimed by a match. Opening the panel must clear it,
        // or the gift would open by itself on each return home.
        using var screen = MenuScreens.Home(() => VariableSystem.IsShowDailyGiftFirst = true);
        Assert.True(Manager.panelDailyGift!.IsActiveAndEnabled);
        Assert.False(VariableSystem.IsShowDailyGiftFirst);
    }

    [Fact]
    public void The_home_coin_shop_gives_ten_bundles_a_day_refuses_the_eleventh_and_counts_down_to_midnight()
    {
        using var screen = MenuScreens.Home();
        Network.AnswerPolicy = _ => AdOutcome.Earned;
        // The wallet display is itself a button, and it leads to the coin shop.
        screen.Click(Manager.storeCoin!.GetComponent<Kestrova.Engine.UI.Button>()!);
        var shop = (PanelShopCoin)Manager.panelShop!;
        Assert.True(shop.IsActiveAndEnabled);
        Assert.Equal(("x10", "FREE"), (shop.txtCountFree!.Text, shop.txtFree!.Text));

        var paid = 0;
        for (var offer = 1; offer <= 10; offer++)
        {
            shop.OnClickGetCoin();
            // The size of a bundle is random and RandomValueCoinADS holds the latest one, so it is
            // added up inside the loop, before the next offer can replace it.
            paid += VariableSystem.RandomValueCoinADS;
            Manager.popupNoticeGetCoin!.OnClickGet();
            screen.Idle(100);
        }
        Assert.Equal((0, paid), (VariableSystem.CountGetCoinFree, VariableSystem.StoreCoin));
        Assert.Equal("x0", shop.txtCountFree.Text);
        // The "FREE" label gives way to the time left until midnight, twelve hours from the noon
        // at which the test clock stands.
        Assert.Equal("12:00:00", shop.txtFree.Text);
        Assert.False(shop.objBadge!.ActiveSelf);

        // The eleventh request must stop before the notice opens, even though a break would be
        // answered as earned.
        shop.OnClickGetCoin();
        Assert.False(Manager.popupNoticeGetCoin!.IsActiveAndEnabled);
        Assert.Equal(paid, VariableSystem.StoreCoin);

        shop.Hide();
        // Home repeats the shop's countdown, so its label has to be up to date once the shop is
        // hidden.
        Assert.Equal("12:00:00", Home.txtFreeCoin!.Text);
    }

    [Fact]
    public void Seven_taps_on_the_hidden_spot_open_the_developer_panel()
    {
        using var screen = MenuScreens.Home();
        for (var i = 0; i < 7; i++) Home.OnClickCenter();
        Assert.True(Manager.panelHack!.IsActiveAndEnabled);
    }

    [Fact]
    public void A_skin_of_the_wheel_sends_the_player_to_the_wheel_and_one_short_of_coins_to_the_coin_shop()
    {
        using var screen = MenuScreens.Customization();
        var custom = PanelCustomCharacter.instance!;
        var player = custom.panelShop[0];
        custom.ButtonOpenPopupSkin(player);
        var skins = SkinControllerKeepObject.instance!.skinController;
        // Items are matched by the skin's id and not by list position, so reordering the list does
        // not break the test. Single also fails if the id is missing or appears twice.
        var wheelSkin = player.panelSkin!.listBtnGroup.Single(group => group.index == skins.GetSkinInfo(SkinName.Shigami).idSkin);
        player.panelSkin.ButtonUseSkin(wheelSkin);
        Assert.True(custom.panelLuckyWheel!.IsActiveAndEnabled);
        ((PanelLuckyWheel)custom.panelLuckyWheel).OnClickExit();

        var bought = player.panelSkin.listBtnGroup.Single(group => group.index == skins.GetSkinInfo(SkinName.batman).idSkin);
        player.panelSkin.ButtonUseSkin(bought);
        player.panelSkin.ButtonUseSkin(bought);
        var notice = custom.panelNotEnoughCoin!;
        Assert.True(notice.IsActiveAndEnabled && notice.btnGetCoin!.GameObject.ActiveSelf);
        Network.AnswerPolicy = _ => AdOutcome.Earned;
        // The notice needs some frames before it listens to keys; without them the Enter below
        // would be lost.
        screen.Idle(40);
        // Enter presses the notice's focused button, which opens the coin shop from the
        // customization screen.
        screen.Tap(Keys.Enter);
        var shop = notice.panelShop!.GetComponent<PanelShopCoin>()!;
        Assert.True(shop.IsActiveAndEnabled);
        shop.OnClickGetCoin();
        custom.popupNoticeGetCoin!.OnClickGet();
        Assert.Equal(VariableSystem.RandomValueCoinADS, VariableSystem.StoreCoin);
        shop.Hide();
        // The badge is checked after the shop closes, when the new coins are in the wallet.
        Assert.True(custom.objBadgeSkin_1!.ActiveSelf);
    }

    [Fact]
    public void In_a_match_the_not_enough_notice_leads_to_a_coin_shop_whose_bundle_the_match_wallet_shows()
    {
        using var rig = new Kestrova.Game.Tests.gameplay.uigameplay.MatchScreenRig(level: 3);
        var screen = rig.Screen;
        screen.ShowPanelUpgradeCharacter();
        screen.ShowNotEnough();
        // The shop is reached through the notice's own reference, so this also checks that the
        // match wires one to it.
        screen.panelNotEnough!.OnClickGetCoin();
        var shop = screen.panelNotEnough.panelShop!.GetComponent<PanelShopCoin>()!;
        Assert.True(shop.IsActiveAndEnabled);
        Network.AnswerPolicy = _ => AdOutcome.Earned;

        shop.OnClickGetCoin();
        screen.popupNoticeGetCoin!.OnClickGet();
        shop.Hide();

        Assert.Equal(VariableSystem.RandomValueCoinADS, VariableSystem.StoreCoin);
        Assert.Equal(VariableSystem.StoreCoin.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.storeCoin!.txtCoin!.Text);
        // One bundle from the day's ten leaves nine: the match shop draws on the same stored count
        // as the shop at home.
        Assert.Equal(9, VariableSystem.CountGetCoinFree);
    }
}
