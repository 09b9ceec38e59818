namespace Kestrova.Engine.Audio.Synthesis;

/// <summary>
/// How a note sounds: a waveform, optionally doubled by a second one slightly sharp for a fuller
/// tone, filtered, and shaped by an envelope.
/// </summary>
public sealed record Instrument(Waveform Wave, Envelope Envelope)
{
    /// <summary>When not zero, a second oscillator this many cents sharp is mixed in (a chorused tone).</summary>
    public double DetuneCents { get; init; }

    public double LowPassHz { get; init; } = double.PositiveInfinity;
    public double HighPassHz { get; init; }

    /// <summary>Picks the noise; two instruments with different seeds never hiss alike.</summary>
    public uint Seed { get; init; } = 1;

    /// <summary>A note held for <paramref name="hold"/> seconds, with its release after it.</summary>
    public float[] Render(Sweep pitch, double hold)
    {
        var envelope = Envelope;
        var samples = new float[Math.Max(1, Synth.SampleCount(envelope.Length(hold)))];
        var main = new Oscillator(Wave, Seed);
        var doubled = new Oscillator(Wave, Seed * 2654435761u + 1); // its own noise, not a copy of the first
        var detune = Math.Pow(2, DetuneCents / 1200);
        var lowPass = OnePoleFilter.LowPass(LowPassHz);
        var highPass = OnePoleFilter.HighPass(HighPassHz);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = Synth.SecondsAt(i);
            var frequency = pitch.FrequencyAt(time);
            var value = main.Next(frequency);
            if (DetuneCents != 0) value = 0.5f * (value + doubled.Next(frequency * detune));
            value = highPass.Process(lowPass.Process(value));
            samples[i] = value * (float)envelope.LevelAt(time, hold);
        }
        return samples;
    }

    /// <summary>A struck note that rings for the envelope's attack and decay.</summary>
    public float[] Strike(Sweep pitch) => Render(pitch, Envelope.StrikeLength);
}
