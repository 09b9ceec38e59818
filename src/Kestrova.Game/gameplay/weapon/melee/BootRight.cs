namespace Kestrova.Gameplay.Weapon;

/// <summary>The boot on the near lower leg.</summary>
public sealed class BootRight : Boot
{
    protected override TypeBody Limb => TypeBody.Leg_Down;
}
