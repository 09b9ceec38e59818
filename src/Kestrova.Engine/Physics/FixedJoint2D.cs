using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kestrova.Engine.Physics;

/// <summary>Welds two bodies in the placement they had when the joint was switched on.</summary>
public sealed class FixedJoint2D : Joint2D
{
    private float _frequency;
    private float _dampingRatio;

    /// <summary>0 is rigid; above 0 the weld gives like a spring of that frequency.</summary>
    public float Frequency
    {
        get => _frequency;
        set { _frequency = value; Apply(); }
    }

    public float DampingRatio
    {
        get => _dampingRatio;
        set { _dampingRatio = value; Apply(); }
    }

    private protected override Joint CreateJoint(Body connected, Body own, Vector2 connectedAnchor, Vector2 anchor)
    {
        var joint = new WeldJoint(connected, own, connectedAnchor, anchor, false) { ReferenceAngle = ReferenceAngle };
        Apply(joint);
        return joint;
    }

    private protected override void SetLocalAnchors(Joint joint, Vector2 connectedAnchor, Vector2 anchor)
    {
        var weld = (WeldJoint)joint;
        weld.LocalAnchorA = connectedAnchor;
        weld.LocalAnchorB = anchor;
    }

    private void Apply()
    {
        if (LiveJoint is WeldJoint joint) Apply(joint);
    }

    private void Apply(WeldJoint joint)
    {
        joint.FrequencyHz = _frequency;
        joint.DampingRatio = _dampingRatio;
    }
}
