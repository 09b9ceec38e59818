using Kestrova.Content.Sounds;
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The iron hands' laser: a trigger as long as the beam, which reaches across the whole view, drawn
/// as a glow under a bright core from its start to its end, a glow where it leaves the hands and
/// sparks where it ends, and a flash where it burns a fighter.
/// </summary>
internal static class BulletLaserTemplate
{
    public const float Length = 15f;
    public const float Width = 0.15f;
    public const int SortingOrder = 18;

    public static BulletLaser Build()
    {
        var root = new GameObject(nameof(BulletLaser));
        root.AddComponent<RigidBody2D>().GravityScale = 0f;
        root.AddComponent(new BoxCollider2D { Size = new Vector2(Width, Length), Offset = new Vector2(0f, -Length * 0.5f), IsTrigger = true });
        var laser = root.AddComponent<BulletLaser>();
        laser.posStartLaser = WeaponTemplateBuilder.Point(root, "Start", Vector2.Zero);
        laser.posEndLaser = WeaponTemplateBuilder.Point(root, "End", new Vector2(0f, -Length));
        laser.laser = Line(root, "Glow");
        laser.laserCore = Line(root, "Core");
        EffectArt.LaserBeam.ConfigureOn(laser.laser, laser.laserCore);
        laser.psLaserStart = Shown(WeaponEffects.Attached(laser.posStartLaser.GameObject, "Glow", EffectArt.Of(WeaponEffect.LaserStart)));
        // The start effect's zap, heard only with the sound switch on.
        laser.psLaserStart.GameObject.AddComponent(new ProjectileAudio { clip = ProjectileSounds.LaserStart, volume = 0.6f });
        laser.psLaserEnd = Shown(WeaponEffects.Attached(root, "Sparks", EffectArt.Of(WeaponEffect.LaserEnd)));
        laser.psBullet = WeaponEffects.Burst(EffectArt.Hit(ProjectileKind.LaserBeam));
        return laser;
    }

    private static LineRenderer Line(GameObject root, string name)
    {
        var line = root.AddChild(name).AddComponent<LineRenderer>();
        line.Points = [Vector2.Zero, new Vector2(0f, -Length)];
        line.SortingOrder = SortingOrder;
        return line;
    }

    private static ParticleEffect Shown(ParticleEffect effect)
    {
        effect.GameObject.SetActive(true);
        return effect;
    }
}
