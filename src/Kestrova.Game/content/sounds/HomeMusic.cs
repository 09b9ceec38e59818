/*
 * Writes the tune as note strings and has one Sequencer play them, part by part, into a single
 * looping track. The strings use name:steps, with + joining the notes of a chord, and each part
 * must fill Bars * StepsPerBar = 64 steps to stay level with the others. AudioControllerTemplate
 * runs Build on another thread while the effects are made, so it should not come to rely on state
 * they change.
 */
using Kestrova.Engine.Audio;
using Kestrova.Engine.Audio.Synthesis;

namespace Kestrova.Content.Sounds;

/// <summary>
/// The home-screen tune: calm and bright, in C major at 90 beats a minute, four bars round
/// C, A minor, F and G. A soft pad, a gentle bass, a marimba-like arpeggio and a flute-like melody
/// over a light kick and shaker.
/// </summary>
internal static class HomeMusic
{
    private const int Bars = 4;
    private const int StepsPerBar = 16;

    private const string Chords = "G3+C4+E4:16 A3+C4+E4:16 A3+C4+F4:16 G3+B3+D4:16";
    /// <summary>
    /// Each bar adds up to 16 steps, the first as 6 + 2 + 8.
    /// </summary>
    private const string Bass = "C3:6 C3:2 G2:8 A2:6 A2:2 E3:8 F2:6 F2:2 C3:8 G2:6 G2:2 D3:8";

    private const string Arpeggio =
        "C4:2 E4:2 G4:2 C5:2 G4:2 E4:2 G4:2 E4:2 " +
        "A3:2 C4:2 E4:2 A4:2 E4:2 C4:2 E4:2 C4:2 " +
        "F3:2 A3:2 C4:2 F4:2 C4:2 A3:2 C4:2 A3:2 " +
        "G3:2 B3:2 D4:2 G4:2 D4:2 B3:2 D4:2 B3:2";

    /// <summary>
    /// The closing -:2 holds no note but brings the last bar to its 16 steps.
    /// </summary>
    private const string Melody =
        "E5:2 G5:2 C6:4 B5:2 G5:2 E5:4 " +
        "A5:2 C6:2 E6:4 D6:2 C6:2 A5:4 " +
        "C6:3 A5:1 F5:4 G5:2 A5:2 C6:4 " +
        "B5:2 D6:2 G5:4 A5:2 B5:2 D5:2 -:2";

    private static readonly Instrument Pad = new(Waveform.Triangle, new Envelope(0.35, 0.4, 0.75, 0.9)) { DetuneCents = 7, LowPassHz = 1500 };
    private static readonly Instrument Sub = new(Waveform.Triangle, new Envelope(0.01, 0.4, 0.5, 0.2)) { LowPassHz = 800 };
    private static readonly Instrument Marimba = new(Waveform.Sine, Envelope.Strike(0.3, 0.003));
    private static readonly Instrument Flute = new(Waveform.Triangle, new Envelope(0.02, 0.3, 0.4, 0.25)) { LowPassHz = 3000 };
    private static readonly Instrument Shimmer = new(Waveform.Sine, Envelope.Strike(0.25, 0.003));

    public static AudioClip Build()
    {
        var sequencer = new Sequencer(90);
        // At 90 beats a minute and four steps a beat, a step lasts 1/6 second, so the loop is
        // about 10.67 seconds long.
        var track = Track.Loop(sequencer.SecondsOf(Bars * StepsPerBar));
        sequencer.Melody(track, Pad, Chords, gain: 0.14f);
        sequencer.Melody(track, Sub, Bass, gain: 0.45f);
        sequencer.Melody(track, Marimba, Arpeggio, gain: 0.16f);
        sequencer.Melody(track, Flute, Melody, gain: 0.32f);
        // Doubles the flute's line an octave higher, at 0.06 against 0.32, so it colours the
        // melody without being heard as a second tune.
        sequencer.Melody(track, Shimmer, Melody, gain: 0.06f, transpose: 12);
        sequencer.Pattern(track, Drums.Kick(), "x.......x.......", gain: 0.35f, repeats: Bars);
        sequencer.Pattern(track, Drums.Shaker(), "x.X.x.X.x.X.x.X.", gain: 0.08f, repeats: Bars);
        return track.ToClip(nameof(AudioController.clipMusicHome), 0.8f);
    }
}
