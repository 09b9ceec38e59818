using System.Text.Json;
using Kestrova.Dev;
using Kestrova.Engine.Platform;
using Kestrova.Game.Tests.fixtures;

namespace Kestrova.Game.Tests.homeui.rewards;

/// <summary>
/// A reward panel's development scene as the window shows it, its rewarded breaks answered at once
/// (watched unless told otherwise) and its logs in an event log of its own.
/// </summary>
internal sealed class RewardStage : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kestrova-rewards-" + Guid.NewGuid().ToString("N"));
    private readonly List<IDisposable> _clocks = [];

    public RewardStage(string panel)
    {
        Screen = new Screen(RewardScenes.Prefix + panel);
        Breaks = AdOutcome.Earned;
        EventLog.Current = new EventLog(_folder);
        // The panel ignores the keys for its first moments, as it does for a player.
        Seconds(PanelBase.KeyDelay + 0.1f);
    }

    public Screen Screen { get; }

    /// <summary>How every rewarded break ends from now on.</summary>
    public AdOutcome Breaks
    {
        set => ((DesktopBreakNetwork)IAdNetwork.Current).AnswerPolicy = _ => value;
    }

    public T Panel<T>(string name) where T : class => Screen.Find<T>("Rewards/" + name);

    public void Seconds(float seconds) => Screen.Idle((int)MathF.Ceiling(seconds / Screen.FrameSeconds));

    /// <summary>Moves the local clock to <paramref name="now"/> for the rest of the test.</summary>
    public void At(DateTime now) => _clocks.Add(Clock.Fix(now));

    /// <summary>The resource logs sent so far: where (as the log lower-cases it), and the amount.</summary>
    public List<(string Where, int Amount)> Resources() =>
        [.. Bodies("CSResourceLog").Select(body => (body.GetProperty("itemType").GetString()!, body.GetProperty("amount").GetInt32()))];

    /// <summary>The placements of the rewarded breaks logged as watched.</summary>
    public List<string> RewardedShown() =>
        [.. Bodies("CSAdLog").Select(body => body.GetProperty("adWhere").GetString()!)];

    public void Dispose()
    {
        for (var i = _clocks.Count - 1; i >= 0; i--) _clocks[i].Dispose();
        Screen.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private IEnumerable<JsonElement> Bodies(string message)
    {
        var path = EventLog.Current!.Path;
        if (!File.Exists(path)) return [];
        return File.ReadAllLines(path)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(e => e.GetProperty("to").GetString() == "server" && e.GetProperty("event").GetString() == message)
            .Select(e => e.GetProperty("body").Clone());
    }
}
