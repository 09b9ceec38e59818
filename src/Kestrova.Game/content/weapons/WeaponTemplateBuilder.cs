using Kestrova.Content.Fighter;
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>
/// Makes a held weapon's template from its look: a body with the look's collider and picture, a
/// hinge at the grip for the hand, and the kind's component, placed where the hand of a standing
/// fighter is so that it starts in the hand. The caller sets the kind's values on the component.
/// </summary>
internal static class WeaponTemplateBuilder
{
    /// <summary>In front of the trunk and head, behind the weapon arm, so the hand closes over the grip.</summary>
    public const int SortingOrder = 15;

    /// <summary>The weapon hand of a standing fighter, relative to the fighter's feet.</summary>
    public static readonly Vector2 RestingHand = FighterMeasures.ElbowAt + WeaponController.HandAnchor;

    /// <summary>A fifth of the weapon hand's forearm: a heavier weapon, turned toward the aim, drags its light fighter about.</summary>
    public const float HeldMass = 0.06f;

    /// <summary>
    /// What a held weapon pushes a fighter it strikes with, unless its kind says otherwise: about two
    /// units of knock-back on a standing fighter.
    /// </summary>
    public const float HeldPush = 1000f;

    public static TKind Build<TKind>(NameWeapon kind, WeaponLook look, float mass = HeldMass) where TKind : WeaponController, new()
    {
        var root = new GameObject(kind.ToString());
        root.Transform.LocalPosition = RestingHand;
        var body = root.AddComponent<RigidBody2D>();
        body.Mass = mass;
        body.LinearDamping = 0.1f;
        body.AngularDamping = 1f;
        foreach (var piece in look.Collider) root.AddComponent(new PolygonCollider2D { Points = [.. piece] });
        root.AddComponent(new SpriteRenderer { Sprite = look.Sprite, SortingOrder = SortingOrder });
        root.AddComponent<HingeJoint2D>();
        var weapon = root.AddComponent<TKind>();
        weapon.nameWeapon = kind;
        weapon.forceWeapon = HeldPush;
        return weapon;
    }

    /// <summary>An empty child at a point of the look, such as where shots leave.</summary>
    public static Transform Point(GameObject weapon, string name, Vector2 at)
    {
        var point = weapon.AddChild(name);
        point.Transform.LocalPosition = at;
        return point.Transform;
    }
}
