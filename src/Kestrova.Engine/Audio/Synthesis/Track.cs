namespace Kestrova.Engine.Audio.Synthesis;

/// <summary>
/// A buffer that sounds are mixed into. An open track grows to hold what is added; a loop has a fixed
/// length and wraps whatever runs past its end round to its start, so the loop joins seamlessly.
/// </summary>
public sealed class Track
{
    private float[] _samples;
    private int _length;

    private Track(int length, bool loops)
    {
        _samples = new float[length];
        _length = loops ? length : 0;
        Loops = loops;
    }

    public static Track Open() => new(0, loops: false);

    public static Track Loop(double seconds)
    {
        var length = Synth.SampleCount(seconds);
        if (length <= 0) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A loop needs a length.");
        return new Track(length, loops: true);
    }

    public bool Loops { get; }

    public ReadOnlySpan<float> Samples => _samples.AsSpan(0, _length);

    public double Seconds => Synth.SecondsAt(_length);

    /// <summary>Mixes a sound in, starting <paramref name="atSeconds"/> into the track.</summary>
    public void Add(ReadOnlySpan<float> sound, double atSeconds, float gain = 1f)
    {
        var start = Synth.SampleCount(Math.Max(atSeconds, 0));
        if (Loops) AddWrapped(sound, start, gain);
        else AddGrowing(sound, start, gain);
    }

    public float Peak()
    {
        var peak = 0f;
        foreach (var sample in Samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>The track as a clip whose loudest sample is <paramref name="peak"/>, leaving headroom below full scale.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        var loudest = Peak();
        if (_length == 0 || loudest == 0) throw new InvalidOperationException($"Clip \"{name}\" is silent.");
        var samples = Samples.ToArray();
        var scale = peak / loudest;
        for (var i = 0; i < samples.Length; i++) samples[i] *= scale;
        return new AudioClip(name, samples, Synth.SampleRate);
    }

    private void AddWrapped(ReadOnlySpan<float> sound, int start, float gain)
    {
        var at = start % _length;
        while (!sound.IsEmpty)
        {
            var run = Math.Min(sound.Length, _length - at);
            MixInto(_samples.AsSpan(at, run), sound[..run], gain);
            sound = sound[run..];
            at = 0;
        }
    }

    private void AddGrowing(ReadOnlySpan<float> sound, int start, float gain)
    {
        var end = start + sound.Length;
        if (end > _samples.Length) Array.Resize(ref _samples, Math.Max(end, _samples.Length * 2));
        _length = Math.Max(_length, end);
        MixInto(_samples.AsSpan(start, sound.Length), sound, gain);
    }

    private static void MixInto(Span<float> target, ReadOnlySpan<float> sound, float gain)
    {
        for (var i = 0; i < target.Length; i++) target[i] += sound[i] * gain;
    }
}
