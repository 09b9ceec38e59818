using System.Globalization;
using Kestrova.Engine.Core;

/// <summary>
/// The desktop's own ad network. An interstitial, rewarded or welcome ad is a full-screen break card
/// over the window (<see cref="BreakCard"/>) with a house message and a countdown; a banner is a thin
/// strip at the top of the window (<see cref="BannerStrip"/>). House ads are always at hand, so a unit
/// loads at once; a slot without a unit id fails to load, as with any network. With an
/// <see cref="AnswerPolicy"/> set (headless runs, tests, the simulator) every break is answered by the
/// policy at once, through the same events, without a card.
/// </summary>
public sealed class DesktopBreakNetwork(BreakSettings? settings = null) : IAdNetwork
{
    public const string NetworkName = "House";

    private readonly HashSet<AdSlot> _loaded = [];
    private BreakCard? _showing;
    private BannerStrip? _banner;

    public BreakSettings Settings { get; set; } = settings ?? new BreakSettings();

    /// <summary>
    /// When set, answers breaks at once instead of showing a card: <see cref="AdOutcome.NotReady"/> is a
    /// unit with no fill, and no answer (null) leaves that kind to its card.
    /// </summary>
    public Func<AdKind, AdOutcome?>? AnswerPolicy { get; set; }

    public string Name => NetworkName;

    /// <summary>Whether a break card is on the screen now.</summary>
    public bool IsShowing => _showing is { IsDestroyed: false };

    public bool IsBannerShown => _banner is { IsDestroyed: false };

    public void Load(AdSlot slot)
    {
        if (slot.UnitId.Length == 0) slot.Listener.OnAdLoadFailed(slot, "No ad unit id is set.");
        else if (AnswerPolicy?.Invoke(slot.Kind) == AdOutcome.NotReady) slot.Listener.OnAdLoadFailed(slot, "No fill.");
        else
        {
            _loaded.Add(slot);
            slot.Listener.OnAdLoaded(slot);
        }
    }

    public bool IsReady(AdSlot slot) => !IsShowing && _loaded.Contains(slot);

    public void Show(AdSlot slot)
    {
        if (!IsReady(slot))
        {
            slot.Listener.OnAdDisplayFailed(slot, IsShowing ? "Another ad is on the screen." : "No ad is loaded.");
            return;
        }
        _loaded.Remove(slot);
        if (AnswerPolicy?.Invoke(slot.Kind) is { } answer)
        {
            Answer(slot, answer);
            return;
        }
        if (GameRuntime.Current is not { } runtime)
        {
            slot.Listener.OnAdDisplayFailed(slot, "No game is running.");
            return;
        }
        _showing = BreakCard.Open(runtime, slot.Kind, Settings, outcome =>
        {
            _showing = null;
            Ended(slot, outcome);
        });
        slot.Listener.OnAdDisplayed(slot);
    }

    public void ShowBanner(AdSlot slot)
    {
        if (IsBannerShown || AnswerPolicy?.Invoke(AdKind.Banner) is not null || GameRuntime.Current is not { } runtime) return;
        _banner = BannerStrip.Open(runtime, Settings.BannerMessage);
        slot.Listener.OnAdDisplayed(slot);
        slot.Listener.OnAdRevenuePaid(slot, Info(slot));
    }

    public void HideBanner()
    {
        if (_banner is { IsDestroyed: false } banner) banner.Runtime.Destroy(banner.GameObject);
        _banner = null;
    }

    private void Answer(AdSlot slot, AdOutcome outcome)
    {
        if (outcome == AdOutcome.NotReady)
        {
            slot.Listener.OnAdDisplayFailed(slot, "No fill.");
            return;
        }
        slot.Listener.OnAdDisplayed(slot);
        Ended(slot, outcome);
    }

    private static void Ended(AdSlot slot, AdOutcome outcome)
    {
        if (outcome == AdOutcome.Earned && slot.Kind == AdKind.Rewarded) slot.Listener.OnAdRewarded(slot);
        slot.Listener.OnAdRevenuePaid(slot, Info(slot));
        slot.Listener.OnAdHidden(slot);
    }

    // A house ad earns nothing.
    private static AdInfo Info(AdSlot slot) => new(NetworkName, slot.UnitId, slot.Kind.ToString().ToUpperInvariant(), "", Country(), 0d);

    private static string Country()
    {
        try
        {
            return RegionInfo.CurrentRegion.TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
