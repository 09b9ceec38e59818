/*
 * Builds one side of the screen: a fighter preview with two name lines over it, and the skin,
 * weapon and colour lists that dress it. BuildSide makes the preview first, because the three
 * lists are handed that same instance and the colour list hangs a picture on its head. BuildList
 * gives each list its card, back button and scrolling grid, and BuildColorList adds the pen, hint
 * and tutorial on top of that. Each grid gets its own cell from CellTemplate. The finished
 * PanelShop ties preview, names and lists together and goes back to the caller.
 */
using Kestrova.Content.Fighter;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Engine.UI.Kit;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;
using static Kestrova.HomeUI.MenuWidgets;

namespace Kestrova.HomeUI;

// A side: its preview with the side's name over it, and its three lists on the other half of the screen.
public static partial class CustomCharacterScene
{
    /// <summary>
    /// Used both for the card's layout and for its drawn picture, so the two stay the same size.
    /// The grid is 36 narrower, 604 wide: four cells of 136 take 544 of that, while five would need
    /// 680.
    /// </summary>
    private static readonly Vector2 ListCard = new(640f, 560f);
    private static readonly Vector2 Cell = new(136f, 150f);
    private static readonly WidgetKit Kit = new(WidgetTheme.Default);

    /// <summary>
    /// Index 0 is the player's side and 1 the enemy's. Any other value throws at PreviewX, which
    /// holds two places.
    /// </summary>
    private static PanelShop BuildSide(GameObject canvas, GameRuntime runtime, int index)
    {
        var side = Filling(canvas, "panelShop_" + (index + 1));
        // Both sides exist at once beside the main buttons, so a side's scope must not be modal.
        side.AddComponent(new FocusScope { Modal = false });
        var popup = Filling(side, "objShopPopup");
        // The holder has no size: it is the point the feet stand on. Parts and names are its
        // children, so moving this one object moves the whole figure with its captions.
        var holder = Placed(popup, "player", Bottom, new Vector2(PreviewX[index], PreviewFeetY), Vector2.Zero);
        var preview = FighterPreview.Build(holder, runtime.Assets);
        // HeadTop is in world units, and Unit turns it into interface units before the gap of 64
        // is added. The skin's name uses a gap of 32, which puts it between this line and the
        // head.
        var name = Text(Placed(holder, "txtStickManName", Bottom, new Vector2(0f, FighterMeasures.HeadTop * FighterPreview.Unit + 64f), new Vector2(360f, 48f)),
            "", 34f, MatchScreenArt.Ink, spacing: 4f);
        var skinName = Text(Placed(holder, "txtSkinName", Bottom, new Vector2(0f, FighterMeasures.HeadTop * FighterPreview.Unit + 32f), new Vector2(360f, 30f)),
            "", 20f, MatchScreenArt.Muted, spacing: 2f);
        // The list opens on the half away from its preview. For side 0 the card is centred on 250
        // and 640 wide, so it spans -70 to 570 while the preview stands aside at -470; side 1
        // mirrors this.
        var listX = index == 0 ? 250f : -250f;
        var shop = new PanelShop
        {
            thisPanelPopup = popup,
            player = holder.GetComponent<RectLayout>(),
            playerMoveTo = PreviewAsideX[index],
            stickManName = index == 0 ? TypeCharacter.Player : TypeCharacter.Enemy,
            txtStickManName = name,
        };
        // The lists share one preview, so skin, weapon and colours all show on the same figure.
        shop.panelSkin = BuildList(side, new PanelSkin { preview = preview, txtSkinName = skinName }, "panelSkin", Upper("Skin"), listX, colours: false);
        shop.panelWeapon = BuildList(side, new PanelWeapon { preview = preview }, "panelWeapon", Upper("Weapon"), listX, colours: false);
        shop.panelColor = BuildColorList(side, preview, listX);
        // Attached only after its lists are set, so the shop is complete when it joins the side.
        side.AddComponent(shop);
        return shop;
    }

    /// <summary>
    /// The caller creates the list with its own fields already set; this fills in the shared ones,
    /// attaches it and returns the same instance.
    /// </summary>
    private static T BuildList<T>(GameObject side, T list, string name, string title, float x, bool colours) where T : ItemListPanel
    {
        var panel = Filling(side, name);
        var card = Placed(panel, "objPopup", Middle, new Vector2(x, -30f), ListCard);
        Image(card, MatchScreenArt.Card(ListCard, 28f, MatchScreenArt.Panel, MatchScreenArt.PanelEdge), Color.White);
        Heading(card, title, 34f);
        list.btnBackList = RoundIconButton(card, "btnBack", TopLeft, new Vector2(14f, -10f), MenuArt.Back).Button;
        // The card is 560 high and the grid starts 76 down. A height of 380 ends it at 456,
        // leaving 104 below for the pen and hint; 470 ends it at 546, nearly filling the card.
        var gridHeight = colours ? 380f : 470f;
        var (view, content) = Kit.ScrollGrid(card, "list", Top, new Vector2(0f, -76f), new Vector2(ListCard.X - 36f, gridHeight), Cell, new Vector2(10f));
        list.template = CellTemplate(content, colours);
        list.thisPanelPopup = card;
        // Only the colour list keeps hold of its scroll view.
        if (list is PanelColor colour) colour.scrollRect = view;
        // The component sits on the full-size panel, while thisPanelPopup is the card inside it.
        panel.AddComponent(list);
        list.btnBackList.Clicked += list.OnClickClose;
        return list;
    }

    private static PanelColor BuildColorList(GameObject side, FighterPreview preview, float x)
    {
        // Needs a preview that has already been built with a head: without one this line throws.
        // As a child of the head, the pointing hand follows it when the figure slides or the head
        // is scaled.
        var head = preview.Part(TypeBody.Head)!.GameObject;
        var hand = Placed(head, "imgHand", Middle, new Vector2(30f, -70f), new Vector2(64f, 84f));
        Image(hand, MatchScreenArt.Hand, Color.White);
        hand.SetActive(false);
        var list = new PanelColor { preview = preview, imgHand = hand.GetComponent<RectLayout>() };
        // The result can be ignored because it is the list passed in. This call must come before
        // the next line, since it is what sets thisPanelPopup.
        BuildList(side, list, "panelColor", Upper("Color"), x, colours: true);
        var card = list.thisPanelPopup!;
        var pen = Placed(card, "objPen", Bottom, new Vector2(-220f, 28f), new Vector2(64f));
        Image(pen, MatchScreenArt.Disc(32f, MatchScreenArt.Panel, MatchScreenArt.PanelEdge), Color.White);
        list.imgPen = Image(Placed(pen, "imgPen", Middle, Vector2.Zero, new Vector2(46f)), MenuArt.Pen, Color.White);
        list.objPen = pen;
        // Beside the pen, on two lines when the language needs them.
        list.txtHint = Text(Placed(card, "txtHint", Bottom, new Vector2(40f, 40f), new Vector2(460f, 52f)), Upper("Tap a part of the fighter to paint it"), 18f, MatchScreenArt.Muted, spacing: 1f);
        list.txtHint.Wrap = true;
        var tutorial = Placed(card, "objTutorial", Bottom, new Vector2(40f, 84f), new Vector2(460f, 36f));
        Text(tutorial, Upper("Take a colour, then tap the head"), 20f, MatchScreenArt.Accent, spacing: 1f).ShrinkToFit = true;
        // The tutorial line starts hidden, as the hand on the head does.
        tutorial.SetActive(false);
        list.objTutorial = tutorial;
        return list;
    }

    // The button every item of a list is copied from: its plate, picture, lock, and state strip with its small icon.
    private static ButtonGroup CellTemplate(GameObject content, bool colours)
    {
        var cell = content.AddChild("template");
        cell.AddComponent(new RectLayout { SizeDelta = Cell });
        // Each used and unused pair is drawn at one size, so changing an item's state swaps
        // pictures without moving anything.
        var group = new ButtonGroup
        {
            sprBgUnused = MatchScreenArt.Card(Cell, 18f, new Color(0x24, 0x2B, 0x40), MatchScreenArt.PanelEdge),
            sprBgUsed = MatchScreenArt.Card(Cell, 18f, new Color(0x3A, 0x32, 0x1C), MatchScreenArt.Accent),
            sprBgBtnUnused = MatchScreenArt.Card(new Vector2(124f, 36f), 12f, new Color(0x14, 0x18, 0x26), new Color(0x14, 0x18, 0x26)),
            sprBgBtnUsed = MatchScreenArt.Card(new Vector2(124f, 36f), 12f, MatchScreenArt.Accent, MatchScreenArt.Accent),
            sprCoin = MatchScreenArt.Coin,
            sprVideo = MatchScreenArt.Video,
            itemBox = colours ? new Vector2(70f) : new Vector2(84f),
        };
        group.imgBg = Image(cell, group.sprBgUnused, Color.White);
        // Placed by its middle, which a turned weapon turns about.
        group.imgItem = Image(Placed(cell, "imgItem", Middle, new Vector2(0f, Cell.Y / 2f - 14f - group.itemBox.Y / 2f), group.itemBox), colours ? MatchScreenArt.Disc(35f, Color.White, new Color(0xC8, 0xCE, 0xDC)) : null, Color.White);
        var strip = Placed(cell, "imgBgBtn", Bottom, new Vector2(0f, 8f), new Vector2(124f, 36f));
        group.imgBgBtn = Image(strip, group.sprBgBtnUnused, Color.White);
        // The icon takes 4 to 32 from the strip's left edge, which is why the state text beside it
        // is centred 10 to the right. It has no picture until an item supplies one.
        group.imgPriceValue = Image(Placed(strip, "imgPriceValue", new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(28f)), null, Color.White);
        group.txtState = Text(Placed(strip, "txtState", Middle, new Vector2(10f, 0f), new Vector2(ButtonGroup.StateWidth, 30f)), "", 15f, Color.White, spacing: 0.5f);
        group.txtState.ShrinkToFit = true;
        group.imgLock = Placed(cell, "imgLock", TopRight, new Vector2(-6f, -6f), new Vector2(30f));
        Image(group.imgLock, MenuArt.Lock, Color.White);
        // Only colour cells get the ring and the tutorial hand. Cells of the other lists are not
        // given them here, so shared code must allow for their absence.
        if (colours)
        {
            // Uses the picture's own height formula so that both share a centre: 75 - 14 - 35 = 26
            // above the cell's middle. At 86 across, the ring shows 8 beyond the 70 wide disc all
            // round.
            group.ObjCircle = Placed(cell, "ObjCircle", Middle, new Vector2(0f, Cell.Y / 2f - 14f - group.itemBox.Y / 2f), new Vector2(86f));
            Image(group.ObjCircle, MatchScreenArt.TouchRing, Color.White);
            group.ObjCircle.SetActive(false);
            group.imgHandTutorial = Placed(cell, "imgHandTutorial", Middle, new Vector2(26f, -46f), new Vector2(56f, 74f));
            Image(group.imgHandTutorial, MatchScreenArt.Hand, Color.White);
            group.imgHandTutorial.SetActive(false);
        }
        group.button = new Button();
        cell.AddComponent(group.button);
        cell.AddComponent(group);
        return group;
    }
}
