using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kestrova.Engine.Physics;

/// <summary>
/// Pins two bodies at a point and lets them turn about it. Angles are this body's rotation relative
/// to the connected one, in degrees, measured from how they stood when the joint was switched on.
/// </summary>
public sealed class HingeJoint2D : Joint2D
{
    private bool _useLimits;
    private float _lowerAngle;
    private float _upperAngle;
    private bool _useMotor;
    private float _motorSpeed;
    private float _maxMotorTorque = 10_000f;

    public bool UseLimits
    {
        get => _useLimits;
        set { _useLimits = value; Apply(); }
    }

    public float LowerAngle
    {
        get => _lowerAngle;
        set { _lowerAngle = value; Apply(); }
    }

    public float UpperAngle
    {
        get => _upperAngle;
        set { _upperAngle = value; Apply(); }
    }

    public bool UseMotor
    {
        get => _useMotor;
        set { _useMotor = value; Apply(); }
    }

    /// <summary>Degrees per second the motor aims for.</summary>
    public float MotorSpeed
    {
        get => _motorSpeed;
        set { _motorSpeed = value; Apply(); }
    }

    /// <summary>Newton-metres the motor may use.</summary>
    public float MaxMotorTorque
    {
        get => _maxMotorTorque;
        set { _maxMotorTorque = value; Apply(); }
    }

    public float JointAngle => LiveJoint is RevoluteJoint joint ? MathHelper.ToDegrees(joint.JointAngle) : 0f;

    /// <summary>Degrees per second.</summary>
    public float JointSpeed => LiveJoint is RevoluteJoint joint ? MathHelper.ToDegrees(joint.JointSpeed) : 0f;

    private protected override Joint CreateJoint(Body connected, Body own, Vector2 connectedAnchor, Vector2 anchor)
    {
        var joint = new RevoluteJoint(connected, own, connectedAnchor, anchor) { ReferenceAngle = ReferenceAngle };
        Apply(joint);
        return joint;
    }

    private protected override void SetLocalAnchors(Joint joint, Vector2 connectedAnchor, Vector2 anchor)
    {
        var hinge = (RevoluteJoint)joint;
        hinge.LocalAnchorA = connectedAnchor;
        hinge.LocalAnchorB = anchor;
    }

    /// <summary>
    /// Keeps the measured angle within half a turn either way: two parts a whole turn apart stand as
    /// they did, and a limit must not wrench one of them round to undo the turn.
    /// </summary>
    private protected override void OnStep(Joint joint)
    {
        var hinge = (RevoluteJoint)joint;
        var angle = hinge.JointAngle;
        if (MathF.Abs(angle) > MathHelper.Pi) hinge.ReferenceAngle += MathHelper.TwoPi * MathF.Round(angle / MathHelper.TwoPi);
    }

    private void Apply()
    {
        if (LiveJoint is RevoluteJoint joint) Apply(joint);
    }

    private void Apply(RevoluteJoint joint)
    {
        joint.LimitEnabled = _useLimits;
        joint.SetLimits(MathHelper.ToRadians(MathF.Min(_lowerAngle, _upperAngle)), MathHelper.ToRadians(MathF.Max(_lowerAngle, _upperAngle)));
        joint.MotorEnabled = _useMotor;
        joint.MotorSpeed = MathHelper.ToRadians(_motorSpeed);
        joint.MaxMotorTorque = _maxMotorTorque;
    }
}
