using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>A world rectangle an orthographic view must stay inside.</summary>
public readonly record struct CameraBounds(float MinX, float MaxX, float MinY, float MaxY)
{
    /// <summary>
    /// The nearest camera centre whose view (half height <paramref name="halfHeight"/>, half width that
    /// times <paramref name="aspect"/>) fits inside. A view wider or taller than the rectangle is
    /// centred on it along that axis.
    /// </summary>
    public Vector2 Clamp(Vector2 centre, float halfHeight, float aspect)
    {
        var halfWidth = halfHeight * aspect;
        return new Vector2(ClampAxis(centre.X, MinX + halfWidth, MaxX - halfWidth),
                           ClampAxis(centre.Y, MinY + halfHeight, MaxY - halfHeight));
    }

    private static float ClampAxis(float value, float low, float high) =>
        low <= high ? Math.Clamp(value, low, high) : (low + high) * 0.5f;
}
