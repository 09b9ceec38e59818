using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.HomeUI;

namespace Kestrova.Dev;

/// <summary>
/// Each reward panel open on its own over the title backdrop, to look at and play ("Rewards/LuckyWheel",
/// ...; only through <c>--scene</c>). They play on a copy of the saved state.
/// </summary>
public static class RewardScenes
{
    public const string Prefix = "Rewards/";

    /// <summary>Over the backdrop, as the home's pop-ups are.</summary>
    public const int PanelSortingOrder = 30;

    private static readonly (string Name, Func<GameObject, PanelBase> Build, Action<PanelBase>? Then)[] Stages =
    [
        ("LuckyWheel", LuckyWheelScreen.Build, null),
        ("LuckyWheelSpun", LuckyWheelScreen.Build, panel => ShowSpun((PanelLuckyWheel)panel)),
        ("LuckyWheelCoins", LuckyWheelScreen.Build, panel => ((PanelLuckyWheel)panel).popupGiftLuckyWheel?.ShowPopup(TypeGift.Coin, 300)),
        ("LuckyWheelSkin", LuckyWheelScreen.Build, panel => ShowSkinWon(((PanelLuckyWheel)panel).popupGetGift)),
        ("DailyGift", DailyGiftScreen.Build, null),
        ("DailyGiftDay4", DailyGiftScreen.Build, panel => ShowDay(4, (PanelDailyGift)panel)),
        ("CoinShop", BuildShop, null),
        ("CoinShopUsedUp", BuildShop, panel => ShowUsedUp((PanelShopCoin)panel)),
        ("Rate", SidePanelScreens.BuildRate, null),
        ("Push", canvas => SidePanelScreens.BuildPush(canvas, null), panel => ShowSamplePromotion((PanelPush)panel)),
        ("Hack", SidePanelScreens.BuildHack, null),
    ];

    public static void Register(SceneManager scenes)
    {
        foreach (var (name, build, then) in Stages)
            scenes.Register(Prefix + name, runtime =>
            {
                ScratchSave.Use(Prefix + name);
                AudioController.AddTo(runtime);
                CatalogueHolders.CreateMissing(runtime);
                var backdrop = runtime.CreateObject("Backdrop");
                backdrop.AddComponent(new Canvas());
                var picture = backdrop.AddChild("Picture");
                picture.AddComponent<RectLayout>().FillParent();
                picture.AddComponent(new UIImage { Sprite = LoadingArt.Backdrop() });
                var canvas = runtime.CreateObject("Rewards");
                canvas.AddComponent(new Canvas { SortingOrder = PanelSortingOrder });
                canvas.AddComponent(new ShownAtStart { panel = build(canvas), then = then });
            });
    }

    /// <summary>The wheel once today's free spin is taken.</summary>
    private static void ShowSpun(PanelLuckyWheel wheel)
    {
        VariableSystem.AmountFreeSpinLuckyWheel = 0;
        VariableSystem.DateFreeSpin = Kestrova.Engine.Platform.Clock.Now.DayOfYear + 1;
        wheel.Init();
        wheel.Scope?.Focus(wheel.btnConfirm);
    }

    // The shop with a coin pop-up of its own, as the screens it opens over have.
    private static PanelShopCoin BuildShop(GameObject canvas)
    {
        var shop = CoinShopScreen.Build(canvas);
        shop.popupNoticeGetCoin = HomeScene.BuildNoticeGetCoin(canvas);
        return shop;
    }

    /// <summary>The shop once the day's offers are used up.</summary>
    private static void ShowUsedUp(PanelShopCoin shop)
    {
        VariableSystem.CountGetCoinFree = 0;
        shop.GameObject.SetActive(false);
        shop.GameObject.SetActive(true);
    }

    /// <summary>The calendar of a player who claimed the days before this one.</summary>
    private static void ShowDay(int day, PanelDailyGift panel)
    {
        VariableSystem.DateDailyGift = day - 1;
        panel.Init();
    }

    /// <summary>A made-up promoted game, since the promotion comes from the services' remote values.</summary>
    private static void ShowSamplePromotion(PanelPush panel)
    {
        var promotion = panel.Runtime.CreateObject("Promotion").AddComponent<HX_PushMoreGames>();
        promotion.nameGame = "Sky Climbers";
        promotion.linkPush = "https://example.com/sky-climbers?id=com.example.skyclimbers";
        promotion.packagePush = "com.example.skyclimbers";
        panel.InitPush(promotion.nameGame);
    }

    private static void ShowSkinWon(PopupGetGift? popup) =>
        popup?.ShowPanel(TypeGift.Skin, ActionHelper.Skins.GetSkinInfo(SkinName.Shigami).sprSkin, GameLocalization.Get("You have received a new skin"), "");

    /// <summary>Opens its panel on the scene's first frame, as the button that leads there would, then what it shows over it.</summary>
    public sealed class ShownAtStart : Component
    {
        public PanelBase? panel;
        public Action<PanelBase>? then;

        protected override void OnStart()
        {
            if (panel is null) return;
            panel.Show();
            then?.Invoke(panel);
        }
    }
}
