using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Physics;

/// <summary>Maps points from a collider's local space (scaled, rotated, nested) into its body's unscaled frame.</summary>
internal readonly struct ColliderFrame(Transform collider, Transform body)
{
    private readonly Vector2 _bodyPosition = body.Position;
    private readonly float _bodyRotation = body.Rotation;

    /// <summary>How much a radius grows: the larger of the collider's two scale factors.</summary>
    public float RadiusScale
    {
        get
        {
            var scale = collider.LossyScale;
            return MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        }
    }

    public Vector2 ToBody(Vector2 local)
    {
        var offset = collider.TransformPoint(local) - _bodyPosition;
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(-_bodyRotation));
        return new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos);
    }
}
