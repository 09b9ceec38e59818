using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// The coins a break earned: it draws the amount (1,000 to 1,999) as it opens, and its get button
/// hands the grant to whoever opened it.
/// </summary>
public sealed class PopupNoticeGetCoin : PanelBase
{
    public const int LeastCoins = 1000;
    public const int MostCoins = 1999;

    public UIText? txtTitle;
    public Action? callBack;

    public void ShowPanel(Action? callback)
    {
        Show();
        AudioController.instance?.SountGetWeapon();
        VariableSystem.RandomValueCoinADS = Rng.Range(LeastCoins, MostCoins + 1);
        if (txtTitle is not null) txtTitle.Text = Title(VariableSystem.RandomValueCoinADS);
        callBack = callback;
    }

    /// <summary>"YOU HAVE RECEIVED 1500 COINS", in the current language.</summary>
    public static string Title(int amount) =>
        GameLocalization.Get("you have received").ToUpperInvariant() + " " + amount.ToString(CultureInfo.InvariantCulture)
        + " " + GameLocalization.Get("coins").ToUpperInvariant();

    public void OnClickGet()
    {
        AudioController.instance?.ClickButton();
        var callback = callBack;
        callBack = null;
        callback?.Invoke();
        Hide();
    }
}
