using Kestrova.Content.Bosses;
using Kestrova.Content.Maps;
using Kestrova.Engine.Core;

namespace Kestrova.Content.Catalogues;

/// <summary>Registers the weapon, skin, colour and map catalogues and the boss list at their resource paths.</summary>
public static class Catalogues
{
    public static void Register(AssetRegistry assets)
    {
        assets.Register(WeaponSelect.AssetPath, () => WeaponCatalogue.Build(assets));
        assets.Register(SkinController.AssetPath, () => SkinCatalogue.Build(assets));
        assets.Register(ColorController.AssetPath, ColorCatalogue.Build);
        BossCatalogue.Register(assets);
        MapCatalogue.Register(assets);
    }
}
