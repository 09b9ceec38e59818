using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// Turns a body part toward its resting angle every physics step, so a living fighter stays upright;
/// a dead one is left to fall.
/// </summary>
public sealed class Balance : Component
{
    public float restingAngle;
    public float force = 750f;
    public RigidBody2D? rb;

    private PlayerProperties? _fighter;

    protected override void OnStart()
    {
        rb = GetComponent<RigidBody2D>();
        _fighter = GetComponent<Body>()?.playerProperties;
    }

    protected override void OnPhysicsStep()
    {
        if (rb is null || _fighter is { isDie: true }) return;
        var r = rb.Rotation;
        var d = TurnMath.ShortestTurn(r, restingAngle);
        var t = TurnMath.StepShare(force, Time.DeltaTime);
        rb.MoveRotation(r + t * d);
    }
}
