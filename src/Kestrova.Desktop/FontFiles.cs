/*
 * Reads the regular and bold fonts from resources embedded in this assembly and hands their bytes
 * to UIFonts. A name that matches no resource throws, which Launcher reports as a window that
 * could not open.
 */
using Kestrova.Engine.MonoGame.Rendering;

namespace Kestrova.Desktop;

/// <summary>The shipped DejaVu fonts, built into the executable.</summary>
internal static class FontFiles
{
    public static UIFonts Load() => new(Read("fonts/DejaVuSans.ttf"), Read("fonts/DejaVuSans-Bold.ttf"));

    private static byte[] Read(string name)
    {
        using var stream = typeof(FontFiles).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The font {name} is missing from the build.");
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
