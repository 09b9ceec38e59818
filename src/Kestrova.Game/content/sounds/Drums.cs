using Kestrova.Engine.Audio.Synthesis;

namespace Kestrova.Content.Sounds;

/// <summary>The drum kit of the music.</summary>
internal static class Drums
{
    public static float[] Kick() => Layers.Mix(
        (Layers.Thump(150, 45, 0.3), 1f),
        (Layers.Hiss(0.006, 3000, seed: 11), 0.25f));

    public static float[] Snare() => Layers.Mix(
        (new Instrument(Waveform.Triangle, Envelope.Strike(0.08)).Strike(new Sweep(240, 180, 0.03)), 0.5f),
        (Layers.Hiss(0.14, 9000, 1200, seed: 12), 0.8f));

    public static float[] Hat() => Layers.Hiss(0.035, double.PositiveInfinity, 7000, seed: 13);

    /// <summary>A soft shaker: noise that swells for a moment instead of cracking.</summary>
    public static float[] Shaker() =>
        new Instrument(Waveform.Noise, new Envelope(0.012, 0.05, 0, 0)) { LowPassHz = 11000, HighPassHz = 5000, Seed = 14 }.Strike(0);
}
