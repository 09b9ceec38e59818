using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The large cannon's shell: flies straight and hits once. The strong shell (index 0) shows its own
/// group of effects, reaches wider and flies half as fast again.
/// </summary>
public sealed class BulletCannonJayce : Bullets
{
    public const float StrongRadius = 0.6f;
    public const float StrongSpeedShare = 1.5f;

    public ParticleEffect? psSkillNormal;
    /// <summary>The strong shell's look: every child is shown.</summary>
    public GameObject? psSkillUltimate;
    public int indexSkill;
    public float speed = 20f;
    public bool isMove;
    public CircleCollider2D? circleCollider2D;

    public override void OnContactBegin(Contact contact)
    {
        var other = contact.OtherObject;
        if (other.GetComponent<Body>() is not null || other.GetComponent<WeaponController>() is not null)
            SpawnEffect(psBullet, contact.Point, 0f);
        base.OnContactBegin(contact);
    }

    protected override void OnStart()
    {
        isMove = true;
        isDestroyBulletWhenPosOutCamera = true;
        if (indexSkill != CannonWeapon.StrongShot)
        {
            psSkillNormal?.GameObject.SetActive(true);
            return;
        }
        if (psSkillUltimate is not null)
            foreach (var child in psSkillUltimate.Transform.Children) child.GameObject.SetActive(true);
        if (circleCollider2D is not null) circleCollider2D.Radius = StrongRadius;
        speed *= StrongSpeedShare;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isMove) MoveStraight(speed);
    }
}
