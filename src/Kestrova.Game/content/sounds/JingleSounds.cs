/*
 * Renders each cue by placing notes, sweeps and noise at set seconds on an open track, then turns
 * the track into a clip named after its AudioController field. Start times and lengths are written
 * by hand, so moving one layer means moving those timed against it.
 */
using Kestrova.Engine.Audio;
using Kestrova.Engine.Audio.Synthesis;

namespace Kestrova.Content.Sounds;

/// <summary>The short tunes and cues of a match: win, lose, a death, the revival count, a level-up bonus.</summary>
internal static class JingleSounds
{
    private static readonly Instrument Brass = new(Waveform.Square, new Envelope(0.01, 0.1, 0.7, 0.1)) { LowPassHz = 3000, DetuneCents = 6 };

    /// <summary>A little fanfare climbing to a held major chord.</summary>
    public static AudioClip Win()
    {
        var bass = new Instrument(Waveform.Triangle, new Envelope(0.01, 0.2, 0.6, 0.25));
        // The run's last note starts at 0.62 and is held 0.08, ending just before the chord at
        // 0.75.
        var track = Track.Open();
        (string Note, double At, double Hold)[] line = [("G4", 0, 0.1), ("C5", 0.13, 0.1), ("E5", 0.26, 0.1), ("G5", 0.39, 0.18), ("E5", 0.62, 0.08)];
        foreach (var (note, at, hold) in line) track.Add(Brass.Render(Note.Frequency(note), hold), at, 0.8f);
        foreach (var note in new[] { "E5", "G5", "C6" }) track.Add(Brass.Render(Note.Frequency(note), 0.75), 0.75, 0.5f);
        // The bass follows the same times: C3 under the run, G2 at 0.62 with the last short note,
        // and C3 again with the chord.
        track.Add(bass.Render(Note.Frequency("C3"), 0.55), 0);
        track.Add(bass.Render(Note.Frequency("G2"), 0.1), 0.62);
        track.Add(bass.Render(Note.Frequency("C3"), 0.75), 0.75);
        track.Add(Layers.Hiss(0.8, double.PositiveInfinity, 5000, seed: 31), 0.75, 0.08f);
        return track.ToClip(nameof(AudioController.clipWin), 0.75f);
    }

    /// <summary>Three falling muted notes and a last one that sags.</summary>
    public static AudioClip Lose()
    {
        var muted = new Instrument(Waveform.Square, new Envelope(0.03, 0.1, 0.8, 0.12)) { LowPassHz = 1200 };
        var track = Track.Open();
        string[] notes = ["G4", "F#4", "F4"];
        // Notes start at 0, 0.4 and 0.8 and are held 0.3, which leaves a small gap between them.
        for (var i = 0; i < notes.Length; i++) track.Add(muted.Render(Note.Frequency(notes[i]), 0.3), i * 0.4);
        var last = Note.Frequency("E4");
        // Starts at 1.2, the next 0.4 step after three notes, so a longer array needs a later
        // start. The pitch sinks by 4 percent, from about 330 to 316 Hz, or roughly 0.7 of a
        // semitone.
        track.Add(muted.Render(new Sweep(last, last * 0.96, 0.9), 0.9), 1.2);
        return track.ToClip(nameof(AudioController.clipLose), 0.5f);
    }

    /// <summary>A falling whistle ending in a thud.</summary>
    public static AudioClip Die()
    {
        var fall = new Instrument(Waveform.Triangle, new Envelope(0.005, 0.1, 0.6, 0.15));
        var track = Track.Open();
        track.Add(fall.Render(new Sweep(620, 90, 0.5), 0.5), 0, 0.6f);
        // Lands 0.05 seconds before the whistle's sweep ends, so no silence opens between fall and
        // thud.
        track.Add(Layers.Thump(120, 45, 0.3), 0.45);
        track.Add(Layers.Hiss(0.25, 700, seed: 32), 0.45, 0.5f);
        return track.ToClip(nameof(AudioController.clipDie), 0.75f);
    }

    /// <summary>One clear beep for each second of the revival count.</summary>
    public static AudioClip CountRevival()
    {
        var track = Track.Open();
        track.Add(new Instrument(Waveform.Sine, Envelope.Strike(0.22)).Strike(880), 0);
        // Twice 880 Hz, an octave up; it is quieter and dies sooner, which brightens only the
        // start of the beep.
        track.Add(new Instrument(Waveform.Sine, Envelope.Strike(0.1)).Strike(1760), 0, 0.25f);
        track.Add(Layers.Hiss(0.004, 6000, seed: 33), 0, 0.2f);
        return track.ToClip(nameof(AudioController.clipCountRevival), 0.6f);
    }

    /// <summary>A power-up: a rising buzz that lands on a bright chord.</summary>
    public static AudioClip IncressDamageHealth()
    {
        var rise = new Instrument(Waveform.Saw, new Envelope(0.02, 0.1, 0.8, 0.15)) { LowPassHz = 2500, DetuneCents = 10 };
        var ding = new Instrument(Waveform.Triangle, Envelope.Strike(0.5, 0.003));
        var track = Track.Open();
        track.Add(rise.Render(new Sweep(220, 880, 0.45), 0.45), 0, 0.6f);
        // The chord enters as the 0.45-second rise ends, and its lowest note, A5, is the 880 Hz
        // the sweep has just reached.
        foreach (var note in new[] { "A5", "C#6", "E6" }) track.Add(ding.Strike(Note.Frequency(note)), 0.45, 0.4f);
        return track.ToClip(nameof(AudioController.clipIncressDamageHealth), 0.7f);
    }
}
