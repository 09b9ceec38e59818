using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Animation;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;
using static Kestrova.HomeUI.MenuWidgets;
using static Kestrova.HomeUI.RewardWidgets;

namespace Kestrova.HomeUI;

/// <summary>
/// Builds the lucky wheel on a screen's canvas, with its two prize pop-ups over it: eight slots, a
/// spin of 5 seconds and six whole turns that slows as it stops. The wheel shows a coin wallet of its
/// own over the shade, where the screen's wallet stands.
/// </summary>
public static class LuckyWheelScreen
{
    /// <summary>The slots clockwise from the top: kind, weight in the draw and coins.</summary>
    public static readonly (TypeGift Kind, float Rate, int Coins)[] Slots =
    [
        (TypeGift.Coin, 20f, 100),
        (TypeGift.Skin, 4f, 800),
        (TypeGift.Coin, 15f, 300),
        (TypeGift.Coin, 20f, 150),
        (TypeGift.Weapon, 4f, 800),
        (TypeGift.Coin, 20f, 200),
        (TypeGift.Coin, 5f, 1000),
        (TypeGift.Coin, 12f, 500),
    ];

    public const float SpinSeconds = 5f;
    public const float WholeTurns = 6f;

    private static readonly Vector2 CardSize = new(1000f, 600f);
    public const float WheelDiameter = 500f;
    private static readonly Vector2 ButtonSize = new(330f, 84f);
    private static readonly Vector2 ColumnAnchor = new(1f, 0.5f);

    /// <summary>A turn that starts fast and settles gently on its slot.</summary>
    public static AnimationCurve SpinCurve() => AnimationCurve.Sample(t => 1f - MathF.Pow(1f - t, 4f), 1f, 48);

    public static PanelLuckyWheel Build(GameObject canvas)
    {
        var (panel, card) = Sheet(canvas, "panelLuckyWheel", CardSize, Upper("Lucky wheel"));
        card.GetComponent<RectLayout>()!.AnchoredPosition = new Vector2(0f, -24f);
        // The title stands over the buttons, clear of the wheel's pointer.
        card.Find("txtTitle")!.GetComponent<RectLayout>()!.AnchorAt(ColumnAnchor, new Vector2(-25f, 150f), new Vector2(400f, 60f));
        var (wheel, slots) = BuildWheel(card, new Vector2(0f, 0.5f), new Vector2(40f, -26f), WheelDiameter);

        var free = LabelButton(card, "btnSpinFree", ColumnAnchor, new Vector2(-60f, 46f), ButtonSize, MatchScreenArt.AccentDark, MenuArt.Wheel, Upper("Free spin"));
        var ads = LabelButton(card, "btnSpinAds", ColumnAnchor, new Vector2(-60f, -62f), ButtonSize, MatchScreenArt.Good, MatchScreenArt.Video, Upper("Spin"));
        var time = Text(Placed(card, "txtCountTime", ColumnAnchor, new Vector2(-20f, -158f), new Vector2(410f, 40f)), "", 22f, MatchScreenArt.Muted, spacing: 1.5f);
        var countDown = new MidnightCountDown { txtTime = time, caption = Upper("Next free spin") };
        time.GameObject.AddComponent(countDown);
        var exit = CloseButton(card);
        var wallet = MatchScreen.BuildCoinWallet(panel);

        var luckyWheel = new PanelLuckyWheel
        {
            objWheel = wheel,
            btnExit = exit,
            btnSpinFree = free,
            btnSpinAds = ads,
            txtCountTime = time,
            countDown = countDown,
            listElementLucky = slots,
            numberOfGift = Slots.Length,
            timeRotate = SpinSeconds,
            numberCircleRotate = WholeTurns,
            curve = SpinCurve(),
            storeCoin = wallet,
            btnBack = exit,
        };
        panel.AddComponent(luckyWheel);
        luckyWheel.popupGiftLuckyWheel = BuildCoinPopup(canvas, luckyWheel);
        luckyWheel.popupGetGift = BuildGetGift(canvas);
        free.Clicked += luckyWheel.OnClickSpin;
        ads.Clicked += luckyWheel.OnClickSpinAds;
        exit.Clicked += luckyWheel.OnClickExit;
        return luckyWheel;
    }

    /// <summary>
    /// The wheel of <paramref name="diameter"/> interface units: the turning face with its slots (in
    /// place once the panel lays them out), the hub and the pointer over its top.
    /// </summary>
    public static (GameObject Wheel, List<ElementLuckyWheel> Slots) BuildWheel(GameObject parent, Vector2 anchor, Vector2 position, float diameter)
    {
        var wheelAt = Placed(parent, "WheelAt", anchor, position, new Vector2(diameter));
        var wheel = Filling(wheelAt, "objWheel");
        Image(wheel, RewardArt.WheelFace(Slots.Length), Color.White);
        var unit = diameter / WheelDiameter;
        var slots = Slots.Select((slot, i) => BuildSlot(wheel, i, slot, unit)).ToList();
        Image(Placed(wheelAt, "Hub", Middle, Vector2.Zero, new Vector2(84f * unit)), RewardArt.Hub, Color.White);
        Image(Placed(wheelAt, "Pointer", Top, new Vector2(0f, 34f * unit), new Vector2(64f, 66f) * unit), RewardArt.Pointer, Color.White);
        return (wheel, slots);
    }

    // A slot covers the wheel and is turned to its place; its picture and amount stand along its middle.
    private static ElementLuckyWheel BuildSlot(GameObject wheel, int index, (TypeGift Kind, float Rate, int Coins) slot, float unit)
    {
        var obj = Filling(wheel, "Slot" + index);
        var picture = Image(Placed(obj, "imgGift", Middle, Vector2.Zero, new Vector2(64f)), null, Color.White);
        // The amount reads outward along the slot's middle, so neighbours' amounts never meet.
        var amountAt = Placed(obj, "txtGift", Middle, new Vector2(0f, 92f) * unit, new Vector2(112f, 40f) * unit);
        amountAt.Transform.LocalRotation = 90f;
        var amount = Text(amountAt, "", 28f * unit, MatchScreenArt.Ink, spacing: unit);
        var element = new ElementLuckyWheel
        {
            txtGift = amount,
            imgGift = picture,
            typeGift = slot.Kind,
            rateGift = slot.Rate,
            valueGift = slot.Coins,
            sprCoin = MatchScreenArt.Coin,
            sprHeart = MatchScreenArt.Heart,
            coinPlace = new Vector2(0f, 174f) * unit,
            coinBox = new Vector2(60f) * unit,
            itemPlace = new Vector2(0f, 140f) * unit,
            itemBox = new Vector2(116f) * unit,
        };
        obj.AddComponent(element);
        return element;
    }

    private static PopupGiftLuckyWheel BuildCoinPopup(GameObject canvas, PanelLuckyWheel wheel)
    {
        var (panel, card) = Sheet(canvas, "popupGiftLuckyWheel", new Vector2(640f, 420f), Upper("you have received"), 34f);
        var picture = Image(Placed(card, "imgGift", Middle, new Vector2(0f, 50f), new Vector2(120f)), MatchScreenArt.Coin, Color.White);
        var amount = Text(Placed(card, "txtGift", Middle, new Vector2(0f, -40f), new Vector2(400f, 64f)), "", 56f, MatchScreenArt.Gold, spacing: 2f);
        var claim = TextButton(card, "btnClaim", Bottom, new Vector2(-150f, 34f), new Vector2(240f, 76f), Upper("Claim"), QuietPlate);
        var twice = LabelButton(card, "btnClaimX2", Bottom, new Vector2(150f, 34f), new Vector2(270f, 76f), MatchScreenArt.Good, MatchScreenArt.Video, Upper("Claim") + " X2");
        var popup = new PopupGiftLuckyWheel
        {
            imgGift = picture,
            txtGift = amount,
            obj = card,
            sprCoinGift = MatchScreenArt.Coin,
            sprHeartGift = MatchScreenArt.Heart,
            panelLuckyWheel = wheel,
            btnConfirm = claim,
            btnBack = claim,
        };
        panel.AddComponent(popup);
        claim.Clicked += popup.OnClickClaim;
        twice.Clicked += popup.OnClickClaimX2;
        return popup;
    }

    /// <summary>The notice of a skin or weapon won, shared by the wheel and the daily gift.</summary>
    public static PopupGetGift BuildGetGift(GameObject canvas)
    {
        var (panel, card) = Sheet(canvas, "popupGetGift", new Vector2(680f, 460f), "");
        Image(Placed(card, "Light", Middle, new Vector2(0f, 40f), new Vector2(300f)), RewardArt.Light, Color.White);
        var picture = Image(Placed(card, "imgGift", Middle, new Vector2(0f, 40f), new Vector2(180f)), null, Color.White);
        var content = Text(Placed(card, "txtContentGift", Top, new Vector2(0f, -30f), new Vector2(640f, 44f)), "", 30f, MatchScreenArt.Accent, spacing: 2f);
        var value = Text(Placed(card, "txtValueGift", Middle, new Vector2(0f, -90f), new Vector2(400f, 50f)), "", 40f, MatchScreenArt.Gold, spacing: 2f);
        var get = TextButton(card, "btnGet", Bottom, new Vector2(0f, 34f), new Vector2(240f, 76f), Upper("get"), MatchScreenArt.AccentDark);
        var popup = new PopupGetGift { imgGift = picture, txtContentGift = content, txtValueGift = value, btnConfirm = get, btnBack = get };
        panel.AddComponent(popup);
        get.Clicked += popup.OnClickGet;
        return popup;
    }
}
