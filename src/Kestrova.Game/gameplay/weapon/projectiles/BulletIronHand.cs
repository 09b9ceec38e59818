namespace Kestrova.Gameplay.Weapon;

/// <summary>A fist thrown by the iron hands: it flies, strikes once and ends by the common rules.</summary>
public sealed class BulletIronHand : StraightBullet;
