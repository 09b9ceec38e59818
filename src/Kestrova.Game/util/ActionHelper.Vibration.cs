using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;

public static partial class ActionHelper
{
    /// <summary>
    /// Asks the device to vibrate for <paramref name="milliseconds"/> at <paramref name="amplitude"/>
    /// (1 to 255), unless the player switched vibration off.
    /// </summary>
    public static void SetVibration(long milliseconds, int amplitude)
    {
        if (!VariableSystem.Vibrate) return;
        GameRuntime.Current?.Vibration.Vibrate(milliseconds, amplitude);
    }
}
