namespace Kestrova.Engine.Platform;

/// <summary>A device that cannot vibrate: every request is ignored.</summary>
public sealed class NullVibrationService : IVibrationService
{
    public static NullVibrationService Instance { get; } = new();

    public void Initialise() { }

    public void Vibrate(long milliseconds, int amplitude) { }
}
