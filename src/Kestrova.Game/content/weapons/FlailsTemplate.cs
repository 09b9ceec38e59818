using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The flail: the handle in the hand, the rope drawn from the grip down behind it, and the spiked head
/// hinged to the rope's end. The rope itself has no collider: only the handle and the head strike.
/// </summary>
internal static class FlailsTemplate
{
    public const float HandleDamage = 0.5f;
    public const float HeadDamage = 1.25f;
    public const float HeadMass = WeaponTemplateBuilder.HeldMass;

    // Softer than a blade's push: the whirling head and the handle meet part after part, each pushing its fighter.
    public const float HandlePush = 500f;
    public const float HeadPush = 600f;
    public const int RopeSortingOrder = WeaponTemplateBuilder.SortingOrder - 1;

    public static GameObject Build()
    {
        var rope = WeaponTemplateBuilder.Build<RopeFlails>(NameWeapon.Flails, WeaponArt.Held(NameWeapon.Flails));
        rope.damage = HandleDamage;
        rope.forceWeapon = HandlePush;
        rope.soundColliderWithWeapon = WeaponClips.Knock;
        rope.soundColliderWithBody = WeaponClips.Knock;
        var picture = rope.GameObject.AddChild("Rope");
        picture.AddComponent(new SpriteRenderer { Sprite = WeaponArt.Extra(WeaponExtra.FlailRope).Sprite, SortingOrder = RopeSortingOrder });
        picture.Transform.LocalScale = new Vector2(1f, rope.distanceMin);
        rope.rope = picture.Transform;
        rope.flails = Head(rope);
        return rope.GameObject;
    }

    private static Flails Head(RopeFlails rope)
    {
        var look = WeaponArt.Extra(WeaponExtra.FlailHead);
        var end = new Vector2(0f, -rope.distanceMin);
        var head = rope.GameObject.AddChild(nameof(Flails));
        head.Transform.LocalPosition = end;
        var body = head.AddComponent<RigidBody2D>();
        body.Mass = HeadMass;
        body.LinearDamping = 0.1f;
        body.AngularDamping = 1f;
        foreach (var piece in look.Collider) head.AddComponent(new PolygonCollider2D { Points = [.. piece] });
        head.AddComponent(new SpriteRenderer { Sprite = look.Sprite, SortingOrder = WeaponTemplateBuilder.SortingOrder });
        var hinge = head.AddComponent<HingeJoint2D>();
        hinge.AutoConfigureConnectedAnchor = false;
        hinge.ConnectedAnchor = end;
        hinge.ConnectedBody = rope.GetComponent<RigidBody2D>();
        var flails = head.AddComponent<Flails>();
        flails.nameWeapon = NameWeapon.Flails;
        flails.damage = HeadDamage;
        flails.forceWeapon = HeadPush;
        flails.psCollider = WeaponEffects.Burst(EffectArt.WeaponHit(NameWeapon.Flails)!);
        flails.soundColliderWithWeapon = WeaponClips.Clash;
        flails.soundColliderWithBody = MeleeClips.HeavyPunch;
        return flails;
    }
}
