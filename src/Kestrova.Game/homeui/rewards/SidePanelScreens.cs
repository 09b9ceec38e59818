/*
 * Assembles three pop-ups in code and returns each one's controller, not its game object. Each
 * builder opens a card with Sheet, places pictures, texts and buttons on it, stores those widgets
 * in the controller's fields, and then attaches the controller to the panel. That order means the
 * fields are already filled if the component reads them as it is attached. The click handlers that
 * call the controller's exit and action methods are joined after that, except the rating stars',
 * which are joined as each star is made.
 */
using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Engine.UI.Kit;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;
using static Kestrova.HomeUI.MenuWidgets;
using static Kestrova.HomeUI.RewardWidgets;

namespace Kestrova.HomeUI;

/// <summary>Builds the rate and push prompts (over the match) and the developer panel (over home).</summary>
public static class SidePanelScreens
{
    /// <summary>
    /// Side of a star; with the 20 unit gap added it also sets the spacing of the row and the place
    /// of the hand, so a change here moves them all.
    /// </summary>
    private const float StarSize = 96f;
    /// <summary>
    /// Size of one switch row. BuildHack sets its rows 66 apart, so a height of 56 leaves 10
    /// between them.
    /// </summary>
    private static readonly Vector2 SwitchRow = new(560f, 56f);

    public static PanelRate BuildRate(GameObject canvas)
    {
        var (panel, card) = Sheet(canvas, "panelRate", new Vector2(720f, 440f), Upper("Rate us"));
        Text(Placed(card, "txtQuestion", Top, new Vector2(0f, -92f), new Vector2(640f, 40f)), Upper("Do you like the game?"), 26f, MatchScreenArt.Ink, spacing: 2f);
        var rate = new PanelRate { goldStar = RewardArt.GoldStar, noStar = RewardArt.NoStar };
        // Subtracting 2 centres the five stars: at a spacing of 96 + 20 = 116 they sit at x =
        // -232, -116, 0, 116 and 232.
        for (var i = 0; i < 5; i++)
        {
            var at = new Vector2((i - 2f) * (StarSize + 20f), 10f);
            rate.listImgCir.Add(Image(Placed(card, "Circle" + i, Middle, at, new Vector2(StarSize + 16f)), RewardArt.Ring, Color.White));
            var star = Placed(card, "Star" + i, Middle, at, new Vector2(StarSize));
            Image(star, RewardArt.NoStar, Color.White);
            var button = new Button();
            star.AddComponent(button);
            // A copy for each turn, because the handlers would otherwise share the loop's one
            // variable and all report 5 after it ends. The panel hears 0 for the leftmost star up
            // to 4 for the rightmost.
            var amount = i;
            button.Clicked += () => rate.OnClickRate(amount);
            rate.listBtnStar.Add(button);
        }
        // The hand sits at x = 2 * 116 + 14 = 246, just right of the last star's centre at 232 and
        // below it.
        rate.imgHand = Image(Placed(card, "imgHand", Middle, new Vector2(2f * (StarSize + 20f) + 14f, -84f), new Vector2(66f, 90f)), MatchScreenArt.Hand, Color.White);
        var skip = TextButton(card, "btnSkip", Bottom, new Vector2(0f, 30f), new Vector2(220f, 68f), Upper("skip"), QuietPlate);
        var thanks = Filling(card, "popupThankRate");
        // Repeats the size given to Sheet above; change both together or the thanks card no longer
        // matches the sheet.
        Image(thanks, MatchScreenArt.Card(new Vector2(720f, 440f), 30f, MatchScreenArt.Panel, MatchScreenArt.PanelEdge), Color.White);
        Image(Placed(thanks, "Heart", Middle, new Vector2(0f, 40f), new Vector2(110f)), MatchScreenArt.Heart, Color.White);
        Text(Placed(thanks, "txtThanks", Middle, new Vector2(0f, -60f), new Vector2(600f, 60f)), Upper("Thank you"), 48f, MatchScreenArt.Accent, spacing: 5f);
        rate.btnSkip = skip;
        rate.popupThankRate = thanks;
        // Confirming stands for the last star, whose click rates 4, and going back shares the skip
        // button. The star list must therefore be filled before this.
        rate.btnConfirm = rate.listBtnStar[^1];
        rate.btnBack = skip;
        panel.AddComponent(rate);
        skip.Clicked += rate.OnClickExit;
        return rate;
    }

    /// <summary>
    /// The wallet belongs to the caller and may be null; it is only handed on to the panel. The
    /// name and coin texts start empty and are reached through txtPush and txtCoin.
    /// </summary>
    public static PanelPush BuildPush(GameObject canvas, StoreCoin? wallet)
    {
        var (panel, card) = Sheet(canvas, "panelPush", new Vector2(640f, 480f), Upper("Try this game"));
        var icon = Image(Placed(card, "imgPush", Middle, new Vector2(0f, 64f), new Vector2(150f)), RewardArt.GameIcon, Color.White);
        var name = Text(Placed(card, "txtPush", Middle, new Vector2(0f, -36f), new Vector2(580f, 44f)), "", 32f, MatchScreenArt.Ink, spacing: 2f);
        var bonus = Placed(card, "Bonus", Middle, new Vector2(0f, -82f), new Vector2(220f, 44f));
        Image(Placed(bonus, "Coin", new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(40f)), MatchScreenArt.Coin, Color.White);
        var coins = Text(Placed(bonus, "txtCoin", new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(130f, 44f)), "", 32f, MatchScreenArt.Gold, TextAlignment.Left);
        var download = TextButton(card, "btnDownload", Bottom, new Vector2(0f, 28f), new Vector2(300f, 76f), Upper("Download"), MatchScreenArt.Good);
        var exit = CloseButton(card);
        var push = new PanelPush { imgPush = icon, txtPush = name, txtCoin = coins, storeCoin = wallet, btnConfirm = download, btnBack = exit };
        panel.AddComponent(push);
        download.Clicked += push.OnClickDownload;
        exit.Clicked += push.OnClickExit;
        return push;
    }

    /// <summary>
    /// The canvas must already belong to a runtime, since the debug console is fetched from it;
    /// without one this throws ArgumentException. Unlike the push prompt, this panel gets a coin
    /// wallet of its own, built on the panel itself.
    /// </summary>
    public static PanelHack BuildHack(GameObject canvas)
    {
        var (panel, card) = Sheet(canvas, "panelHack", new Vector2(760f, 520f), Upper("Developer"));
        var kit = new WidgetKit(WidgetTheme.Default);
        var video = SwitchLine(kit, card, "tgIsVideo", "Video mode", 130f);
        var winLose = SwitchLine(kit, card, "tgIShowWinLose", "Win and lose buttons", 64f);
        var debug = SwitchLine(kit, card, "tgIShowDebug", "Debug console", -2f);
        var free = TextButton(card, "btnSetDateSpinToToday", Middle, new Vector2(0f, -84f), new Vector2(480f, 64f), Upper("Free today again"), QuietPlate, 24f);
        // The label is made from CoinGrant, so it follows that constant. Two buttons 230 wide
        // centred at -125 and 125 leave 20 between them.
        var coins = TextButton(card, "btnHackCoin", Middle, new Vector2(-125f, -162f), new Vector2(230f, 64f), "+" + PanelHack.CoinGrant, MatchScreenArt.AccentDark, 24f);
        var nextDay = TextButton(card, "btnNextDay", Middle, new Vector2(125f, -162f), new Vector2(230f, 64f), Upper("Next day"), QuietPlate, 24f);
        var exit = CloseButton(card);
        var hack = new PanelHack
        {
            tgIsVideo = video,
            tgIShowWinLose = winLose,
            tgIShowDebug = debug,
            btnSetDateSpinToToday = free,
            // Made with the panel, so it hears the console from then on and shows on any later launch with its switch on.
            objDebug = DebugConsole.Ensure(canvas.Runtime ?? throw new ArgumentException("The developer panel is built on a live canvas.", nameof(canvas))).objPanel,
            storeCoin = MatchScreen.BuildCoinWallet(panel),
            btnBack = exit,
        };
        panel.AddComponent(hack);
        // The switches are joined only after the panel is attached, so a change made to them
        // during AddComponent does not reach these handlers.
        video.Changed += hack.OnClickIsVideo;
        winLose.Changed += hack.OnClickShowWinLose;
        debug.Changed += hack.OnClickShowDebug;
        free.Clicked += hack.OnClickSetDateFree;
        coins.Clicked += hack.OnClickHackCoin;
        nextDay.Clicked += hack.OnClickNextDay;
        exit.Clicked += hack.OnClickExit;
        return hack;
    }

    // A switch's name on the left of its row and the switch on the right.
    private static Toggle SwitchLine(WidgetKit kit, GameObject card, string name, string term, float y)
    {
        // The row takes the name with "Row" added, leaving the plain name to the switch itself.
        // The label's 420 of the row's 560 leaves 140 for the switch.
        var row = Placed(card, name + "Row", Middle, new Vector2(0f, y), SwitchRow);
        Text(Placed(row, "Label", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(420f, 40f)), Upper(term), 24f, MatchScreenArt.Ink, TextAlignment.Left);
        return kit.Toggle(row, name, new Vector2(1f, 0.5f), Vector2.Zero);
    }
}
