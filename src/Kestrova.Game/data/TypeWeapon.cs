/// <summary>A weapon's family; set when the weapon is created, and nothing branches on it.</summary>
public enum TypeWeapon
{
    LongRange = 0,
    MeleeRange = 1,
}
