using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The bombs: each move throws a bomb and every fourth is a power bomb, after which the bag needs
/// <see cref="WeaponController.timeReloadSkill"/> to refill. The hand shows a bigger, glowing bomb when the
/// next one is the power bomb.
/// </summary>
public sealed class Bombs : LongRangeWeapon
{
    public const float HiddenSeconds = 1f;
    public const int PowerBombCount = 3;
    public const float NormalScale = 0.7f;
    public const float PowerScale = 1f;
    public const float DamageShare = 0.5f;

    public ParticleEffect? effectPowerBomb;
    public Transform? posSpawnBombs;
    public BulletBomb? bulletBomb;
    public int countBomb;
    public bool isReload = true;

    /// <summary>Held, the bombs push but do not hurt; thrown bombs know them as their weapon.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        isReduceHealthWithBody = false;
        if (bulletBomb is not null) bulletBomb.weaponController = this;
    }

    /// <summary>Throws the next bomb of the cycle; the hand stays empty for a second.</summary>
    public void Skill_1()
    {
        if (!isReload || !isUseSkill) return;
        isUseSkill = false;
        if (spriteRenderer is not null) spriteRenderer.Enabled = false;
        StartRoutine(ActionHelper.StartAction(ShowNextBomb, HiddenSeconds, false));
        var bomb = ThrowBomb();
        SetHeldScale(countBomb == PowerBombCount - 1 ? PowerScale : NormalScale);
        effectPowerBomb?.GameObject.SetActive(false);
        if (countBomb != PowerBombCount)
        {
            countBomb += 1;
            return;
        }
        if (bomb is not null)
        {
            bomb.isPower = true;
            bomb.Transform.LocalScale = new Vector2(PowerScale);
        }
        countBomb = 0;
        isReload = false;
        StartRoutine(ActionHelper.StartAction(() => isReload = true, timeReloadSkill, false));
    }

    private BulletBomb? ThrowBomb()
    {
        if (bulletBomb is null) return null;
        var at = posSpawnBombs?.Position ?? Transform.Position;
        var bomb = this.MakeShot(bulletBomb, at, 0f);
        bomb.weaponController = this;
        bomb.playerControls = playerControls;
        bomb.playerProperties = playerProperties;
        bomb.damage = damage * DamageShare;
        bomb.Transform.LocalScale = new Vector2(NormalScale);
        if (bomb.spriteRenderer is not null && spriteRenderer is not null) bomb.spriteRenderer.Color = spriteRenderer.Color;
        bomb.SetTagLayer();
        bomb.rigibodyBullet?.AddForce(WeaponDirection() * forceSkill, ForceMode2D.Force);
        return bomb;
    }

    private void ShowNextBomb()
    {
        if (spriteRenderer is not null) spriteRenderer.Enabled = true;
        effectPowerBomb?.GameObject.SetActive(countBomb == PowerBombCount);
        isUseSkill = true;
    }

    /// <summary>Keeps the side the fighter faces, which the x scale's sign carries.</summary>
    private void SetHeldScale(float size) =>
        Transform.LocalScale = new Vector2(Transform.LocalScale.X < 0f ? -size : size, size);
}
