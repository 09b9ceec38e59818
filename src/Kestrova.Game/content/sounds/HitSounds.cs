/*
 * Synthesises two small arrays of clips, each clip a falling low blow with a short burst of noise
 * on top, both starting at time 0. The variant number matches the clip's place in its array and
 * ends its name.
 */
using Kestrova.Engine.Audio;
using Kestrova.Engine.Audio.Synthesis;

namespace Kestrova.Content.Sounds;

/// <summary>Blows on bodies: punches, and weapons landing on a fighter.</summary>
internal static class HitSounds
{
    public static AudioClip[] Punches() =>
    [
        Punch(0, 150, 50, 0.14, 900),
        Punch(1, 125, 45, 0.16, 700),
        Punch(2, 180, 55, 0.12, 1200),
    ];

    public static AudioClip[] WeaponOnBody() =>
    [
        Hit(0, Layers.Thump(110, 45, 0.2), Layers.Hiss(0.08, 600, seed: 61), 0.6f),
        Hit(1, Layers.Thump(150, 60, 0.15), Layers.Hiss(0.03, 4000, 800, seed: 62), 0.5f),
        Hit(2, new Instrument(Waveform.Triangle, Envelope.Strike(0.22, 0.001)).Strike(new Sweep(90, 40, 0.08)), Layers.Hiss(0.12, 400, seed: 63), 0.7f),
    ];

    /// <summary>
    /// A lower smackHz gives a duller slap.
    /// </summary>
    private static AudioClip Punch(int variant, double fromHz, double toHz, double decay, double smackHz)
    {
        var track = Track.Open();
        track.Add(Layers.Thump(fromHz, toHz, decay), 0);
        // Seeds 51, 52 and 53 for variants 0 to 2 give each punch its own noise.
        track.Add(Layers.Hiss(0.04, smackHz, seed: 51 + (uint)variant), 0, 0.5f);
        return track.ToClip(nameof(AudioController.arrClipPunch) + variant, 0.8f);
    }

    private static AudioClip Hit(int variant, float[] body, float[] slap, float slapGain)
    {
        var track = Track.Open();
        track.Add(body, 0);
        track.Add(slap, 0, slapGain);
        // Variant 2 is named arrClipWeaponVsBody2.
        return track.ToClip(nameof(AudioController.arrClipWeaponVsBody) + variant, 0.8f);
    }
}
