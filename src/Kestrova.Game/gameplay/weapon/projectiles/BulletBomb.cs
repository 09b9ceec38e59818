using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// A thrown bomb: it bursts on the first fighter or weapon it strikes, hurting the fighter, and
/// otherwise rolls about and blows up three seconds after it was thrown, hurting no one.
/// </summary>
public sealed class BulletBomb : Bullets
{
    public const float FuseSeconds = 3f;

    public ParticleEffect? psBombNormal;
    public ParticleEffect? psBombPower;
    public bool isPower;

    /// <summary>Bursts where it strikes a fighter or a weapon: the hit rule then ends it there.</summary>
    public override void OnContactBegin(Contact contact)
    {
        var other = contact.OtherObject;
        if (other.GetComponent<Body>() is not null || other.GetComponent<WeaponController>() is not null)
            SpawnEffect(Blast, Transform.Position, 0f);
        base.OnContactBegin(contact);
    }

    /// <summary>A power bomb shows its glow; every bomb ends at what it strikes, whatever its template says.</summary>
    protected override void OnStart()
    {
        isDestroyWhenCollisionBody = true;
        psBullet?.GameObject.SetActive(isPower);
        StartRoutine(ActionHelper.StartAction(Explode, FuseSeconds, false));
    }

    private ParticleEffect? Blast => isPower ? psBombPower : psBombNormal;

    private void Explode()
    {
        if (spriteRenderer is not null) spriteRenderer.Enabled = false;
        SetSoundWeapon(soundSkillWithBody, 1f, false);
        SpawnEffect(Blast, Transform.Position, 0f);
        End();
    }
}
