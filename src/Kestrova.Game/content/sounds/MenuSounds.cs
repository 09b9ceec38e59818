/*
 * Synthesises the menu clips, each from instruments struck or held at set times on an open track.
 * Notes that start before the last has faded overlap and ring together, which is how the arpeggios
 * and chimes blend. The two button clicks share Tick and differ only in name, pitch and decay.
 * Names come from nameof, so they follow the AudioController fields if those are renamed.
 */
using Kestrova.Engine.Audio;
using Kestrova.Engine.Audio.Synthesis;

namespace Kestrova.Content.Sounds;

/// <summary>Sounds of the menus: buttons, pop-ups, the wheel, coins and rewards.</summary>
internal static class MenuSounds
{
    public static AudioClip Click() => Tick(nameof(AudioController.clipSoundClick), 1500, 1000, 0.05);

    /// <summary>The click's lower, falling twin, for leaving a screen.</summary>
    public static AudioClip ClickExit() => Tick(nameof(AudioController.clipSoundClickExit), 900, 550, 0.07);

    /// <summary>A rising bloop.</summary>
    public static AudioClip ShowPopup()
    {
        var track = Track.Open();
        track.Add(new Instrument(Waveform.Triangle, Envelope.Strike(0.16, 0.004)).Strike(new Sweep(420, 840, 0.09)), 0);
        // Runs an octave above the first layer over the same 0.09 seconds, but enters 0.02 later
        // and softer.
        track.Add(new Instrument(Waveform.Sine, Envelope.Strike(0.14, 0.004)).Strike(new Sweep(840, 1680, 0.09)), 0.02, 0.3f);
        return track.ToClip(nameof(AudioController.clipSoundShowPopup), 0.65f);
    }

    /// <summary>The ratchet of a spinning wheel, its ticks spreading out as it slows to rest.</summary>
    public static AudioClip LuckyWheel()
    {
        // Rendered once and added again for each click of the ratchet, so only time and gain vary.
        var tick = Layers.Mix(
            (new Instrument(Waveform.Sine, Envelope.Strike(0.025, 0.001)).Strike(1800), 1f),
            (Layers.Hiss(0.008, double.PositiveInfinity, 3000, seed: 21), 0.4f));
        var track = Track.Open();
        var (time, gap, count) = (0.0, 0.05, 0);
        // The gap grows by 7 percent a tick, from 0.05 until it reaches 0.35. That gives 29 ticks,
        // the last at about 4.0 seconds. The growth factor must stay above 1, or the loop would
        // not end.
        while (gap < 0.35)
        {
            // Even ticks play at full gain and odd ones at 0.8, giving the ratchet a light
            // two-beat sway.
            track.Add(tick, time, count++ % 2 == 0 ? 1f : 0.8f);
            time += gap;
            gap *= 1.07;
        }
        return track.ToClip(nameof(AudioController.clipSoundLuckyWheel), 0.6f);
    }

    /// <summary>Two quick bright notes, the second ringing on.</summary>
    public static AudioClip AddCoin()
    {
        var coin = new Instrument(Waveform.Square, new Envelope(0.002, 0.35, 0, 0.02)) { LowPassHz = 5000 };
        var track = Track.Open();
        track.Add(coin.Render(Note.Frequency("B5"), 0.07), 0);
        // Starts exactly when the 0.07-second hold of B5 ends; change both numbers together.
        track.Add(coin.Strike(Note.Frequency("E6")), 0.07);
        return track.ToClip(nameof(AudioController.clipSoundAddCoin), 0.6f);
    }

    /// <summary>A till's crisp rattle, then a bright chime.</summary>
    public static AudioClip BuySkin()
    {
        var chime = new Instrument(Waveform.Triangle, Envelope.Strike(0.5, 0.003));
        var track = Track.Open();
        track.Add(Layers.Hiss(0.06, 9000, 2500, seed: 22), 0, 0.5f);
        // The three notes of an E major chord enter 0.04 apart, the first while the 0.06 rattle
        // still sounds.
        track.Add(chime.Strike(Note.Frequency("E6")), 0.05);
        track.Add(chime.Strike(Note.Frequency("G#6")), 0.09);
        track.Add(chime.Strike(Note.Frequency("B6")), 0.13);
        return track.ToClip(nameof(AudioController.clipBuySkin), 0.65f);
    }

    /// <summary>A rising major arpeggio with a little sparkle an octave up.</summary>
    public static AudioClip Upgrade()
    {
        var body = new Instrument(Waveform.Triangle, Envelope.Strike(0.35, 0.003));
        var sparkle = new Instrument(Waveform.Sine, Envelope.Strike(0.2, 0.003));
        var track = Track.Open();
        string[] notes = ["C5", "E5", "G5", "C6"];
        for (var i = 0; i < notes.Length; i++)
        {
            var frequency = Note.Frequency(notes[i]);
            // Notes start at 0, 0.07, 0.14 and 0.21, far closer than the body's 0.35 decay, so
            // they pile up into a chord.
            track.Add(body.Strike(frequency), i * 0.07);
            // Doubling the frequency lifts the sparkle an octave, for C5 from about 523 to 1047
            // Hz.
            track.Add(sparkle.Strike(frequency * 2), i * 0.07, 0.3f);
        }
        return track.ToClip(nameof(AudioController.clipUpgrade), 0.7f);
    }

    /// <summary>A shimmering run up a major chord over a soft low note, for a reward shown.</summary>
    public static AudioClip GetWeapon()
    {
        var bell = new Instrument(Waveform.Triangle, Envelope.Strike(0.6, 0.003)) { DetuneCents = 9 };
        var track = Track.Open();
        string[] notes = ["G5", "B5", "D6", "G6", "B6"];
        for (var i = 0; i < notes.Length; i++) track.Add(bell.Strike(Note.Frequency(notes[i])), i * 0.06);
        // Held for 0.4 seconds, so it still sounds when the last bell starts at 0.24.
        track.Add(new Instrument(Waveform.Sine, new Envelope(0.01, 0.3, 0.5, 0.4)).Render(Note.Frequency("G4"), 0.4), 0, 0.5f);
        track.Add(new Instrument(Waveform.Noise, new Envelope(0.2, 0.6, 0, 0)) { HighPassHz = 6000, Seed = 23 }.Strike(0), 0.05, 0.15f);
        return track.ToClip(nameof(AudioController.clipSoundGetWeapon), 0.7f);
    }

    /// <summary>
    /// Lays a falling sine under a short triangle at twice the starting pitch. Both scale with
    /// decay: for Click, 0.05 gives a 0.03-second glide and a 3000 Hz overtone with a decay of
    /// 0.02.
    /// </summary>
    private static AudioClip Tick(string name, double fromHz, double toHz, double decay)
    {
        var track = Track.Open();
        track.Add(new Instrument(Waveform.Sine, Envelope.Strike(decay, 0.001)).Strike(new Sweep(fromHz, toHz, decay * 0.6)), 0);
        track.Add(new Instrument(Waveform.Triangle, Envelope.Strike(decay * 0.4, 0.001)).Strike(fromHz * 2), 0, 0.25f);
        return track.ToClip(name, 0.6f);
    }
}
