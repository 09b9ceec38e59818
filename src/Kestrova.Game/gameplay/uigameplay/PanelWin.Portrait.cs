using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.UIGameplay;

// The two-player winner's portrait: the winner's skin, colours and weapon on a standing figure.
public sealed partial class PanelWin
{
    /// <summary>Interface units a world unit of the fighter's pictures takes in the portrait: the customization preview's.</summary>
    public const float PortraitUnit = Kestrova.HomeUI.FighterPreview.Unit;

    /// <summary>The twelve parts in body order, then the weapon.</summary>
    public List<UIImage> listBody = [];

    public UIImage? imgExtra;

    private void ShowPortrait(TypeCharacter winner)
    {
        if (SkinControllerKeepObject.instance?.skinController is { } skins && ColorControlKeepObject.instance?.colorController is { } colours)
        {
            for (var i = 0; i < Math.Min(12, listBody.Count); i++)
            {
                var part = (TypeBody)(i + 1);
                listBody[i].Color = colours.GetTypeBodyColor(winner, part);
                AtNativeSize(listBody[i], skins.GetImgSkin(winner, part));
            }
            var skin = skins.GetCurrentSkin(winner);
            if (imgExtra is not null)
            {
                imgExtra.GameObject.SetActive(skin.bodyExtra is not null);
                AtNativeSize(imgExtra, skin.bodyExtra);
            }
        }
        if (listBody.Count > 12 && WeaponSelectKeepObject.instance?.weaponSelect is { } weapons && ColorControlKeepObject.instance?.colorController is { } tint)
        {
            var weapon = weapons.GetCurrentWeapon(winner);
            AtNativeSize(listBody[12], weapon.sprWeapon);
            listBody[12].Color = tint.GetWeaponColor(winner);
        }
    }

    private static void AtNativeSize(UIImage image, Sprite? sprite) => Kestrova.HomeUI.FighterPreview.AtNativeSize(image, sprite);
}
