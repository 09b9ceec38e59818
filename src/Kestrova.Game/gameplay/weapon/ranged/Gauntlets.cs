using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The gauntlets: a magazine of one that refills a second after it fires, alternating a straight
/// shot with a shower of three meteors that fall from high above the opponent.
/// </summary>
public sealed class Gauntlets : LongRangeWeapon
{
    public const float ReloadSeconds = 1f;
    public const int MeteorCount = 3;
    public const float MeteorHeight = 25f;
    public const float MeteorSpread = 4f;
    public const int SlowestMeteor = 25;
    public const int FastestMeteor = 34;

    public BulletGauntlet? bulletGauntlet;
    public BulletMeteorites? bulletMeteorites;
    public Transform? posSpawnBullet;
    public ParticleEffect? psBullet;
    public int indexSkill;
    public int countBullet;
    public int amountBullet = 1;

    private Routine? IE_ReloadBullet;

    /// <summary>Held, the gauntlets push but do not hurt; their shots and meteors know them as their weapon.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        isReduceHealthWithBody = false;
        if (bulletGauntlet is not null) bulletGauntlet.weaponController = this;
        if (bulletMeteorites is not null) bulletMeteorites.weaponController = this;
    }

    /// <summary>Fires a shot or calls the meteors, whichever is next; an empty magazine does nothing until it refills.</summary>
    public void Skill_1()
    {
        if (countBullet == amountBullet) return;
        IE_ReloadBullet?.Stop();
        IE_ReloadBullet = StartRoutine(ActionHelper.StartAction(() => countBullet = 0, ReloadSeconds, false));
        countBullet += 1;
        psBullet?.Play();
        if (indexSkill == 0)
        {
            Shoot();
            indexSkill = 1;
        }
        else
        {
            indexSkill = 0;
            CallMeteors();
        }
    }

    private void Shoot()
    {
        AudioController.instance?.SoundArmCannon();
        if (bulletGauntlet is not null) this.Fire(bulletGauntlet, posSpawnBullet?.Position ?? Transform.Position, this.Aim(), damage, forceSkill);
    }

    /// <summary>Three meteors high above the opponent's control part, each within four units of it and at its own speed.</summary>
    private void CallMeteors()
    {
        SetSoundWeapon(soundUseSkill, 1f, false);
        if (bulletMeteorites is null || Opponent()?.hipPlayer is not { } target) return;
        var rotation = bulletMeteorites.Transform.Rotation;
        for (var i = 0; i < MeteorCount; i++)
        {
            var x = target.Transform.Position.X + Rng.Range(-MeteorSpread, MeteorSpread);
            var meteor = this.Fire(bulletMeteorites, new Vector2(x, MeteorHeight), rotation, damage * 0.5f, bulletMeteorites.forceBullet);
            meteor.speed = Rng.Range(SlowestMeteor, FastestMeteor + 1);
        }
    }

    private PlayerControls? Opponent() => MapController.instance is not { } match ? null
        : playerProperties?.typeCharacter == TypeCharacter.Player ? match.player_2 : match.player;
}
