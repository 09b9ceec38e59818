using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.MonoGame.Platform;

/// <summary>
/// The window's size, place and border set on SDL's window straight away. Set through MonoGame
/// instead, a borderless window over the desktop waited, on an X server with no window manager,
/// until the next key press, and the game laid itself out for a window that was not there yet.
/// </summary>
internal static class SdlWindow
{
    private const string Library = "SDL2";

    static SdlWindow() => NativeLibrary.SetDllImportResolver(typeof(SdlWindow).Assembly, Resolve);

    [DllImport(Library, EntryPoint = "SDL_SetWindowSize")]
    private static extern void SetSize(IntPtr window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    private static extern void SetPosition(IntPtr window, int x, int y);

    [DllImport(Library, EntryPoint = "SDL_SetWindowBordered")]
    private static extern void SetBordered(IntPtr window, int bordered);

    /// <summary>Gives the window this border, size and place; false when SDL could not be reached.</summary>
    public static bool Set(IntPtr window, bool bordered, Point size, Point place)
    {
        if (window == IntPtr.Zero) return false;
        try
        {
            SetBordered(window, bordered ? 1 : 0);
            SetSize(window, size.X, size.Y);
            SetPosition(window, place.X, place.Y);
            return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // MonoGame loads SDL under its versioned name; this finds the same library.
    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Library) return IntPtr.Zero;
        foreach (var candidate in (string[])["libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll", "libSDL2.so"])
            if (NativeLibrary.TryLoad(candidate, assembly, path, out var handle)) return handle;
        return IntPtr.Zero;
    }
}
