using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kestrova.Engine.Physics;

/// <summary>Holds the two anchors at a distance, softly at a frequency above 0, rigidly at 0.</summary>
public sealed class SpringJoint2D : Joint2D
{
    private float _distance = 1f;
    private bool _autoConfigureDistance = true;
    private float _frequency = 1f;
    private float _dampingRatio;

    /// <summary>Metres between the anchors at rest. Aether needs a length above zero, so 0 holds them 5 mm apart.</summary>
    public float Distance
    {
        get => _distance;
        set { _distance = value; Apply(); }
    }

    /// <summary>When set, switching the joint on takes the distance the anchors have then.</summary>
    public bool AutoConfigureDistance
    {
        get => _autoConfigureDistance;
        set => _autoConfigureDistance = value;
    }

    /// <summary>Oscillations a second; 0 is a rigid rod.</summary>
    public float Frequency
    {
        get => _frequency;
        set { _frequency = value; Apply(); }
    }

    /// <summary>0 swings freely, 1 settles without overshoot.</summary>
    public float DampingRatio
    {
        get => _dampingRatio;
        set { _dampingRatio = value; Apply(); }
    }

    private protected override void OnConfigure()
    {
        if (_autoConfigureDistance) _distance = Vector2.Distance(WorldAnchor, ConnectedWorldAnchor);
    }

    private protected override Joint CreateJoint(Body connected, Body own, Vector2 connectedAnchor, Vector2 anchor)
    {
        var joint = new DistanceJoint(connected, own, connectedAnchor, anchor);
        Apply(joint);
        return joint;
    }

    private protected override void SetLocalAnchors(Joint joint, Vector2 connectedAnchor, Vector2 anchor)
    {
        var spring = (DistanceJoint)joint;
        spring.LocalAnchorA = connectedAnchor;
        spring.LocalAnchorB = anchor;
    }

    private void Apply()
    {
        if (LiveJoint is DistanceJoint joint) Apply(joint);
    }

    private void Apply(DistanceJoint joint)
    {
        joint.Length = MathF.Max(_distance, Settings.LinearSlop);
        joint.Frequency = _frequency;
        joint.DampingRatio = _dampingRatio;
    }
}
