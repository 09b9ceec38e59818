namespace Kestrova.Engine.Audio.Synthesis;

/// <summary>
/// Places notes and drum hits on a grid of steps at a tempo.
/// A melody is written as notes and rests with their lengths in steps: "C5:2 E5 -:2 G4+C5+E5:4", where
/// "-" is a rest, "+" joins the notes of a chord and a missing length is one step.
/// A drum pattern has one character a step: "x" a hit, "X" an accented hit, anything else silence.
/// </summary>
public sealed class Sequencer(double beatsPerMinute, int stepsPerBeat = 4)
{
    private const float AccentGain = 1.5f;

    public double StepSeconds { get; } = 60.0 / beatsPerMinute / stepsPerBeat;

    public double SecondsOf(int steps) => steps * StepSeconds;

    /// <summary>
    /// Plays a melody from <paramref name="startStep"/>, moved by <paramref name="transpose"/> semitones;
    /// returns the step after its last note.
    /// </summary>
    public int Melody(Track track, Instrument instrument, string melody, int startStep = 0, float gain = 1f, int transpose = 0)
    {
        // Tunes repeat their notes: each distinct one is rendered once.
        var rendered = new Dictionary<(int Midi, int Steps), float[]>();
        var step = startStep;
        foreach (var token in melody.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (pitches, steps) = ParseToken(token);
            foreach (var pitch in pitches)
            {
                var key = (Note.Midi(pitch) + transpose, steps);
                if (!rendered.TryGetValue(key, out var note))
                    rendered[key] = note = instrument.Render(Note.Frequency(key.Item1), SecondsOf(steps));
                track.Add(note, SecondsOf(step), gain);
            }
            step += steps;
        }
        return step;
    }

    /// <summary>Plays <paramref name="hit"/> on the pattern's hits, <paramref name="repeats"/> times over.</summary>
    public void Pattern(Track track, float[] hit, string pattern, int startStep = 0, float gain = 1f, int repeats = 1)
    {
        for (var round = 0; round < repeats; round++)
            for (var i = 0; i < pattern.Length; i++)
            {
                if (pattern[i] is not ('x' or 'X')) continue;
                var step = startStep + round * pattern.Length + i;
                track.Add(hit, SecondsOf(step), pattern[i] == 'X' ? gain * AccentGain : gain);
            }
    }

    private static (string[] Pitches, int Steps) ParseToken(string token)
    {
        var parts = token.Split(':');
        var steps = 1;
        if (parts.Length > 2 || (parts.Length == 2 && (!int.TryParse(parts[1], out steps) || steps < 1)))
            throw new FormatException($"\"{token}\" is not a note: write NOTE or NOTE:STEPS, with a whole number of steps from 1.");
        var pitches = parts[0] == "-" ? [] : parts[0].Split('+');
        return (pitches, steps);
    }
}
