using Kestrova.Engine.Storage;

namespace Kestrova.HomeUI;

/// <summary>The player's choice of full screen, from the home settings; the next launch opens as it was left.</summary>
public static class ScreenSettings
{
    /// <summary>No saved key of the game held it, so this one is new.</summary>
    public const string FullScreenKey = "FullScreen";

    public static bool FullScreen
    {
        get => Prefs.GetInt(FullScreenKey, 0) == 1;
        set => Prefs.SetInt(FullScreenKey, value ? 1 : 0);
    }
}
