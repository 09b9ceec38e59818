using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Skeletal;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Animation;

/// <summary>
/// Dresses the animated fighter from the skin, colour and weapon catalogues: its twelve part slots are
/// named after the parts, so a skin is the catalogue's part pictures in place of the default ones, and
/// its hand's weapon slot takes the side's weapon in place of the sword.
/// </summary>
public static class FighterOutfits
{
    private const string WeaponSlot = "Weapon";
    private const string DefaultWeapon = "Sword";

    private static readonly TypeBody[] Parts = [.. Enumerable.Range((int)TypeBody.Head, 12).Select(i => (TypeBody)i)];

    /// <summary>One skin for each catalogue skin, under the skin's name, unpainted.</summary>
    public static SkeletonData? AddCatalogueSkins(SkeletonData? data, AssetRegistry assets)
    {
        if (data is null || assets.Load<SkinController>(SkinController.AssetPath) is not { } skins) return data;
        foreach (var skin in skins.GetListSkin())
            data.AddSkin(Outfit(data, skin.skinName.ToString(), part => skin.bodyPart[(int)part - 1], _ => Color.White));
        return data;
    }

    /// <summary>
    /// A skin named after the side, in the side's current skin and body colours as a match would dress
    /// it, and holding the side's current weapon in its colour when a weapon catalogue is given,
    /// replacing the last one of that name; gives the name to wear it by.
    /// </summary>
    public static string DressAs(SkeletonData data, TypeCharacter side, SkinController skins, ColorController colors, WeaponSelect? weapons = null)
    {
        var name = side.ToString();
        var skin = Outfit(data, name, part => skins.GetImgSkin(side, part), part => colors.GetTypeBodyColor(side, part));
        if (weapons is not null) Arm(data, skin, weapons.GetCurrentWeapon(side).sprWeapon, colors.GetWeaponColor(side));
        data.AddSkin(skin);
        return name;
    }

    // A held weapon's picture has its grip at its origin, as the hand holds it in a match, so any
    // weapon sits in the hand where the sword does.
    private static void Arm(SkeletonData data, Skin skin, Sprite? picture, Color color)
    {
        if (picture is null || data.FindSlot(WeaponSlot) is not { } slot || data.DefaultSkin.Get(slot.Index, DefaultWeapon) is not { } drawn) return;
        skin.Add(slot.Index, drawn.With(picture, color));
    }

    private static Skin Outfit(SkeletonData data, string name, Func<TypeBody, Sprite> picture, Func<TypeBody, Color> color)
    {
        var skin = new Skin(name);
        foreach (var part in Parts)
        {
            var partName = part.ToString();
            if (data.FindSlot(partName) is not { } slot || data.DefaultSkin.Get(slot.Index, partName) is not { } drawn) continue;
            skin.Add(slot.Index, drawn.With(picture(part), color(part)));
        }
        return skin;
    }
}
