using Kestrova.Engine.Physics;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The flail's spiked head, hinged to the end of its rope and painted in its owner's weapon colour.
/// It hits as a held weapon does, pushing along the rope, and shows a burst where it strikes.
/// </summary>
public sealed class Flails : WeaponPart
{
    /// <summary>Below the rope, which is the fighter's weapon.</summary>
    protected override int LevelsToFighter => 2;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (spriteRenderer is not null && ColorControlKeepObject.instance is { } colors && playerProperties is not null)
            spriteRenderer.Color = colors.colorController.GetWeaponColor(playerProperties.typeCharacter);
        UpdateDamage();
        SetTag();
        isCollider = false;
    }

    public override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (MeleeHits.IsPartOrWeapon(contact)) SpawnEffect(psCollider, contact.Point, null, 0f);
    }
}
