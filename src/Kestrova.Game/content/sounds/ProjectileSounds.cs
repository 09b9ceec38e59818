using Kestrova.Engine.Audio;
using Kestrova.Engine.Audio.Synthesis;

namespace Kestrova.Content.Sounds;

/// <summary>The sounds projectiles carry with them: the small cannon's shell in flight and the iron hands' laser starting.</summary>
internal static class ProjectileSounds
{
    private static readonly Lazy<AudioClip> ShellFlight = new(() =>
    {
        var track = Track.Open();
        track.Add(new Instrument(Waveform.Noise, new Envelope(0.05, 0.1, 0.8, 0.1)) { LowPassHz = 1400, HighPassHz = 300, Seed = 71 }.Render(0, 0.6), 0);
        track.Add(new Instrument(Waveform.Saw, new Envelope(0.05, 0.1, 0.6, 0.1)) { LowPassHz = 900, DetuneCents = 20 }.Render(new Sweep(70, 90, 0.6), 0.6), 0, 0.35f);
        return track.ToClip("ShellFlight", 0.5f);
    });

    private static readonly Lazy<AudioClip> LaserStartClip = new(() =>
    {
        var track = Track.Open();
        track.Add(new Instrument(Waveform.Square, new Envelope(0.01, 0.08, 0.5, 0.2)) { LowPassHz = 3000 }.Render(new Sweep(300, 1200, 0.25), 0.3), 0, 0.6f);
        track.Add(Layers.Hiss(0.2, 6000, 1500, seed: 72), 0, 0.4f);
        return track.ToClip("LaserStart", 0.7f);
    });

    /// <summary>A rushing rocket's hiss over a low buzz, made to loop.</summary>
    public static AudioClip Shell => ShellFlight.Value;

    /// <summary>A rising zap as the beam lights.</summary>
    public static AudioClip LaserStart => LaserStartClip.Value;
}
