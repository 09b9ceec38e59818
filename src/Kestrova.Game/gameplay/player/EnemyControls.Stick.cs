using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

// Writing the stick as a finger would: pressed, fully deflected, pointing one way.
public sealed partial class EnemyControls
{
    public const float JumpTiltRange = 30f;
    public const float LevelJumpTiltRange = 5f;
    public const float JumpTiltRedrawSeconds = 2f;
    private const float ShortestDirection = 0.00001f;

    public bool isRandomAngleJump = true;
    public float angleJump;

    /// <summary>
    /// While walking, presses the stick and points it at the player, or, when <paramref name="isChange"/>,
    /// at <paramref name="angleMove"/> degrees counter-clockwise from the right.
    /// </summary>
    public void Movement(bool isChange, float angleMove)
    {
        if (!isMove || Knob is not { } knob) return;
        knob.IsClick(true);
        var stick = Unit(isChange ? AngleToVector(angleMove) : direction);
        knob.h = stick.X;
        knob.v = stick.Y;
        knob.angle = MathHelper.ToDegrees(MathF.Atan2(stick.X, stick.Y));
        knob.isTouchEnd = false;
    }

    /// <summary>
    /// While jumping, points the stick up, leaning toward the player by a tilt redrawn every couple of
    /// seconds. It overrides the walk write, and the push up charges the fighter's jump.
    /// </summary>
    public void Jump()
    {
        if (!isJump) return;
        if (isRandomAngleJump)
        {
            isRandomAngleJump = false;
            angleJump = DrawJumpTilt();
            After(JumpTiltRedrawSeconds, () => isRandomAngleJump = true);
        }
        Movement(true, angleJump + 90f);
    }

    /// <summary>A lean from vertical toward the player: clockwise when it is to the right, counter-clockwise to the left, little when level.</summary>
    private float DrawJumpTilt()
    {
        if (posPlayer.X > posEnemy.X) return Rng.Range(-JumpTiltRange, 0f);
        if (posPlayer.X < posEnemy.X) return Rng.Range(0f, JumpTiltRange);
        return Rng.Range(-LevelJumpTiltRange, LevelJumpTiltRange);
    }

    private static Vector2 AngleToVector(float degrees)
    {
        var radians = MathHelper.ToRadians(degrees);
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    private static Vector2 Unit(Vector2 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector2.Zero;
    }
}
