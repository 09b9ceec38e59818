using System.Globalization;
using Kestrova.Engine.Core;
using static ItemInfo.ItemState;

namespace Kestrova.HomeUI;

/// <summary>
/// A side's weapon list. A tap takes a weapon the side may hold, buys one for coins, unlocks one with
/// a break (for good or for one match) or sends the player to the reward that gives it.
/// </summary>
public sealed class PanelWeapon : ItemListPanel
{
    public const string SinkBuyWeapon = "Sink_BuyWeapon_CustomPlayer";

    public WeaponSelect? weaponSelect;

    private WeaponSelect Weapons => weaponSelect!;

    public override void Config()
    {
        weaponSelect = WeaponSelectKeepObject.instance?.weaponSelect ?? Runtime.Assets.Load<WeaponSelect>(WeaponSelect.AssetPath);
        if (VariableSystem.TypeMode == TypeMode.OnePlayer && VariableSystem.IsFirstTimePlay)
        {
            ActionHelper.RandomWeapon();
            ActionHelper.RandomColorWeapon();
        }
        HideTemplate();
        var current = Weapons.GetCurrentWeapon(stickManName);
        foreach (var weapon in Weapons.GetListWeapon())
        {
            var button = CreateButton(weapon.idWeapon, ButtonUseWeapon);
            // A weapon the player has gone past the level of can be had for a break from now on.
            if (Weapons.GetWeaponState(weapon.idWeapon) == lockLevel && weapon.levelUnlock < VariableSystem.LevelCurrentIngame)
                Weapons.SetWeaponState(weapon.idWeapon, lockAds);
            ConfigButton(button, weapon);
            if (weapon.weaponName == current.weaponName) ConfigUseWeapon(button, weapon);
        }
        if (ButtonOf(current.idWeapon) is null) preview?.ShowWeapon(current.sprWeapon, WeaponColor);
    }

    protected override void Refresh()
    {
        foreach (var button in listBtnGroup) ConfigButton(button, Weapons.GetWeaponByID(button.index));
        var current = Weapons.GetCurrentWeapon(stickManName);
        if (ButtonOf(current.idWeapon) is { } used) ConfigUseWeapon(used, current);
    }

    public void ButtonUseWeapon(ButtonGroup button)
    {
        AudioController.instance?.ClickButton();
        var weapon = Weapons.GetWeaponByID(button.index);
        var previous = Weapons.GetWeaponState(Weapons.GetCurrentWeapon(stickManName).idWeapon);
        var state = Weapons.GetWeaponState(button.index);
        if (state == lockCoin) Log.Info("weaponSelect.GetWeaponByID(ID).price = " + weapon.price.ToString(CultureInfo.InvariantCulture));
        UseByState(button, state, previous, weapon.price, SinkBuyWeapon,
            "Rw_UnlockWeapon_", weapon.weaponName.ToString(), replaced => Take(button, weapon, replaced));
    }

    /// <summary>The side holds the weapon: saved, marked in the list and shown in the preview's hand in the side's weapon colour.</summary>
    public void ConfigUseWeapon(ButtonGroup button, WeaponInfo weapon)
    {
        Weapons.SetWeaponToUse(stickManName, weapon.weaponName);
        if (button.imgItem is not null) button.imgItem.Color = WeaponColor;
        button.MarkUsed();
        currentBtnGroup = button;
        preview?.ShowWeapon(Weapons.GetCurrentWeapon(stickManName).sprWeapon, WeaponColor);
    }

    private void Take(ButtonGroup button, WeaponInfo weapon, ItemInfo.ItemState previous)
    {
        AudioController.instance?.SoundUpgrade();
        currentBtnGroup?.ReleaseBy(previous);
        ConfigUseWeapon(button, weapon);
        PanelCustomCharacter.instance?.ConfigNoticeButton();
    }

    private void ConfigButton(ButtonGroup button, WeaponInfo weapon)
    {
        button.itemTurn = weapon.rotationZ;
        if (button.imgItem is not null) button.imgItem.Color = Microsoft.Xna.Framework.Color.White;
        button.ConfigButton(Weapons.GetWeaponState(weapon.idWeapon), weapon.sprWeapon, weapon.price.ToString(CultureInfo.InvariantCulture), weapon.levelUnlock);
    }

    private Microsoft.Xna.Framework.Color WeaponColor =>
        ColorControlKeepObject.instance?.colorController.GetWeaponColor(stickManName) ?? Microsoft.Xna.Framework.Color.White;
}
