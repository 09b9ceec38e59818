using Kestrova.Engine.Core;
using Kestrova.Engine.MonoGame.Platform;
using Kestrova.Engine.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kestrova.Engine.MonoGame;

/// <summary>
/// Windowed or full screen, with the back buffer (so the layout and the view) the size of the
/// window. Full screen is a borderless window over the whole desktop that the game places and sizes
/// itself, so it happens with or without a window manager (one asked for full screen never comes on
/// an X server without one) and never changes the monitor's mode. The windowed size and place are
/// kept for the way back.
/// </summary>
internal sealed class ScreenMode(GraphicsDeviceManager graphics, GameWindow window, Point windowSize) : IScreenMode
{
    private Point _windowSize = windowSize;
    private Point? _windowPlace;

    public bool IsFullScreen { get; private set; }

    public void SetFullScreen(bool fullScreen)
    {
        if (fullScreen != IsFullScreen) Toggle();
    }

    /// <summary>Sets the back buffer for the mode the window opens in, before the device exists.</summary>
    public void Prepare(bool fullScreen)
    {
        graphics.HardwareModeSwitch = false;
        graphics.IsFullScreen = false;
        IsFullScreen = fullScreen;
        var size = fullScreen ? DesktopSize() : _windowSize;
        graphics.PreferredBackBufferWidth = size.X;
        graphics.PreferredBackBufferHeight = size.Y;
    }

    /// <summary>Gives the window the border, size and place of its mode, once it exists.</summary>
    public void Place()
    {
        var size = new Point(graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
        var place = IsFullScreen ? Point.Zero : _windowPlace ?? window.Position;
        if (SdlWindow.Set(window.Handle, bordered: !IsFullScreen, size, place)) return;
        window.IsBorderless = IsFullScreen;
        window.Position = place;
    }

    public void Toggle()
    {
        if (!IsFullScreen)
        {
            _windowSize = new Point(graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
            _windowPlace = window.Position;
        }
        Prepare(!IsFullScreen);
        graphics.ApplyChanges();
        Place();
        var size = IsFullScreen ? DesktopSize() : _windowSize;
        Log.Info(IsFullScreen ? $"Full screen at {size.X}x{size.Y}." : $"In a window of {size.X}x{size.Y}.");
    }

    /// <summary>Follows the player's resizing of the window with the back buffer.</summary>
    public void FollowWindow(Rectangle clientBounds)
    {
        if (IsFullScreen || clientBounds.Width <= 0 || clientBounds.Height <= 0) return;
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
