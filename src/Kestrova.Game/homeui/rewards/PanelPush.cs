using Kestrova.Data;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// Promotes the publisher's other game after a win: its icon and name, and a coin bonus paid when the
/// player follows its download link.
/// </summary>
public sealed class PanelPush : PanelBase
{
    public const string Source = "Source_PushGame";

    public UIImage? imgPush;
    public UIText? txtPush;
    public UIText? txtCoin;
    public int coinBonus = 500;

    /// <summary>The match screen's coin wallet, which shows the bonus.</summary>
    public StoreCoin? storeCoin;

    public void InitPush(string? strPush)
    {
        if (txtPush is not null) txtPush.Text = strPush ?? "";
        if (HX_PushMoreGames.current is { } promotion && imgPush is not null) promotion.CreateIconPush(imgPush);
    }

    /// <summary>Follows the link and pays the bonus; nothing is paid while no game is promoted.</summary>
    public void OnClickDownload()
    {
        AudioController.instance?.ClickButton();
        if (HX_PushMoreGames.current is { linkPush.Length: > 0 } promotion)
        {
            promotion.OnDownloadedGame();
            VariableSystem.StoreCoin += coinBonus;
            ActionHelper.LogResource(FlowType.source, Source, "coin", coinBonus, VariableSystem.LevelCurrentIngame);
            storeCoin?.InitCoin();
        }
        Hide();
    }

    public void OnClickExit()
    {
        AudioController.instance?.ClickButton();
        Hide();
    }

    // The match screen only activates the panel: opening shows the promoted game of the moment.
    protected override void OnEnable()
    {
        base.OnEnable();
        InitPush(HX_PushMoreGames.current?.nameGame);
        if (txtCoin is not null) txtCoin.Text = "+" + coinBonus.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
