/*
 * Builds the large cannon's shell as one root object carrying both its normal and its strong look.
 * Build puts body, trigger circle and sprite on the root, then hands the shell component its
 * references, calling StrongLook for the second look. Both looks draw the same sprite, the strong
 * one enlarged on a child.
 */
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The large cannon's shell: a blue orb whose trigger circle is wider than a step's flight. The
/// strong shell's hidden group holds a white-hot trail and the orb drawn as wide as its wider reach.
/// </summary>
internal static class BulletCannonJayceTemplate
{
    public const float Radius = 0.21f;

    public static BulletCannonJayce Build()
    {
        var look = ProjectileArt.Of(ProjectileKind.JayceShell);
        var root = new GameObject(nameof(BulletCannonJayce));
        root.AddComponent<RigidBody2D>().GravityScale = 0f;
        var circle = new CircleCollider2D { Radius = Radius, IsTrigger = true };
        root.AddComponent(circle);
        root.AddComponent(new SpriteRenderer { Sprite = look.Sprite, SortingOrder = BulletGunTemplate.SortingOrder });
        var shell = root.AddComponent<BulletCannonJayce>();
        // The same circle instance that was added to the root, not a second collider.
        shell.circleCollider2D = circle;
        shell.psSkillNormal = WeaponEffects.Attached(root, "Trail", EffectArt.Trail(ProjectileKind.JayceShell)!);
        shell.psSkillUltimate = StrongLook(root, look);
        shell.psBullet = WeaponEffects.Burst(EffectArt.Hit(ProjectileKind.JayceShell));
        shell.soundSkillWithBody = LauncherClips.ShellHit;
        shell.soundSkillWithWeapon = WeaponClips.Clash;
        return shell;
    }

    private static GameObject StrongLook(GameObject root, WeaponLook look)
    {
        var group = root.AddChild("Ultimate");
        WeaponEffects.Attached(group, "Trail", EffectArt.Of(WeaponEffect.JayceUltimateTrail));
        var orb = group.AddChild("Orb");
        // The ratio ties the picture to the two radii: a strong radius twice the normal one would
        // give a scale of 2.
        orb.Transform.LocalScale = new Vector2(BulletCannonJayce.StrongRadius / Radius);
        // One order higher, so the orb draws over the root's own sprite.
        orb.AddComponent(new SpriteRenderer { Sprite = look.Sprite, SortingOrder = BulletGunTemplate.SortingOrder + 1 });
        // Only the orb is switched off here, not the group that is returned.
        orb.SetActive(false);
        return group;
    }
}
