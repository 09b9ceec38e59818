using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// A thrown bomb: it bursts on the first fighter or weapon it strikes, hurting the fighter, and
/// otherwise rolls about and blows up three seconds after it was thrown, hurting no one but pushing
/// away the wooden boxes it lies against.
/// </summary>
public sealed class BulletBomb : Bullets, IContactListener
{
    public const float FuseSeconds = 3f;

    public ParticleEffect? psBombNormal;
    public ParticleEffect? psBombPower;
    public bool isPower;

    /// <summary>The wooden boxes it lies against, which its blast pushes away.</summary>
    public List<WoodBox> listWoodBox = [];

    /// <summary>Bursts where it strikes a fighter or a weapon: the hit rule then ends it there.</summary>
    public override void OnContactBegin(Contact contact)
    {
        var other = contact.OtherObject;
        if (other.GetComponent<Body>() is not null || other.GetComponent<WeaponController>() is not null)
            SpawnEffect(Blast, Transform.Position, 0f);
        if (other.GetComponent<WoodBox>() is { } box && !listWoodBox.Contains(box)) listWoodBox.Add(box);
        base.OnContactBegin(contact);
    }

    public void OnContactEnd(Contact contact)
    {
        if (contact.OtherObject.GetComponent<WoodBox>() is { } box) listWoodBox.Remove(box);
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
        foreach (var box in listWoodBox)
            if (!box.IsDestroyed) box.TakeForce(forceBullet, AwayFrom(Transform.Position, box.Transform.Position), ForceMode2D.Force);
        End();
    }

    private static Vector2 AwayFrom(Vector2 blast, Vector2 box)
    {
        var away = box - blast;
        return away == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(away);
    }
}
