namespace Kestrova.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    /// <summary>A square whose edges are rounded off, warmer than a hard square.</summary>
    Square,
    Saw,
    /// <summary>White noise; the frequency is ignored.</summary>
    Noise,
}
