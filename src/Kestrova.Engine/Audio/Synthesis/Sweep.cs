namespace Kestrova.Engine.Audio.Synthesis;

/// <summary>
/// A pitch that glides from one frequency to another over some seconds, evenly in musical steps,
/// then holds. A plain frequency converts to a pitch that never moves.
/// </summary>
public readonly record struct Sweep(double From, double To, double Seconds)
{
    public static implicit operator Sweep(double frequency) => new(frequency, frequency, 0);

    public double FrequencyAt(double time)
    {
        if (Seconds <= 0 || time >= Seconds || From <= 0 || To <= 0) return To;
        return From * Math.Pow(To / From, Math.Max(time, 0) / Seconds);
    }
}
