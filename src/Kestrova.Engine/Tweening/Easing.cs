namespace Kestrova.Engine.Tweening;

/// <summary>
/// The curves behind <see cref="Ease"/>. Each family is written once as its "in" curve; the "out"
/// curve is it turned end for end, and "in-out" plays the "in" curve over the first half and the
/// "out" curve over the second.
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased share at <paramref name="t"/>, a share of the time from 0 to 1.</summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InQuart => Quart(t),
        Ease.OutQuart => Out(Quart, t),
        Ease.InOutQuart => InOut(Quart, t),
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InCirc => Circ(t),
        Ease.OutCirc => Out(Circ, t),
        Ease.InOutCirc => InOut(Circ, t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.InOutBack => InOut(Back, t),
        Ease.InElastic => Elastic(t),
        Ease.OutElastic => Out(Elastic, t),
        Ease.InOutElastic => InOut(Elastic, t),
        Ease.InBounce => Bounce(t),
        Ease.OutBounce => Out(Bounce, t),
        Ease.InOutBounce => InOut(Bounce, t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "No such ease."),
    };

    private static float Out(Func<float, float> curve, float t) => 1f - curve(1f - t);

    private static float InOut(Func<float, float> curve, float t) =>
        t < 0.5f ? curve(2f * t) / 2f : 1f - curve(2f - 2f * t) / 2f;

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Sine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    private static float Circ(float t) => 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t));

    /// <summary>Pulls back below 0 first, then runs to 1.</summary>
    private static float Back(float t) => t * t * ((BackOvershoot + 1f) * t - BackOvershoot);

    /// <summary>A spring winding up: swings round 0 with a growing reach, landing at 1.</summary>
    private static float Elastic(float t)
    {
        if (t <= 0f || t >= 1f) return t <= 0f ? 0f : 1f;
        var back = t - 1f;
        return -MathF.Pow(2f, 10f * back) * MathF.Sin((back - ElasticPeriod / 4f) * 2f * MathF.PI / ElasticPeriod);
    }

    /// <summary>Hops that grow towards the end: a ball's bounces played backwards.</summary>
    private static float Bounce(float t) => 1f - Landing(1f - t);

    /// <summary>A ball dropped at 0 landing at 1, bouncing lower each time.</summary>
    private static float Landing(float t)
    {
        const float stiffness = 7.5625f;
        const float span = 2.75f;
        if (t < 1f / span) return stiffness * t * t;
        if (t < 2f / span) return Arc(t - 1.5f / span, 0.75f);
        if (t < 2.5f / span) return Arc(t - 2.25f / span, 0.9375f);
        return Arc(t - 2.625f / span, 0.984375f);

        static float Arc(float fromPeak, float peak) => stiffness * fromPeak * fromPeak + peak;
    }
}
