using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// The notice that a price is beyond the coins held. Its get-coins button opens the panel's own copy
/// of the coin shop; while no shop template is given, that button is hidden and the notice only closes.
/// </summary>
public sealed class PanelNotEnoughCoin : PanelBase
{
    /// <summary>The coin shop to copy when the notice is made; none yet.</summary>
    public GameObject? panelShopCoin;

    /// <summary>The notice's own copy of the coin shop.</summary>
    public GameObject? panelShop;

    public Button? btnGetCoin;
    public Button? btnClose;

    /// <summary>Where the shop copy goes; the notice's own parent when null.</summary>
    public Transform? parentShop;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (panelShopCoin is not null)
        {
            panelShop = Runtime.Instantiate(panelShopCoin, parentShop ?? Transform.Parent);
            panelShop.SetActive(false);
        }
        btnGetCoin?.GameObject.SetActive(panelShop is not null);
    }

    public override void Show()
    {
        base.Show();
        AudioController.instance?.ShowPopup();
    }

    /// <summary>Opens the shop copy in place of the notice.</summary>
    public void OnClickGetCoin()
    {
        if (panelShop is null) return;
        AudioController.instance?.ClickButton();
        panelShop.SetActive(true);
        Hide();
    }

    public void OnClickClose()
    {
        AudioController.instance?.ClickButton();
        Hide();
    }
}
