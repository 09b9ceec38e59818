using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.UIGameplay;
using QVNetWork;

namespace Kestrova.HomeUI;

/// <summary>
/// "CustomCharacterScene"'s manager and main screen: both sides' previews with the buttons that open
/// their lists, the level, the game rules, the character upgrade and the start of the match. On the
/// very first launch it only passes through, straight into the tutorial match. The first instance is
/// <see cref="instance"/>.
/// </summary>
public sealed class PanelCustomCharacter : PanelBase
{
    public static PanelCustomCharacter? instance;

    public Button? btnSetting;
    public Button? btnWeaponPlayer2;
    public Button? btnSkinPlayer2;
    public Button? btnColorPlayer2;
    public Button? btnUpgrade;
    public Button? btnStart;
    public Button? btnBackHome;
    public GameObject? objLevel;
    public UIText? txtStickManName1;
    public UIText? txtStickManName2;
    public UIText? txtLevel;
    public PanelShop[] panelShop = [];
    public PanelNotEnoughCoin? panelNotEnoughCoin;
    public PanelBase? panelLuckyWheel;
    public PanelBase? panelDailyGift;
    public PanelUpgradeCharacter? panelUpgradeCharacter;
    public PanelBase? panelSetting;
    public PanelNotNetwork? panelNotNetwork;
    public PopupNoticeGetCoin? popupNoticeGetCoin;
    public StoreCoin? storeCoin;
    public GameObject? objTransferScene;
    public Button? btnWeapon_1;
    public Button? btnWeapon_2;
    public Button? btnSkin_1;
    public Button? btnSkin_2;
    public Button? btnColor_1;
    public GameObject? objBadgeWeapon_1;
    public GameObject? objBadgeWeapon_2;
    public GameObject? objBadgeSkin_1;
    public GameObject? objBadgeSkin_2;
    public GameObject? objBadgeUpgrade;

    private bool _networkReported;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Singleton.IsVacant(instance, Runtime)) instance = this;
        Leaderboard.instance?.PullData();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnStart()
    {
        if (VariableSystem.TypeMode == TypeMode.TwoPlayer) SecondPlayerLook.Ensure();
        Config();
        foreach (var shop in panelShop) shop.Conifig();
        if (!VariableSystem.FirstLoginGame)
        {
            // The very first launch passes through here into the first match.
            objTransferScene?.SetActive(true);
            VariableSystem.FirstLoginGame = true;
            StartMatch();
        }
        ConfigNoticeButton();
        ShowPanelPopup();
    }

    // Once a visit, as on home.
    protected override void OnUpdate()
    {
        if (_networkReported || VariableSystem.NoNetwork || Runtime.Reachability.IsReachable) return;
        _networkReported = true;
        VariableSystem.NoNetwork = true;
        panelNotNetwork?.Show();
    }

    /// <summary>Names the sides and shows what the mode has: the second player's buttons, or the level and the upgrade.</summary>
    public void Config()
    {
        var mode = VariableSystem.TypeMode;
        if (mode == TypeMode.Survivor) return;
        var twoPlayers = mode == TypeMode.TwoPlayer;
        foreach (var button in (Button?[])[btnWeaponPlayer2, btnSkinPlayer2, btnColorPlayer2])
            button?.GameObject.SetActive(twoPlayers);
        objLevel?.SetActive(!twoPlayers);
        btnUpgrade?.GameObject.SetActive(!twoPlayers);
        btnSetting?.GameObject.SetActive(!twoPlayers && panelSetting is not null);
        if (panelShop.Length > 1) panelShop[1].stickManName = twoPlayers ? TypeCharacter.Player_2 : TypeCharacter.Enemy;
        var level = VariableSystem.LevelCurrentIngame;
        if (txtLevel is not null) txtLevel.Text = Upper("level") + " " + level.ToString(CultureInfo.InvariantCulture);
        if (twoPlayers)
        {
            SetText(txtStickManName1, Upper("player") + " 1");
            SetText(txtStickManName2, Upper("player") + " 2");
        }
        else
        {
            SetText(txtStickManName1, Upper("player"));
            SetText(txtStickManName2, Upper(LevelBonuses.IsBossLevel(level) ? "Boss" : "Enemy"));
        }
    }

    /// <summary>Badges on the buttons whose lists hold something the coins can buy, and on the upgrade when one is to be had.</summary>
    public void ConfigNoticeButton()
    {
        var coins = VariableSystem.StoreCoin;
        var weapons = WeaponSelectKeepObject.instance?.weaponSelect;
        var skins = SkinControllerKeepObject.instance?.skinController;
        var weaponAffordable = weapons is not null && coins >= weapons.GetCostWeapon(TypePrice.Min);
        var skinAffordable = skins is not null && coins >= skins.GetCostSkin(TypePrice.Min);
        objBadgeWeapon_1?.SetActive(weaponAffordable);
        objBadgeWeapon_2?.SetActive(weaponAffordable);
        objBadgeSkin_1?.SetActive(skinAffordable);
        objBadgeSkin_2?.SetActive(skinAffordable);
        objBadgeUpgrade?.SetActive(PanelUpgradeCharacter.IsOffered);
    }

    /// <summary>Closing a list comes back here: the badges again, both previews home and the main buttons.</summary>
    public override void ShowPanelPopup()
    {
        ConfigNoticeButton();
        if (VariableSystem.TypeMode != TypeMode.OnePlayer) btnSetting?.GameObject.SetActive(false);
        foreach (var shop in panelShop)
        {
            shop.ShowPanelPopup();
            shop.SlideBack();
        }
        base.ShowPanelPopup();
        if (Scope is not null) Runtime.Focus.Push(Scope);
    }

    /// <summary>Refreshes every list of both sides, as after the lucky wheel or the daily gift gave something.</summary>
    public void Init()
    {
        foreach (var shop in panelShop) shop.Init();
    }

    public void ButtonOpenPopupSkin(PanelShop shop) => OpenList(shop, shop.panelSkin);
    public void ButtonPopupWeapon(PanelShop shop) => OpenList(shop, shop.panelWeapon);
    public void ButtonOpenPopupColor(PanelShop shop) => OpenList(shop, shop.panelColor);

    public void OnClickStart()
    {
        AudioController.instance?.ClickButton();
        StartMatch();
    }

    public void OnClickBack()
    {
        AudioController.instance?.ClickButton();
        Prefs.SetInt(UIHomeManager.BackHomeFromCustomSceneKey, 1);
        Runtime.Scenes.Load(UIGameplayManager.HomeSceneName);
    }

    public void OnClickSetting()
    {
        AudioController.instance?.ClickButton();
        panelSetting?.Show();
    }

    public void OnClickUpgrade()
    {
        AudioController.instance?.ClickButton();
        panelUpgradeCharacter?.Show();
    }

    public void ShowPanelNotEnoughCoin() => panelNotEnoughCoin?.Show();
    public void ShowPopupNoticeGetCoin(Action? callback) => popupNoticeGetCoin?.ShowPanel(callback);
    public void ShowLuckyWheel() => panelLuckyWheel?.Show();
    public void ShowDailyReward() => panelDailyGift?.Show();

    /// <summary>Spends coins on an item of this screen; false, with the not-enough-coins notice, when the balance falls short.</summary>
    public static bool Pay(int price, string sink)
    {
        if (VariableSystem.StoreCoin < price)
        {
            instance?.ShowPanelNotEnoughCoin();
            return false;
        }
        VariableSystem.StoreCoin -= price;
        ActionHelper.LogResource(FlowType.sink, sink, "coin", price, VariableSystem.LevelCurrentIngame);
        instance?.storeCoin?.SetCoin(price, -1, null);
        return true;
    }

    private void StartMatch() => Runtime.Scenes.Load(UIGameplayManager.GameplaySceneName);

    private void OpenList(PanelShop shop, ItemListPanel? list)
    {
        if (list is null) return;
        AudioController.instance?.ClickButton();
        HidePanelPopup();
        foreach (var each in panelShop) each.HidePanelPopup();
        shop.Open(list);
    }

    private static void SetText(UIText? text, string value)
    {
        if (text is not null) text.Text = value;
    }

    private static string Upper(string term) => GameLocalization.Get(term).ToUpperInvariant();
}
