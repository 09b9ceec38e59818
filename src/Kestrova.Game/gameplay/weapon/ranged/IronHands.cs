using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The iron hands: three flying fists, then a laser beam, each move followed by
/// <see cref="WeaponController.timeReloadSkill"/> before the next; after the laser that wait starts
/// when the beam ends.
/// </summary>
public sealed class IronHands : LongRangeWeapon
{
    public const int FistsBeforeLaser = 3;
    public const float LaserVolume = 0.7f;

    public BulletIronHand? bulletIronHand;
    public BulletLaser? bulletLaser;
    public Transform? posSpawn;
    public ParticleEffect? psUseSkill;
    public int indexSkill;

    /// <summary>Held, the hands push but do not hurt; their fists and beam know them as their weapon.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        isReduceHealthWithBody = false;
        if (bulletIronHand is not null) bulletIronHand.weaponController = this;
        if (bulletLaser is not null) bulletLaser.weaponController = this;
    }

    /// <summary>Throws a fist, or after three fists fires the laser; ignored until the last move has reloaded.</summary>
    public void Skill_1()
    {
        if (!isUseSkill) return;
        isUseSkill = false;
        var isLaser = indexSkill == FistsBeforeLaser;
        var reload = isLaser ? BulletLaser.LifeSeconds + timeReloadSkill : timeReloadSkill;
        StartRoutine(ActionHelper.StartAction(() => isUseSkill = true, reload, false));
        if (isLaser) FireLaser();
        else ThrowFist();
    }

    /// <summary>Stops the move's sound: the laser's hum, when the beam ends.</summary>
    public void OffSound() => OffSound(soundUseSkill);

    private void ThrowFist()
    {
        indexSkill += 1;
        SetSoundWeapon(soundUseSkill, 1f, false);
        psUseSkill?.Play();
        if (bulletIronHand is not null) this.Fire(bulletIronHand, posSpawn?.Position ?? Transform.Position, this.Aim(), damage, forceSkill);
    }

    private void FireLaser()
    {
        indexSkill = 0;
        SetSoundWeapon(soundUseSkill, LaserVolume, true);
        if (bulletLaser is not null) this.Fire(bulletLaser, posSpawn?.Position ?? Transform.Position, this.Aim(), damage * 0.5f, forceSkill);
    }
}
