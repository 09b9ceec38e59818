/*
 * Builds the save overlay's canvas and its three cards, once, when SaveNotices first has something
 * to tell. Build stores each card in the component's fields and wires the two OK buttons and their
 * Back events, while Card assembles one hidden card from plate, badge, texts and optional button.
 * Afterwards SaveNotices fills, shows, stacks and times the cards, reading Margin from here for
 * the stacking.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.Data;

/// <summary>Builds the save overlay's cards: dark plates at the bottom middle, marked by a round badge in their colour.</summary>
internal static class SaveNoticeView
{
    /// <summary>Over every screen of the game, the match's notices included.</summary>
    public const int CanvasSortingOrder = 100;

    public const float Width = 940f;
    /// <summary>
    /// The lowest card's distance from the bottom; stacked cards are half of it apart, so one above
    /// the 96-high card stands at 18 + 96 + 9 = 123.
    /// </summary>
    public const float Margin = 18f;

    private static readonly Color Trouble = MatchScreenArt.Danger;
    private static readonly Color Fine = new(0x4C, 0xC2, 0x7A);
    private static readonly Color Warning = MatchScreenArt.Accent;

    /// <summary>Gives the overlay its canvas and cards, under its own object.</summary>
    public static void Build(SaveNotices notices)
    {
        var root = notices.GameObject;
        root.AddComponent(new Canvas { SortingOrder = CanvasSortingOrder });
        // A non-null cantSave is also how SaveNotices knows the overlay is built and its language
        // handler attached.
        notices.cantSave = Card(root, "CantSave", 96f, Trouble, "!", withButton: true);
        notices.savedAgain = Card(root, "SavedAgain", 64f, Fine, "\u2713", withButton: false);
        notices.salvage = Card(root, "Salvage", 118f, Warning, "!", withButton: true);
        // Not a plain Hide: the dismissal must be remembered, or the next ShowTexts, on a language
        // change for instance, would bring the card back.
        notices.cantSave.btnClose!.Clicked += notices.DismissCantSave;
        notices.cantSave.scope!.Back += notices.DismissCantSave;
        // Hiding is enough here, since SaveNotices drops the remaining time of a card it finds
        // hidden.
        notices.salvage.btnClose!.Clicked += notices.salvage.Hide;
        notices.salvage.scope!.Back += notices.salvage.Hide;
    }

    private static SaveNoticeCard Card(GameObject root, string name, float height, Color mark, string sign, bool withButton)
    {
        var size = new Vector2(Width, height);
        var obj = Placed(root, name, Bottom, new Vector2(0f, Margin), size);
        Image(obj, MatchScreenArt.Card(size, 18f, MatchScreenArt.Panel, mark), Color.White);
        var badge = Placed(obj, "Badge", new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(44f));
        Image(badge, MatchScreenArt.Disc(22f, mark, Color.Lerp(mark, Color.White, 0.3f)), Color.White);
        Text(Filling(badge, "Sign"), sign, 28f, MatchScreenArt.Panel, spacing: 0f);
        // The button's 130 and its 18 inset fit in the 150 taken off: 690 wide with it, 840
        // without.
        var textWidth = Width - 100f - (withButton ? 150f : 0f);
        var title = Text(Placed(obj, "txtTitle", new Vector2(0f, 1f), new Vector2(84f, -12f), new Vector2(textWidth, 30f)),
            "", 21f, MatchScreenArt.Ink, TextAlignment.TopLeft, spacing: 1.5f);
        var body = Text(Placed(obj, "txtBody", new Vector2(0f, 1f), new Vector2(84f, -46f), new Vector2(textWidth, height - 56f)),
            "", 16f, MatchScreenArt.Muted, TextAlignment.TopLeft, spacing: 0.5f);
        var card = new SaveNoticeCard { txtTitle = title, txtBody = body, layout = obj.GetComponent<RectLayout>(), height = height };
        // Without a button these fields stay null, so Build may use them only on cards made with
        // one.
        if (withButton)
        {
            card.btnClose = LabelButton(obj, "btnClose", new Vector2(1f, 0.5f), new Vector2(-18f, 0f), new Vector2(130f, 56f),
                MatchScreenArt.AccentDark, MatchScreenArt.Play, "");
            card.txtButton = card.btnClose.GameObject.GetComponentInChildren<UIText>();
            // A notice may come up over a fight, where Enter is also a skill key.
            card.scope = new FocusScope { Modal = false, KeyDelay = PanelBase.KeyDelay, DefaultFocus = card.btnClose };
            obj.AddComponent(card.scope);
        }
        obj.AddComponent(card);
        // ShowTexts never hides the other two cards, so they would stand empty if they started
        // active.
        obj.SetActive(false);
        return card;
    }
}
