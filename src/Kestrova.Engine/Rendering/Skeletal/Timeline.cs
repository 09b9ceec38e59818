namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>Keys at strictly rising times from 0 up; each key's curve leads to the next one.</summary>
public abstract class Timeline
{
    private readonly float[] _times;

    protected Timeline(float[] times)
    {
        if (times.Length == 0) throw new ArgumentException("A timeline needs at least one key.", nameof(times));
        for (var i = 0; i < times.Length; i++)
        {
            if (!float.IsFinite(times[i]) || times[i] < 0f)
                throw new ArgumentException($"Key {i} is at {times[i]}; keys must be at finite times from 0.", nameof(times));
            if (i > 0 && times[i] <= times[i - 1])
                throw new ArgumentException($"Key {i} at {times[i]} is not after key {i - 1} at {times[i - 1]}.", nameof(times));
        }
        _times = times;
    }

    public ReadOnlySpan<float> Times => _times;

    public float LastTime => _times[^1];

    public int KeyCount => _times.Length;

    /// <summary>The last key at or before <paramref name="time"/>, or -1 before the first key.</summary>
    protected int KeyAt(float time)
    {
        int low = 0, high = _times.Length - 1, found = -1;
        while (low <= high)
        {
            var middle = (low + high) >> 1;
            if (_times[middle] <= time)
            {
                found = middle;
                low = middle + 1;
            }
            else high = middle - 1;
        }
        return found;
    }

    /// <summary>The key at or before the time and how far toward the next one, as the key's curve eases it.</summary>
    protected (int Key, float Share) Locate(float time, ReadOnlySpan<KeyCurve> curves)
    {
        var key = KeyAt(time);
        if (key < 0) return (0, 0f);
        if (key == _times.Length - 1) return (key, 0f);
        var share = (time - _times[key]) / (_times[key + 1] - _times[key]);
        return (key, curves[key].Ease(share));
    }
}
