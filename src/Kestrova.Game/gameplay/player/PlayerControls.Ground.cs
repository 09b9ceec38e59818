using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

// Ground probes from the control part.
public sealed partial class PlayerControls
{
    private static readonly Vector2 ProbeBox = new(2f, 2f);
    private const float UnboundedProbe = 10_000f;

    /// <summary>
    /// All: a 2 x 2 box cast down, then left, then right; any other direction: one ray that way.
    /// Both reach <see cref="raycastDistance"/> and see only the ground layers.
    /// </summary>
    public bool IsGrounded(TypeDirection typeDirection)
    {
        if (ControlBody is null) return false;
        var world = PhysicsWorld.Of(Runtime);
        var origin = ControlBody.Position;
        return typeDirection switch
        {
            TypeDirection.All => world.BoxCast(origin, ProbeBox, 0f, -Vector2.UnitY, raycastDistance, layerMask, out _)
                || world.BoxCast(origin, ProbeBox, 0f, -Vector2.UnitX, raycastDistance, layerMask, out _)
                || world.BoxCast(origin, ProbeBox, 0f, Vector2.UnitX, raycastDistance, layerMask, out _),
            TypeDirection.Up => world.RayCast(origin, Vector2.UnitY, raycastDistance, layerMask, out _),
            TypeDirection.Down => world.RayCast(origin, -Vector2.UnitY, raycastDistance, layerMask, out _),
            TypeDirection.Left => world.RayCast(origin, -Vector2.UnitX, raycastDistance, layerMask, out _),
            TypeDirection.Right => world.RayCast(origin, Vector2.UnitX, raycastDistance, layerMask, out _),
            _ => false,
        };
    }

    /// <summary>One ray along <paramref name="dic"/>: as long as the probe when <paramref name="raycasDistance"/> is not 0, else unbounded.</summary>
    public bool IsGrounded(Vector3 dic, float raycasDistance)
    {
        if (ControlBody is null) return false;
        var direction = new Vector2(dic.X, dic.Y);
        if (direction == Vector2.Zero) return false;
        var length = raycasDistance != 0f ? raycastDistance : UnboundedProbe;
        return PhysicsWorld.Of(Runtime).RayCast(ControlBody.Position, direction, length, layerMask, out _);
    }
}
