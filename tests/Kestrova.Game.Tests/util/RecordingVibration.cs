using Kestrova.Engine.Platform;

namespace Kestrova.Game.Tests.util;

/// <summary>A vibration service that remembers what it was asked.</summary>
internal sealed class RecordingVibration : IVibrationService
{
    public int Initialisations { get; private set; }
    public List<(long Milliseconds, int Amplitude)> Requests { get; } = [];

    public void Initialise() => Initialisations++;

    public void Vibrate(long milliseconds, int amplitude) => Requests.Add((milliseconds, amplitude));
}
