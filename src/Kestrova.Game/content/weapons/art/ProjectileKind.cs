namespace Kestrova.Content.Weapons.Art;

/// <summary>Everything a weapon releases into the world, by its look.</summary>
public enum ProjectileKind
{
    GunBullet,
    ArmCannonShot,
    JayceShell,
    JinxShell,
    /// <summary>The large cannon's every fourth shot, drawn as a rocket.</summary>
    JinxRocket,
    CrossbowBolt,
    GauntletShot,
    IronFist,
    Meteor,
    ScepterBolt,
    Star,
    Card,
    SwapCard,
    Bomb,
    /// <summary>A one-unit segment of the iron hands' beam, stretched from its origin down.</summary>
    LaserBeam,
    SlashWave,
    /// <summary>The scepter's bubble: the same look as its extra part.</summary>
    ShieldBubble,
}
