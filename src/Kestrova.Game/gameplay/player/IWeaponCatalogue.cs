namespace Kestrova.Gameplay.Player;

/// <summary>
/// Where a fighter learns which weapon its side fights with: the weapon catalogue registers as
/// <see cref="Current"/> when it is loaded. With none registered each side takes its fallback weapon.
/// </summary>
public interface IWeaponCatalogue
{
    static IWeaponCatalogue? Current { get; set; }

    /// <summary>The weapon in use for a side.</summary>
    NameWeapon GetCurrentWeapon(TypeCharacter typeCharacter);
}
