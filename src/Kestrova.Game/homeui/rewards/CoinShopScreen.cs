using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;
using static Kestrova.HomeUI.MenuWidgets;
using static Kestrova.HomeUI.RewardWidgets;

namespace Kestrova.HomeUI;

/// <summary>
/// Builds the free-coin shop on a screen's canvas: the chest the coins fly from, the offers left today
/// and the watch button, which pulses while offers are left and shows the time to midnight once they
/// are used up. Like the other reward panels it shows a coin wallet of its own over the shade.
/// </summary>
public static class CoinShopScreen
{
    private static readonly Vector2 CardSize = new(640f, 480f);
    private static readonly Vector2 WatchSize = new(340f, 84f);

    public static PanelShopCoin Build(GameObject canvas)
    {
        var (panel, card) = Sheet(canvas, "panelShop", CardSize, Upper("Free coins"));
        var content = Filling(card, "popupFree");
        var coin = Image(Placed(content, "imgCoin", Middle, new Vector2(0f, 58f), new Vector2(150f)), RewardArt.Chest, Color.White);
        Text(Placed(content, "txtLeft", Middle, new Vector2(-40f, -44f), new Vector2(260f, 40f)), Upper("Left today"), 24f, MatchScreenArt.Muted, TextAlignment.Right, 2f);
        var count = Text(Placed(content, "txtCountFree", Middle, new Vector2(166f, -44f), new Vector2(120f, 40f)), "", 32f, MatchScreenArt.Gold, TextAlignment.Left);
        var watch = LabelButton(content, "btnGetCoinFree", Bottom, new Vector2(0f, 40f), WatchSize, MatchScreenArt.Good, MatchScreenArt.Video, "");
        var free = watch.GameObject.Find("Label")!.GetComponent<UIText>()!;
        var countDown = new MidnightCountDown { txtTime = free };
        free.GameObject.AddComponent(countDown);
        var badge = MatchScreen.Badge(watch);
        var exit = CloseButton(card);
        var shop = new PanelShopCoin
        {
            popupFree = content,
            btnGetCoinFree = watch,
            objBadge = badge,
            btnExit = exit,
            txtFree = free,
            txtCountFree = count,
            imgCoin = coin,
            countDown = countDown,
            storeCoin = MatchScreen.BuildCoinWallet(panel),
            btnConfirm = watch,
            btnBack = exit,
        };
        panel.AddComponent(shop);
        watch.Clicked += shop.OnClickGetCoin;
        exit.Clicked += shop.Hide;
        return shop;
    }
}
