namespace Kestrova.Engine.Platform;

/// <summary>The device's vibration: a phone's motor, a gamepad's rumble, or nothing.</summary>
public interface IVibrationService
{
    /// <summary>Prepares the service; called once before the first vibration.</summary>
    void Initialise();

    /// <param name="milliseconds">How long to vibrate.</param>
    /// <param name="amplitude">Strength from 1 (faintest) to 255 (strongest).</param>
    void Vibrate(long milliseconds, int amplitude);
}
