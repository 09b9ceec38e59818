using Kestrova.Engine.Core;

namespace Kestrova.Gameplay.Weapon;

/// <summary>The weapon templates, one asset per kind at "Weapons/" and the kind's name.</summary>
public static class WeaponTemplates
{
    public static string PathOf(NameWeapon kind) => "Weapons/" + kind;

    public static bool Has(AssetRegistry assets, NameWeapon kind) => assets.Has(PathOf(kind));

    /// <summary>The kind's template, or null when none is registered.</summary>
    public static GameObject? Find(AssetRegistry assets, NameWeapon kind) => assets.Load<GameObject>(PathOf(kind));
}
