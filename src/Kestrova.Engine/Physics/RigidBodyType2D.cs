namespace Kestrova.Engine.Physics;

public enum RigidBodyType2D
{
    /// <summary>Moved by forces, gravity, contacts and joints.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and moves; pushes dynamic bodies and is not pushed back.</summary>
    Kinematic,

    /// <summary>Never moves by itself: ground and walls.</summary>
    Static,
}
