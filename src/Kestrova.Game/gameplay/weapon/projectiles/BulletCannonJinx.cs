using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The small cannon's shell: flies straight and hits once. The strong shot (index 0) is a rocket,
/// twice the size, with its own picture, outline, trail and burst; a shot flying to the left is
/// mirrored so that its striped side stays on top.
/// </summary>
public sealed class BulletCannonJinx : Bullets
{
    public const float RocketScale = 2f;

    public ParticleEffect? psBulletUlti;
    public Sprite? sprBulletNormal;
    public Sprite? sprBulletUlti;
    public int indexSkill;
    public float speed = 20f;
    public bool isMove;
    public PolygonCollider2D? polygonCollider2D;
    /// <summary>The outlines that fit the two pictures, in the shell's own units.</summary>
    public Vector2[] shapeBulletNormal = [];
    public Vector2[] shapeBulletUlti = [];
    public ParticleEffect? trailNormal;
    public ParticleEffect? trailUlti;

    public override void OnContactBegin(Contact contact)
    {
        var other = contact.OtherObject;
        if (other.GetComponent<Body>() is not null || other.GetComponent<WeaponController>() is not null || other.Tag == FighterLayers.GroundTag)
            SpawnEffect(psBullet, contact.Point, 0f);
        base.OnContactBegin(contact);
    }

    protected override void OnStart()
    {
        var isRocket = indexSkill == CannonWeapon.StrongShot;
        if (isRocket)
        {
            Transform.LocalScale = new Vector2(RocketScale);
            psBullet = psBulletUlti;
        }
        if (spriteRenderer is not null) spriteRenderer.Sprite = isRocket ? sprBulletUlti : sprBulletNormal;
        if (polygonCollider2D is not null) polygonCollider2D.Points = isRocket ? shapeBulletUlti : shapeBulletNormal;
        (isRocket ? trailUlti : trailNormal)?.GameObject.SetActive(true);
        isMove = true;
        isDestroyBulletWhenPosOutCamera = true;
        var r = TurnMath.ShortestTurn(0f, Transform.Rotation);
        if (r > -179f && r < 0f) Transform.LocalScale *= new Vector2(-1f, 1f);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isMove) MoveStraight(speed);
    }
}
