using Kestrova.Content.Localization;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>After a win on a weapon's unlock level: that weapon for good, for a rewarded break.</summary>
public sealed class PanelOfferUnlockWeapon : PanelBase
{
    /// <summary>Interface units a world unit of a weapon's picture takes on the offer and the unlock pop-up, at most.</summary>
    public const float PictureUnit = 110f;

    /// <summary>The room a weapon's picture has: a long weapon is shrunk to fit it.</summary>
    public static readonly Vector2 PictureBox = new(420f, 170f);

    public UIImage? imgWeapon;
    public UIText? txtContent;
    public int level;
    public NameWeapon nameUnlockWeapon;

    public void ShowPanel()
    {
        Show();
        if (txtContent is not null) txtContent.Text = GameLocalization.Get("now you can unlock new weapons").ToUpperInvariant();
        level = VariableSystem.LevelCurrentIngame;
        if (Offered() is not { } weapon) return;
        nameUnlockWeapon = weapon.weaponName;
        ShowPicture(imgWeapon, weapon.sprWeapon);
    }

    public void OnClickUnlockNow()
    {
        AudioController.instance?.ClickButton();
        var where = "Rw_UnlockWeapon_Forever_" + nameUnlockWeapon;
        var weapon = nameUnlockWeapon;
        ActionHelper.ShowRewardAds(where, level, ok =>
        {
            if (!ok) return;
            ActionHelper.LogRewardShow(where, level);
            VariableSystem.NameWeaponOfferUnlock = weapon;
            WeaponSelectKeepObject.instance?.weaponSelect.SetStateWeapon(weapon, ItemInfo.ItemState.unlock);
            UIGameplayManager.instance?.ShowPopupUnlock(GameLocalization.Get("You have unlocked new weapon").ToUpperInvariant(), imgWeapon?.Sprite);
            Hide();
        });
    }

    public void OnClickExit()
    {
        AudioController.instance?.ClickButton();
        Hide();
    }

    /// <summary>Shows a picture at its own proportions, as large as <see cref="PictureUnit"/> allows inside <see cref="PictureBox"/>.</summary>
    public static void ShowPicture(UIImage? image, Sprite? sprite)
    {
        if (image is null) return;
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
        if (sprite is null || image.GetComponent<RectLayout>() is not { } layout) return;
        var size = new Vector2(sprite.Width, sprite.Height) / sprite.PixelsPerUnit * PictureUnit;
        layout.SizeDelta = size * Math.Min(1f, Math.Min(PictureBox.X / size.X, PictureBox.Y / size.Y));
    }

    // The level was already moved on by the win, so the weapon offered is the one of the level won.
    private WeaponInfo? Offered()
    {
        if (WeaponSelectKeepObject.instance?.weaponSelect is not { } weapons) return null;
        var index = weapons.GetIndexWeaponOfferUnlock(level);
        return index < 0 ? null : weapons.GetWeaponByID(index);
    }
}
