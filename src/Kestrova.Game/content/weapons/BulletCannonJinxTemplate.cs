using Kestrova.Content.Sounds;
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The small cannon's shell and rocket on one body: a trigger outline for each picture, the shell's
/// reaching back along the flight further than a step's move so it cannot skip over a limb.
/// </summary>
internal static class BulletCannonJinxTemplate
{
    public static BulletCannonJinx Build()
    {
        var shellLook = ProjectileArt.Of(ProjectileKind.JinxShell);
        var rocketLook = ProjectileArt.Of(ProjectileKind.JinxRocket);
        var root = new GameObject(nameof(BulletCannonJinx));
        root.AddComponent<RigidBody2D>().GravityScale = 0f;
        var outline = new PolygonCollider2D { Points = ShellOutline, IsTrigger = true };
        root.AddComponent(outline);
        root.AddComponent(new SpriteRenderer { Sprite = shellLook.Sprite, SortingOrder = BulletGunTemplate.SortingOrder });
        var shell = root.AddComponent<BulletCannonJinx>();
        shell.polygonCollider2D = outline;
        shell.sprBulletNormal = shellLook.Sprite;
        shell.sprBulletUlti = rocketLook.Sprite;
        shell.shapeBulletNormal = ShellOutline;
        shell.shapeBulletUlti = [.. rocketLook.Collider[0]];
        shell.trailNormal = WeaponEffects.Attached(root, "Trail", EffectArt.Trail(ProjectileKind.JinxShell)!);
        shell.trailUlti = WeaponEffects.Attached(root, "RocketTrail", EffectArt.Trail(ProjectileKind.JinxRocket)!);
        shell.trailUlti.Transform.LocalPosition = new Vector2(0f, 0.3f); // at the flame
        shell.psBullet = WeaponEffects.Burst(EffectArt.Hit(ProjectileKind.JinxShell));
        shell.psBulletUlti = WeaponEffects.Burst(EffectArt.Hit(ProjectileKind.JinxRocket));
        shell.soundSkillWithBody = LauncherClips.ShellHit;
        shell.soundSkillWithWeapon = WeaponClips.Clash;
        // Its own channel, heard only with the sound switch on.
        root.AddComponent(new ProjectileAudio { clip = ProjectileSounds.Shell, volume = 0.4f, loop = true });
        return shell;
    }

    /// <summary>The round shell's width, from its nose back to well behind it.</summary>
    private static Vector2[] ShellOutline => [new(-0.12f, -0.16f), new(0.12f, -0.16f), new(0.12f, 0.3f), new(-0.12f, 0.3f)];
}
