using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Physics;

/// <summary>Where a ray or a cast box met a collider, in world space.</summary>
public readonly struct RaycastHit(Collider2D collider, Vector2 point, Vector2 normal, float distance)
{
    public Collider2D Collider { get; } = collider;
    public GameObject Object => Collider.GameObject;
    public RigidBody2D? Body => Collider.AttachedBody;
    public Vector2 Point { get; } = point;

    /// <summary>The surface normal at the point, facing the caster.</summary>
    public Vector2 Normal { get; } = normal;

    /// <summary>How far the ray or the box travelled before it touched.</summary>
    public float Distance { get; } = distance;
}
