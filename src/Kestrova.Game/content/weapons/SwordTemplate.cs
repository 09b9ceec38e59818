using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The sword: the default blade values; it has no move of its own.</summary>
internal static class SwordTemplate
{
    public static GameObject Build()
    {
        var sword = WeaponTemplateBuilder.Build<Swords>(NameWeapon.Sword, WeaponArt.Held(NameWeapon.Sword));
        sword.soundColliderWithWeapon = WeaponClips.Clash;
        sword.soundColliderWithBody = WeaponClips.Cut;
        return sword.GameObject;
    }
}
