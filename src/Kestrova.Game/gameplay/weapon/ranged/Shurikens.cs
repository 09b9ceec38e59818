using Kestrova.Engine.Core;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The throwing star: each move throws one star, every fourth throws three in a row. The move is
/// ready again when a thrown star ends, so one star is in the air at a time (three for the triple).
/// </summary>
public sealed class Shurikens : LongRangeWeapon
{
    public const int MovesPerTriple = 4;
    public const float TripleGapSeconds = 0.3f;
    public const int StarHead = 10;
    public const int StarBody = 7;
    public const int StarLimb = 4;

    public BulletShuriken? bulletShuriken;
    public Transform? posSpawn;
    public int indexSkill;
    public float angle;

    protected override void OnCreate()
    {
        base.OnCreate();
        forceRotation = 10f;
        if (bulletShuriken is not null) bulletShuriken.s = this;
    }

    /// <summary>Throws the next star of the cycle along the way the weapon points now; busy until a star ends.</summary>
    public void Skill_1()
    {
        if (!isUseSkill) return;
        isUseSkill = false;
        angle = rigidbodyWeapon?.Rotation ?? Transform.Rotation;
        if (indexSkill < MovesPerTriple - 1)
        {
            indexSkill += 1;
            SpawnShuriken();
            return;
        }
        indexSkill = 0;
        SpawnShuriken();
        StartRoutine(ActionHelper.StartAction(SpawnShuriken, TripleGapSeconds, false));
        StartRoutine(ActionHelper.StartAction(SpawnShuriken, TripleGapSeconds * 2f, false));
    }

    /// <summary>Shows the star in the hand again and makes the move ready: a thrown star has ended.</summary>
    public void OnShuriken()
    {
        if (spriteRenderer is not null) spriteRenderer.Enabled = true;
        isUseSkill = true;
    }

    private void SpawnShuriken()
    {
        if (bulletShuriken is null) return;
        if (spriteRenderer is not null) spriteRenderer.Enabled = false;
        var at = posSpawn?.Position ?? Transform.Position;
        var star = this.MakeShot(bulletShuriken, at, angle);
        star.s = this;
        star.weaponController = this;
        star.playerControls = playerControls;
        star.playerProperties = playerProperties;
        star.damage = damage;
        star.damageHead = StarHead;
        star.damageBody = StarBody;
        star.damageHandLeg = StarLimb;
        star.forceBullet = forceSkill;
        star.SetTagLayer();
    }
}
