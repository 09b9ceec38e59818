namespace Kestrova.Gameplay.Weapon;

/// <summary>The boot on the far lower leg.</summary>
public sealed class BootLeft : Boot
{
    protected override TypeBody Limb => TypeBody.Leg_Down_Left;
}
