using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kestrova.Engine.Physics;

/// <summary>
/// The base of hinge, spring and fixed joints. A joint sits on an object with a rigid body and ties
/// that body to <see cref="ConnectedBody"/>, or to a fixed point in the world when there is none.
/// Anchors are in the local space of their objects and follow their scale. Switching the component
/// off (Enabled) frees the bodies; switching it on ties them where they are. The Aether joint is
/// made before the next step once both bodies are in the world.
/// </summary>
public abstract class Joint2D : Component
{
    private RigidBody2D? _connectedBody;
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private bool _autoConfigureConnectedAnchor = true;
    private bool _enableCollision;
    private float _referenceAngle;
    private Joint? _joint;
    private Body? _ownBody;
    private Body? _otherBody;

    /// <summary>The body at the other end; null ties this body to <see cref="ConnectedAnchor"/> as a world point.</summary>
    public RigidBody2D? ConnectedBody
    {
        get => _connectedBody;
        set
        {
            _connectedBody = value;
            if (!Liveness.IsLive(this)) return;
            Configure();
            Drop();
        }
    }

    /// <summary>The attachment point in this object's local space.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set => _anchor = value;
    }

    /// <summary>The attachment point in the connected object's local space, or in the world without one. Taken before each step.</summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set => _connectedAnchor = value;
    }

    /// <summary>When set, switching the joint on (or changing the connected body) puts the connected anchor where the anchor is now.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConfigureConnectedAnchor;
        set => _autoConfigureConnectedAnchor = value;
    }

    /// <summary>Whether the two jointed bodies still collide with each other.</summary>
    public bool EnableCollision
    {
        get => _enableCollision;
        set
        {
            _enableCollision = value;
            if (_joint is not null) _joint.CollideConnected = value;
        }
    }

    public RigidBody2D? AttachedBody => GetComponent<RigidBody2D>();

    /// <summary>This body's rotation minus the connected body's when the joint was switched on, radians.</summary>
    private protected float ReferenceAngle => _referenceAngle;

    private protected Joint? LiveJoint => _joint;

    /// <summary>The anchor's world position now.</summary>
    private protected Vector2 WorldAnchor => Transform.TransformPoint(_anchor);

    /// <summary>The connected anchor's world position now.</summary>
    private protected Vector2 ConnectedWorldAnchor => _connectedBody?.Transform.TransformPoint(_connectedAnchor) ?? _connectedAnchor;

    private protected abstract Joint CreateJoint(Body connected, Body own, Vector2 connectedAnchor, Vector2 anchor);

    private protected abstract void SetLocalAnchors(Joint joint, Vector2 connectedAnchor, Vector2 anchor);

    /// <summary>Takes whatever the joint measures from the bodies' placement when it is switched on.</summary>
    private protected virtual void OnConfigure() { }

    protected override void OnEnable()
    {
        Configure();
        PhysicsWorld.Of(Runtime).Register(this);
    }

    protected override void OnDisable()
    {
        Drop();
        PhysicsWorld.Of(Runtime).Unregister(this);
    }

    protected override void OnCopied()
    {
        _joint = null;
        _ownBody = _otherBody = null;
    }

    /// <summary>Before each step: makes the Aether joint once both bodies are in the world, and passes on moved anchors.</summary>
    internal void Synchronize(PhysicsWorld world)
    {
        var own = AttachedBody?.LiveBody?.Body;
        var other = _connectedBody is null ? world.Ground : _connectedBody.LiveBody?.Body;
        if (_joint is not null && (own != _ownBody || other != _otherBody)) Drop();
        if (own is null || other is null) return;
        if (_joint is null)
        {
            _joint = CreateJoint(other, own, ConnectedLocalAnchor(), OwnLocalAnchor());
            _joint.CollideConnected = _enableCollision;
            world.Add(_joint);
            (_ownBody, _otherBody) = (own, other);
        }
        else
        {
            SetLocalAnchors(_joint, ConnectedLocalAnchor(), OwnLocalAnchor());
            OnStep(_joint);
        }
    }

    /// <summary>Before each step of a live joint, after its anchors are passed on.</summary>
    private protected virtual void OnStep(Joint joint) { }

    /// <summary>Takes the joint out before one of its bodies leaves the world.</summary>
    internal void DropIfJoins(Body body)
    {
        if (body == _ownBody || body == _otherBody) Drop();
    }

    private void Configure()
    {
        if (_autoConfigureConnectedAnchor)
            _connectedAnchor = _connectedBody is null ? WorldAnchor : _connectedBody.Transform.InverseTransformPoint(WorldAnchor);
        _referenceAngle = MathHelper.ToRadians(Transform.Rotation - (_connectedBody?.Transform.Rotation ?? 0f));
        OnConfigure();
    }

    private void Drop()
    {
        if (_joint is null) return;
        _joint.World?.Remove(_joint);
        _joint = null;
        _ownBody = _otherBody = null;
    }

    // Aether's anchors are in the bodies' unscaled frames; ours scale with the objects.
    private Vector2 OwnLocalAnchor() => _anchor * Transform.LossyScale;

    private Vector2 ConnectedLocalAnchor() =>
        _connectedBody is null ? _connectedAnchor : _connectedAnchor * _connectedBody.Transform.LossyScale;
}
