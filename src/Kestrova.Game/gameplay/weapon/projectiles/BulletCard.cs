using Kestrova.Engine.Audio;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// A thrown card. A normal card hurts the first fighter it strikes and ends there. A swap card's
/// first contact decides: a fighter's part makes the thrower and that fighter trade places, anything
/// else spends it. A card that first meets a piece of the arena ends there. Cards live three seconds
/// at most.
/// </summary>
public sealed class BulletCard : Bullets
{
    public const float ColliderDelaySeconds = 0.1f;
    public const float LifeSeconds = 3f;

    public int indexSkill = Cards.SwapCard;
    public BoxCollider2D? BoxCollider2D;
    public ParticleEffect? trailCardNormal;
    public ParticleEffect? trailCardPower;
    public int countBody = 12;
    public bool isColliders;
    public AudioClip? clipSkill;
    /// <summary>The swap card's own face.</summary>
    public Sprite? sprCardSwap;

    private Routine? _life;

    private bool IsSwap => indexSkill == Cards.SwapCard;

    public override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (isColliders) return;
        if (contact.OtherObject.GetComponent<ElementGround>() is not null)
        {
            isColliders = true;
            End();
            return;
        }
        var body = contact.OtherObject.GetComponent<Body>();
        if (IsSwap && body?.playerControls is { } other && playerControls is { } thrower)
        {
            Swap(thrower, other);
            return;
        }
        isColliders = true;
        if (!IsSwap && body is not null) SpawnEffect(psBullet, Transform.Position, 0f);
    }

    protected override void OnStart()
    {
        isDestroyBulletWhenPosOutCamera = true;
        if (IsSwap && spriteRenderer is not null && sprCardSwap is not null) spriteRenderer.Sprite = sprCardSwap;
        (IsSwap ? trailCardPower : trailCardNormal)?.GameObject.SetActive(true);
        if (BoxCollider2D is { } box)
        {
            box.Enabled = false;
            StartRoutine(ActionHelper.StartAction(() => box.Enabled = true, ColliderDelaySeconds, false));
        }
        _life = StartRoutine(ActionHelper.StartAction(End, LifeSeconds, false));
    }

    /// <summary>
    /// Hides the card and runs the swap to its end, which no timer or camera cuts short: a card
    /// ended halfway would leave both fighters shrunk and stiff.
    /// </summary>
    private void Swap(PlayerControls thrower, PlayerControls other)
    {
        SetSoundWeapon(clipSkill, 1f, false);
        isColliders = true;
        _life?.Stop();
        isDestroyBulletWhenPosOutCamera = false;
        var swap = new FighterSwap(thrower, other, countBody);
        swap.Begin();
        Hide();
        (weaponController as Cards)?.SpawnParticlePortal(other);
        StartRoutine(ActionHelper.StartAction(swap.Finish, FighterSwap.ShrinkSeconds, false));
        StartRoutine(ActionHelper.StartAction(End, FighterSwap.ShrinkSeconds * 2f, false));
    }

    private void Hide()
    {
        if (BoxCollider2D is not null) BoxCollider2D.Enabled = false;
        if (spriteRenderer is not null) spriteRenderer.Enabled = false;
        trailCardNormal?.GameObject.SetActive(false);
        trailCardPower?.GameObject.SetActive(false);
        if (rigibodyBullet is not null) rigibodyBullet.Velocity = Vector2.Zero;
    }
}
