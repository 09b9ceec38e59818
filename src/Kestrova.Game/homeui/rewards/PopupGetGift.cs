using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>The notice of a skin or weapon just won, on the lucky wheel or as a daily gift.</summary>
public sealed class PopupGetGift : PanelBase
{
    /// <summary>A weapon is shown turned, lying across the notice.</summary>
    public const float WeaponTurn = 150f;

    public UIImage? imgGift;
    public UIText? txtContentGift;
    public UIText? txtValueGift;

    /// <summary>The box the prize's picture fills.</summary>
    public Vector2 pictureBox = new(180f);

    public void ShowPanel(TypeGift typeGift, Sprite? sprGift, string strContent, string strValueGift)
    {
        AudioController.instance?.SountGetWeapon();
        Show();
        PictureFit.Show(imgGift, sprGift, pictureBox);
        if (imgGift is not null) imgGift.Transform.LocalRotation = typeGift == TypeGift.Weapon ? WeaponTurn : 0f;
        if (txtContentGift is not null) txtContentGift.Text = strContent.ToUpperInvariant();
        if (txtValueGift is not null)
        {
            txtValueGift.Text = strValueGift;
            txtValueGift.Enabled = strValueGift.Length > 0;
        }
    }

    public void OnClickGet()
    {
        AudioController.instance?.ClickButton();
        Hide();
    }
}
