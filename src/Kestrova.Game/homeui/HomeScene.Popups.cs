/*
 * Fills the UIHomeManager's panel fields and builds the simple pop-ups that consist of a message
 * and one or two buttons. BuildPopups runs after the home screen is built and before the manager
 * is attached to its canvas; it hangs every panel under the one pop-up root. The three notices
 * share the Notice helper, which returns the panel, its text and its button, and each caller then
 * adds its own component and click handler. The quit question has two buttons and is laid out
 * separately.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;
using static Kestrova.HomeUI.MenuWidgets;

namespace Kestrova.HomeUI;

// The home's pop-ups: the notices, the coin pop-up and the quit question.
public static partial class HomeScene
{
    /// <summary>
    /// Each builder returns its panel's component, and that reference is what the manager keeps. A
    /// new pop-up needs a field on the manager and a line here.
    /// </summary>
    private static void BuildPopups(GameObject popups, GameRuntime runtime, UIHomeManager manager)
    {
        manager.panelSetting = SettingsWidgets.BuildHomeSettings(popups);
        manager.panelSelectLevel = BuildSelectLevel(popups);
        manager.panelProperties = BuildProperties(popups);
        manager.panelLeaderboard = LeaderboardScreen.Build(popups);
        manager.panelUnlockModeTwoPlayer = BuildUnlockModeTwoPlayer(popups);
        manager.panelNoticeUnlockMode = BuildNoticeUnlockMode(popups);
        manager.panelLuckyWheel = LuckyWheelScreen.Build(popups);
        manager.panelDailyGift = DailyGiftScreen.Build(popups);
        manager.panelShop = CoinShopScreen.Build(popups);
        manager.panelHack = SidePanelScreens.BuildHack(popups);
        manager.popupNoticeGetCoin = BuildNoticeGetCoin(popups);
        manager.panelNotNetwork = BuildNotNetwork(popups);
        manager.panelQuit = BuildQuit(popups);
        manager.popupNotice = MatchScreen.BuildNotice(popups, "popupNotice", "");
    }

    /// <summary>
    /// The message stays empty here and is handed over as txtContent, so it has to be set before
    /// the notice makes sense to a player.
    /// </summary>
    private static PanelNoticeUnlockMode BuildNoticeUnlockMode(GameObject popups)
    {
        var (panel, content, ok) = Notice(popups, "panelNoticeUnlockMode", new Vector2(640f, 300f), MenuArt.Lock, 64f, Upper("OK"), MatchScreenArt.AccentDark);
        // With a single button, confirming and going back are the same action, so both fields
        // point at it.
        var notice = new PanelNoticeUnlockMode { txtContent = content, btnBack = ok, btnConfirm = ok };
        panel.AddComponent(notice);
        ok.Clicked += notice.OnClickExit;
        return notice;
    }

    internal static PopupNoticeGetCoin BuildNoticeGetCoin(GameObject popups)
    {
        var (panel, title, get) = Notice(popups, "popupNoticeGetCoin", new Vector2(600f, 340f), MatchScreenArt.Coin, 96f, Upper("get"), MatchScreenArt.Good);
        var popup = new PopupNoticeGetCoin { txtTitle = title, btnConfirm = get, btnBack = get };
        panel.AddComponent(popup);
        get.Clicked += popup.OnClickGet;
        return popup;
    }

    internal static PanelNotNetwork BuildNotNetwork(GameObject popups)
    {
        // No icon, so the icon size of 0 is never read. The message is fixed, which is why it is
        // set here and not kept in a field.
        var (panel, text, ok) = Notice(popups, "panelNotNetwork", new Vector2(600f, 280f), null, 0f, Upper("OK"), MatchScreenArt.AccentDark);
        text.Text = Upper("No internet connection");
        var notice = new PanelNotNetwork { btnConfirm = ok, btnBack = ok };
        panel.AddComponent(notice);
        ok.Clicked += notice.OnClickExit;
        return notice;
    }

    // A notice: an icon at the top, a text under it and one button at the bottom.
    private static (GameObject Panel, UIText Text, Button Button) Notice(GameObject popups, string name, Vector2 size, Sprite? icon, float iconSize, string button, Color plate)
    {
        // The button's top is 100 above the card's lower edge and the text box ends 35 below the
        // centre, so a card under 270 high makes them overlap. At 280 the gap is 5.
        var (panel, card, _) = Popup(popups, name, size);
        if (icon is not null) Image(Placed(card, "Icon", Top, new Vector2(0f, -30f), new Vector2(iconSize)), icon, Color.White);
        var text = Text(Placed(card, "txtNotice", Middle, new Vector2(0f, 10f), new Vector2(size.X - 60f, 90f)), "", 28f, MatchScreenArt.Ink, spacing: 1.5f);
        // The box keeps 30 units free on each side (640 gives 580), and longer messages wrap
        // inside it.
        text.Wrap = true;
        var press = TextButton(card, "btnExit", Bottom, new Vector2(0f, 30f), new Vector2(220f, 70f), button, plate);
        return (panel, text, press);
    }

    private static PanelQuit BuildQuit(GameObject popups)
    {
        var (panel, card, _) = Popup(popups, "panelQuit", new Vector2(560f, 260f));
        Text(Placed(card, "txtQuestion", Top, new Vector2(0f, -46f), new Vector2(500f, 60f)), Upper("Quit the game?"), 34f, MatchScreenArt.Ink, spacing: 2f);
        // The buttons are centred 120 either side of the middle and are 210 wide, which leaves a
        // gap of 30 between them.
        var cancel = TextButton(card, "btnCancel", Bottom, new Vector2(-120f, 32f), new Vector2(210f, 68f), Upper("Cancel"), QuietPlate);
        var quit = TextButton(card, "btnQuit", Bottom, new Vector2(120f, 32f), new Vector2(210f, 68f), Upper("Quit"), MatchScreenArt.Danger);
        // Cancel stands for both confirm and back, so neither field leads to quitting; only a
        // click on the Quit button reaches OnClickQuit.
        var question = new PanelQuit { btnConfirm = cancel, btnBack = cancel };
        panel.AddComponent(question);
        cancel.Clicked += question.OnClickCancel;
        quit.Clicked += question.OnClickQuit;
        return question;
    }
}
