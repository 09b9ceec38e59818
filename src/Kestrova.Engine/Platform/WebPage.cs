using System.ComponentModel;
using System.Diagnostics;
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Platform;

/// <summary>
/// Opens a web address in the user's browser. Only absolute http and https addresses are opened, and
/// the address is handed to the desktop's opener as one argument, never through a shell.
/// </summary>
public static class WebPage
{
    /// <summary>What opens a checked address; tests replace it.</summary>
    public static Action<Uri> Opener { get; set; } = OpenWithDesktop;

    /// <summary>Opens <paramref name="address"/>; false, with a console line, when it is not a web address.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"\"{address}\" is not a web address; nothing was opened.");
            return false;
        }
        Opener(uri);
        return true;
    }

    private static void OpenWithDesktop(Uri uri)
    {
        try
        {
            var start = OperatingSystem.IsWindows()
                ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { uri.AbsoluteUri }, UseShellExecute = false };
            using var _ = Process.Start(start);
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The browser could not be opened for {uri.GetLeftPart(UriPartial.Path)}: {error.Message}");
        }
    }
}
