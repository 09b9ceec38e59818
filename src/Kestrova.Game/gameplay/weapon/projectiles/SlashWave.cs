using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The laser sword's slash wave: a flash that hangs where it was slashed for as long as its burst
/// lasts and hurts the first part of the other side it overlaps, once, without a push.
/// </summary>
public sealed class BulletLaserSwords : Bullets
{
    public bool isAttack = true;

    /// <summary>Its burst sprays on ahead of the slash.</summary>
    protected override void OnStart()
    {
        SpawnEffect(psBullet, Transform.Position, Transform.Rotation + 180f);
        Runtime.Destroy(GameObject, psBullet?.Lifetime ?? 0f);
    }

    /// <summary>Not the base hit: only a part of the other side counts, and it is hurt, not pushed.</summary>
    public override void OnContactBegin(Contact contact)
    {
        if (!MapController.IsPlaying || !isAttack) return;
        if (contact.OtherObject.GetComponent<Body>() is not { } part || !IsOtherSide(part)) return;
        isAttack = false;
        part.TakeDamage(damage, false, 1, damageHead, damageBody, damageHandLeg);
    }

    private bool IsOtherSide(Body part) =>
        part.playerProperties is { } owner && owner.typeCharacter != playerProperties?.typeCharacter;
}
