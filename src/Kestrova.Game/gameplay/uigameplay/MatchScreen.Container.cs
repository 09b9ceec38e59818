/*
 * Builds in code the end-of-match container and the small pieces that match panels are put
 * together from. BuildContainer makes the panel and calls BuildExpWallet and BuildCoinWallet,
 * which both start from WalletChip and attach a store component holding the parts it needs.
 * BuildNotice makes a complete popup, while PanelCard, Badge and Amount return bare parts for a
 * caller to fill. The container, the notice and the badge come back switched off, so whoever uses
 * them must activate them. No state is kept here beyond two constants of look and size; callers
 * hold on to what is returned.
 */
using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.Gameplay.UIGameplay;

// The end-of-match container: a shade over the arena, the wallets along its top, its back-home
// button, and the win, lose and upgrade panels inside it.
public static partial class MatchScreen
{
    /// <summary>
    /// The parts of the built container that its caller needs to reach later: the panel to switch
    /// on, the button to listen to and the two wallets.
    /// </summary>
    internal sealed record Container(GameObject Panel, Button BackHome, StoreCoin Coin, StoreExp Exp);

    private static readonly Color HomePlate = new(0x34, 0x3E, 0x5A);
    /// <summary>
    /// Used for both the wallet's layout and its card picture, so the two stay in step. The exp
    /// wallet's offset also counts on the width of 230.
    /// </summary>
    private static readonly Vector2 WalletSize = new(230f, 60f);

    private static Container BuildContainer(GameObject root)
    {
        var panel = Filling(root, "panelGeneral");
        Image(panel, null, MatchScreenArt.Shade);
        // No click handler is attached here; the button is returned in the record for that.
        var home = LabelButton(panel, "btnBackHomeInPanelGeneral", TopLeft, new Vector2(24f, -24f), new Vector2(190f, 64f), HomePlate, MatchScreenArt.Home, Upper("Home"));
        var exp = BuildExpWallet(panel);
        var coin = BuildCoinWallet(panel);
        // Switched off only once its children are built, so the whole container appears and goes
        // with this one object.
        panel.SetActive(false);
        return new Container(panel, home, coin, exp);
    }

    internal static StoreCoin BuildCoinWallet(GameObject parent)
    {
        var (obj, icon, label) = WalletChip(parent, "storeCoin", new Vector2(-24f, -26f), TopRight, MatchScreenArt.Coin);
        // The component's fields are filled before it is attached, so whatever it runs on being
        // attached finds them set. BuildExpWallet and BuildNotice keep the same order.
        var coin = new StoreCoin { txtCoin = label, parentSpawn = icon, coinSpawn = FlyingPicture("Coin", MatchScreenArt.Coin) };
        obj.AddComponent(coin);
        return coin;
    }

    internal static StoreExp BuildExpWallet(GameObject parent)
    {
        // Both wallets hang from the top-right corner. This one sits 270 - 24 = 246 further left
        // than the coin wallet would at the corner's own offset of 24, which after a width of 230
        // leaves a gap of 16 between them.
        var (obj, icon, label) = WalletChip(parent, "storeExp", new Vector2(-270f, -26f), TopRight, MatchScreenArt.Exp);
        // WalletChip centres the amount on the plate's height, which suits the coins. Here it
        // moves up to share the plate with a bar: the text covers heights -4 to 22 about the
        // middle and the bar -18 to -8, so 4 units stay free between them.
        label.GetComponent<RectLayout>()!.AnchorAt(new Vector2(1f, 0.5f), new Vector2(-16f, 9f), new Vector2(80f, 26f));
        label.Alignment = TextAlignment.Right;
        label.FontSize = 20f;
        var level = Text(Placed(obj, "txtLevel", new Vector2(0f, 0.5f), new Vector2(66f, 9f), new Vector2(80f, 26f)), "", 20f, MatchScreenArt.Ink, TextAlignment.Left);
        var bar = Placed(obj, "Bar", new Vector2(1f, 0.5f), new Vector2(-16f, -13f), new Vector2(148f, 10f));
        Image(bar, null, new Color(0x2C, 0x34, 0x4C));
        var fill = Image(Filling(bar, "Fill"), null, MatchScreenArt.ExpBlue);
        // The fill picture spans the whole bar and is shown in part along its width, so progress
        // is set through its fill amount and not by resizing it. StoreExp receives it as imgBar.
        fill.FillMethod = FillMethod.Horizontal;
        var exp = new StoreExp { txtExp = label, txtLevel = level, imgBar = fill, parentSpawn = icon, coinSpawn = FlyingPicture("Exp", MatchScreenArt.Exp) };
        obj.AddComponent(exp);
        return exp;
    }

    // A wallet: a dark plate with the icon at its left and the amount beside it.
    private static (GameObject Obj, RectLayout Icon, UIText Label) WalletChip(GameObject parent, string name, Vector2 position, Vector2 anchor, Engine.Rendering.Sprite icon)
    {
        // Makes the parts common to both wallets and returns those the store components need: the
        // icon's layout, where flying pictures head, and the amount's text, empty until something
        // writes it.
        var obj = Placed(parent, name, anchor, position, WalletSize);
        Image(obj, MatchScreenArt.Card(WalletSize, 30f, MatchScreenArt.Panel, MatchScreenArt.PanelEdge), Color.White);
        var iconObj = Placed(obj, "Icon", new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(52f));
        Image(iconObj, icon, Color.White);
        var label = Text(Placed(obj, "Amount", new Vector2(0f, 0.5f), new Vector2(66f, 0f), new Vector2(150f, 34f)), "", 28f, MatchScreenArt.Ink, TextAlignment.Left);
        return (obj, iconObj.GetComponent<RectLayout>()!, label);
    }

    // The template of a picture that flies into a wallet.
    private static GameObject FlyingPicture(string name, Engine.Rendering.Sprite sprite)
    {
        // Given no parent, so it stays outside the screen's tree; the wallet's component holds it
        // as coinSpawn.
        var template = new GameObject(name);
        template.AddComponent<RectLayout>();
        template.AddComponent(new UIImage { Sprite = sprite });
        return template;
    }

    internal static PopupNotice BuildNotice(GameObject canvas, string name, string text)
    {
        var panel = Filling(canvas, name);
        Image(panel, null, MatchScreenArt.Shade);
        // One size for the card's layout and its picture; two different values would stretch the
        // drawn card.
        var size = new Vector2(600f, 250f);
        var card = Placed(panel, "Card", Middle, Vector2.Zero, size);
        Image(card, MatchScreenArt.Card(size, 26f, MatchScreenArt.Panel, MatchScreenArt.PanelEdge), Color.White);
        var label = Text(Placed(card, "txtNotice", Top, new Vector2(0f, -36f), new Vector2(560f, 90f)), text, 32f, MatchScreenArt.Ink, spacing: 2f);
        label.Wrap = true; // a longer language's notice takes two lines rather than running off the card
        var close = LabelButton(card, "btnClose", Bottom, new Vector2(0f, 32f), new Vector2(200f, 72f), MatchScreenArt.AccentDark, MatchScreenArt.Play, Upper("OK"));
        // The notice has a single OK button, which fills all three button roles of PopupNotice, so
        // code that reaches for any of them finds a button and not null.
        var notice = new PopupNotice { txtNotice = label, btnClose = close, btnConfirm = close, btnBack = close };
        panel.AddComponent(notice);
        close.Clicked += notice.Close;
        panel.SetActive(false);
        return notice;
    }

    // A card in the middle of a panel that fills its parent.
    internal static (GameObject Panel, GameObject Card) PanelCard(GameObject parent, string name, Vector2 size, bool shade)
    {
        var panel = Filling(parent, name);
        // The shade is a child of its own and comes only on request; without it the panel holds
        // nothing but the card.
        if (shade) Image(Filling(panel, "objShade"), null, MatchScreenArt.Shade);
        var card = Placed(panel, "Card", Middle, new Vector2(0f, -20f), size);
        Image(card, MatchScreenArt.Card(size, 28f, MatchScreenArt.Panel, MatchScreenArt.PanelEdge), Color.White);
        return (panel, card);
    }

    // A badge at a button's top-right corner, hidden until there is something to tell.
    internal static GameObject Badge(Button button)
    {
        // The positive offsets push the badge out past the button's corner, where the wallets'
        // negative ones pull them inward from theirs.
        var badge = Placed(button.GameObject, "Badge", TopRight, new Vector2(10f, 10f), new Vector2(34f));
        Image(badge, MatchScreenArt.Badge, Color.White);
        badge.SetActive(false);
        return badge;
    }

    // An icon with an amount beside it, the icon placed at its holder's middle (the fly-ins start there).
    private static (RectLayout Icon, UIText Amount) Amount(GameObject parent, string name, Vector2 position, Engine.Rendering.Sprite icon, float fontSize = 34f)
    {
        var holder = Placed(parent, name, Middle, position, new Vector2(200f, 56f));
        var iconHolder = Placed(holder, "IconAt", new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(52f));
        // The extra holder lets the icon sit at position zero of its parent. The layout returned
        // is the icon's own, not the holder's, so a fly-in starts from the picture itself.
        var iconObj = Placed(iconHolder, "Icon", Middle, Vector2.Zero, new Vector2(48f));
        Image(iconObj, icon, Color.White);
        var amount = Text(Placed(holder, "Amount", new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(130f, 50f)), "", fontSize, MatchScreenArt.Ink, TextAlignment.Left);
        return (iconObj.GetComponent<RectLayout>()!, amount);
    }
}
