using Kestrova.Engine.Audio;
using Kestrova.Engine.Audio.Synthesis;

namespace Kestrova.Content.Sounds;

/// <summary>Shots, blasts, the laser sword, the iron hand, and the swishes and clashes of held weapons.</summary>
internal static class WeaponSounds
{
    /// <summary>A heavy shot: a crack over a low boom.</summary>
    public static AudioClip Gun() => Clip(nameof(AudioController.clipSoundGun), 0.8f,
        (Layers.Hiss(0.15, 5000, seed: 41, attack: 0.0005), 1f),
        (Layers.Thump(200, 50, 0.16), 0.8f),
        (Layers.Hiss(0.02, double.PositiveInfinity, 3000, seed: 42), 0.5f));

    /// <summary>A lighter, snappier shot.</summary>
    public static AudioClip LightGun() => Clip(nameof(AudioController.clipGun), 0.75f,
        (Layers.Hiss(0.08, 7000, 600, seed: 43, attack: 0.0005), 1f),
        (Layers.Thump(300, 90, 0.07), 0.6f),
        (new Instrument(Waveform.Square, Envelope.Strike(0.04, 0.001)).Strike(new Sweep(1200, 400, 0.03)), 0.2f));

    /// <summary>A bullet striking a fighter: a short dull thwack.</summary>
    public static AudioClip BulletHit() => Clip(nameof(AudioController.clipSoundGun2), 0.75f,
        (Layers.Hiss(0.07, 1800, seed: 44), 1f),
        (Layers.Thump(160, 70, 0.1), 0.9f));

    /// <summary>An energy blast sweeping down into a rumble.</summary>
    public static AudioClip ArmCannon() => Clip(nameof(AudioController.clipSoundArmCannon), 0.8f,
        (new Instrument(Waveform.Saw, Envelope.Strike(0.35, 0.003)) { LowPassHz = 2500, DetuneCents = 15 }.Strike(new Sweep(900, 110, 0.3)), 0.7f),
        (Layers.Hiss(0.3, 1200, seed: 45), 0.6f),
        (Layers.Thump(110, 40, 0.3), 0.8f));

    /// <summary>A humming blade that rises as it cuts, with the rush of its swing.</summary>
    public static AudioClip LaserSword() => Clip(nameof(AudioController.clipSoundLaserSword), 0.75f,
        (new Instrument(Waveform.Saw, new Envelope(0.04, 0.1, 0.7, 0.15)) { LowPassHz = 1600, DetuneCents = 12 }.Render(new Sweep(95, 190, 0.3), 0.25), 1f),
        (new Instrument(Waveform.Noise, new Envelope(0.06, 0.2, 0, 0)) { LowPassHz = 7000, HighPassHz = 2500, Seed = 46 }.Strike(0), 0.5f));

    /// <summary>A metal fist landing: a clang over a blow.</summary>
    public static AudioClip Ironhand() => Clip(nameof(AudioController.clipSoundIronhand), 0.8f,
        (Layers.Clang(180, 0.5), 0.6f),
        (Layers.Thump(140, 45, 0.22), 1f),
        (Layers.Hiss(0.05, 2500, seed: 47), 0.4f));

    /// <summary>Two swishes of a swung weapon, low and high, and a clash of blades.</summary>
    public static AudioClip[] Swings() =>
    [
        Clip(nameof(AudioController.arrClipWeapon) + "0", 0.7f, (Swish(2200, 300, 0.07, 0.14, 48), 1f)),
        Clip(nameof(AudioController.arrClipWeapon) + "1", 0.7f, (Swish(5000, 1200, 0.05, 0.1, 49), 1f)),
        Clip(nameof(AudioController.arrClipWeapon) + "2", 0.75f,
            (Layers.Clang(620, 0.35), 1f),
            (Layers.Hiss(0.04, double.PositiveInfinity, 3000, seed: 50), 0.5f)),
    ];

    private static float[] Swish(double lowPassHz, double highPassHz, double rise, double fall, uint seed) =>
        new Instrument(Waveform.Noise, new Envelope(rise, fall, 0, 0)) { LowPassHz = lowPassHz, HighPassHz = highPassHz, Seed = seed }.Strike(0);

    private static AudioClip Clip(string name, float peak, params ReadOnlySpan<(float[] Sound, float Gain)> layers)
    {
        var track = Track.Open();
        foreach (var (sound, gain) in layers) track.Add(sound, 0, gain);
        return track.ToClip(name, peak);
    }
}
