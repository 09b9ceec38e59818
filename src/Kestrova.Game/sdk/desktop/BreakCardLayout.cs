using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

/// <summary>Builds the break card's objects: a full-screen shade that takes every click, the card, its texts and buttons.</summary>
internal static class BreakCardLayout
{
    /// <summary>Over every screen, its notices and the sticks.</summary>
    public const int SortingOrder = 1000;

    private static readonly Color Shade = new(0x04, 0x06, 0x0B, 0xF2);
    private static readonly Color CardFill = new(0x1B, 0x21, 0x33);
    private static readonly Color Ink = new(0xEE, 0xF1, 0xF7);
    private static readonly Color Muted = new(0x8C, 0x96, 0xAD);
    private static readonly Color Gold = new(0xF5, 0xA5, 0x24);
    private static readonly Color Track = new(0x2C, 0x34, 0x4C);
    private static readonly Color CloseFill = new(0x3A, 0x45, 0x63);
    private static readonly Color CollectFill = new(0x2E, 0x9E, 0x5B);
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The text of a term in the player's language, as the card shows it.</summary>
    public static string Upper(string term) => Kestrova.Content.Localization.GameLocalization.Get(term).ToUpperInvariant();

    /// <summary>A rewarded card has Close and Collect side by side; any other has Close alone, in the middle.</summary>
    public static BreakCard Build(GameRuntime runtime, string message, bool rewarded)
    {
        var root = runtime.CreateObject("Break");
        // A break asked for on the way out of a scene stays up over the next one.
        runtime.KeepAcrossScenes(root);
        root.AddComponent(new Canvas { SortingOrder = SortingOrder });
        var shade = Filling(root, "Shade");
        shade.AddComponent(new UIImage { Color = Shade });
        // A button that is never clicked: it keeps the pointer off everything under the card.
        shade.AddComponent(new Button { Interactable = false, DisabledColor = Color.White });

        var card = Placed(root, "Card", Middle, Vector2.Zero, new Vector2(760f, 420f));
        card.AddComponent(new UIImage { Color = CardFill });
        Label(card, "txtSponsor", new Vector2(0f, 150f), new Vector2(700f, 36f), Upper("A word from the house"), 24f, Muted);
        Label(card, "txtMessage", new Vector2(0f, 80f), new Vector2(700f, 70f), Upper(message), 40f, Ink).ShrinkToFit = true;
        var countdown = Label(card, "txtCountdown", new Vector2(0f, -10f), new Vector2(700f, 50f), "", 34f, Gold);
        var track = Placed(card, "Progress", Middle, new Vector2(0f, -70f), new Vector2(600f, 14f));
        track.AddComponent(new UIImage { Color = Track });
        var fill = new UIImage { Color = Gold, FillMethod = FillMethod.Horizontal };
        Filling(track, "Fill").AddComponent(fill);

        var close = LabelButton(card, "btnClose", new Vector2(rewarded ? -150f : 0f, -150f), Upper("Close"), CloseFill);
        var collect = rewarded ? LabelButton(card, "btnCollect", new Vector2(150f, -150f), Upper("Collect"), CollectFill) : null;
        var breakCard = new BreakCard { txtCountdown = countdown, imgProgress = fill, btnClose = close, btnCollect = collect };
        root.AddComponent(breakCard);
        close.Clicked += breakCard.OnClickClose;
        if (collect is not null) collect.Clicked += breakCard.OnClickCollect;
        return breakCard;
    }

    private static UIText Label(GameObject parent, string name, Vector2 position, Vector2 size, string text, float fontSize, Color color)
    {
        var label = new UIText { Text = text, FontSize = fontSize, Style = FontStyle.Bold, Color = color, CharacterSpacing = 2f };
        Placed(parent, name, Middle, position, size).AddComponent(label);
        return label;
    }

    private static Button LabelButton(GameObject parent, string name, Vector2 position, string text, Color fill)
    {
        var obj = Placed(parent, name, Middle, position, new Vector2(240f, 72f));
        obj.AddComponent(new UIImage { Color = fill });
        Filling(obj, "Label").AddComponent(new UIText { Text = text, FontSize = 28f, Style = FontStyle.Bold, Color = Ink, CharacterSpacing = 2f, ShrinkToFit = true });
        var button = new Button();
        obj.AddComponent(button);
        return button;
    }

    private static GameObject Placed(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var child = parent.AddChild(name);
        child.AddComponent<RectLayout>().AnchorAt(anchor, position, size);
        return child;
    }

    private static GameObject Filling(GameObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.AddComponent<RectLayout>().FillParent();
        return child;
    }
}
