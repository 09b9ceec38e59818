using Kestrova.Engine.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kestrova.Engine.MonoGame;

/// <summary>
/// Windowed or full screen. Full screen is borderless at the desktop's resolution, so switching is
/// instant and never changes the monitor's mode; the windowed size is kept for the way back.
/// </summary>
internal sealed class ScreenMode(GraphicsDeviceManager graphics, Point windowSize) : IScreenMode
{
    public bool IsFullScreen => graphics.IsFullScreen;

    public void SetFullScreen(bool fullScreen)
    {
        if (fullScreen != graphics.IsFullScreen) Toggle();
    }

    private Point _windowSize = windowSize;

    /// <summary>Sets the mode the window opens in, before the device exists.</summary>
    public void Prepare(bool fullScreen)
    {
        graphics.HardwareModeSwitch = false;
        var size = fullScreen ? DesktopSize() : _windowSize;
        graphics.PreferredBackBufferWidth = size.X;
        graphics.PreferredBackBufferHeight = size.Y;
        graphics.IsFullScreen = fullScreen;
    }

    public void Apply(bool fullScreen)
    {
        Prepare(fullScreen);
        graphics.ApplyChanges();
    }

    public void Toggle()
    {
        if (!graphics.IsFullScreen)
            _windowSize = new Point(graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
        Apply(!graphics.IsFullScreen);
    }

    /// <summary>Follows the player's resizing of the window with the back buffer.</summary>
    public void FollowWindow(Rectangle clientBounds)
    {
        if (graphics.IsFullScreen || clientBounds.Width <= 0 || clientBounds.Height <= 0) return;
        if (clientBounds.Width == graphics.PreferredBackBufferWidth && clientBounds.Height == graphics.PreferredBackBufferHeight) return;
        graphics.PreferredBackBufferWidth = clientBounds.Width;
        graphics.PreferredBackBufferHeight = clientBounds.Height;
        graphics.ApplyChanges();
    }

    private static Point DesktopSize()
    {
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return new Point(mode.Width, mode.Height);
    }
}
