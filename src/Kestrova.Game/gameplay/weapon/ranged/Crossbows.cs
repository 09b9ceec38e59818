using Kestrova.Gameplay.Player;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The crossbow: a bolt a move, shot from where it lay loaded, with the spent picture shown for the
/// 0.2 s until the next is ready; every third bolt is big.
/// </summary>
public sealed class Crossbows : LongRangeWeapon
{
    public const float ReloadSeconds = 0.2f;
    public const int BigBolt = 2;
    public const float BigScale = 2f;

    public BulletCrossbow? bulletCrossbow;
    public ParticleEffect? psCard;
    /// <summary>The middle of the bolt drawn loaded on the crossbow, where a shot bolt starts.</summary>
    public Transform? posArrow;
    public Sprite? sprCrossbowNormal;
    public Sprite? sprCrossbowSkill;
    public int countBullet;

    /// <summary>Held, the crossbow pushes but does not hurt; its bolts know it as their weapon.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        isReduceHealthWithBody = false;
        if (bulletCrossbow is not null) bulletCrossbow.weaponController = this;
    }

    /// <summary>Shoots the loaded bolt; ignored while the crossbow reloads.</summary>
    public void Skill_1()
    {
        if (!isUseSkill) return;
        isUseSkill = false;
        ShowPicture(sprCrossbowSkill);
        StartRoutine(ActionHelper.StartAction(Reloaded, ReloadSeconds, false));
        Shoot();
    }

    /// <summary>Shows the portal at the owner's hip and at the hip of <paramref name="pc"/>, as a swap does.</summary>
    public void SpawnParticlePortal(PlayerControls pc)
    {
        SwapPortal.ShowAt(this, psCard, playerControls);
        SwapPortal.ShowAt(this, psCard, pc);
    }

    private void Shoot()
    {
        if (bulletCrossbow is null) return;
        var rotation = this.Aim();
        var bolt = this.Fire(bulletCrossbow, posArrow?.Position ?? Transform.Position, rotation, damage, bulletCrossbow.forceBullet);
        bolt.countBullet = countBullet;
        if (countBullet == BigBolt)
        {
            bolt.Transform.LocalScale = new Vector2(BigScale);
            countBullet = -1;
        }
        countBullet += 1;
        bolt.rigibodyBullet?.AddForce(MathfHelper.DegreeToVector2(rotation - 90f) * forceSkill, ForceMode2D.Force);
    }

    private void Reloaded()
    {
        ShowPicture(sprCrossbowNormal);
        isUseSkill = true;
    }

    private void ShowPicture(Sprite? sprite)
    {
        if (spriteRenderer is not null && sprite is not null) spriteRenderer.Sprite = sprite;
    }
}
