using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Kestrova.Engine.Physics;

/// <summary>
/// The base of circle, box and polygon colliders. A collider joins the nearest rigid body on its
/// object or up its parent chain (children of a body's object make one compound body); with none it
/// is static ground of its own. Shapes follow the object's scale and their placement on the body;
/// the layer filter follows the object's layer, checked before every step.
/// </summary>
public abstract class Collider2D : Component
{
    private Vector2 _offset;
    private bool _isTrigger;
    private float _friction = 0.4f;
    private float _bounciness;
    private PhysicsBody? _body;
    // What a pooled copy's collider keeps while it waits, to take up again unless its shape changed.
    [KeptOnReuse] private PhysicsBody? _parkedOn;
    [KeptOnReuse] private List<Fixture> _fixtures = [];
    [KeptOnReuse] private List<DistanceProxy> _proxies = [];
    [KeptOnReuse] private Vector2 _builtScale;
    [KeptOnReuse] private Vector2 _builtPlacement;
    [KeptOnReuse] private float _builtTurn;
    [KeptOnReuse] private Vector2 _builtOffset;
    private int _filterLayer = -1;
    private int _filterVersion = -1;

    /// <summary>Where the shape sits in the object's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { _offset = value; Rebuild(); }
    }

    /// <summary>A trigger reports overlaps but never pushes.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            foreach (var fixture in _fixtures) fixture.IsSensor = value;
            _body?.ApplyMass();
        }
    }

    public float Friction
    {
        get => _friction;
        set
        {
            _friction = value;
            foreach (var fixture in _fixtures) fixture.Friction = value;
        }
    }

    /// <summary>Restitution: 0 stops dead, 1 bounces back at full speed.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = value;
            foreach (var fixture in _fixtures) fixture.Restitution = value;
        }
    }

    /// <summary>The rigid body the collider is part of; null for static ground without one.</summary>
    public RigidBody2D? AttachedBody => _body?.Component;

    /// <summary>Stable while the collider lives; orders contact pairs.</summary>
    internal int Id { get; private set; }

    internal PhysicsBody? Body => _body;

    /// <summary>Adds this collider's shapes, in its body's frame, to the list.</summary>
    private protected abstract void BuildShapes(in ColliderFrame frame, List<Shape> shapes);

    /// <summary>Notes the geometry the shapes were just built from.</summary>
    private protected abstract void RememberShape();

    /// <summary>The geometry is still the one the shapes were built from.</summary>
    private protected abstract bool ShapeUnchanged();

    protected override void OnEnable() => Attach();

    protected override void OnDisable()
    {
        if (GameObject.IsParking) Park();
        else Detach();
    }

    protected override void OnCopied()
    {
        _body = null;
        _parkedOn = null;
        _fixtures = [];
        _proxies = [];
        Id = 0;
    }

    /// <summary>Builds the shapes again; subclasses call this when their geometry changes.</summary>
    private protected void Rebuild()
    {
        if (_body is null) return;
        RemoveFixtures();
        AddFixtures();
        _body.ApplyMass();
    }

    internal DistanceProxy ProxyOf(Fixture fixture) => _proxies[_fixtures.IndexOf(fixture)];

    /// <summary>Moves the collider onto the body it now belongs to, if that changed.</summary>
    internal void Reattach()
    {
        if (!Liveness.IsLive(this))
        {
            Detach();
            return;
        }
        if (_body is not null && _body.Component == FindBody()) return;
        Detach();
        Attach();
    }

    /// <summary>Before each step: follows a new layer or collision table, and a new scale or placement.</summary>
    internal void Synchronize(LayerCollisionMatrix matrix)
    {
        if (_filterLayer != GameObject.Layer || _filterVersion != matrix.Version) ApplyFilter(matrix);
        if (PlacementChanged()) Rebuild();
    }

    /// <summary>Lets go of the body's fixtures when the body itself goes away.</summary>
    internal void Release()
    {
        _fixtures.Clear();
        _proxies.Clear();
        _body = null;
        PhysicsWorld.Of(Runtime).Unregister(this);
    }

    private void Attach()
    {
        if (_body is not null || !Liveness.IsLive(this)) return;
        var world = PhysicsWorld.Of(Runtime);
        if (Id == 0) Id = world.NextColliderId();
        var owner = FindBody();
        _body = owner?.EnsureBody() ?? StandaloneBody(world);
        _body.Colliders.Add(this);
        world.Register(this);
        if (!TakeParkedFixtures()) AddFixtures();
        _body.ApplyMass();
    }

    private PhysicsBody StandaloneBody(PhysicsWorld world) =>
        _parkedOn is { Component: null } parked && world.Unpark(parked) ? parked : world.CreateStandaloneBody(this);

    /// <summary>A pooled copy's collider leaves the world with its body and keeps its fixtures for its next life.</summary>
    private void Park()
    {
        if (_body is not { } body) return;
        body.Colliders.Remove(this);
        _body = null;
        _parkedOn = body;
        var world = PhysicsWorld.Of(Runtime);
        world.Unregister(this);
        if (body.Component is null) world.Park(body);
    }

    /// <summary>
    /// Back on the body it was parked with, a pooled copy's collider puts its fixtures back on when its
    /// shape, scale and place on the body are those they were built for, set as a new one's are.
    /// </summary>
    private bool TakeParkedFixtures()
    {
        if (_parkedOn is not { } parked) return false;
        _parkedOn = null;
        if (parked != _body || PlacementChanged() || _builtOffset != _offset || !ShapeUnchanged())
        {
            _fixtures.Clear();
            _proxies.Clear();
            return false;
        }
        foreach (var fixture in _fixtures)
        {
            _body.Body.Add(fixture);
            fixture.IsSensor = _isTrigger;
            fixture.Friction = _friction;
            fixture.Restitution = _bounciness;
        }
        ApplyFilter(PhysicsWorld.Of(Runtime).LayerCollisions);
        return true;
    }

    private void Detach()
    {
        if (_body is not { } body) return;
        RemoveFixtures();
        body.Colliders.Remove(this);
        _body = null;
        var world = PhysicsWorld.Of(Runtime);
        world.Unregister(this);
        if (body.Component is null) world.RemoveBody(body);
        else body.ApplyMass();
    }

    private RigidBody2D? FindBody()
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            var body = node.GameObject.GetComponent<RigidBody2D>();
            if (body is not null && Liveness.IsLive(body)) return body;
        }
        return null;
    }

    private void AddFixtures()
    {
        var body = _body!;
        var frame = new ColliderFrame(Transform, body.Owner.Transform);
        var shapes = new List<Shape>(1);
        BuildShapes(frame, shapes);
        foreach (var shape in shapes)
        {
            var fixture = body.Body.CreateFixture(shape);
            fixture.Tag = this;
            fixture.IsSensor = _isTrigger;
            fixture.Friction = _friction;
            fixture.Restitution = _bounciness;
            _fixtures.Add(fixture);
            _proxies.Add(new DistanceProxy(fixture.Shape, 0));
        }
        ApplyFilter(PhysicsWorld.Of(Runtime).LayerCollisions);
        RememberPlacement();
    }

    private void RemoveFixtures()
    {
        foreach (var fixture in _fixtures) _body!.Body.Remove(fixture);
        _fixtures.Clear();
        _proxies.Clear();
    }

    private void ApplyFilter(LayerCollisionMatrix matrix)
    {
        var layer = GameObject.Layer;
        var category = (Category)Layers.Bit(layer);
        var collidesWith = (Category)matrix.MaskOf(layer);
        foreach (var fixture in _fixtures)
        {
            fixture.CollisionCategories = category;
            fixture.CollidesWith = collidesWith;
        }
        _filterLayer = layer;
        _filterVersion = matrix.Version;
    }

    private void RememberPlacement()
    {
        _builtScale = Transform.LossyScale;
        (_builtPlacement, _builtTurn) = PlacementOnBody();
        _builtOffset = _offset;
        RememberShape();
    }

    private bool PlacementChanged()
    {
        if (Transform.LossyScale != _builtScale) return true;
        if (_body!.Owner == GameObject) return false;
        var (placement, turn) = PlacementOnBody();
        // World poses composed through the parent chain carry rounding; only a real move counts.
        return Vector2.DistanceSquared(placement, _builtPlacement) > 1e-8f || MathF.Abs(turn - _builtTurn) > 1e-3f;
    }

    private (Vector2 Placement, float Turn) PlacementOnBody()
    {
        var owner = _body!.Owner.Transform;
        if (owner == Transform) return (Vector2.Zero, 0f);
        return (new ColliderFrame(Transform, owner).ToBody(Vector2.Zero), Transform.Rotation - owner.Rotation);
    }
}
