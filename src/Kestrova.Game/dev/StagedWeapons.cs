using Kestrova.Engine.Core;
using Kestrova.Gameplay.Player;

namespace Kestrova.Dev;

/// <summary>
/// A staged scene's weapons, standing in for the weapon catalogue: the player's side takes one kind,
/// every other side another. It must exist before the fighters start, when they choose.
/// </summary>
public sealed class StagedWeapons : Component, IWeaponCatalogue
{
    public NameWeapon player = NameWeapon.Sword;
    public NameWeapon others = NameWeapon.Sword;

    protected override void OnCreate() => IWeaponCatalogue.Current = this;

    protected override void OnDestroy()
    {
        if (IWeaponCatalogue.Current == this) IWeaponCatalogue.Current = null;
    }

    public NameWeapon GetCurrentWeapon(TypeCharacter typeCharacter) =>
        typeCharacter == TypeCharacter.Player ? player : others;
}
