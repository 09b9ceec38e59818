namespace Kestrova.Engine.Platform;

/// <summary>Whether the game fills the screen or sits in a window, as the settings switch it.</summary>
public interface IScreenMode
{
    bool IsFullScreen { get; }

    void SetFullScreen(bool fullScreen);
}
