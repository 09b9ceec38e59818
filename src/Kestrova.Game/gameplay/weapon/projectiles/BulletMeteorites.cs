using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Tweening;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// A meteor of the gauntlets' shower: it falls at the speed it was given; the first thing it meets
/// (other than another meteor) shakes the camera and starts it fading out, and it strikes by the
/// common rules. It ends below the view, when it has faded, or by the common rules.
/// </summary>
public sealed class BulletMeteorites : Bullets
{
    public const float FadeSeconds = 0.5f;

    public bool isColliders;
    public float speed = 30f;
    public bool isMove;

    private Camera? cam;

    public override void OnContactBegin(Contact contact)
    {
        var other = contact.OtherObject;
        if (isColliders || other.GetComponent<BulletMeteorites>() is not null) return;
        isColliders = true;
        if (other.GetComponent<Body>() is not null || other.GetComponent<WeaponController>() is not null)
            SpawnEffect(psBullet, contact.Point, 0f);
        if (other.Tag == FighterLayers.GroundTag)
        {
            SetSoundWeapon(soundSkillWithBody, 1f, false);
            SpawnEffect(psBullet, contact.Point, 0f);
        }
        cam?.Shake(0.1f, 1f, 10, 45f, true);
        spriteRenderer?.TweenFade(0f, FadeSeconds).From(1f).OnComplete(End);
        base.OnContactBegin(contact);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cam = Camera.MainOf(Runtime);
    }

    protected override void OnStart() => isMove = true;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isMove) MoveStraight(speed);
        if (cam is not null && Transform.Position.Y < cam.Center.Y - cam.OrthographicSize) End();
    }
}
