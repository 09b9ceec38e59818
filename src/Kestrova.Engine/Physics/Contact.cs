using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Physics;

/// <summary>
/// One touching pair as seen from one of its colliders. Solid contacts carry one or two points on
/// the touching surfaces; a trigger contact carries one point, the centre of the overlap of the two
/// colliders' bounds, and no normal. An ending contact carries the points of its last step.
/// </summary>
public readonly struct Contact
{
    private readonly Vector2 _point0;
    private readonly Vector2 _point1;

    internal Contact(Collider2D collider, Collider2D otherCollider, Vector2 normal, Vector2 point0, Vector2 point1, int pointCount)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Normal = normal;
        _point0 = point0;
        _point1 = point1;
        PointCount = pointCount;
    }

    /// <summary>The listener's own collider.</summary>
    public Collider2D Collider { get; }

    public Collider2D OtherCollider { get; }
    public GameObject OtherObject => OtherCollider.GameObject;
    public RigidBody2D? OtherBody => OtherCollider.AttachedBody;
    public bool IsTrigger => Collider.IsTrigger || OtherCollider.IsTrigger;

    /// <summary>Unit vector from this collider toward the other, in world space; zero for triggers.</summary>
    public Vector2 Normal { get; }

    public int PointCount { get; }

    /// <summary>The first contact point in world space.</summary>
    public Vector2 Point => _point0;

    public Vector2 GetPoint(int index) => index switch
    {
        0 when PointCount > 0 => _point0,
        1 when PointCount > 1 => _point1,
        _ => throw new ArgumentOutOfRangeException(nameof(index), $"The contact has {PointCount} point(s)."),
    };
}
