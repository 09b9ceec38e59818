using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// What the two large cannons share: a move every <see cref="WeaponController.timeReloadSkill"/>,
/// their own collider off for the first moment of it, three moves of light shells and a fourth that
/// fires one strong shell. A kind fires its volley of light shells and makes its shell.
/// </summary>
public abstract class CannonWeapon : LongRangeWeapon
{
    public const int MovesPerStrongShot = 4;
    public const int StrongShot = 0;
    public const int NormalPartValue = 5;
    public const int StrongPartValue = 20;
    public const float ColliderOffSeconds = 0.1f;
    public const float VolleyGapSeconds = 0.3f;

    public Transform? posSpawn;
    public int indexSkill;
    public int damageAll;
    public PolygonCollider2D? polygonCollider2D;

    /// <summary>How many shells one of the three light moves fires, <see cref="VolleyGapSeconds"/> apart.</summary>
    protected abstract int VolleySize { get; }

    /// <summary>Held, a cannon pushes but does not hurt.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        isReduceHealthWithBody = false;
        forceRotation = 10f;
    }

    /// <summary>Fires the next move of the cycle; a move asked for while reloading is ignored.</summary>
    public void Skill_1()
    {
        if (!isUseSkill) return;
        isUseSkill = false;
        StartRoutine(ActionHelper.StartAction(() => isUseSkill = true, timeReloadSkill, false));
        SetOwnCollider(false);
        StartRoutine(ActionHelper.StartAction(() => SetOwnCollider(true), ColliderOffSeconds, false));
        var isStrong = indexSkill == MovesPerStrongShot - 1;
        indexSkill = isStrong ? StrongShot : indexSkill + 1;
        damageAll = isStrong ? StrongPartValue : NormalPartValue;
        var (index, value) = (indexSkill, damageAll);
        var shots = isStrong ? 1 : VolleySize;
        Fire(index, value);
        for (var shot = 1; shot < shots; shot++)
            StartRoutine(ActionHelper.StartAction(() => Fire(index, value), VolleyGapSeconds * shot, false));
    }

    /// <summary>A copy of the kind's shell at the muzzle, turned the way the cannon points now.</summary>
    protected abstract Bullets? MakeShell(int index);

    /// <summary>The push a shell of this place in the cycle carries.</summary>
    protected virtual float ShellPush(int index) => forceSkill;

    private void Fire(int index, int partValue)
    {
        SetSoundWeapon(index == StrongShot ? soundUseSkillUltimate : soundUseSkill, 1f, false);
        if (MakeShell(index) is not { } shell) return;
        shell.weaponController = this;
        shell.playerControls = playerControls;
        shell.playerProperties = playerProperties;
        shell.damage = damage;
        shell.damageHead = partValue;
        shell.damageBody = partValue;
        shell.damageHandLeg = partValue;
        shell.forceBullet = ShellPush(index);
        shell.SetTagLayer();
    }

    /// <summary>Where the shell leaves and which way it flies.</summary>
    protected (Vector2 At, float Rotation) Muzzle() =>
        (posSpawn?.Position ?? Transform.Position, rigidbodyWeapon?.Rotation ?? Transform.Rotation);

    private void SetOwnCollider(bool on)
    {
        if (polygonCollider2D is not null) polygonCollider2D.Enabled = on;
    }
}
