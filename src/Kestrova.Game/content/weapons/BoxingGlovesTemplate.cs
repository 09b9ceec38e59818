using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The boxing gloves: the right glove in the weapon hand and the left glove under it, hidden until
/// the right one puts it on the other hand. Each is welded square on its fist, hinged there too,
/// with a stiff spring that carries a punch out and back while the weld and the hinge let go.
/// </summary>
internal static class BoxingGlovesTemplate
{
    public const float Damage = 0.6f;
    public const float Punch = 160f;
    public const float Push = 1000f;
    public const float GloveMass = WeaponTemplateBuilder.HeldMass;
    public const int RightSortingOrder = 18;
    public const int LeftSortingOrder = 8;

    public static GameObject Build()
    {
        var right = WeaponTemplateBuilder.Build<BoxingGloves>(NameWeapon.BoxingGloves, WeaponArt.Held(NameWeapon.BoxingGloves), GloveMass);
        Dress(right, RightSortingOrder);
        right.forceSkill = Punch;
        right.leftGlove = LeftGlove(right.GameObject);
        return right.GameObject;
    }

    private static LeftGlove LeftGlove(GameObject right)
    {
        var look = WeaponArt.Extra(WeaponExtra.LeftGlove);
        var glove = right.AddChild(nameof(WeaponExtra.LeftGlove));
        var body = glove.AddComponent<RigidBody2D>();
        body.Mass = GloveMass;
        body.LinearDamping = 0.1f;
        body.AngularDamping = 1f;
        foreach (var piece in look.Collider) glove.AddComponent(new PolygonCollider2D { Points = [.. piece] });
        glove.AddComponent(new SpriteRenderer { Sprite = look.Sprite });
        glove.AddComponent<HingeJoint2D>();
        var left = glove.AddComponent<LeftGlove>();
        left.nameWeapon = NameWeapon.BoxingGloves;
        Dress(left, LeftSortingOrder);
        glove.SetActive(false);
        return left;
    }

    /// <summary>What both gloves share: the punch spring, the values and the sounds.</summary>
    private static void Dress(WeaponController glove, int sortingOrder)
    {
        glove.GameObject.AddComponent<FixedJoint2D>();
        glove.GameObject.AddComponent(new SpringJoint2D { Frequency = 4f, DampingRatio = 0.5f });
        glove.GetComponent<SpriteRenderer>()!.SortingOrder = sortingOrder;
        glove.damage = Damage;
        glove.forceWeapon = Push;
        glove.soundColliderWithWeapon = WeaponClips.Knock;
        glove.soundColliderWithBody = MeleeClips.Punch;
    }
}
