/*
 * Assembles the customization screen in code and connects its buttons to one PanelCustomCharacter.
 * Build makes two canvases, fills the lower one with the backdrop, wallet, both sides and the main
 * panel, and the upper one with the pop-ups. The panel object is created early and handed from
 * step to step, each filling in its fields, and is attached to the scene only at the end.
 * BuildMain lays out the main buttons and subscribes their handlers, which reach the two sides
 * through panelShop, player first and enemy second.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;
using static Kestrova.HomeUI.MenuWidgets;

namespace Kestrova.HomeUI;

/// <summary>
/// "CustomCharacterScene": the two sides' previews over a backdrop, the main buttons (back, level,
/// game rules, each side's lists, upgrade, start) and, for each side, its lists; the pop-ups over
/// them on a canvas of their own. Wired to a new <see cref="PanelCustomCharacter"/>.
/// </summary>
public static partial class CustomCharacterScene
{
    /// <summary>
    /// Taken from PanelHome, so the name other screens load and the name given here cannot drift
    /// apart.
    /// </summary>
    public const string Name = PanelHome.CustomCharacterScene;

    /// <summary>Where each side's preview stands, from the middle of the screen, and where it slides while a list is open.</summary>
    public static readonly float[] PreviewX = [-390f, 390f];
    public static readonly float[] PreviewAsideX = [-470f, 470f];
    /// <summary>
    /// Height of the feet above the bottom edge. The side buttons reach from 40 to 132, so the
    /// figure stands 44 clear of them.
    /// </summary>
    public const float PreviewFeetY = 176f;

    private static readonly Vector2 SideTile = new(112f, 92f);

    public static void Build(GameRuntime runtime)
    {
        // Sound and catalogues come before any panel, so components attached later can find them.
        AudioController.AddTo(runtime);
        CatalogueHolders.CreateMissing(runtime);
        var canvas = runtime.CreateObject("CustomScreen");
        canvas.AddComponent(new Canvas { SortingOrder = HomeScene.CanvasSortingOrder });
        var popups = runtime.CreateObject("CustomPopups");
        // A separate sorting order keeps the pop-ups apart from the screen's own drawing, whatever
        // order the objects are made in.
        popups.AddComponent(new Canvas { SortingOrder = HomeScene.PopupSortingOrder });

        // Made first among the canvas's children, so that what is added after it is drawn over it.
        Image(Filling(canvas, "imgBg"), LoadingArt.Backdrop(), Color.White);
        var custom = new PanelCustomCharacter { storeCoin = MatchScreen.BuildCoinWallet(canvas) };
        // The order matters: the names below and the click handlers in BuildMain take index 0 as
        // the buttons ending in 1, and index 1 as those ending in 2.
        custom.panelShop = [BuildSide(canvas, runtime, 0), BuildSide(canvas, runtime, 1)];
        custom.txtStickManName1 = custom.panelShop[0].txtStickManName;
        custom.txtStickManName2 = custom.panelShop[1].txtStickManName;
        var (main, _) = Screen(canvas, "panelCustomCharacter");
        var popup = Filling(main, "objMainPopup");
        custom.thisPanelPopup = popup;
        BuildMain(popup, custom);
        BuildPopups(popups, runtime, custom);
        // Comes last so that the panel already has its shops, buttons and pop-ups when it is
        // attached.
        main.AddComponent(custom);
    }

    private static void BuildMain(GameObject popup, PanelCustomCharacter custom)
    {
        custom.btnBackHome = RoundIconButton(popup, "btnBack", TopLeft, new Vector2(24f, -24f), MenuArt.Back).Button;
        custom.btnSetting = RoundIconButton(popup, "btnSetting", TopRight, new Vector2(-270f, -26f), MenuArt.Gear).Button;
        // One size for both the box and its drawn card, so the picture is not stretched.
        var levelSize = new Vector2(300f, 60f);
        custom.objLevel = Placed(popup, "objLevel", Top, new Vector2(0f, -26f), levelSize);
        Image(custom.objLevel, MatchScreenArt.Card(levelSize, 28f, MatchScreenArt.Panel, MatchScreenArt.Accent), Color.White);
        custom.txtLevel = Text(Filling(custom.objLevel, "txtLevel"), "", 30f, MatchScreenArt.Ink, spacing: 3f);
        Text(Placed(popup, "Versus", Bottom, new Vector2(0f, 330f), new Vector2(160f, 80f)), "VS", 56f, MatchScreenArt.Muted, spacing: 6f);

        var (skin1, weapon1, color1) = SideButtons(popup, PreviewX[0], "1");
        var (skin2, weapon2, color2) = SideButtons(popup, PreviewX[1], "2");
        custom.btnSkin_1 = skin1;
        custom.btnWeapon_1 = weapon1;
        custom.btnColor_1 = color1;
        // The second side's skin and weapon buttons are each known by two field names. Both refer
        // to one object, so hiding or disabling it through either name affects both.
        custom.btnSkin_2 = custom.btnSkinPlayer2 = skin2;
        custom.btnWeapon_2 = custom.btnWeaponPlayer2 = weapon2;
        custom.btnColorPlayer2 = color2;
        // Only the skin and weapon buttons carry badges; the colour buttons have none.
        custom.objBadgeSkin_1 = MatchScreen.Badge(skin1);
        custom.objBadgeWeapon_1 = MatchScreen.Badge(weapon1);
        custom.objBadgeSkin_2 = MatchScreen.Badge(skin2);
        custom.objBadgeWeapon_2 = MatchScreen.Badge(weapon2);

        custom.btnUpgrade = LabelButton(popup, "btnUpgrade", Bottom, new Vector2(0f, 142f), new Vector2(240f, 64f), QuietPlate, MatchScreenArt.Upgrade, Upper("Upgrade"));
        custom.objBadgeUpgrade = MatchScreen.Badge(custom.btnUpgrade);
        // Start covers 40 to 126 from the bottom and Upgrade begins at 142, a gap of 16.
        custom.btnStart = LabelButton(popup, "btnStart", Bottom, new Vector2(0f, 40f), new Vector2(280f, 86f), MatchScreenArt.AccentDark, MatchScreenArt.Play, Upper("Start"));
        // Further names for existing buttons, not new ones. Handlers are subscribed below through
        // one name only; doing it through both would run them twice for a click.
        custom.btnConfirm = custom.btnStart;
        custom.btnBack = custom.btnBackHome;

        custom.btnBackHome.Clicked += custom.OnClickBack;
        custom.btnSetting.Clicked += custom.OnClickSetting;
        custom.btnUpgrade.Clicked += custom.OnClickUpgrade;
        custom.btnStart.Clicked += custom.OnClickStart;
        // These handlers look up panelShop when clicked, not when wired, so replacing an entry
        // later redirects its buttons.
        skin1.Clicked += () => custom.ButtonOpenPopupSkin(custom.panelShop[0]);
        weapon1.Clicked += () => custom.ButtonPopupWeapon(custom.panelShop[0]);
        color1.Clicked += () => custom.ButtonOpenPopupColor(custom.panelShop[0]);
        skin2.Clicked += () => custom.ButtonOpenPopupSkin(custom.panelShop[1]);
        weapon2.Clicked += () => custom.ButtonPopupWeapon(custom.panelShop[1]);
        color2.Clicked += () => custom.ButtonOpenPopupColor(custom.panelShop[1]);
    }

    // A side's three list buttons in a row under its preview.
    private static (Button Skin, Button Weapon, Button Color) SideButtons(GameObject popup, float x, string side)
    {
        // Tile width plus a gap of 10, so 122. Around x = -390 the tiles are centred on -512, -390
        // and -268; the innermost ends at -212, clear of the Start button's edge at -140.
        var step = SideTile.X + 10f;
        var skin = Tile(popup, "btnSkin_" + side, Bottom, new Vector2(x - step, 40f), SideTile, MenuArt.Shirt, Upper("Skin"), PlateColor);
        var weapon = Tile(popup, "btnWeapon_" + side, Bottom, new Vector2(x, 40f), SideTile, MatchScreenArt.Sword, Upper("Weapon"), PlateColor);
        var color = Tile(popup, "btnColor_" + side, Bottom, new Vector2(x + step, 40f), SideTile, MenuArt.Palette, Upper("Color"), PlateColor);
        return (skin, weapon, color);
    }
}
