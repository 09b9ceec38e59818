namespace Kestrova.Engine.Rendering.Animation;

/// <summary>A value over time through keyframes, eased smoothly between them; held flat past the ends.</summary>
public sealed class AnimationCurve
{
    private readonly (float Time, float Value)[] _keys;

    public AnimationCurve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    public float Length => _keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (t1, v1) = _keys[i];
            if (time > t1) continue;
            var (t0, v0) = _keys[i - 1];
            var s = t1 > t0 ? (time - t0) / (t1 - t0) : 1f;
            return v0 + (v1 - v0) * s * s * (3f - 2f * s);
        }
        return _keys[^1].Value;
    }

    /// <summary>A curve sampled from a function at even steps over one length.</summary>
    public static AnimationCurve Sample(Func<float, float> value, float length, int steps)
    {
        var keys = new (float, float)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = length * i / steps;
            keys[i] = (t, value(t));
        }
        return new AnimationCurve(keys);
    }
}
