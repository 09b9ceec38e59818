namespace Kestrova.Gameplay.Weapon;

/// <summary>The melee family: weapons that hurt by being swung into the other fighter.</summary>
public abstract class MeleeRangeWeapon : WeaponController
{
    protected override void OnCreate()
    {
        base.OnCreate();
        typeWeapon = TypeWeapon.MeleeRange;
    }
}
