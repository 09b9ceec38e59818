using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The scepter: a bolt a move, ready again 0.8 s later, and a shield bubble round its owner that
/// comes and goes by itself and destroys the other side's projectiles while it is up.
/// </summary>
public sealed class Scepters : LongRangeWeapon
{
    public const float ReadySeconds = 0.8f;

    public BulletScepter? bulletScepter;
    public ShieldScepter? shieldScepter;
    public Transform? posSpawn;
    public ParticleEffect? psUseSkill;
    public float timeShieldShow = 5f;
    public float timeShield = 1f;

    /// <summary>The bolts know the scepter as their weapon; the bubble takes the scepter, its owner and its timing.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (bulletScepter is not null) bulletScepter.weaponController = this;
        if (shieldScepter is null) return;
        shieldScepter.weaponController = this;
        shieldScepter.playerControls = playerControls;
        shieldScepter.playerProperties = playerProperties;
        shieldScepter.timeShieldShow = timeShieldShow;
        shieldScepter.timeShield = timeShield;
    }

    /// <summary>Fires a bolt; ignored until the last one is 0.8 s old.</summary>
    public void Skill_1()
    {
        if (!isUseSkill) return;
        isUseSkill = false;
        StartRoutine(ActionHelper.StartAction(() => isUseSkill = true, ReadySeconds, false));
        SetSoundWeapon(soundUseSkill, 1f, false);
        psUseSkill?.Play();
        if (bulletScepter is not null) this.Fire(bulletScepter, posSpawn?.Position ?? Transform.Position, this.Aim(), damage, forceSkill);
    }
}
