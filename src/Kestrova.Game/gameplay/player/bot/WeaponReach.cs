using Kestrova.Gameplay.Weapon;

namespace Kestrova.Gameplay.Player.Bot;

/// <summary>How a weapon's skill reaches the enemy, as a player learns it by playing.</summary>
public enum ReachKind
{
    /// <summary>Struck with the held weapon: walk in close and swing.</summary>
    Melee,

    /// <summary>A shot or throw along the weapon's line: aim straight at the enemy.</summary>
    Straight,

    /// <summary>A bomb flies in an arc: aim above the enemy.</summary>
    Lobbed,

    /// <summary>Falls on the enemy wherever the weapon points.</summary>
    Anywhere,
}

/// <summary>The distances between the fighters' bodies a weapon's skill is fired from (a shooter keeps past the nearest), and how it reaches.</summary>
public readonly record struct WeaponReach(ReachKind Kind, float Nearest, float Farthest)
{
    /// <summary>The extra lift of the aim for a lobbed shot, in degrees.</summary>
    public const float LobDegrees = 35f;

    public bool IsMelee => Kind == ReachKind.Melee;

    /// <summary>Close enough to fire: a shot at point blank still lands, so only the far end counts.</summary>
    public bool Reaches(float distance) => distance <= Farthest;

    /// <summary>Nearer than a shooter likes to stand.</summary>
    public bool TooClose(float distance) => distance < Nearest;

    public static WeaponReach Of(NameWeapon weapon) => weapon switch
    {
        NameWeapon.Axe or NameWeapon.Sword or NameWeapon.Knife or NameWeapon.BoxingGloves or NameWeapon.Boots
            => new(ReachKind.Melee, 0f, 2.6f),
        NameWeapon.Spear or NameWeapon.LaserSword or NameWeapon.Flails => new(ReachKind.Melee, 0f, 3.4f),
        NameWeapon.Shield or NameWeapon.Anchor or NameWeapon.Hammer or NameWeapon.Boomerang => new(ReachKind.Straight, 2f, 8f),
        NameWeapon.Bombs => new(ReachKind.Lobbed, 3f, 8f),
        NameWeapon.Gauntlets => new(ReachKind.Anywhere, 0f, 14f),
        NameWeapon.Scepters => new(ReachKind.Straight, 2f, 7f),
        _ => new(ReachKind.Straight, 3.5f, 10f),
    };
}
