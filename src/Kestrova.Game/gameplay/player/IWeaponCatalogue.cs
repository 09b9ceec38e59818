namespace Kestrova.Gameplay.Player;

/// <summary>
/// Where a fighter learns which weapon its side fights with: the weapon catalogue held by
/// <see cref="WeaponSelectKeepObject"/>, unless something stands in for it as <see cref="Current"/>
/// (the development arena does). With neither, each side takes its fallback weapon.
/// </summary>
public interface IWeaponCatalogue
{
    static IWeaponCatalogue? Current { get; set; }

    /// <summary>The weapon in use for a side.</summary>
    NameWeapon GetCurrentWeapon(TypeCharacter typeCharacter);
}
