using Kestrova.Engine.Physics;

namespace Kestrova.Gameplay.Weapon;

/// <summary>The axe: no move of its own, but its wielder runs faster and its blows push harder.</summary>
public sealed class Axes : MeleeRangeWeapon
{
    public int speedPlus = 2;
    public int forcePlus = 200;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (playerControls is not null) playerControls.movementForce *= speedPlus;
        forceWeapon += forcePlus;
    }

    /// <summary>The axe has no special move.</summary>
    public void Skill_1() { }

    public override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (MeleeHits.IsPartOrWeapon(contact)) SpawnEffect(psCollider, contact.Point, null, 0f);
    }
}
