namespace Kestrova.Content.Weapons.Art;

/// <summary>The weapons' effects that are neither a projectile's hit or trail nor a held weapon's hit.</summary>
public enum WeaponEffect
{
    /// <summary>The spear's hit while it is not thrusting.</summary>
    SpearIdleHit,
    KnifeLungeTrail,
    /// <summary>The flying hammer's trail, also shown on the held hammer while its throw is ready.</summary>
    HammerTrail,
    ShieldTrail,
    /// <summary>The glow on a held shield whose throw is ready.</summary>
    ShieldReady,
    /// <summary>The glow on the bombs, and on a power bomb in flight.</summary>
    PowerBombGlow,
    PowerBombBlast,
    ArmCannonMuzzle,
    GauntletMuzzle,
    IronHandsMuzzle,
    ScepterMuzzle,
    /// <summary>The portal at both hips when a swap card lands, also the crossbow's.</summary>
    SwapPortal,
    LaserStart,
    LaserEnd,
    PowerBulletHit,
    PowerBulletTrail,
    /// <summary>The large cannon's strong shell: the trail shown with the shell's other effects.</summary>
    JayceUltimateTrail,
}
