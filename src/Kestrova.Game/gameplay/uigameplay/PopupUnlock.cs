using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>The weapon just unlocked: keep playing (Got it) or take it into the next level at once (Try now).</summary>
public sealed class PopupUnlock : PanelBase
{
    public UIImage? imgItem;

    public void ShowPanel(string txtTitle, Sprite? sprItem)
    {
        Show();
        AudioController.instance?.SountGetWeapon();
        PanelOfferUnlockWeapon.ShowPicture(imgItem, sprItem);
    }

    public void OnClickGotIt()
    {
        AudioController.instance?.ClickButton();
        UIGameplayManager.instance?.panelOfferUnlockWeapon?.Hide();
        Hide();
    }

    public void OnClickTryNow()
    {
        WeaponSelectKeepObject.instance?.weaponSelect.SetWeaponToUse(TypeCharacter.Player, VariableSystem.NameWeaponOfferUnlock);
        AudioController.instance?.ClickButton();
        UIGameplayManager.instance?.LoadGameplay();
    }
}
