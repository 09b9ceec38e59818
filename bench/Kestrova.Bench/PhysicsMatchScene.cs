using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Kestrova.Bench;

/// <summary>
/// The physics of a match: an arena floor, two twelve-part fighters hinged within limits, each with
/// a weapon hinged to its hand, three upright parts turned upright every step, every part listening
/// for contacts. Built through the engine; the bare Aether world for comparison copies its bodies.
/// </summary>
internal static class PhysicsMatchScene
{
    private sealed record Part(string Name, Vector2 Position, Vector2 Size, bool Round, int Parent, Vector2 Anchor, bool Upright);

    // Index, shape and joint of each part of a fighter standing at x = 0; the anchor is on the part, in its own space.
    private static readonly Part[] Fighter =
    [
        new("Head", new(0f, 2.9f), new(0.7f, 0.7f), true, 1, new(0f, -0.3f), true),
        new("Neck", new(0f, 2.45f), new(0.15f, 0.3f), false, 2, new(0f, -0.15f), true),
        new("Body", new(0f, 1.9f), new(0.5f, 0.8f), false, -1, Vector2.Zero, true),
        new("Hip", new(0f, 1.35f), new(0.45f, 0.3f), false, 2, new(0f, 0.15f), false),
        new("Arm_Up", new(0.35f, 2.0f), new(0.15f, 0.55f), false, 2, new(0f, 0.27f), false),
        new("Arm_Down", new(0.35f, 1.45f), new(0.15f, 0.55f), false, 4, new(0f, 0.27f), false),
        new("Arm_Up_Left", new(-0.35f, 2.0f), new(0.15f, 0.55f), false, 2, new(0f, 0.27f), false),
        new("Arm_Down_Left", new(-0.35f, 1.45f), new(0.15f, 0.55f), false, 6, new(0f, 0.27f), false),
        new("Leg_Up", new(0.13f, 0.95f), new(0.18f, 0.6f), false, 3, new(0f, 0.3f), false),
        new("Leg_Down", new(0.13f, 0.35f), new(0.18f, 0.6f), false, 8, new(0f, 0.3f), false),
        new("Leg_Up_Left", new(-0.13f, 0.95f), new(0.18f, 0.6f), false, 3, new(0f, 0.3f), false),
        new("Leg_Down_Left", new(-0.13f, 0.35f), new(0.18f, 0.6f), false, 10, new(0f, 0.3f), false),
        new("Weapon", new(0.35f, 0.6f), new(0.1f, 1.2f), false, 5, new(0f, 0.6f), false),
    ];

    private static readonly float[] FighterX = [-3f, 3f];

    public static GameRuntime BuildEngine()
    {
        var runtime = new GameRuntime();
        PhysicsWorld.Install(runtime);
        var floor = runtime.CreateObject("floor");
        floor.Transform.Position = new Vector2(0f, -0.5f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(40f, 1f);
        foreach (var x in FighterX)
        {
            var root = runtime.CreateObject("fighter");
            root.Transform.Position = new Vector2(x, 0f);
            var bodies = new List<RigidBody2D>();
            foreach (var part in Fighter) bodies.Add(AddPart(root, part));
            for (var i = 0; i < Fighter.Length; i++)
            {
                if (Fighter[i].Parent < 0) continue;
                var hinge = bodies[i].GameObject.AddComponent<HingeJoint2D>();
                hinge.Anchor = Fighter[i].Anchor;
                hinge.ConnectedBody = bodies[Fighter[i].Parent];
                hinge.UseLimits = true;
                hinge.LowerAngle = -80f;
                hinge.UpperAngle = 80f;
            }
        }
        runtime.RunFrame(0f);
        return runtime;
    }

    /// <summary>A bare Aether world holding copies of the engine world's bodies and hinges; also the copies of the upright parts.</summary>
    public static (AetherWorld World, List<Body> Upright) BareCopy(GameRuntime runtime)
    {
        var copy = new BareAetherCopy(runtime);
        var upright = new List<Upright>();
        runtime.FindObjectsOfType(upright);
        return (copy.World, upright.Select(u => copy.Of(u.RigidBody)).ToList());
    }

    public static SolverIterations Iterations => new()
    {
        VelocityIterations = PhysicsWorld.VelocityIterations,
        PositionIterations = PhysicsWorld.PositionIterations,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    /// <summary>What the engine's upright parts do each step, done by hand: turn back to 0 within the step.</summary>
    public static void TurnUpright(List<Body> upright, float dt)
    {
        foreach (var body in upright) body.AngularVelocity = -body.Rotation / dt;
    }

    private static RigidBody2D AddPart(GameObject root, Part part)
    {
        var gameObject = root.AddChild(part.Name);
        gameObject.Transform.LocalPosition = part.Position;
        if (part.Round) gameObject.AddComponent<CircleCollider2D>().Radius = part.Size.X / 2f;
        else gameObject.AddComponent<BoxCollider2D>().Size = part.Size;
        gameObject.AddComponent<HitListener>();
        var body = gameObject.AddComponent<RigidBody2D>();
        body.AngularDamping = 0.5f;
        if (part.Upright) gameObject.AddComponent<Upright>();
        return body;
    }

    /// <summary>Turns its part back upright every step, as the fighters' balance does.</summary>
    private sealed class Upright : Component
    {
        public RigidBody2D RigidBody { get; private set; } = null!;

        protected override void OnCreate() => RigidBody = GetComponent<RigidBody2D>()!;

        protected override void OnPhysicsStep() => RigidBody.MoveRotation(0f);
    }

    /// <summary>Hears every contact of its part, as the fighters' parts do.</summary>
    private sealed class HitListener : Component, IContactListener
    {
        public int Heard;

        public void OnContactBegin(Contact contact) => Heard++;
        public void OnContactStay(Contact contact) => Heard++;
    }
}
