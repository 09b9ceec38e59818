namespace Kestrova.Engine.Audio.Synthesis;

/// <summary>
/// The loudness of a note over time: it rises over <see cref="Attack"/> seconds, falls over
/// <see cref="Decay"/> seconds to the <see cref="Sustain"/> level (0 to 1) while held, and fades to
/// silence over <see cref="Release"/> seconds once let go. Falls are curved, as struck things die away.
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>A struck sound: a quick rise, then a fall to silence over <paramref name="decay"/> seconds.</summary>
    public static Envelope Strike(double decay, double attack = 0.002) => new(attack, decay, 0, 0);

    /// <summary>How long a struck sound rings before it is silent.</summary>
    public double StrikeLength => Attack + Decay;

    /// <summary>Seconds from the start to silence for a note held <paramref name="hold"/> seconds.</summary>
    public double Length(double hold) => hold + Release;

    public double LevelAt(double time, double hold)
    {
        if (time < 0) return 0;
        if (time < hold) return HeldLevel(time);
        var released = time - hold;
        if (released >= Release) return 0;
        var left = 1 - released / Release;
        return HeldLevel(hold) * left * left;
    }

    private double HeldLevel(double time)
    {
        if (time < Attack) return time / Attack;
        var decayed = time - Attack;
        if (decayed >= Decay) return Sustain;
        var left = 1 - decayed / Decay;
        return Sustain + (1 - Sustain) * left * left;
    }
}
