using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The crossbow: its loaded picture, the spent one (string forward, no bolt) while it reloads, and
/// bolts that start where the loaded bolt lay, kicked a little faster than they fly by themselves.
/// </summary>
internal static class CrossBowsTemplate
{
    /// <summary>The speed, in units a second, the string adds to a bolt of unit mass in its one step of push.</summary>
    public const float BoltKick = 5f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.CrossBows);
        var crossbow = WeaponTemplateBuilder.Build<Crossbows>(NameWeapon.CrossBows, look);
        crossbow.forceSkill = BoltKick / Kestrova.Engine.Core.GameTime.PhysicsStepLength;
        crossbow.posArrow = WeaponTemplateBuilder.Point(crossbow.GameObject, "Arrow", new Vector2(0f, -0.4f));
        crossbow.sprCrossbowNormal = look.Sprite;
        crossbow.sprCrossbowSkill = WeaponArt.Extra(WeaponExtra.SpentCrossbow).Sprite;
        crossbow.bulletCrossbow = BulletCrossbowTemplate.Build();
        crossbow.psCard = WeaponEffects.Burst(EffectArt.Of(WeaponEffect.SwapPortal));
        crossbow.soundColliderWithWeapon = WeaponClips.Clash;
        crossbow.soundColliderWithBody = WeaponClips.Knock;
        return crossbow.GameObject;
    }
}
