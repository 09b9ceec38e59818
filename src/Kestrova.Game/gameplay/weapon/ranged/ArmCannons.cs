using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The arm cannon: a magazine of <see cref="amountBullet"/> shots that refills a second after the
/// last one fired, and a big shot that takes no room in it, so the shots go normal, normal, refill,
/// big, normal, normal, refill, big.
/// </summary>
public sealed class ArmCannons : LongRangeWeapon
{
    public const float ReloadSeconds = 1f;
    public const int BigShot = 2;
    public const float BigScale = 2f;

    public BulletArmCannon? bulletArmCannon;
    public Transform? posSpawnBullet;
    public ParticleEffect? psBullet;
    public int indexSkill;
    public int countBullet;
    public int amountBullet = 2;

    private Routine? IE_ReloadBullet;

    /// <summary>Held, the cannon pushes but does not hurt; its shots know it as their weapon.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        isReduceHealthWithBody = false;
        if (bulletArmCannon is not null) bulletArmCannon.weaponController = this;
    }

    /// <summary>Fires the shot the cycle is at; an empty magazine does nothing until it refills.</summary>
    public void Skill_1()
    {
        if (countBullet == amountBullet) return;
        IE_ReloadBullet?.Stop();
        IE_ReloadBullet = StartRoutine(ActionHelper.StartAction(() => countBullet = 0, ReloadSeconds, false));
        SpawnBullet();
        if (indexSkill == BigShot) indexSkill = 0;
        else
        {
            indexSkill += 1;
            countBullet += 1;
        }
    }

    private void SpawnBullet()
    {
        psBullet?.Play();
        AudioController.instance?.SoundArmCannon();
        if (bulletArmCannon is null) return;
        var shot = this.Fire(bulletArmCannon, posSpawnBullet?.Position ?? Transform.Position, this.Aim(), damage, forceSkill);
        shot.indexSkill = indexSkill;
        if (indexSkill == BigShot) shot.Transform.LocalScale = new Vector2(BigScale);
    }
}
