/*
 * Builds the win panel and fills a PanelWin with the widgets that change later. BuildWin makes the
 * shaded card, puts both layouts on it, adds the watch button over them, then attaches the
 * component, subscribes its handlers and hides the panel. The dial's labels are placed from
 * MultiplierDial.Zones while its colours come from MatchScreenArt.DialZones, so a change of angles
 * in one table needs the same change in the other. The two-player buttons call the manager
 * directly, so the manager must exist before BuildWin runs.
 */
using System.Globalization;
using Kestrova.Content.Fighter;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.Gameplay.UIGameplay;

// The win panel's card: the one-player layout (level, dial, amounts, the break button, Upgrade and
// Next) and the two-player one (the winner named and standing, Home and Replay).
public static partial class MatchScreen
{
    private static readonly Vector2 WinCardSize = new(820f, 600f);
    private static readonly Vector2 WideButton = new(260f, 72f);

    /// <summary>How far the watch button stands in from the card's top left corner.</summary>
    private static readonly Vector2 WatchInset = new(20f, 20f);

    private static PanelWin BuildWin(GameObject root, GameRuntime runtime, UIGameplayManager manager)
    {
        var (panel, card) = PanelCard(root, "panelWin", WinCardSize, shade: true);
        var win = new PanelWin { objShade = panel.Find("objShade") };
        BuildOnePlayerWin(card, win);
        BuildTwoPlayerWin(card, runtime, win, manager);
        // Put on the card itself, after both layouts, so it shows with either. The anchor (0, 1)
        // is the top left corner and y points up, so an inset of (20, 20) becomes the position
        // (20, -20).
        AddWatchButton(card, new Vector2(0f, 1f), new Vector2(WatchInset.X, -WatchInset.Y));
        panel.AddComponent(win);
        // BuildOnePlayerWin sets these buttons, so it has to run before this point; the
        // null-forgiving marks rest on that order.
        win.btnADS!.Clicked += win.OnClickAds;
        win.btnNext!.Clicked += win.OnClickNext;
        win.btnUpgrade!.Clicked += win.OnClickUpgrade;
        // The same Button object as Next, so a click through either reference runs OnClickNext.
        win.btnConfirm = win.btnNext;
        panel.SetActive(false);
        return win;
    }

    private static void BuildOnePlayerWin(GameObject card, PanelWin win)
    {
        var one = Filling(card, "objOnePlayer");
        // Between the watch button in the top left corner and its mirror, drawn smaller in a longer language.
        var titleWidth = WinCardSize.X - 2f * (WatchInset.X + WatchButtonSize.X + 12f);
        // The width comes to 820 - 2 × (20 + 200 + 12) = 356, and a title too long for it is
        // shrunk.
        Text(Placed(one, "txtTitle", Middle, new Vector2(0f, 250f), new Vector2(titleWidth, 70f)), Upper("You win"), 60f, MatchScreenArt.Accent, spacing: 6f).ShrinkToFit = true;
        win.txtLevel = Text(Placed(one, "txtLevel", Middle, new Vector2(0f, 203f), new Vector2(700f, 36f)), "", 28f, MatchScreenArt.Muted, spacing: 4f);
        var gifts = Placed(one, "objGifts", Middle, new Vector2(0f, 163f), new Vector2(700f, 30f));
        win.txtCoinGift = Text(Placed(gifts, "txtCoinGift", Middle, new Vector2(-120f, 0f), new Vector2(300f, 30f)), "", 22f, MatchScreenArt.Gold);
        win.txtExpGift = Text(Placed(gifts, "txtExpGift", Middle, new Vector2(120f, 0f), new Vector2(300f, 30f)), "", 22f, MatchScreenArt.ExpBlue);
        win.objGifts = gifts;

        var dialSize = new Vector2(2f * MatchScreenArt.DialRadius, MatchScreenArt.DialRadius);
        var dial = one.AddChild("Dial");
        // The pivot is the middle of the lower edge, which puts that point at (0, -45). The zone
        // labels and the arrow are measured from the same point, so all three must move together.
        dial.AddComponent(new RectLayout { Pivot = new Vector2(0.5f, 0f), AnchoredPosition = new Vector2(0f, -45f), SizeDelta = dialSize });
        Image(dial, MatchScreenArt.Dial, Color.White);
        foreach (var (from, to, multiplier) in MultiplierDial.Zones)
        {
            // Zone angles count counter-clockwise from straight up, while cosine and sine count
            // from the right, hence the added 90. A zone from 45 to 70 has its middle at 57.5 and
            // gives 147.5 degrees, up and to the left.
            var a = MathHelper.ToRadians(90f + (from + to) * 0.5f);
            // At 0.72 of the radius the label stands 122.4 from the centre, outside the hub disc
            // of radius 54.4. For 147.5 degrees that is about (-103, 21) on the card.
            var at = new Vector2(0f, -45f) + MatchScreenArt.DialRadius * 0.72f * new Vector2(MathF.Cos(a), MathF.Sin(a));
            Text(Placed(one, "Zone x" + multiplier, Middle, at, new Vector2(60f, 30f)), "x" + multiplier.ToString(CultureInfo.InvariantCulture), 24f, MatchScreenArt.Ink);
        }
        var arrow = one.AddChild("objArrow");
        // The needle picture reaches 13 below its hub's centre and about 162 above it. A pivot at
        // 13/175 of the height therefore lies on the hub's centre, so the arrow turns about the
        // dial's centre and not about its own lower edge.
        arrow.AddComponent(new RectLayout { Pivot = new Vector2(0.5f, 13f / 175f), AnchoredPosition = new Vector2(0f, -45f), SizeDelta = new Vector2(26f, 175f) });
        Image(arrow, MatchScreenArt.Needle, Color.White);
        win.objArrow = arrow.Transform;

        (win.imgCoin, win.txtCoin) = Amount(one, "Coin", new Vector2(-110f, -90f), MatchScreenArt.Coin);
        (win.imgXP, win.txtXP) = Amount(one, "XP", new Vector2(120f, -90f), MatchScreenArt.Exp);
        win.btnADS = LabelButton(one, "btnADS", Middle, new Vector2(0f, -165f), new Vector2(300f, 68f), MatchScreenArt.Good, MatchScreenArt.Video, Upper("Claim"));
        win.btnUpgrade = LabelButton(one, "btnUpgrade", Middle, new Vector2(-150f, -250f), WideButton, new Color(0x34, 0x3E, 0x5A), MatchScreenArt.Upgrade, Upper("Upgrade"));
        win.objUpgradeBadge = Badge(win.btnUpgrade);
        win.btnNext = LabelButton(one, "btnNext", Middle, new Vector2(150f, -250f), WideButton, MatchScreenArt.AccentDark, MatchScreenArt.Next, Upper("Next"));
        win.objOnePlayer = one;
    }

    private static void BuildTwoPlayerWin(GameObject card, GameRuntime runtime, PanelWin win, UIGameplayManager manager)
    {
        var two = Filling(card, "objTwoPlayer");
        win.txtNamePlayer = Text(Placed(two, "txtNamePlayer", Middle, new Vector2(0f, 250f), new Vector2(700f, 70f)), "", 60f, MatchScreenArt.Accent, spacing: 6f);
        Text(Placed(two, "txtWins", Middle, new Vector2(0f, 200f), new Vector2(700f, 36f)), Upper("wins"), 28f, MatchScreenArt.Muted, spacing: 4f);
        // The holder has no size and serves only as the origin from which the parts are offset.
        BuildPortrait(Placed(two, "Portrait", Middle, new Vector2(0f, -170f), Vector2.Zero), runtime, win);
        var home = LabelButton(two, "btnHome", Middle, new Vector2(-150f, -250f), WideButton, new Color(0x34, 0x3E, 0x5A), MatchScreenArt.Home, Upper("Home"));
        var replay = LabelButton(two, "btnReplay", Middle, new Vector2(150f, -250f), WideButton, MatchScreenArt.AccentDark, MatchScreenArt.Replay, Upper("Replay"));
        home.Clicked += manager.OnClickBackHome;
        replay.Clicked += manager.OnClickReLoad;
        (win.btnHomeTwoPlayer, win.btnReplayTwoPlayer) = (home, replay);
        win.objTwoPlayer = two;
        // Only this layout starts inactive, so a two-player win has to switch it on and the
        // one-player layout off.
        two.SetActive(false);
    }

    // The standing fighter, drawn as the default fighter's parts stand, in their drawing order; the
    // feet are at the holder's point. The winner's pictures and colours are set when the panel opens.
    private static void BuildPortrait(GameObject holder, GameRuntime runtime, PanelWin win)
    {
        var fighter = runtime.Assets.Load<GameObject>(FighterTemplate.AssetPath);
        var parts = new List<Body>();
        // If the fighter does not load, the list stays empty: no part images are made and the
        // twelve slots below remain null.
        fighter?.GetComponentsInChildren(parts, includeInactive: true);
        var images = new UIImage[12];
        // Children are added from the lowest sorting order up; a part without a renderer counts as
        // 0, and equal orders keep the order in which they were found.
        foreach (var part in parts.OrderBy(p => p.spriteRenderer?.SortingOrder ?? 0))
        {
            // Slots follow the body type, not the drawing order: type 1 goes to slot 0 and type 12
            // to slot 11. Types outside that range are skipped, and if two parts share a type both
            // are drawn but the slot keeps the later one.
            var index = (int)part.typeBody - 1;
            if (index is < 0 or >= 12) continue;
            var obj = holder.AddChild(part.typeBody.ToString());
            obj.AddComponent(new RectLayout { AnchoredPosition = part.Transform.LocalPosition * PanelWin.PortraitUnit });
            obj.Transform.LocalRotation = part.Transform.LocalRotation;
            images[index] = Image(obj, part.spriteRenderer?.Sprite, Color.White);
        }
        win.listBody.AddRange(images);
        var hand = holder.AddChild("Weapon");
        // The hand is taken to be one forearm's length straight below the elbow. Its image joins
        // the list right after the twelve body slots, so that order matters to code that indexes
        // the list.
        hand.AddComponent(new RectLayout { AnchoredPosition = (FighterMeasures.ElbowAt - new Vector2(0f, FighterMeasures.ForearmLength)) * PanelWin.PortraitUnit });
        hand.Transform.LocalRotation = 40f;
        win.listBody.Add(Image(hand, null, Color.White));
        var extra = holder.AddChild("imgExtra");
        extra.AddComponent(new RectLayout { AnchoredPosition = FighterMeasures.HeadAt * PanelWin.PortraitUnit });
        win.imgExtra = Image(extra, null, Color.White);
        // Stays hidden, with no sprite, until it is given something to show at the head.
        extra.SetActive(false);
    }
}
