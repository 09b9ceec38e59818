using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kestrova.Engine.Physics;

/// <summary>
/// An Aether body bound to the object whose transform it drives: a rigid body's, or the static body
/// of a collider that has none. Keeps the pose it last wrote, so a transform moved by game code
/// since then reads as a teleport, and carries out the one-step moves.
/// </summary>
internal sealed class PhysicsBody
{
    // Aether caps a body's travel in one step; a move asks for a little less so the cap never rescales it.
    private const float MaxMoveRotation = Settings.MaxRotation * 0.99f;
    private const float MaxMoveTranslation = Settings.MaxTranslation * 0.99f;
    private const float MovingMass = 1e6f;
    private const float MovingInertia = 1e6f;

    private Vector2 _syncedPosition;
    private float _syncedRotation;
    private Vector2? _targetPosition;
    private float? _targetRotation;
    private Vector2 _linearDrive;
    private float _angularDrive;
    private Vector2 _turnDrive;
    private float? _heldMass;
    private float? _heldInertia;

    public PhysicsBody(World world, GameObject owner, RigidBody2D? component)
    {
        Owner = owner;
        Component = component;
        World = world;
        var transform = owner.Transform;
        Body = world.CreateBody(transform.Position, MathHelper.ToRadians(transform.Rotation), BodyType.Static);
        Body.SleepingAllowed = false; // few bodies, always in motion: every setter takes effect without wake-up rules
        Body.Tag = this;
        RecordPose();
    }

    public Body Body { get; }
    public GameObject Owner { get; }

    /// <summary>The world the body was made in, which it belongs to even while it is parked out of it.</summary>
    public World World { get; }

    /// <summary>The rigid body this stands for; null for a collider's own static body.</summary>
    public RigidBody2D? Component { get; }

    public List<Collider2D> Colliders { get; } = new(2);

    /// <summary>How many ancestors the owner has: parents write their poses before their children.</summary>
    public int Depth { get; private set; }

    public float GravityScale => Component?.GravityScale ?? 1f;

    /// <summary>During Aether's step: turned by a move that static colliders must not resist.</summary>
    public bool TurnsThroughStaticNow => _heldInertia is not null && Component is { TurnsThroughStatic: true };

    public void ApplySettings()
    {
        if (Component is null) return;
        Body.BodyType = Component.BodyType switch
        {
            RigidBodyType2D.Kinematic => BodyType.Kinematic,
            RigidBodyType2D.Static => BodyType.Static,
            _ => BodyType.Dynamic,
        };
        Body.LinearDamping = Component.LinearDamping;
        Body.AngularDamping = Component.AngularDamping;
        Body.FixedRotation = Component.FreezeRotation;
        Body.IsBullet = Component.ContinuousCollision;
        Body.IgnoreGravity = Component.GravityScale != 1f;
        ApplyMass();
    }

    /// <summary>Spreads the rigid body's mass over its solid shapes, so density, mass and inertia agree.</summary>
    public void ApplyMass()
    {
        if (Component is null || Body.BodyType != BodyType.Dynamic) return;
        var area = 0f;
        foreach (var fixture in Body.FixtureList)
            if (!fixture.IsSensor) area += fixture.Shape.MassData.Area;
        var density = area > 0f ? Component.Mass / area : 0f;
        foreach (var fixture in Body.FixtureList)
            fixture.Shape.Density = fixture.IsSensor ? 0f : density;
        Body.ResetMassData();
        if (area <= 0f) Body.Mass = Component.Mass; // no solid shape: a point mass
    }

    public void Teleport(Vector2 position, float degrees)
    {
        SetPose(position, MathHelper.ToRadians(degrees));
        var transform = Owner.Transform;
        transform.Position = position;
        transform.Rotation = degrees;
        RecordPose();
    }

    /// <summary>Follows the transform when game code moved it (or its parent) since the last step.</summary>
    public void TeleportIfMoved()
    {
        var transform = Owner.Transform;
        var position = transform.Position;
        var rotation = transform.Rotation;
        if (position == _syncedPosition && rotation == _syncedRotation) return;
        SetPose(position, MathHelper.ToRadians(rotation));
        _syncedPosition = position;
        _syncedRotation = rotation;
    }

    /// <summary>A parked body taken again starts as a new one: at its object's pose, still, static until its settings apply, owing nothing.</summary>
    public void Restart()
    {
        var transform = Owner.Transform;
        Body.SetTransform(transform.Position, MathHelper.ToRadians(transform.Rotation));
        Body.ResetDynamics();
        Body.BodyType = BodyType.Static;
        _targetPosition = null;
        _targetRotation = null;
        _heldMass = _heldInertia = null;
        _linearDrive = _turnDrive = Vector2.Zero;
        _angularDrive = 0f;
        RecordPose();
    }

    public void MovePosition(Vector2 target) => _targetPosition = target;

    public void MoveRotation(float degrees) => _targetRotation = MathHelper.ToRadians(degrees);

    /// <summary>
    /// Before Aether's step: the emulated gravity scale, and the velocities that carry the body to its
    /// move targets. A moving body is, for that step, too heavy (or too hard to turn) for contacts and
    /// joints to hold back, so it arrives and its jointed neighbours follow it.
    /// </summary>
    public void BeginStep(float dt, Vector2 gravity)
    {
        if (Body.BodyType != BodyType.Static)
        {
            if (_targetRotation is { } angle && !Body.FixedRotation) BeginTurn(angle, dt);
            if (_targetPosition is { } target) BeginTravel(target, dt);
        }
        if (_heldMass is null) ApplyGravityScale(gravity);
        _targetPosition = null;
        _targetRotation = null;
    }

    /// <summary>After Aether's step: the body gets back its own mass and takes back the velocity a move added.</summary>
    public void EndStep()
    {
        if (_heldMass is { } mass)
        {
            Body.Mass = mass;
            Body.IgnoreGravity = GravityScale != 1f;
        }
        if (_heldInertia is { } inertia) Body.Inertia = inertia;
        _heldMass = _heldInertia = null;
        if (_linearDrive != Vector2.Zero) Body.LinearVelocity -= _linearDrive;
        if (_angularDrive != 0f)
        {
            Body.AngularVelocity -= _angularDrive;
            Body.LinearVelocity -= _turnDrive;
        }
        _linearDrive = Vector2.Zero;
        _angularDrive = 0f;
        _turnDrive = Vector2.Zero;
    }

    public void UpdateDepth()
    {
        var depth = 0;
        for (var parent = Owner.Transform.Parent; parent is not null; parent = parent.Parent) depth++;
        Depth = depth;
    }

    public void WritePose()
    {
        if (Body.BodyType == BodyType.Static) return;
        var transform = Owner.Transform;
        transform.Position = Body.Position;
        transform.Rotation = MathHelper.ToDegrees(Body.Rotation);
    }

    /// <summary>Remembers the transform as written, read back, so rounding in the parent chain is not a move.</summary>
    public void RecordPose()
    {
        var transform = Owner.Transform;
        _syncedPosition = transform.Position;
        _syncedRotation = transform.Rotation;
    }

    /// <summary>
    /// Puts the body there. Whole turns in the change (a rotation of 725 wrapped to 5) leave the body
    /// as it stands, so the angles its hinges and welds measure from are shifted by them as well;
    /// otherwise a limit would see the part 360 degrees out and wrench it back.
    /// </summary>
    private void SetPose(Vector2 position, float radians)
    {
        var wholeTurns = MathF.Round((radians - Body.Rotation) / MathHelper.TwoPi) * MathHelper.TwoPi;
        if (wholeTurns != 0f) ShiftJointReferences(wholeTurns);
        Body.SetTransform(position, radians);
    }

    private void ShiftJointReferences(float turn)
    {
        for (var edge = Body.JointList; edge is not null; edge = edge.Next)
        {
            // Joints measure body B's angle minus body A's, less their reference angle.
            var shift = edge.Joint.BodyB == Body ? turn : -turn;
            switch (edge.Joint)
            {
                case RevoluteJoint hinge: hinge.ReferenceAngle += shift; break;
                case WeldJoint weld: weld.ReferenceAngle += shift; break;
            }
        }
    }

    private void ApplyGravityScale(Vector2 gravity)
    {
        if (Body.BodyType == BodyType.Dynamic && GravityScale is not (1f or 0f))
            Body.ApplyForce(gravity * (Body.Mass * GravityScale));
    }

    /// <summary>
    /// Turns the body about its origin, not its centre of mass: a part's origin is its joint, so the
    /// joint is not dragged open and hands back no impulse once the turn is over.
    /// </summary>
    private void BeginTurn(float angle, float dt)
    {
        var kept = Retained(dt, Body.AngularDamping);
        var turn = Math.Clamp(angle - Body.Rotation, -MaxMoveRotation, MaxMoveRotation);
        var spin = turn / dt / kept;
        var added = spin - Body.AngularVelocity;
        _angularDrive = added * kept; // what the drive adds once damped
        if (Body.BodyType == BodyType.Dynamic && Body.Inertia > 0f) // no inertia (no solid shape): nothing can turn it anyway
        {
            _heldInertia = Body.Inertia;
            Body.Inertia = MovingInertia;
        }
        Body.AngularVelocity = spin;
        _turnDrive = Spin(_angularDrive, Body.WorldCenter - Body.Position);
        Body.LinearVelocity += Spin(added, Body.WorldCenter - Body.Position);
    }

    /// <summary>The velocity of a point at <paramref name="offset"/> from the pivot of a spin.</summary>
    private static Vector2 Spin(float angularVelocity, Vector2 offset) => new(-angularVelocity * offset.Y, angularVelocity * offset.X);

    private void BeginTravel(Vector2 target, float dt)
    {
        var kept = Retained(dt, Body.LinearDamping);
        var travel = ClampLength(TargetCentre(target, dt) - Body.WorldCenter, MaxMoveTranslation);
        var velocity = travel / dt / kept;
        _linearDrive = (velocity - Body.LinearVelocity) * kept;
        if (Body.BodyType == BodyType.Dynamic)
        {
            _heldMass = Body.Mass;
            Body.Mass = MovingMass;
            Body.IgnoreGravity = true;
        }
        Body.LinearVelocity = velocity;
    }

    /// <summary>Where the centre of mass must be for the origin to reach the target, given the turn this step.</summary>
    private Vector2 TargetCentre(Vector2 targetOrigin, float dt)
    {
        var angleAfterStep = Body.Rotation + Body.AngularVelocity * dt;
        var (sin, cos) = MathF.SinCos(angleAfterStep);
        var centre = Body.LocalCenter;
        return targetOrigin + new Vector2(centre.X * cos - centre.Y * sin, centre.X * sin + centre.Y * cos);
    }

    /// <summary>The share of velocity Aether's damping keeps over one step; only dynamic bodies are damped.</summary>
    private float Retained(float dt, float damping)
    {
        var kept = 1f - dt * damping;
        return Body.BodyType == BodyType.Dynamic && kept > 0f ? kept : 1f;
    }

    private static Vector2 ClampLength(Vector2 v, float max)
    {
        var length = v.Length();
        return length > max ? v * (max / length) : v;
    }
}
