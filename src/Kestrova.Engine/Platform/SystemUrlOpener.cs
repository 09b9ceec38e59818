using System.Diagnostics;
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Platform;

/// <summary>
/// The desktop's browser. Only http and https addresses are opened, and the address is handed over as
/// one argument, never through a shell, so a link from a server cannot become a command.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{url}\" is not a web address; it is not opened.");
            return false;
        }
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { address.AbsoluteUri }, UseShellExecute = false };
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"{address.AbsoluteUri} could not be opened: {error.Message}");
            return false;
        }
    }
}
