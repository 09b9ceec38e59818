using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Skeletal;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Animation;

/// <summary>
/// Dresses the animated fighter from the skin and colour catalogues: its twelve part slots are named
/// after the parts, so a skin is the catalogue's part pictures in place of the default ones.
/// </summary>
public static class FighterOutfits
{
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
    /// it, replacing the last one of that name; gives the name to wear it by.
    /// </summary>
    public static string DressAs(SkeletonData data, TypeCharacter side, SkinController skins, ColorController colors)
    {
        var name = side.ToString();
        data.AddSkin(Outfit(data, name, part => skins.GetImgSkin(side, part), part => colors.GetTypeBodyColor(side, part)));
        return name;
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
