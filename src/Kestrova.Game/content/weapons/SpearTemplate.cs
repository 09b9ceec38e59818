using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The spear: hinged at the hand like the sword, and heavy; a thrust runs it out on a soft spring
/// from the hand, lighter and almost weightless, so it flies straight along the shaft.
/// </summary>
internal static class SpearTemplate
{
    public const float Thrust = 120f;

    /// <summary>Softer than a blade's push: a thrust jabs three times and every part it meets pushes its fighter.</summary>
    public const float Push = 600f;
    public const float ThrustMass = 0.1f;
    public const float HeldMass = 0.2f;
    public const float ThrustGravity = 0.2f;
    public const float Reload = 1f;

    public static GameObject Build()
    {
        var spear = WeaponTemplateBuilder.Build<Spears>(NameWeapon.Spear, WeaponArt.Held(NameWeapon.Spear), mass: HeldMass);
        spear.forceSkill = Thrust;
        spear.forceWeapon = Push;
        spear.mass = ThrustMass;
        spear.gravi = ThrustGravity;
        spear.timeReloadSkill = Reload;
        spear.GameObject.AddComponent(new SpringJoint2D { Frequency = 3f, DampingRatio = 0.4f, Enabled = false });
        spear.psCollider = WeaponEffects.Burst(EffectArt.WeaponHit(NameWeapon.Spear)!);
        spear.psNormal = WeaponEffects.Burst(EffectArt.Of(WeaponEffect.SpearIdleHit));
        spear.soundColliderWithWeapon = WeaponClips.Clash;
        spear.soundColliderWithBody = WeaponClips.Cut;
        return spear.GameObject;
    }
}
