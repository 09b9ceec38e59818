using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// A shot that flies straight along its -y at <see cref="speed"/>, ends when it leaves the view,
/// and flashes its hit effect where it strikes a fighter or a weapon.
/// </summary>
public abstract class StraightBullet : Bullets
{
    public const float DefaultSpeed = 20f;

    public bool isMove;
    public float speed = DefaultSpeed;

    public override void OnContactBegin(Contact contact)
    {
        if (ShowsHitOn(contact.OtherObject)) SpawnEffect(psBullet, contact.Point, 0f);
        base.OnContactBegin(contact);
    }

    protected virtual bool ShowsHitOn(GameObject other) =>
        other.GetComponent<Body>() is not null || other.GetComponent<WeaponController>() is not null;

    protected override void OnStart()
    {
        isMove = true;
        isDestroyBulletWhenPosOutCamera = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isMove) MoveStraight(speed);
    }
}
