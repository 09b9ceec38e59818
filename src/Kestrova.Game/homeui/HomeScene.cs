/*
 * Puts the home scene together at run time. Build first sets up audio and the catalogue holders,
 * then makes two canvases, fills one with the home screen and the other with the pop-ups, and
 * attaches the manager last. BuildHome creates the PanelHome and passes it to helpers that add the
 * free-coin button, the other-games tile and the mode choice and store their parts in its fields.
 * Clicks on the home screen go to PanelHome's methods, except the coin wallet, which calls the
 * manager directly.
 */
using Kestrova.Content.Animation;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;
using static Kestrova.HomeUI.MenuWidgets;

namespace Kestrova.HomeUI;

/// <summary>
/// "HomeUIScene": the home screen on its canvas, the pop-ups over it on another, wired to a new
/// <see cref="UIHomeManager"/>. The catalogue holders are made here, as level select draws the
/// enemy's looks before customization.
/// </summary>
public static partial class HomeScene
{
    /// <summary>
    /// Taken from UIGameplayManager, so the name used there and the name of this scene cannot drift
    /// apart.
    /// </summary>
    public const string Name = UIGameplayManager.HomeSceneName;

    public const int CanvasSortingOrder = 10;
    /// <summary>
    /// Has to stay above CanvasSortingOrder, or the home screen would cover its pop-ups.
    /// </summary>
    public const int PopupSortingOrder = 30;

    /// <summary>
    /// As wide as the three tiles under it with their gaps: 3 * 124 + 2 * 14 = 400. Change it
    /// together with TileSize.
    /// </summary>
    private static readonly Vector2 PlaySize = new(400f, 112f);
    private static readonly Vector2 TileSize = new(124f, 112f);

    public static void Build(GameRuntime runtime)
    {
        AudioController.AddTo(runtime);
        CatalogueHolders.CreateMissing(runtime);
        var canvas = runtime.CreateObject("HomeScreen");
        canvas.AddComponent(new Canvas { SortingOrder = CanvasSortingOrder });
        var popups = runtime.CreateObject("HomePopups");
        popups.AddComponent(new Canvas { SortingOrder = PopupSortingOrder });

        // Created before the builders because BuildHome stores the wallets in it and connects the
        // coin wallet to its ShowPanelShop.
        var manager = new UIHomeManager();
        var home = BuildHome(canvas, runtime, manager);
        manager.panelHomeUI = home;
        BuildPopups(popups, runtime, manager);
        // Attached only now, when the home panel and all pop-up fields are set, so that nothing
        // the manager does once attached can find them empty.
        canvas.AddComponent(manager);
    }

    private static PanelHome BuildHome(GameObject canvas, GameRuntime runtime, UIHomeManager manager)
    {
        var (panel, _) = Screen(canvas, "panelHomeUI");
        var background = Filling(panel, "imgBg");
        Image(background, LoadingArt.Backdrop(), Color.White);
        // The fighter stands in the middle of the stage, both centred on the same point of the screen.
        var spot = Placed(panel, "FighterSpot", new Vector2(0.3f, 0f), new Vector2(0f, 110f), Vector2.Zero);
        // Twice the radii of the larger ellipse in HomeArt (170 by 26), so the shadow keeps its
        // proportions.
        Image(Placed(spot, "Stage", Middle, Vector2.Zero, new Vector2(340f, 52f)), HomeArt.Stage, Color.White);
        var title = Text(Placed(panel, "Title", Top, new Vector2(0f, -96f), new Vector2(700f, 96f)), "KESTROVA", 78f, MatchScreenArt.Ink, spacing: 14f);

        var fighter = runtime.Instantiate(AnimatedPieces.Fighter(runtime.Assets, 400f), spot.Transform);
        // FighterSpot has no size, so the fighter's bottom-centre anchor and the stage's middle
        // anchor fall on the same point, and moving the spot moves both. The height repeats the
        // 400 passed to AnimatedPieces.Fighter.
        fighter.GetComponent<RectLayout>()!.AnchorAt(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(280f, 400f));

        manager.storeExp = MatchScreen.BuildExpWallet(panel);
        manager.storeCoin = MatchScreen.BuildCoinWallet(panel);
        // Makes the whole experience wallet clickable; its click is connected further down, once
        // the PanelHome exists.
        var profileChip = new Button();
        manager.storeExp.GameObject.AddComponent(profileChip);
        // The coin wallet opens the free-coin shop; a plus on it says so.
        Image(Placed(manager.storeCoin.GameObject, "Plus", new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(34f)), RewardArt.Plus, Color.White);
        var coinChip = new Button();
        manager.storeCoin.GameObject.AddComponent(coinChip);
        // Goes straight to the manager, as no PanelHome has been created at this point.
        coinChip.Clicked += manager.ShowPanelShop;

        var home = new PanelHome { imgBg = background, fighter = fighter.GetComponent<FighterShowcase>() };
        BuildFreeCoins(panel, home);
        home.btnPlay = LabelButton(panel, "btnPlay", new Vector2(1f, 0.5f), new Vector2(-64f, 30f), PlaySize, MatchScreenArt.AccentDark, MatchScreenArt.Play, Upper("Play"));
        var row = new Vector2(1f, 0.5f);
        // Tiles are placed from the right edge in steps of 124 + 14 = 138, so the three stand at
        // -340, -202 and -64, and the last lines up with the Play button.
        var profile = Tile(panel, "btnProperties", row, new Vector2(-64f - 2f * (TileSize.X + 14f), -110f), TileSize, MenuArt.Person, Upper("Profile"), PlateColor);
        var settings = Tile(panel, "btnSetting", row, new Vector2(-64f - (TileSize.X + 14f), -110f), TileSize, MenuArt.Gear, Upper("Settings"), PlateColor);
        var quit = Tile(panel, "btnQuit", row, new Vector2(-64f, -110f), TileSize, MenuArt.Power, Upper("Quit"), PlateColor);
        var column = new Vector2(0f, 0.5f);
        // The left column goes down in steps of 130 with tiles 112 high, a gap of 18; its lowest
        // tile is level with the row on the right.
        home.btnLuckyWheel = Tile(panel, "btnLuckyWheel", column, new Vector2(28f, 150f), TileSize, MenuArt.Wheel, Upper("Lucky wheel"), PlateColor);
        home.btnDailyGift = Tile(panel, "btnDailyGift", column, new Vector2(28f, 20f), TileSize, MenuArt.Gift, Upper("Daily gift"), PlateColor);
        home.btnLeaderboard = Tile(panel, "btnLeaderboard", column, new Vector2(28f, -110f), TileSize, MenuArt.Trophy, Upper("Leaderboard"), PlateColor);
        BuildMoreGames(panel, home);
        // A badge hangs on its button, so both buttons have to exist first.
        home.objBadgeLuckyWheel = MatchScreen.Badge(home.btnLuckyWheel);
        home.objBadgeDailyGift = MatchScreen.Badge(home.btnDailyGift);

        Spot(panel, "spotLeft", new Vector2(0f, 0f), Vector2.Zero, new Vector2(96f), home.OnClickLeft);
        Spot(panel, "spotRight", new Vector2(1f, 0f), Vector2.Zero, new Vector2(96f), home.OnClickRight);
        // A child of the title with the title's own size, so it covers the title and moves with
        // it. The other two spots sit in the lower corners of the panel.
        Spot(title.GameObject, "spotCenter", Middle, Vector2.Zero, new Vector2(700f, 96f), home.OnClickCenter);

        // Built on the home canvas beside the home panel, not on the pop-up canvas, so the pop-ups
        // are drawn above it.
        home.objSelectMode = BuildSelectMode(canvas, home);
        home.btnConfirm = home.btnPlay;
        // Attached after the helpers have filled its fields, the mode choice included; a new field
        // should be set above this line.
        panel.AddComponent(home);

        home.btnPlay.Clicked += home.OnClickPlay;
        profile.Clicked += home.OnClickProperties;
        // The wallet and the Profile tile open the same panel through the same handler.
        profileChip.Clicked += home.OnClickProperties;
        settings.Clicked += home.OnClickSetting;
        quit.Clicked += home.OnClickQuit;
        home.btnLuckyWheel.Clicked += home.OnClickLuckyWheel;
        home.btnDailyGift.Clicked += home.OnClickDailyGift;
        home.btnLeaderboard.Clicked += home.OnClickLeaderBoard;
        return home;
    }

    // The publisher's other games, top left: the icon of one of them over a caption.
    private static void BuildMoreGames(GameObject panel, PanelHome home)
    {
        var button = Tile(panel, "btnMoreGames", TopLeft, new Vector2(28f, -24f), TileSize, MenuArt.Pad, Upper("More games"), PlateColor);
        // Relies on Tile naming its picture child "Icon"; with another name Find has nothing to
        // return and building the scene fails here.
        home.imgIconGame = button.GameObject.Find("Icon")!.GetComponent<UIImage>();
        home.btnMoreGames = button;
        // Starts hidden, so the tile appears only when other code activates it through
        // btnMoreGames.
        button.GameObject.SetActive(false);
        button.Clicked += home.OnClickMoregames;
    }

    // Coins for a break, under the coin wallet: the day's counter, glowing while offers are left.
    private static void BuildFreeCoins(GameObject panel, PanelHome home)
    {
        var size = new Vector2(230f, 56f);
        // 16 larger than the button and moved 8 towards the corner, so the glow shows 8 units on
        // every side. It is added before the button so that it lies beneath it.
        var glow = Placed(panel, "effectBtnCoinADS", TopRight, new Vector2(-16f, -92f), size + new Vector2(16f));
        Image(glow, MatchScreenArt.RoundedBox(size + new Vector2(16f), 34f), new Color(0xFF, 0xC8, 0x3A, 0x90));
        glow.AddComponent<PulsingGlow>();
        home.effectBtnCoinADS = glow;
        home.btnADS = LabelButton(panel, "btnADS", TopRight, new Vector2(-24f, -100f), size, MatchScreenArt.Good, MatchScreenArt.Video, "");
        // The label is made empty and kept as txtFreeCoin for the counter. The lookup depends on
        // LabelButton naming that child "Label".
        home.txtFreeCoin = home.btnADS.GameObject.Find("Label")!.GetComponent<UIText>();
        home.txtFreeCoin!.FontSize = 22f;
        home.btnADS.Clicked += home.OnClickPanelShop;
    }

    // Play opens this: one player goes on to level select, two players to customization.
    private static GameObject BuildSelectMode(GameObject canvas, PanelHome home)
    {
        var (panel, card, scope) = Popup(canvas, "objSelectMode", new Vector2(720f, 420f));
        Heading(card, Upper("Choose a mode"));
        // Centred 160 either side of the middle, the two tiles leave 40 between them and 60 to
        // each edge of the 720-wide card.
        var tile = new Vector2(280f, 250f);
        home.btnOnePlayer = Tile(card, "btnOnePlayer", Middle, new Vector2(-160f, -30f), tile, MenuArt.Person, Upper("One player"), MatchScreenArt.AccentDark);
        home.btnTwoPlayer = Tile(card, "btnTwoPlayer", Middle, new Vector2(160f, -30f), tile, MenuArt.TwoPeople, Upper("Two players"), PlateColor);
        // Sticks out 14 units past the tile's upper right corner.
        var tag = Placed(home.btnTwoPlayer.GameObject, "objTag", TopRight, new Vector2(14f, 14f), new Vector2(64f));
        Image(tag, MatchScreenArt.Disc(32f, MatchScreenArt.Panel, MatchScreenArt.Accent), Color.White);
        home.objTwoPlayerTag = tag;
        home.objTwoPlayerLock = Placed(tag, "objLock", Middle, Vector2.Zero, new Vector2(44f));
        Image(home.objTwoPlayerLock, MenuArt.Lock, Color.White);
        // Takes the same place in the tag as the lock, so only one of the two should be active at
        // a time.
        home.objTwoPlayerAds = Placed(tag, "objAds", Middle, Vector2.Zero, new Vector2(44f));
        Image(home.objTwoPlayerAds, MatchScreenArt.Video, Color.White);
        var close = CloseButton(card);
        scope.DefaultFocus = home.btnOnePlayer;
        // Going back and the close button share one handler, so both ways of leaving behave the
        // same.
        scope.Back += home.OnClickExitSelectMode;
        close.Clicked += home.OnClickExitSelectMode;
        home.btnOnePlayer.Clicked += home.OnClickOnePlayer;
        home.btnTwoPlayer.Clicked += home.OnClickTwoPlayer;
        return panel;
    }
}
