using Kestrova.Engine.Audio;
using Kestrova.Engine.Audio.Synthesis;

namespace Kestrova.Content.Sounds;

/// <summary>
/// The match tune: driving, in A minor at 126 beats a minute, eight bars round A minor, F, C, G,
/// A minor, F, G and E, whose E major leads back into the top of the loop. Four-on-the-floor drums,
/// a pumping octave bass, a dark pad and a square-wave lead.
/// </summary>
internal static class GameplayMusic
{
    private const int Bars = 8;
    private const int StepsPerBar = 16;

    private const string Chords =
        "A3+C4+E4:16 A3+C4+F4:16 G3+C4+E4:16 G3+B3+D4:16 A3+C4+E4:16 A3+C4+F4:16 G3+B3+D4:16 G#3+B3+E4:16";

    private const string Lead =
        "A4:2 C5:2 E5:2 A5:2 G5:2 E5:2 C5:2 E5:2 " +
        "F5:3 E5:1 C5:2 A4:2 C5:2 F5:2 E5:4 " +
        "G5:2 E5:2 C5:2 G4:2 C5:2 E5:2 G5:4 " +
        "B4:2 D5:2 G5:2 D5:2 B4:2 D5:2 G5:2 A5:2 " +
        "A5:4 G5:2 E5:2 A5:4 C6:4 " +
        "C6:2 A5:2 F5:2 A5:2 C6:4 A5:4 " +
        "B5:2 G5:2 D5:2 G5:2 B5:2 D6:2 B5:2 G5:2 " +
        "G#5:4 E5:2 B4:2 G#4:2 B4:2 E5:4";

    private static readonly string[] BassRoots = ["A2", "F2", "C3", "G2", "A2", "F2", "G2", "E2"];

    private static readonly Instrument Bass = new(Waveform.Saw, new Envelope(0.004, 0.1, 0.55, 0.04)) { DetuneCents = 6, LowPassHz = 700 };
    private static readonly Instrument Pad = new(Waveform.Saw, new Envelope(0.08, 0.3, 0.6, 0.3)) { DetuneCents = 10, LowPassHz = 1100 };
    private static readonly Instrument Square = new(Waveform.Square, new Envelope(0.008, 0.12, 0.55, 0.08)) { LowPassHz = 3200 };

    public static AudioClip Build()
    {
        var sequencer = new Sequencer(126);
        var track = Track.Loop(sequencer.SecondsOf(Bars * StepsPerBar));
        sequencer.Melody(track, Pad, Chords, gain: 0.07f);
        sequencer.Melody(track, Bass, PumpingBass(), gain: 0.35f);
        sequencer.Melody(track, Square, Lead, gain: 0.25f);
        sequencer.Pattern(track, Drums.Kick(), "x...x...x...x...", gain: 0.6f, repeats: Bars);
        sequencer.Pattern(track, Drums.Snare(), "....x.......x...", gain: 0.35f, repeats: Bars - 1);
        sequencer.Pattern(track, Drums.Snare(), "....x.......x.x.", startStep: (Bars - 1) * StepsPerBar, gain: 0.35f);
        sequencer.Pattern(track, Drums.Hat(), "x.X.x.X.x.X.x.X.", gain: 0.1f, repeats: Bars);
        return track.ToClip(nameof(AudioController.clipMusicGameplay), 0.8f);
    }

    // Eighth notes jumping between each bar's root and the octave above.
    private static string PumpingBass() =>
        string.Join(' ', BassRoots.Select(root =>
        {
            var octaveUp = root[..^1] + (root[^1] - '0' + 1);
            return string.Concat(Enumerable.Repeat($"{root}:2 {octaveUp}:2 ", 4));
        }));
}
