using Kestrova.Engine.Platform;

namespace Kestrova.Game.Tests.homeui.rewards;

/// <summary>Notes the addresses the game asks to open, opening none.</summary>
internal sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        Opened.Add(url);
        return true;
    }
}
