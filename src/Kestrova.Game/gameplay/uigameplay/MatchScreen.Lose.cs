/*
 * Builds two panels of the match screen: the revival offer with its hourglass and the lose panel
 * with its rewards and buttons. Each builder makes a card through PanelCard, lays out children by
 * offsets from the card's middle, hands the pieces that change later to a panel component,
 * attaches it and connects the buttons to its handlers. Both panels come back switched off, so
 * they stay hidden until something activates them. Texts and handlers live in PanelLose and
 * PanelRevival; only layout and wiring happen here.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.Gameplay.UIGameplay;

// The revival offer (over the fight, outside the container) and the lose panel (inside it).
public static partial class MatchScreen
{
    /// <summary>
    /// Offsets inside the card count from its middle, so with a height of 520 the content has to
    /// stay between -260 and 260.
    /// </summary>
    private static readonly Vector2 LoseCardSize = new(760f, 520f);
    private static readonly Vector2 RevivalCardSize = new(620f, 520f);

    /// <summary>
    /// Fills a PanelLose step by step because later fields depend on earlier ones: the ad button
    /// must exist before its amounts can be placed on it. The amounts stay empty here.
    /// </summary>
    private static PanelLose BuildLose(GameObject container)
    {
        var (panel, card) = PanelCard(container, "panelLose", LoseCardSize, shade: false);
        AddWatchButton(card, Middle, new Vector2(0f, -85f));
        Text(Placed(card, "txtTitle", Middle, new Vector2(0f, 205f), new Vector2(700f, 70f)), Upper("You lose"), 60f, MatchScreenArt.Danger, spacing: 6f);
        var lose = new PanelLose();
        (lose.imgCoinGift, lose.txtCoinGift) = Amount(card, "CoinGift", new Vector2(-110f, 110f), MatchScreenArt.Coin);
        (lose.imgExpGift, lose.txtExpGift) = Amount(card, "ExpGift", new Vector2(120f, 110f), MatchScreenArt.Exp);

        lose.btnADS = LabelButton(card, "btnADS", Middle, new Vector2(0f, 0f), new Vector2(520f, 96f), MatchScreenArt.Good, MatchScreenArt.Video, "");
        // The ad button shows two icons with two amounts instead of one caption, so the label
        // LabelButton made is hidden. The lookup relies on that child being called "Label".
        var adLabel = lose.btnADS.GameObject.Find("Label")!;
        adLabel.SetActive(false);
        // The four pieces share the 520 wide button, which reaches 260 either side of its middle.
        // The last text, 140 wide at 170, ends at 240, so a wider amount has only 20 to spare.
        lose.txtCoinGiftADS = Text(Placed(lose.btnADS.GameObject, "txtCoinGiftADS", Middle, new Vector2(-10f, 0f), new Vector2(180f, 40f)), "", 30f, MatchScreenArt.Ink);
        lose.txtExpGiftADS = Text(Placed(lose.btnADS.GameObject, "txtExpGiftADS", Middle, new Vector2(170f, 0f), new Vector2(140f, 40f)), "", 30f, MatchScreenArt.Ink);
        Image(Placed(lose.btnADS.GameObject, "Coin", Middle, new Vector2(-110f, 0f), new Vector2(40f)), MatchScreenArt.Coin, Color.White);
        Image(Placed(lose.btnADS.GameObject, "Exp", Middle, new Vector2(90f, 0f), new Vector2(40f)), MatchScreenArt.Exp, Color.White);

        lose.btnUpgrade = LabelButton(card, "btnUpgrade", Middle, new Vector2(-150f, -170f), WideButton, new Color(0x34, 0x3E, 0x5A), MatchScreenArt.Upgrade, Upper("Upgrade"));
        lose.objUpgradeBadge = Badge(lose.btnUpgrade);
        lose.btnReplay = LabelButton(card, "btnReplay", Middle, new Vector2(150f, -170f), WideButton, MatchScreenArt.AccentDark, MatchScreenArt.Replay, Upper("Replay"));
        panel.AddComponent(lose);
        lose.btnADS.Clicked += lose.OnClickADS;
        lose.btnUpgrade.Clicked += lose.OnClickUpgrade;
        lose.btnReplay.Clicked += lose.OnClickReplay;
        // Replay doubles as the confirm button, so confirming does not start an ad.
        lose.btnConfirm = lose.btnReplay;
        panel.SetActive(false);
        return lose;
    }

    private static PanelRevival BuildRevival(GameObject root)
    {
        var (panel, card) = PanelCard(root, "panelRevival", RevivalCardSize, shade: true);
        Text(Placed(card, "txtTitle", Middle, new Vector2(0f, 205f), new Vector2(560f, 60f)), Upper("Revive") + "?", 52f, MatchScreenArt.Accent, spacing: 6f);
        var clock = Placed(card, "objClock", Middle, new Vector2(-120f, 50f), new Vector2(100f, 150f));
        // Both halves come before the glass so that the glass is drawn over the sand. With a
        // height of 56 the upper half spans 4 to 60 and the lower -60 to -4, leaving a neck of 8
        // between them.
        var upper = SandHalf(clock, "imgSandUp", 4f);
        var lower = SandHalf(clock, "imgSandDown", -60f);
        Image(Filling(clock, "Glass"), MatchScreenArt.Glass, Color.White);
        var count = Placed(card, "objCountTime", Middle, new Vector2(80f, 50f), new Vector2(200f, 150f));
        var number = Text(count, "10", 120f, MatchScreenArt.Ink);
        var revive = LabelButton(card, "btnRevival", Middle, new Vector2(0f, -110f), new Vector2(340f, 84f), MatchScreenArt.Good, MatchScreenArt.Video, Upper("Revive"));
        var noThanks = LabelButton(card, "btnNoThanks", Middle, new Vector2(0f, -205f), new Vector2(290f, 60f), new Color(0x34, 0x3E, 0x5A), MatchScreenArt.Play, Upper("No thanks"));
        // sandHeight has to match the height SandHalf gives its layout, 56; change both together.
        var revival = new PanelRevival
        {
            txtCountTime = number, btnNoThanks = noThanks, btnRevival = revive, objCountTime = count, objClock = clock.Transform,
            imgSandUp = upper, imgSandDown = lower, sandHeight = 56f, btnConfirm = revive, btnBack = noThanks,
        };
        panel.AddComponent(revival);
        revive.Clicked += revival.OnClickRevival;
        noThanks.Clicked += revival.OnClickNoThanhks;
        panel.SetActive(false);
        return revival;
    }

    // Sand in one bulb of the glass: it grows and shrinks from its bottom edge.
    private static RectLayout SandHalf(GameObject clock, string name, float bottom)
    {
        var sand = clock.AddChild(name);
        // The pivot on the bottom edge keeps the base in place when the height changes; a centred
        // pivot would move both edges.
        var layout = new RectLayout { Pivot = new Vector2(0.5f, 0f), AnchoredPosition = new Vector2(0f, bottom), SizeDelta = new Vector2(64f, 56f) };
        sand.AddComponent(layout);
        Image(sand, null, MatchScreenArt.Gold);
        return layout;
    }
}
