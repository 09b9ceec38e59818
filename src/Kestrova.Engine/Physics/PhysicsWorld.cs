using System.Diagnostics;
using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kestrova.Engine.Physics;

/// <summary>
/// The physics of one runtime, on an Aether world: the runtime's loop calls <see cref="Step"/> once
/// per fixed step, after every component's physics hook. A step takes over what game code changed on
/// transforms, layers and joints, applies the emulated gravity scales and the one-step moves, steps
/// Aether, writes the bodies' poses back to their transforms, then delivers contact callbacks.
/// </summary>
public sealed class PhysicsWorld : IPhysicsStepper
{
    /// <summary>Earth's gravity, in metres per second squared: the fighters' forces are tuned to it.</summary>
    public static readonly Vector2 DefaultGravity = new(0f, -9.81f);

    /// <summary>More than Aether's 8 and 3: chains of twelve jointed parts stay together without stiffer joints.</summary>
    public const int VelocityIterations = 16;
    public const int PositionIterations = 10;

    private World _world;
    private readonly List<PhysicsBody> _bodies = new(128);
    private readonly List<Collider2D> _colliders = new(256);
    private readonly List<Joint2D> _joints = new(64);
    private readonly List<Collider2D> _released = new(16);
    private readonly List<Collider2D> _subtree = new(32);
    private ContactTracker _contacts;
    private RayCaster _rays;
    private BoxCaster _boxes;
    private SolverIterations _iterations = new()
    {
        VelocityIterations = VelocityIterations,
        PositionIterations = PositionIterations,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };
    private int _lastColliderId;

    private PhysicsWorld(GameRuntime runtime)
    {
        Runtime = runtime;
        (_world, Ground, _contacts, _rays, _boxes) = StartAether(runtime, DefaultGravity);
    }

    private static (World, Body, ContactTracker, RayCaster, BoxCaster) StartAether(GameRuntime runtime, Vector2 gravity)
    {
        var world = new World(gravity);
        world.ContactManager.PreSolve += SkipStaticContactsOfTurnedBodies;
        return (world, world.CreateBody(Vector2.Zero, 0f, BodyType.Static), new ContactTracker(runtime), new RayCaster(world), new BoxCaster(world));
    }

    /// <summary>
    /// With nothing left in it, Aether starts over: a world that has held bodies hands its
    /// broad-phase slots out in another order than a new one, which orders contacts, and so the
    /// solver's results, differently. A scene built on a fresh world steps the same every time.
    /// </summary>
    void IPhysicsStepper.SceneCleared()
    {
        if (_bodies.Count > 0 || _joints.Count > 0 || _colliders.Count > 0) return;
        (_world, Ground, _contacts, _rays, _boxes) = StartAether(Runtime, _world.Gravity);
        _lastColliderId = 0;
    }

    public GameRuntime Runtime { get; }

    private static void SkipStaticContactsOfTurnedBodies(AetherContact contact, ref Manifold oldManifold)
    {
        var a = contact.FixtureA.Body;
        var b = contact.FixtureB.Body;
        if (TurnsThrough(a, b) || TurnsThrough(b, a)) contact.Enabled = false;
    }

    private static bool TurnsThrough(Body turned, Body other) =>
        other.BodyType == BodyType.Static && turned.Tag is PhysicsBody { TurnsThroughStaticNow: true };

    public Vector2 Gravity
    {
        get => _world.Gravity;
        set => _world.Gravity = value;
    }

    public LayerCollisionMatrix LayerCollisions { get; } = new();

    /// <summary>The body that joints without a connected body are tied to, at the world's origin.</summary>
    internal Body Ground { get; private set; }

    /// <summary>The Aether world underneath, for the benchmarks that compare against it.</summary>
    internal World Aether => _world;

    /// <summary>What Aether's own part of the last step allocated, for the benchmarks that tell it from ours.</summary>
    internal long AetherStepBytes { get; private set; }

    /// <summary>How long Aether's own part of the last step took, in stopwatch ticks, for the same benchmarks.</summary>
    internal long AetherStepTicks { get; private set; }

    /// <summary>Puts a physics world into the runtime's physics slot, or returns the one already there.</summary>
    public static PhysicsWorld Install(GameRuntime runtime)
    {
        switch (runtime.Physics)
        {
            case PhysicsWorld world:
                return world;
            case null:
                var created = new PhysicsWorld(runtime);
                runtime.Physics = created;
                return created;
            default:
                throw new InvalidOperationException($"The runtime already steps another physics world ({runtime.Physics.GetType().Name}).");
        }
    }

    /// <summary>The runtime's physics world, installed on first use.</summary>
    public static PhysicsWorld Of(GameRuntime runtime) => runtime.Physics as PhysicsWorld ?? Install(runtime);

    public void Step(float seconds)
    {
        TakeSceneChanges();
        foreach (var body in _bodies) body.BeginStep(seconds, Gravity);
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        _world.Step(seconds, ref _iterations);
        AetherStepTicks = Stopwatch.GetTimestamp() - started;
        AetherStepBytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        foreach (var body in _bodies) body.EndStep();
        WritePoses();
        _contacts.Update(_world);
        _contacts.Deliver();
    }

    /// <summary>The nearest solid collider on the masked layers along the ray; an infinite distance is 10 km.</summary>
    public bool RayCast(Vector2 origin, Vector2 direction, float distance, int layerMask, out RaycastHit hit) =>
        _rays.Cast(origin, direction, distance, layerMask, out hit);

    /// <summary>Every solid collider on the masked layers along the ray, nearest first, into the list (cleared first).</summary>
    public int RayCastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit> results) =>
        _rays.CastAll(origin, direction, distance, layerMask, results);

    /// <summary>
    /// Sweeps a box (size in metres, rotated by angle degrees) from its centre along the direction and
    /// returns the first solid collider on the masked layers it touches. A box that starts touching
    /// hits at distance 0. The sweep is Aether's time of impact, exact to a few millimetres.
    /// </summary>
    public bool BoxCast(Vector2 center, Vector2 size, float angle, Vector2 direction, float distance, int layerMask, out RaycastHit hit) =>
        _boxes.Cast(center, size, angle, direction, distance, layerMask, out hit);

    internal PhysicsBody CreateBody(RigidBody2D component) => AddBody(new PhysicsBody(_world, component.GameObject, component));

    /// <summary>
    /// Takes a pooled copy's body out of the world until <see cref="Unpark"/> puts it back: out of the
    /// world it meets nothing and no query finds it. Its fixtures come off it too; their colliders
    /// keep them, and those that run in the copy's next life put them back on.
    /// </summary>
    internal void Park(PhysicsBody body)
    {
        foreach (var joint in _joints) joint.DropIfJoins(body.Body);
        var fixtures = body.Body.FixtureList;
        for (var i = fixtures.Count - 1; i >= 0; i--) body.Body.Remove(fixtures[i]);
        _world.Remove(body.Body);
        _bodies.Remove(body);
    }

    /// <summary>Puts a parked body back, where its object now stands and at rest; false if it was parked in a world since started afresh.</summary>
    internal bool Unpark(PhysicsBody body)
    {
        if (body.World != _world) return false;
        _world.Add(body.Body);
        body.Restart();
        AddBody(body);
        return true;
    }

    internal PhysicsBody CreateStandaloneBody(Collider2D collider) => AddBody(new PhysicsBody(_world, collider.GameObject, null));

    /// <summary>Takes a body out with its joints; colliders still running move to the next body up, or stand alone.</summary>
    internal void RemoveBody(PhysicsBody body)
    {
        foreach (var joint in _joints) joint.DropIfJoins(body.Body);
        _released.Clear();
        _released.AddRange(body.Colliders);
        body.Colliders.Clear();
        foreach (var collider in _released) collider.Release();
        _world.Remove(body.Body);
        _bodies.Remove(body);
        foreach (var collider in _released) collider.Reattach();
        _released.Clear();
    }

    /// <summary>After a body joins an object: the colliders below it that belong to it now move onto it.</summary>
    internal void ReattachColliders(GameObject root)
    {
        _subtree.Clear();
        root.GetComponentsInChildren(_subtree, includeInactive: true);
        foreach (var collider in _subtree)
            if (collider.Body is not null) collider.Reattach();
        _subtree.Clear();
    }

    internal int NextColliderId() => ++_lastColliderId;

    internal void Register(Collider2D collider) => _colliders.Add(collider);

    internal void Unregister(Collider2D collider) => _colliders.Remove(collider);

    internal void Register(Joint2D joint) => _joints.Add(joint);

    internal void Unregister(Joint2D joint) => _joints.Remove(joint);

    internal void Add(Joint joint) => _world.Add(joint);

    private PhysicsBody AddBody(PhysicsBody body)
    {
        _bodies.Add(body);
        return body;
    }

    private void TakeSceneChanges()
    {
        foreach (var body in _bodies) body.TeleportIfMoved();
        foreach (var collider in _colliders) collider.Synchronize(LayerCollisions);
        foreach (var joint in _joints) joint.Synchronize(this);
    }

    /// <summary>Parents first, so a body whose object sits under another body's object lands where its own body is.</summary>
    private void WritePoses()
    {
        foreach (var body in _bodies) body.UpdateDepth();
        SortByDepth();
        foreach (var body in _bodies) body.WritePose();
        foreach (var body in _bodies) body.RecordPose();
    }

    // Insertion sort: stable, allocation-free, and linear on the already sorted list of most steps.
    private void SortByDepth()
    {
        for (var i = 1; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var j = i - 1;
            while (j >= 0 && _bodies[j].Depth > body.Depth)
            {
                _bodies[j + 1] = _bodies[j];
                j--;
            }
            _bodies[j + 1] = body;
        }
    }
}
