namespace Kestrova.Engine.Audio.Synthesis;

/// <summary>The rate every synthesised sound is made at, and the step from seconds to samples.</summary>
public static class Synth
{
    public const int SampleRate = 44100;

    public static int SampleCount(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double SecondsAt(int sample) => sample / (double)SampleRate;
}
