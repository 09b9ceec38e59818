namespace Kestrova.Engine.Audio.Synthesis;

/// <summary>
/// A gentle filter that falls off 6 dB an octave past its cutoff: a low pass keeps what lies below
/// it, a high pass what lies above.
/// </summary>
public struct OnePoleFilter
{
    private readonly float _coefficient;
    private readonly bool _highPass;
    private float _low;

    private OnePoleFilter(double cutoffHz, bool highPass)
    {
        _coefficient = (float)(1 - Math.Exp(-2 * Math.PI * Math.Max(cutoffHz, 0) / Synth.SampleRate));
        _highPass = highPass;
        _low = 0;
    }

    /// <summary>An infinite cutoff lets everything through.</summary>
    public static OnePoleFilter LowPass(double cutoffHz) => new(cutoffHz, highPass: false);

    /// <summary>A cutoff of zero lets everything through.</summary>
    public static OnePoleFilter HighPass(double cutoffHz) => new(cutoffHz, highPass: true);

    public float Process(float input)
    {
        _low += _coefficient * (input - _low);
        return _highPass ? input - _low : _low;
    }
}
