namespace Kestrova.Gameplay.Weapon;

/// <summary>The scepter's bolt: it flies, strikes once and ends by the common rules.</summary>
public sealed class BulletScepter : StraightBullet;
