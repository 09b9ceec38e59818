using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tweening;

/// <summary>
/// Tweens of a rigid body, owned by it and advanced in each physics step through
/// <see cref="RigidBody2D.MovePosition"/> and <see cref="RigidBody2D.MoveRotation"/>: the body travels
/// to each step's value with the speed for it, so a moving platform carries and pushes what touches it
/// instead of jumping through it. Where a tween jumps (to its start value, to the start of a restarted
/// loop) the body is put there at once: carried there in one step it would fling what it touches.
/// They run on game time only, and one position tween per body at a time.
/// </summary>
public static class BodyTweens
{
    extension(RigidBody2D body)
    {
        public ValueTween<Vector2> TweenPosition(Vector2 end, float duration) =>
            new PropertyTween<RigidBody2D, Vector2>(body, body, static b => b.Position, static (b, p) => b.MovePosition(p), Vector2.Lerp, end, duration, stepsWithPhysics: true,
                place: static (b, p) => b.Position = p);

        /// <summary>Tweens the x coordinate alone; the body keeps its own y.</summary>
        public ValueTween<float> TweenPositionX(float end, float duration) =>
            new PropertyTween<RigidBody2D, float>(body, body, static b => b.Position.X, static (b, x) => b.MovePosition(new Vector2(x, b.Position.Y)), MathHelper.Lerp, end, duration, stepsWithPhysics: true,
                place: static (b, x) => b.Position = new Vector2(x, b.Position.Y));

        /// <summary>Tweens the y coordinate alone; the body keeps its own x.</summary>
        public ValueTween<float> TweenPositionY(float end, float duration) =>
            new PropertyTween<RigidBody2D, float>(body, body, static b => b.Position.Y, static (b, y) => b.MovePosition(new Vector2(b.Position.X, y)), MathHelper.Lerp, end, duration, stepsWithPhysics: true,
                place: static (b, y) => b.Position = new Vector2(b.Position.X, y));

        /// <summary>Tweens the rotation in degrees.</summary>
        public ValueTween<float> TweenRotation(float end, float duration) =>
            new PropertyTween<RigidBody2D, float>(body, body, static b => b.Rotation, static (b, r) => b.MoveRotation(r), MathHelper.Lerp, end, duration, stepsWithPhysics: true,
                place: static (b, r) => b.Rotation = r);
    }
}
