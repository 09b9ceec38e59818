namespace Kestrova.Engine.Audio.Synthesis;

/// <summary>
/// One running waveform, starting at zero. The phase is kept in cycles, so a changing frequency
/// glides instead of jumping.
/// </summary>
public struct Oscillator(Waveform wave, uint seed = 1)
{
    private double _phase;
    private uint _noise = seed == 0 ? 1u : seed;

    /// <summary>The next sample, from -1 to 1, then one sample's worth of phase at this frequency.</summary>
    public float Next(double frequency)
    {
        var step = frequency / Synth.SampleRate;
        var value = wave switch
        {
            Waveform.Sine => Wavetable.Sine.At(_phase),
            Waveform.Triangle => (float)(1 - 4 * Math.Abs(Wrap(_phase + 0.25) - 0.5)),
            Waveform.Square => Wavetable.SoftSquare.At(_phase),
            Waveform.Saw => (float)Saw(Wrap(_phase + 0.5), step),
            Waveform.Noise => NextNoise(),
            _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, null),
        };
        _phase = Wrap(_phase + step);
        return value;
    }

    private static double Wrap(double phase) => phase - Math.Floor(phase);

    // A rising ramp whose drop is smoothed over one sample (PolyBLEP), which keeps high notes from aliasing.
    private static double Saw(double phase, double step)
    {
        var value = 2 * phase - 1;
        if (step <= 0) return value;
        if (phase < step)
        {
            var t = phase / step;
            return value - (t + t - t * t - 1);
        }
        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return value - (t * t + t + t + 1);
        }
        return value;
    }

    // xorshift32: fast, and the same seed gives the same noise on every run.
    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (float)(_noise / (double)uint.MaxValue * 2 - 1);
    }
}
