using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// A thrown star: flies straight, hits once, and when it ends, however it ends, gives its weapon the
/// next throw.
/// </summary>
public sealed class BulletShuriken : Bullets
{
    /// <summary>How long a new star passes through everything.</summary>
    public const float ColliderDelaySeconds = 0.05f;

    public Shurikens? s;
    public bool isMove;
    public float speed = 20f;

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
        if (GetComponent<CircleCollider2D>() is not { } circle) return;
        circle.Enabled = false;
        StartRoutine(ActionHelper.StartAction(() => circle.Enabled = true, ColliderDelaySeconds, false));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isMove) MoveStraight(speed);
    }

    /// <summary>Replaces the usual end: rather than silencing the weapon, it readies the next throw.</summary>
    protected override void OnDestroy() => s?.OnShuriken();
}
