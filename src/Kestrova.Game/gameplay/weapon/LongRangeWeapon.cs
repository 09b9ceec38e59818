namespace Kestrova.Gameplay.Weapon;

/// <summary>The ranged family: weapons that shoot, and the four that throw themselves and come back.</summary>
public abstract class LongRangeWeapon : WeaponController
{
    protected override void OnCreate()
    {
        base.OnCreate();
        typeWeapon = TypeWeapon.LongRange;
    }
}
