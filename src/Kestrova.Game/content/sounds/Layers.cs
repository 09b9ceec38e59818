using Kestrova.Engine.Audio.Synthesis;

namespace Kestrova.Content.Sounds;

/// <summary>Building blocks that several sounds share.</summary>
internal static class Layers
{
    /// <summary>A burst of filtered noise: a crack, a hiss or a rustle, by its filters.</summary>
    public static float[] Hiss(double decay, double lowPassHz, double highPassHz = 0, uint seed = 1, double attack = 0.001) =>
        new Instrument(Waveform.Noise, Envelope.Strike(decay, attack)) { LowPassHz = lowPassHz, HighPassHz = highPassHz, Seed = seed }
            .Strike(0);

    /// <summary>A blow: a sine whose pitch drops fast, then dies away.</summary>
    public static float[] Thump(double fromHz, double toHz, double decay) =>
        new Instrument(Waveform.Sine, Envelope.Strike(decay, 0.001)).Strike(new Sweep(fromHz, toHz, decay * 0.35));

    /// <summary>Struck metal: partials at inharmonic ratios, the higher ones dying sooner.</summary>
    public static float[] Clang(double fundamentalHz, double decay)
    {
        var track = Track.Open();
        ReadOnlySpan<(double Ratio, float Gain)> partials = [(1.0, 1f), (2.76, 0.6f), (5.40, 0.35f), (8.93, 0.2f)];
        foreach (var (ratio, gain) in partials)
        {
            var ring = new Instrument(Waveform.Sine, Envelope.Strike(decay / Math.Sqrt(ratio), 0.001));
            track.Add(ring.Strike(fundamentalHz * ratio), 0, gain);
        }
        return track.Samples.ToArray();
    }

    /// <summary>Several layers sounding together, each with its own gain.</summary>
    public static float[] Mix(params ReadOnlySpan<(float[] Sound, float Gain)> layers)
    {
        var track = Track.Open();
        foreach (var (sound, gain) in layers) track.Add(sound, 0, gain);
        return track.Samples.ToArray();
    }
}
