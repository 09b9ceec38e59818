using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;

namespace Kestrova.Engine.Physics;

/// <summary>
/// A body simulated by the physics world; its object's transform follows it after every step, and
/// moving that transform (or setting <see cref="Position"/> or <see cref="Rotation"/>) teleports it.
/// Rotations are in degrees, counter-clockwise; lengths in metres. The settings are plain fields, so
/// templates carry them and copies take them; the Aether body exists while the component runs.
/// </summary>
public sealed class RigidBody2D : Component
{
    /// <summary>The lightest a body may be; asking for less (or for 0) gives this.</summary>
    public const float MinimumMass = 0.0001f;

    private RigidBodyType2D _bodyType = RigidBodyType2D.Dynamic;
    private float _mass = 1f;
    private float _gravityScale = 1f;
    private float _linearDamping;
    private float _angularDamping = 0.05f;
    private bool _freezeRotation;
    private bool _continuousCollision;
    private Vector2 _velocity;
    private float _angularVelocity;
    private PhysicsBody? _body;

    // A pooled copy's body while the copy waits in its pool: out of the world, fixtures and all.
    [KeptOnReuse] private PhysicsBody? _parked;

    public RigidBodyType2D BodyType
    {
        get => _bodyType;
        set { _bodyType = value; EnsureBody()?.ApplySettings(); }
    }

    /// <summary>Kilograms; the colliders' densities follow so that the shapes' mass adds up to it.</summary>
    public float Mass
    {
        get => _mass;
        set { _mass = value >= MinimumMass ? value : MinimumMass; EnsureBody()?.ApplyMass(); }
    }

    /// <summary>How strongly the world's gravity pulls this body: 0 floats, 2 falls twice as fast.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set { _gravityScale = value; EnsureBody()?.ApplySettings(); }
    }

    public float LinearDamping
    {
        get => _linearDamping;
        set { _linearDamping = value; EnsureBody()?.ApplySettings(); }
    }

    public float AngularDamping
    {
        get => _angularDamping;
        set { _angularDamping = value; EnsureBody()?.ApplySettings(); }
    }

    public bool FreezeRotation
    {
        get => _freezeRotation;
        set { _freezeRotation = value; EnsureBody()?.ApplySettings(); }
    }

    /// <summary>
    /// In a step in which <see cref="MoveRotation"/> turns it, the body passes through static colliders:
    /// nothing can stop such a turn, so a static corner in its way would pry whatever it is jointed to.
    /// </summary>
    public bool TurnsThroughStatic { get; set; }

    /// <summary>Sweeps against other moving bodies too, so a fast body cannot pass through them.</summary>
    public bool ContinuousCollision
    {
        get => _continuousCollision;
        set { _continuousCollision = value; EnsureBody()?.ApplySettings(); }
    }

    public Vector2 Position
    {
        get => EnsureBody()?.Body.Position ?? Transform.Position;
        set
        {
            if (EnsureBody() is { } body) body.Teleport(value, Rotation);
            else Transform.Position = value;
        }
    }

    public float Rotation
    {
        get => EnsureBody() is { } body ? MathHelper.ToDegrees(body.Body.Rotation) : Transform.Rotation;
        set
        {
            if (EnsureBody() is { } body) body.Teleport(body.Body.Position, value);
            else Transform.Rotation = value;
        }
    }

    /// <summary>Metres per second.</summary>
    public Vector2 Velocity
    {
        get => EnsureBody()?.Body.LinearVelocity ?? _velocity;
        set
        {
            if (EnsureBody() is { } body) body.Body.LinearVelocity = value;
            else _velocity = value;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => EnsureBody() is { } body ? MathHelper.ToDegrees(body.Body.AngularVelocity) : _angularVelocity;
        set
        {
            if (EnsureBody() is { } body) body.Body.AngularVelocity = MathHelper.ToRadians(value);
            else _angularVelocity = value;
        }
    }

    /// <summary>Rotational inertia about the centre of mass, kg m²; an angular impulse I x w changes the spin by w radians a second.</summary>
    public float Inertia
    {
        get
        {
            if (EnsureBody() is not { } live) return 0f;
            var body = live.Body;
            return body.Inertia - body.Mass * body.LocalCenter.LengthSquared();
        }
    }

    public Vector2 WorldCenterOfMass => EnsureBody()?.Body.WorldCenter ?? Transform.Position;

    /// <summary>Whether the body is in the simulation now (its object is active and the component enabled).</summary>
    public bool IsSimulated => EnsureBody() is not null;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (EnsureBody() is not { } live) return;
        if (mode == ForceMode2D.Impulse) live.Body.ApplyLinearImpulse(force);
        else live.Body.ApplyForce(force);
    }

    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (EnsureBody() is not { } live) return;
        if (mode == ForceMode2D.Impulse) live.Body.ApplyLinearImpulse(force, position);
        else live.Body.ApplyForce(force, position);
    }

    /// <summary>Newton-metres (or newton-metre-seconds as an impulse), counter-clockwise.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (EnsureBody() is not { } live) return;
        if (mode == ForceMode2D.Impulse) live.Body.ApplyAngularImpulse(torque);
        else live.Body.ApplyTorque(torque);
    }

    /// <summary>
    /// Carries the body to this position during the next step by giving it the velocity for it. For
    /// that step it is too heavy for contacts and joints to hold back: it pushes what it meets and its
    /// jointed neighbours follow. Afterwards it keeps its own velocity. A move of more than about 2 m
    /// a step is cut short (Aether's cap).
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (EnsureBody() is { } live) live.MovePosition(position);
        else Transform.Position = position;
    }

    /// <summary>
    /// Turns the body to this rotation (degrees) during the next step by giving it the spin for it. For
    /// that step contacts and joints cannot hold its turn back, so it arrives and its jointed
    /// neighbours follow instead of being left behind. Afterwards it keeps its own spin. A turn of more
    /// than about 90 degrees a step is cut short (Aether's cap): asked again next step, it arrives
    /// then. A body with frozen rotation does not turn.
    /// </summary>
    public void MoveRotation(float degrees)
    {
        if (EnsureBody() is { } live) live.MoveRotation(degrees);
        else Transform.Rotation = degrees;
    }

    internal PhysicsBody? LiveBody => _body;

    /// <summary>The body in the world, made now if the component runs but its enable hook has not come yet.</summary>
    internal PhysicsBody? EnsureBody()
    {
        if (_body is not null || !Liveness.IsLive(this)) return _body;
        var world = PhysicsWorld.Of(Runtime);
        _body = _parked is { } parked && world.Unpark(parked) ? parked : world.CreateBody(this);
        _parked = null;
        _body.ApplySettings();
        _body.Body.LinearVelocity = _velocity;
        _body.Body.AngularVelocity = MathHelper.ToRadians(_angularVelocity);
        return _body;
    }

    protected override void OnEnable()
    {
        EnsureBody();
        PhysicsWorld.Of(Runtime).ReattachColliders(GameObject);
    }

    protected override void OnDisable()
    {
        if (_body is not { } live) return;
        KeepMotion(live.Body);
        _body = null;
        if (GameObject.IsParking)
        {
            PhysicsWorld.Of(Runtime).Park(live);
            _parked = live;
        }
        else PhysicsWorld.Of(Runtime).RemoveBody(live);
    }

    /// <summary>A copy of a live body starts with its velocity but builds its own Aether body.</summary>
    protected override void OnCopied()
    {
        if (_body is { } original) KeepMotion(original.Body);
        _body = null;
        _parked = null;
    }

    private void KeepMotion(Body body)
    {
        _velocity = body.LinearVelocity;
        _angularVelocity = MathHelper.ToDegrees(body.AngularVelocity);
    }
}
