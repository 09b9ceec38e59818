namespace Kestrova.Game.Tests.sdk.services;

/// <summary>
/// An ad network whose answers a test chooses: units listed in <see cref="Failing"/> fail to load,
/// and a shown ad stays on the screen until the test ends it with <see cref="Close"/>.
/// </summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    private readonly HashSet<AdSlot> _loaded = [];

    public HashSet<string> Failing { get; } = [];
    public List<(string Unit, float At)> Loads { get; } = [];

    /// <summary>The next ad shown fails to display.</summary>
    public bool FailNextShow { get; set; }
    public AdSlot? OnScreen { get; private set; }

    public string Name => "Scripted";

    public void Load(AdSlot slot)
    {
        Loads.Add((slot.UnitId, Kestrova.Engine.Core.GameRuntime.Current?.Time.Time ?? 0f));
        if (Failing.Contains(slot.UnitId))
        {
            slot.Listener.OnAdLoadFailed(slot, "No fill.");
            return;
        }
        _loaded.Add(slot);
        slot.Listener.OnAdLoaded(slot);
    }

    public bool IsReady(AdSlot slot) => OnScreen is null && _loaded.Contains(slot);

    public void Show(AdSlot slot)
    {
        if (!IsReady(slot) || FailNextShow)
        {
            FailNextShow = false;
            slot.Listener.OnAdDisplayFailed(slot, "Not loaded.");
            return;
        }
        _loaded.Remove(slot);
        OnScreen = slot;
        slot.Listener.OnAdDisplayed(slot);
    }

    /// <summary>The ad on the screen leaves it, watched to its end or not.</summary>
    public void Close(bool watched, double revenue = 0)
    {
        var slot = OnScreen ?? throw new InvalidOperationException("No ad is on the screen.");
        OnScreen = null;
        if (watched && slot.Kind == AdKind.Rewarded) slot.Listener.OnAdRewarded(slot);
        slot.Listener.OnAdRevenuePaid(slot, new AdInfo("Scripted", slot.UnitId, slot.Kind.ToString().ToUpperInvariant(), "", "DE", revenue));
        slot.Listener.OnAdHidden(slot);
    }

    /// <summary>Forgets every loaded ad, as a network that lost its fill.</summary>
    public void DropLoaded() => _loaded.Clear();

    public List<string> LoadsOf(string unitPrefix) => Loads.Where(l => l.Unit.StartsWith(unitPrefix, StringComparison.Ordinal)).Select(l => l.Unit).ToList();

    public void ShowBanner(AdSlot slot) { }

    public void HideBanner() { }
}
