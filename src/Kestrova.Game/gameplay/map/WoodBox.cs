using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Map;

/// <summary>
/// A wooden box that floats, sinking very slowly, until a fighter touches it and it falls; shots and
/// blasts push it about.
/// </summary>
public sealed class WoodBox : ElementGround, IDamage
{
    public const float FloatingGravity = 0.05f;

    public RigidBody2D? rb;

    protected override void OnCreate()
    {
        rb = GetComponent<RigidBody2D>();
        if (rb is not null) rb.GravityScale = FloatingGravity;
    }

    /// <summary>Falls from now on, as any box does.</summary>
    public void Drop()
    {
        if (rb is not null) rb.GravityScale = 1f;
    }

    /// <summary>A push on the box, always as a force whatever the mode asked.</summary>
    public void TakeForce(float force, Vector2 direction, ForceMode2D forceMode2D) =>
        rb?.AddForce(direction * force, ForceMode2D.Force);
}
