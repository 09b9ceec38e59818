using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>How a shooting weapon makes a projectile: a copy of its template, filled in with the weapon, its owner and the hit values, on the owner's side.</summary>
public static class WeaponShots
{
    /// <summary>The weapon's rotation, which its shots take.</summary>
    public static float Aim(this WeaponController weapon) => weapon.rigidbodyWeapon?.Rotation ?? weapon.Transform.Rotation;

    /// <summary>A copy of a projectile's template at a point, turned by a rotation, from the template's pool: a shot that ends goes back to it.</summary>
    public static T MakeShot<T>(this WeaponController weapon, T template, Vector2 at, float rotation) where T : Bullets =>
        weapon.Runtime.Spawn(template.GameObject, at, rotation).GetComponent<T>()!;

    public static T Fire<T>(this WeaponController weapon, T template, Vector2 at, float rotation, float damage, float forceBullet) where T : Bullets
    {
        var shot = weapon.MakeShot(template, at, rotation);
        shot.weaponController = weapon;
        shot.playerControls = weapon.playerControls;
        shot.playerProperties = weapon.playerProperties;
        shot.damage = damage;
        shot.forceBullet = forceBullet;
        shot.SetTagLayer();
        return shot;
    }
}
