using Kestrova.Engine.Core;

namespace Kestrova.Engine.Platform;

/// <summary>A runtime with no desktop (headless runs, tests): addresses are logged, never opened.</summary>
public sealed class NullUrlOpener : IUrlOpener
{
    public static NullUrlOpener Instance { get; } = new();

    public bool Open(string url)
    {
        Log.Info($"Would open {url}");
        return false;
    }
}
