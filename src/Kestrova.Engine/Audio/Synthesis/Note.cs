namespace Kestrova.Engine.Audio.Synthesis;

/// <summary>Equal-tempered pitches by name: "A4" is 440 Hz, "C#5" and "Bb3" are sharp and flat.</summary>
public static class Note
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G from C

    public static double Frequency(string name) => Frequency(Midi(name));

    public static double Frequency(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>The MIDI number of a name: "C4" is 60, "A4" is 69.</summary>
    public static int Midi(string name)
    {
        var letter = name.Length > 0 ? char.ToUpperInvariant(name[0]) : ' ';
        if (letter is < 'A' or > 'G') throw Invalid(name);
        var semitone = LetterSemitones[letter - 'A'];
        var rest = name.AsSpan(1);
        if (rest.Length > 0 && rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        if (!int.TryParse(rest, out var octave)) throw Invalid(name);
        return (octave + 1) * 12 + semitone;
    }

    private static FormatException Invalid(string name) =>
        new($"\"{name}\" is not a note: write a letter A to G, an optional # or b, and an octave, as in \"C#5\".");
}
