/*
 * Folds six floats from each body into one number, body after body, so the same values met in a
 * different order generally give a different result.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;

namespace Kestrova.Gameplay.Replay;

/// <summary>A 64-bit FNV-1a hash of every live body's position, rotation and velocities, bit for bit, in the scene's order.</summary>
public static class BodyStateHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;
    /// <summary>
    /// Shared by all calls, so two threads must not run Of at once.
    /// </summary>
    private static readonly List<RigidBody2D> Bodies = [];

    public static ulong Of(GameRuntime runtime)
    {
        Bodies.Clear();
        runtime.FindObjectsOfType(Bodies);
        var hash = Offset;
        foreach (var body in Bodies)
        {
            var position = body.Position;
            var velocity = body.Velocity;
            hash = Mix(hash, position.X);
            hash = Mix(hash, position.Y);
            hash = Mix(hash, body.Rotation);
            hash = Mix(hash, velocity.X);
            hash = Mix(hash, velocity.Y);
            hash = Mix(hash, body.AngularVelocity);
        }
        // Emptied again so the static list does not keep a finished scene's bodies alive.
        Bodies.Clear();
        return hash;
    }

    private static ulong Mix(ulong hash, float value)
    {
        // Raw bits tell apart even 0 and -0, which compare equal as floats.
        var bits = BitConverter.SingleToUInt32Bits(value);
        for (var i = 0; i < 4; i++)
        {
            // Lowest byte first: 1f is 0x3F800000, so 00, 00, 80, 3F go in.
            hash ^= (bits >> (8 * i)) & 0xFF;
            hash *= Prime;
        }
        return hash;
    }
}
