using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The cards: each move throws a card, alternately a normal card that hurts and a swap card that
/// makes the thrower and the fighter it touches trade places. The hand is empty for a second after
/// a throw and then shows which card comes next.
/// </summary>
public sealed class Cards : LongRangeWeapon
{
    public const float HiddenSeconds = 1f;
    public const float DamageShare = 0.5f;
    public const int SwapCard = 1;
    public const int NormalCard = 0;

    public BulletCard? bulletCard;
    public ParticleEffect? psCard;
    public Sprite? sprCardSkill1;
    public Sprite? sprCardSkill2;
    public int indexSkill = SwapCard;

    /// <summary>Held, the cards push but do not hurt; thrown cards know them as their weapon.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        isReduceHealthWithBody = false;
        if (bulletCard is not null) bulletCard.weaponController = this;
    }

    /// <summary>Throws the other kind of card from last time.</summary>
    public void Skill_1()
    {
        if (!isUseSkill) return;
        isUseSkill = false;
        if (spriteRenderer is not null) spriteRenderer.Enabled = false;
        StartRoutine(ActionHelper.StartAction(ShowNextCard, HiddenSeconds, false));
        indexSkill = indexSkill == SwapCard ? NormalCard : SwapCard;
        ThrowCard();
    }

    /// <summary>Shows the swap portal at the thrower's hip and at the hip of the fighter it trades places with.</summary>
    public void SpawnParticlePortal(PlayerControls pc)
    {
        SwapPortal.ShowAt(this, psCard, playerControls);
        SwapPortal.ShowAt(this, psCard, pc);
    }

    private void ThrowCard()
    {
        if (bulletCard is null) return;
        var rotation = rigidbodyWeapon?.Rotation ?? Transform.Rotation;
        var card = this.MakeShot(bulletCard, Transform.Position, rotation);
        card.Transform.LocalScale = Transform.LocalScale;
        card.weaponController = this;
        card.playerControls = playerControls;
        card.playerProperties = playerProperties;
        card.indexSkill = indexSkill;
        var isSwap = indexSkill == SwapCard;
        card.damage = isSwap ? 0f : damage * DamageShare;
        card.isForceWithBody = !isSwap;
        card.isDestroyWhenCollisionBody = !isSwap;
        card.SetTagLayer();
        card.rigibodyBullet?.AddForce(MathfHelper.DegreeToVector2(rotation - 90f) * forceSkill, ForceMode2D.Force);
    }

    private void ShowNextCard()
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.Sprite = indexSkill != NormalCard ? sprCardSkill1 : sprCardSkill2;
            spriteRenderer.Enabled = true;
        }
        isUseSkill = true;
    }
}
