namespace Kestrova.Gameplay.Weapon;

/// <summary>The sword: a plain blade with no special move; it hits only by the held-weapon rules.</summary>
public sealed class Swords : MeleeRangeWeapon;
