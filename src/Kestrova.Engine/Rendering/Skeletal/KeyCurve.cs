namespace Kestrova.Engine.Rendering.Skeletal;

public enum CurveKind
{
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Stepped,
    /// <summary>A cubic ease from (0, 0) to (1, 1) through two control points.</summary>
    Bezier,
}

/// <summary>
/// How a key moves on to the next one: the share of the way done at each share of the time between
/// them. The Bézier control points' x must lie in 0..1, so time only runs forward.
/// </summary>
public readonly record struct KeyCurve(CurveKind Kind, float X1 = 0f, float Y1 = 0f, float X2 = 1f, float Y2 = 1f)
{
    public static readonly KeyCurve Linear = new(CurveKind.Linear);
    public static readonly KeyCurve Stepped = new(CurveKind.Stepped);

    public static KeyCurve Bezier(float x1, float y1, float x2, float y2)
    {
        if (!(x1 is >= 0f and <= 1f) || !(x2 is >= 0f and <= 1f))
            throw new ArgumentOutOfRangeException(nameof(x1), "A curve's control points must have x between 0 and 1.");
        if (!float.IsFinite(y1) || !float.IsFinite(y2))
            throw new ArgumentOutOfRangeException(nameof(y1), "A curve's control points must be finite.");
        return new KeyCurve(CurveKind.Bezier, x1, y1, x2, y2);
    }

    /// <summary>The share of the change done at <paramref name="time"/>, a share 0..1 of the gap between two keys.</summary>
    public float Ease(float time) => Kind switch
    {
        CurveKind.Stepped => 0f,
        CurveKind.Bezier => BezierAt(time),
        _ => time,
    };

    // x(t) rises with t for control points inside 0..1, so halving the interval finds t for any x.
    private float BezierAt(float x)
    {
        float low = 0f, high = 1f, t = x;
        for (var i = 0; i < 24; i++)
        {
            t = (low + high) * 0.5f;
            if (Cubic(t, X1, X2) < x) low = t;
            else high = t;
        }
        return Cubic(t, Y1, Y2);
    }

    private static float Cubic(float t, float p1, float p2)
    {
        var u = 1f - t;
        return 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t;
    }
}
