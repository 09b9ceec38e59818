namespace Kestrova.Engine.Audio.Synthesis;

/// <summary>One cycle of a waveform, sampled finely and read back with interpolation: far cheaper than computing it each sample.</summary>
internal sealed class Wavetable
{
    private const int Size = 4096;

    // How sharply the soft square turns over: square enough to sound hollow, round enough not to buzz.
    private const double SquareSharpness = 5;

    private readonly float[] _cycle = new float[Size + 1];

    private Wavetable(Func<double, double> shape)
    {
        for (var i = 0; i <= Size; i++) _cycle[i] = (float)shape((double)i / Size);
    }

    public static Wavetable Sine { get; } = new(phase => Math.Sin(2 * Math.PI * phase));

    public static Wavetable SoftSquare { get; } =
        new(phase => Math.Tanh(SquareSharpness * Math.Sin(2 * Math.PI * phase)) / Math.Tanh(SquareSharpness));

    /// <param name="phase">From 0 (inclusive) to 1 (exclusive).</param>
    public float At(double phase)
    {
        var position = phase * Size;
        var index = (int)position;
        var fraction = (float)(position - index);
        return _cycle[index] + (_cycle[index + 1] - _cycle[index]) * fraction;
    }
}
