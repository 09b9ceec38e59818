using Kestrova.Engine.Core;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The gun: a magazine of <see cref="amountBullet"/> shots that refills two seconds after the last
/// one fired; the magazine's last shot is a burst of three power bullets.
/// </summary>
public sealed class Guns : LongRangeWeapon
{
    public const float ReloadSeconds = 2f;
    public const float PowerSpread = 45f;
    public const float PowerLookScale = 3f;

    public BulletGun? bulletTemplate;
    public Transform? posSpawn;
    public int countBullet;
    public int amountBullet;

    private Routine? IE_ReloadBullet;

    /// <summary>Held, the gun pushes but does not hurt; its bullets know it as their weapon.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        isReduceHealthWithBody = false;
        forceRotation = 10f;
        if (bulletTemplate is not null) bulletTemplate.weaponController = this;
    }

    /// <summary>Fires the next shot of the magazine; an empty magazine does nothing until it refills.</summary>
    public void Skill_1()
    {
        if (countBullet == amountBullet) return;
        IE_ReloadBullet?.Stop();
        IE_ReloadBullet = StartRoutine(ActionHelper.StartAction(() => countBullet = 0, ReloadSeconds, false));
        var rotation = rigidbodyWeapon?.Rotation ?? Transform.Rotation;
        if (countBullet + 1 != amountBullet)
        {
            countBullet += 1;
            SpawnBullet(rotation, damage, isPower: false);
            return;
        }
        foreach (var spread in (ReadOnlySpan<float>)[PowerSpread, 0f, -PowerSpread])
            SpawnBullet(rotation + spread, damage * 2f, isPower: true);
        countBullet += 1;
    }

    private void SpawnBullet(float rotation, float bulletDamage, bool isPower)
    {
        if (bulletTemplate is null) return;
        SetSoundWeapon(soundUseSkill, 1f, false);
        var bullet = this.Fire(bulletTemplate, posSpawn?.Position ?? Transform.Position, rotation, bulletDamage, forceSkill);
        bullet.isPower = isPower;
        if (isPower && bullet.psPower is { } look)
        {
            look.StartSize *= PowerLookScale;
            look.EndSize *= PowerLookScale;
        }
    }
}
