using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Animation;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;

namespace Kestrova.Content.Fighter;

/// <summary>
/// The default fighter: a root with the fighter's components and twelve jointed parts, in the parts
/// list's fixed order. Its root stands at the feet; parts are flat children of the root.
/// </summary>
public static class FighterTemplate
{
    public const string AssetPath = "Fighter/Default";

    private const float ThighAngle = FighterAnimations.ThighStance;
    private const float ShinAngle = FighterAnimations.ShinStance;
    private const float FarArmAngle = -14f;

    private const float GroundProbeDistance = 2.9f;
    private const float WalkingForce = 400f;

    /// <summary>
    /// A light rig falling at half of gravity: the fixed jump force then lifts the feet of a full
    /// straight-up charge about 2.5 units (over half the fighter's height) and of a diagonal one over
    /// a knee-high step. The legs weigh what the stance rule makes them (1 steered, 2 at rest), so the
    /// rest of the body is kept light.
    /// </summary>
    public const float PartGravityScale = 0.5f;
    private const float HeadMass = 0.22f;
    private const float NeckMass = 0.11f;
    private const float TrunkMass = 0.42f;
    private const float HipMass = 0.3f;
    private const float ArmMass = 0.14f;
    private const float LegMass = 1f;

    /// <summary>
    /// The weapon hand's forearm, the control part, is the heaviest of the arm: walking sets its speed
    /// and every knock lands on it, so it must carry enough of the fighter's weight to drag the rest
    /// along, and a knock must not drive it past the physics' top speed before the joints share it out.
    /// </summary>
    private const float ControlPartMass = 0.3f;

    /// <summary>What a part pushes the other fighter's part with on contact (a quarter of it); light parts push less.</summary>
    private const float PartPush = 1500f;

    private static readonly Color Near = new(244, 244, 248);
    private static readonly Color Far = new(206, 208, 218);

    public static GameObject Build()
    {
        var root = new GameObject("Fighter");
        var properties = root.AddComponent<PlayerProperties>();
        // Before the control, whose start takes the weapon this one's start spawns.
        root.AddComponent<PlayerSkills>().playerProperties = properties;
        var controls = root.AddComponent<PlayerControls>();
        var animator = root.AddComponent<Animator>();
        animator.States = FighterAnimations.States();
        controls.anim = animator;
        controls.layerMask = LayerMask.GetMask(FighterLayers.Ground);
        // The probes start at the weapon hand, which a raised arm lifts well above the head.
        controls.raycastDistance = GroundProbeDistance;
        controls.movementForce = WalkingForce;
        var parts = new Dictionary<TypeBody, Body>();

        Body Part(TypeBody type, Vector2 at, float mass, Collider2D collider, int order, Color color)
        {
            var part = root.AddChild(type.ToString());
            part.Transform.LocalPosition = at;
            var body = part.AddComponent<RigidBody2D>();
            body.Mass = mass;
            body.GravityScale = PartGravityScale;
            body.LinearDamping = 0.1f;
            body.AngularDamping = 1f;
            part.AddComponent(collider);
            var renderer = part.AddComponent<SpriteRenderer>();
            renderer.Sprite = FighterLook.For(type);
            renderer.SortingOrder = order;
            renderer.Color = color;
            var rigPart = part.AddComponent<Body>();
            rigPart.typeBody = type;
            rigPart.playerProperties = properties;
            rigPart.playerControls = controls;
            rigPart.forceBody = PartPush;
            parts[type] = rigPart;
            return rigPart;
        }

        Part(TypeBody.Head, HeadAt, HeadMass, new CircleCollider2D { Radius = HeadRadius, Offset = HeadCenter }, 14, Near);
        Part(TypeBody.Neck, NeckAt, NeckMass, Stick(NeckLength, NeckRadius, up: true), 12, Near);
        Part(TypeBody.Body, TrunkAt, TrunkMass, Stick(TrunkLength, TrunkRadius, up: true), 12, Near);
        Part(TypeBody.Hip, HipAt, HipMass, new BoxCollider2D { Size = new Vector2(2f * (HipHalfWidth + HipRadius), 2f * HipRadius) }, 13, Near);
        Part(TypeBody.Arm_Up, ShoulderAt, ArmMass, Stick(UpperArmLength, ArmRadius, up: false), 16, Near);
        Part(TypeBody.Arm_Down, ElbowAt, ControlPartMass, Stick(ForearmLength + HandRadius, ArmRadius, up: false), 17, Near);
        Part(TypeBody.Arm_Up_Left, ShoulderAt, ArmMass, Stick(UpperArmLength, ArmRadius, up: false), 6, Far);
        Part(TypeBody.Arm_Down_Left, ElbowAt, ArmMass, Stick(ForearmLength + HandRadius, ArmRadius, up: false), 7, Far);
        Part(TypeBody.Leg_Up, HipJointAt, LegMass, Stick(ThighLength, LegRadius, up: false), 10, Near);
        Part(TypeBody.Leg_Down, KneeAt, LegMass, Shin(), 11, Near);
        Part(TypeBody.Leg_Up_Left, HipJointAt, LegMass, Stick(ThighLength, LegRadius, up: false), 8, Far);
        Part(TypeBody.Leg_Down_Left, KneeAt, LegMass, Shin(), 9, Far);
        Pose(parts, TypeBody.Leg_Up, TypeBody.Leg_Down, ThighAngle, ShinAngle);
        Pose(parts, TypeBody.Leg_Up_Left, TypeBody.Leg_Down_Left, -ThighAngle, -ShinAngle);
        Pose(parts, TypeBody.Arm_Up_Left, TypeBody.Arm_Down_Left, FarArmAngle, FarArmAngle);

        Join(parts[TypeBody.Body], parts[TypeBody.Hip], -20f, 20f);
        Join(parts[TypeBody.Neck], parts[TypeBody.Body], -25f, 25f);
        Join(parts[TypeBody.Head], parts[TypeBody.Neck], -30f, 30f);
        Join(parts[TypeBody.Arm_Up], parts[TypeBody.Body]);
        Join(parts[TypeBody.Arm_Down], parts[TypeBody.Arm_Up]);
        Join(parts[TypeBody.Arm_Up_Left], parts[TypeBody.Body]);
        Join(parts[TypeBody.Arm_Down_Left], parts[TypeBody.Arm_Up_Left]);
        Join(parts[TypeBody.Leg_Up], parts[TypeBody.Hip], -100f, 100f);
        Join(parts[TypeBody.Leg_Down], parts[TypeBody.Leg_Up], -120f, 120f);
        Join(parts[TypeBody.Leg_Up_Left], parts[TypeBody.Hip], -100f, 100f);
        Join(parts[TypeBody.Leg_Down_Left], parts[TypeBody.Leg_Up_Left], -120f, 120f);

        // The parts that hold the fighter up, and the slight stance of its legs.
        Upright(parts[TypeBody.Head], 0f);
        Upright(parts[TypeBody.Neck], 0f);
        Upright(parts[TypeBody.Body], 0f);
        Upright(parts[TypeBody.Hip], 0f);
        Upright(parts[TypeBody.Leg_Up], ThighAngle);
        Upright(parts[TypeBody.Leg_Down], ShinAngle);
        Upright(parts[TypeBody.Leg_Up_Left], -ThighAngle);
        Upright(parts[TypeBody.Leg_Down_Left], -ShinAngle);
        // The far arm hangs a little back; the near arm is the weapon arm and is left to the aim.
        Upright(parts[TypeBody.Arm_Up_Left], FarArmAngle, force: 8f);
        Upright(parts[TypeBody.Arm_Down_Left], FarArmAngle, force: 8f);

        controls.listBody = [.. Enumerable.Range(1, 12).Select(i => parts[(TypeBody)i])];

        // The floating display over the head: health, jump charge, marker or name, damage numbers.
        properties.controlCanvasHealth = FighterDisplay.Build(root, parts[TypeBody.Head].Transform);
        controls.psDizzy = DizzyStars(parts[TypeBody.Head].GameObject);
        var feedback = root.AddComponent<HitFeedback>();
        feedback.sparks = HitSparks(root);
        // The audio object's clips of weapons landing on a body, which nothing else plays: the second is the lightest, the third the heaviest.
        feedback.impactsByWeight = [1, 0, 2];
        return root;
    }

    /// <summary>Hot sparks that burst from a struck part and fall, in front of both fighters.</summary>
    private static ParticleEffect HitSparks(GameObject root)
    {
        var sparks = root.AddChild("HitSparks").AddComponent<ParticleEffect>();
        sparks.PlayOnStart = false;
        sparks.BurstCount = 16;
        sparks.Lifetime = 0.35f;
        sparks.SpeedMin = 3f;
        sparks.SpeedMax = 8f;
        sparks.StartSize = 0.17f;
        sparks.EndSize = 0.04f;
        sparks.StartColor = new Color(255, 214, 90);
        sparks.EndColor = new Color(255, 96, 32, 0);
        sparks.Gravity = 9f;
        sparks.Drag = 3f;
        sparks.SortingOrder = 21;
        return sparks;
    }

    /// <summary>Little stars over the head, riding with it, while the fighter is dizzy; hidden until then.</summary>
    private static ParticleEffect DizzyStars(GameObject head)
    {
        var holder = head.AddChild("Dizzy");
        holder.Transform.LocalPosition = HeadCenter + new Vector2(0f, HeadRadius + 0.15f);
        var stars = holder.AddComponent<ParticleEffect>();
        stars.PlayOnStart = false;
        stars.Loop = true;
        stars.EmissionRate = 14f;
        stars.BurstCount = 6;
        stars.Lifetime = 0.7f;
        stars.SpeedMin = 0.3f;
        stars.SpeedMax = 0.8f;
        stars.StartSize = 0.14f;
        stars.StartColor = new Color(255, 224, 102);
        stars.EndColor = new Color(255, 224, 102, 0);
        stars.Drag = 1f;
        stars.SortingOrder = 20;
        holder.SetActive(false);
        return stars;
    }

    /// <summary>A limb's collider: a box along it from its joint, rising or hanging.</summary>
    private static BoxCollider2D Stick(float length, float radius, bool up) => new()
    {
        Size = new Vector2(2f * radius, length),
        Offset = new Vector2(0f, (up ? 0.5f : -0.5f) * length),
    };

    /// <summary>
    /// The feet grip harder than the other parts: pressed down at half their weight, they would let a
    /// fighter who stops walking slide twice as far. Harder still, they hold the legs against the
    /// anchor's haul, whose near-weightless chain of parts then snaps the fighter away.
    /// </summary>
    private const float FootFriction = 1f;

    private static BoxCollider2D Shin() => new()
    {
        Size = new Vector2(0.26f, ShinLength + FootHeight),
        Offset = new Vector2(0f, -(ShinLength + FootHeight) * 0.5f),
        Friction = FootFriction,
    };

    /// <summary>Hinges a part at its origin to its parent part, where the parent's own point lies now.</summary>
    private static void Join(Body part, Body parent, float? lower = null, float? upper = null)
    {
        var hinge = part.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = parent.GameObject.GetComponent<RigidBody2D>();
        hinge.AutoConfigureConnectedAnchor = false;
        hinge.Anchor = Vector2.Zero;
        hinge.ConnectedAnchor = parent.Transform.InverseTransformPoint(part.Transform.Position);
        if (lower is { } low && upper is { } high)
        {
            hinge.UseLimits = true;
            hinge.LowerAngle = low;
            hinge.UpperAngle = high;
        }
    }

    private static void Upright(Body part, float restingAngle, float force = 750f)
    {
        var balance = part.GameObject.AddComponent<Balance>();
        balance.restingAngle = restingAngle;
        balance.force = force;
    }

    /// <summary>Turns an upper limb about its joint and puts the lower limb at its new end.</summary>
    private static void Pose(Dictionary<TypeBody, Body> parts, TypeBody upper, TypeBody lower, float upperAngle, float lowerAngle)
    {
        var top = parts[upper].Transform;
        var bottom = parts[lower].Transform;
        var length = top.LocalPosition - bottom.LocalPosition;
        top.LocalRotation = upperAngle;
        bottom.LocalPosition = top.LocalPosition + Rotate(-length, upperAngle);
        bottom.LocalRotation = lowerAngle;
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(degrees));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
