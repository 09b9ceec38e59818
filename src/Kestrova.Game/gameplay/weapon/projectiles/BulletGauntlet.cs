namespace Kestrova.Gameplay.Weapon;

/// <summary>The gauntlets' straight shot: it flies, strikes once and ends by the common rules.</summary>
public sealed class BulletGauntlet : StraightBullet;
