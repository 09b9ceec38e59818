using Microsoft.Xna.Framework;
using static ItemInfo.ItemState;

namespace Kestrova.Content.Catalogues;

/// <summary>
/// The paint colours: entry 0 is plain white, so a part nobody painted shows its skin as drawn; the
/// twelve paints sit in the middle of the brightness range, so with the fighters' dark outline they
/// read on dark and light arenas alike. Five are free from the start, the rest cost an ad.
/// </summary>
public static class ColorCatalogue
{
    private static readonly (ColorInfo.ColorName Name, string Hex, ItemInfo.ItemState State)[] Records =
    [
        (ColorInfo.ColorName.noColor, "#FFFFFF", unlock),
        (ColorInfo.ColorName.color1, "#E8483F", unlock),
        (ColorInfo.ColorName.color2, "#F28C28", unlock),
        (ColorInfo.ColorName.color3, "#EBB515", unlock),
        (ColorInfo.ColorName.color4, "#8CC63F", lockAds),
        (ColorInfo.ColorName.color5, "#2EA35A", unlock),
        (ColorInfo.ColorName.color6, "#1FB5AD", lockAds),
        (ColorInfo.ColorName.color7, "#3DA5E0", unlock),
        (ColorInfo.ColorName.color8, "#3F5FD8", lockAds),
        (ColorInfo.ColorName.color9, "#8A55D6", lockAds),
        (ColorInfo.ColorName.color10, "#E0529C", lockAds),
        (ColorInfo.ColorName.color11, "#A0673A", lockAds),
        (ColorInfo.ColorName.color12, "#5B6275", lockAds),
    ];

    public static ColorController Build() => new()
    {
        colorInfos = [.. Records.Select(r => new ColorInfo { colorName = r.Name, colorState = r.State, color = SavedColor.Decode(r.Hex, Color.White) })],
    };
}
