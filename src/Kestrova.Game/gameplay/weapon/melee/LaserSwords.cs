using Kestrova.Engine.Core;

namespace Kestrova.Gameplay.Weapon;

/// <summary>The laser sword: its move sends a slash wave off the blade's end, once per reload.</summary>
public sealed class LaserSwords : MeleeRangeWeapon
{
    public BulletLaserSwords? bulletLaserSwords;
    public Transform? posSpawnBullet;

    /// <summary>Slashes a wave off the blade's end with the sword's damage; ignored until ready again.</summary>
    public void Skill_1()
    {
        if (!isUseSkill) return;
        isUseSkill = false;
        StartRoutine(ActionHelper.StartAction(() => isUseSkill = true, timeReloadSkill, false));
        AudioController.instance?.SoundLaserSword();
        SpawnWave();
    }

    private void SpawnWave()
    {
        if (bulletLaserSwords is null) return;
        var at = posSpawnBullet?.Position ?? Transform.Position;
        var rotation = rigidbodyWeapon?.Rotation ?? Transform.Rotation;
        var wave = this.MakeShot(bulletLaserSwords, at, rotation);
        wave.weaponController = this;
        wave.playerControls = playerControls;
        wave.playerProperties = playerProperties;
        wave.damage = damage;
        wave.SetTagLayer();
    }
}
