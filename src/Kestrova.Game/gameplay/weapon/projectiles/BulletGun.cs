using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The gun's bullet: flies straight, hits once, and off the ground either ends, launches its
/// shooter (a shot steeply down at the shooter's feet) or, fired shallowly below the hand, bounces
/// up to twice.
/// </summary>
public sealed class BulletGun : Bullets
{
    public const int MostBounces = 2;

    public ParticleEffect? psBulletPower;
    public ParticleEffect? psNormal;
    public ParticleEffect? psPower;
    public float forceJump = 2500f;
    public int isCollisionBG;
    public bool isMove;
    public float speed = 20f;
    public bool isPower;

    public override void OnContactBegin(Contact contact)
    {
        var other = contact.OtherObject;
        if (other.GetComponent<Body>() is not null)
        {
            AudioController.instance?.SoundGun2();
            ShowHit();
        }
        base.OnContactBegin(contact);
        if (other.GetComponent<WoodBox>() is { } box)
        {
            ShowHit();
            box.TakeForce(forceBullet, BoxPush(Direction), ForceMode2D.Force);
            End();
            return;
        }
        if (other.Tag != FighterLayers.GroundTag) return;
        ShowHit();
        OnGround();
    }

    /// <summary>A box is pushed the way the shot flew, but never down: a shot from above lifts it rather than driving it into the ground.</summary>
    public static Vector2 BoxPush(Vector2 flight) => Vector2.Normalize(new Vector2(flight.X, MathF.Abs(flight.Y)));

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isMove) MoveStraight(speed);
    }

    protected override void OnStart()
    {
        isMove = true;
        isDestroyBulletWhenPosOutCamera = true;
        psPower?.GameObject.SetActive(isPower);
        psNormal?.GameObject.SetActive(!isPower);
    }

    private void ShowHit() => SpawnEffect(isPower ? psBulletPower : psBullet, Transform.Position, 0f);

    private void OnGround()
    {
        var r = TurnMath.ShortestTurn(0f, Transform.Rotation);
        if (IsAtOrAboveShootersHand() || r > 90f || r < -90f) End();
        else if (r > -45f && r <= 45f) LaunchShooter(r);
        else if (isCollisionBG >= MostBounces) End();
        else Bounce(r);
    }

    private bool IsAtOrAboveShootersHand() =>
        playerControls?.hipPlayer is { } hand && Transform.Position.Y >= hand.Transform.Position.Y;

    /// <summary>A shot at the shooter's own feet throws the shooter up, away from the ground.</summary>
    private void LaunchShooter(float r)
    {
        playerControls?.TakeForce(forceJump, MathfHelper.DegreeToVector2(r + 90f), ForceMode2D.Force);
        End();
    }

    /// <summary>Mirrors the flight about the ground's upright: 60 degrees becomes 120, -60 becomes -120.</summary>
    private void Bounce(float r)
    {
        isCollisionBG += 1;
        var turn = (90f - MathF.Abs(r)) * 2f;
        Transform.Rotation = r > 0f ? r + turn : r - turn;
    }
}
