/*
 * Lays out the gift calendar once and wires it to the components that run it. Build makes the
 * card, has BuildDay make a plate for each day at the spot PlaceOf gives, then hands everything to
 * a PanelDailyGift. Nothing here decides what is due or claimed: texts, pictures, frames and ticks
 * stay unset until PanelDailyGift.Init runs, which its Show calls.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;
using static Kestrova.HomeUI.MenuWidgets;
using static Kestrova.HomeUI.RewardWidgets;

namespace Kestrova.HomeUI;

/// <summary>
/// Builds the daily gift on a screen's canvas: the week as four days over three, day 7 twice as wide,
/// the claim buttons under them and the notice of an item won over it all. Like the wheel, it shows
/// a coin wallet of its own over the shade.
/// </summary>
public static class DailyGiftScreen
{
    private static readonly Vector2 CardSize = new(1060f, 600f);
    private static readonly Vector2 DaySize = new(210f, 174f);
    /// <summary>
    /// Covers two columns of the 230-unit grid: 210 + 20 + 210 is 440, and 10 more. Centred at x
    /// 230 it runs from 5 to 455, so day 6, ending at -10, stays clear of it.
    /// </summary>
    private static readonly Vector2 LastDaySize = new(450f, 174f);
    private static readonly Color DayPlate = new(0x26, 0x2F, 0x47);

    public static PanelDailyGift Build(GameObject canvas)
    {
        var (panel, card) = Sheet(canvas, "panelDailyGift", CardSize, Upper("Daily gift"));
        card.GetComponent<RectLayout>()!.AnchoredPosition = new Vector2(0f, -30f);
        var days = new List<ElementDailyGift>();
        // List order is the calendar order: the panel takes each idDay from the list position, and
        // PlaceOf uses the same index, so both must count from 0.
        for (var i = 0; i < DataDailyGift.Count; i++) days.Add(BuildDay(card, i, DataDailyGift.GetTypeGift(i)));

        // Shares the foot of the card with txtComeback below; PanelDailyGift.Init shows one and
        // hides the other, depending on whether a gift is due.
        var group = Placed(card, "groupBtnClaim", Bottom, new Vector2(0f, 24f), new Vector2(700f, 84f));
        var claim = TextButton(group, "btnClaim", new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(280f, 80f), Upper("Claim"), MatchScreenArt.AccentDark);
        var twice = LabelButton(group, "btnClaimX2", new Vector2(1f, 0.5f), new Vector2(-40f, 0f), new Vector2(280f, 80f), MatchScreenArt.Good, MatchScreenArt.Video, Upper("Claim") + " X2");
        var comeBack = Text(Placed(card, "txtComeback", Bottom, new Vector2(0f, 40f), new Vector2(700f, 50f)), Upper("Come back tomorrow"), 30f, MatchScreenArt.Muted, spacing: 3f);
        var exit = CloseButton(card);

        var dailyGift = new PanelDailyGift
        {
            listElementDailyGifts = days,
            groupBtnClaim = group,
            btnClaim = claim,
            btnClaimX2 = twice,
            btnExit = exit,
            txtComeback = comeBack,
            storeCoin = MatchScreen.BuildCoinWallet(panel),
            btnBack = exit,
        };
        panel.AddComponent(dailyGift);
        dailyGift.popupGetGift = LuckyWheelScreen.BuildGetGift(canvas);
        // The argument is the coin multiplier: 1 pays at once, while 2 pays only after the
        // rewarded break completes, so a 50-coin day gives 100. A skin or weapon day ignores it.
        claim.Clicked += () => dailyGift.OnClickClaim(1);
        twice.Clicked += () => dailyGift.OnClickClaim(2);
        exit.Clicked += dailyGift.OnClickExit;
        return dailyGift;
    }

    // Days 1 to 4 along the top row, 5 to 7 along the second.
    private static Vector2 PlaceOf(int day) => day < 4
        ? new Vector2(-345f + 230f * day, 100f)
        : new Vector2(day == 6 ? 230f : -345f + 230f * (day - 4), -90f);

    /// <summary>
    /// The kind is only a starting value: ElementDailyGift.Init turns a skin or weapon day into
    /// coins when no item is left to offer.
    /// </summary>
    private static ElementDailyGift BuildDay(GameObject card, int day, TypeGift kind)
    {
        var size = day == 6 ? LastDaySize : DaySize;
        var obj = Placed(card, "Day" + (day + 1), Middle, PlaceOf(day), size);
        Image(obj, MatchScreenArt.Card(size, 22f, DayPlate, MatchScreenArt.PanelEdge), Color.White);
        var light = Image(Placed(obj, "imgLight", Middle, new Vector2(0f, -6f), new Vector2(130f)), RewardArt.Light, Color.White);
        var picture = Image(Placed(obj, "imgGift", Middle, new Vector2(0f, 2f), new Vector2(100f)), null, Color.White);
        var dayText = Text(Placed(obj, "txtDay", Top, new Vector2(0f, -12f), new Vector2(size.X - 20f, 32f)), "", 22f, MatchScreenArt.Ink, spacing: 3f);
        var value = Text(Placed(obj, "txtValueGift", Bottom, new Vector2(0f, 10f), new Vector2(size.X - 20f, 36f)), "", 28f, MatchScreenArt.Gold, spacing: 1.5f);
        // Seven units wider than the plate on each side, 224 by 188 for a common day, which still
        // fits the 20-unit gap between columns.
        var frame = Image(Placed(obj, "imgFrameChoose", Middle, Vector2.Zero, size + new Vector2(14f)), RewardArt.DayFrame(size + new Vector2(14f)), Color.White);
        var claimed = Placed(obj, "objClaimed", TopRight, new Vector2(12f, 12f), new Vector2(48f));
        Image(claimed, MatchScreenArt.Disc(24f, MatchScreenArt.Good, MatchScreenArt.Ink), Color.White);
        Image(Filling(claimed, "Check", 9f), MenuArt.Check, Color.White);
        // idDay is left out because PanelDailyGift sets it before each Init. The two boxes, not
        // the 100-unit size above, are what the element passes on to fit its picture.
        var element = new ElementDailyGift
        {
            typeGift = kind,
            txtDay = dayText,
            imgLight = light,
            imgGift = picture,
            txtValueGift = value,
            imgFrameChoose = frame,
            objClaimed = claimed,
            coinBox = new Vector2(day == 6 ? 112f : 104f),
            itemBox = new Vector2(100f),
        };
        obj.AddComponent(element);
        return element;
    }
}
