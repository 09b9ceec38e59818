using Kestrova.Engine.Core;

/// <summary>
/// The desktop's own ad network: a rewarded ad is a full-screen break card over the window
/// (<see cref="BreakCard"/>) with a house message and a countdown; watched to its end it earns, closed
/// early it earns nothing. A house ad is always at hand, so loading is immediate. With an
/// <see cref="AnswerPolicy"/> set (headless runs, tests, the simulator) every request is answered by
/// the policy at once, through the same calls, without a card.
/// </summary>
public sealed class DesktopBreakNetwork(BreakSettings? settings = null) : IAdNetwork
{
    private readonly HashSet<AdKind> _loaded = [];
    private BreakCard? _showing;

    public BreakSettings Settings { get; set; } = settings ?? new BreakSettings();

    /// <summary>When set, answers every request at once instead of showing a card.</summary>
    public Func<AdKind, AdOutcome>? AnswerPolicy { get; set; }

    /// <summary>Whether a break card is on the screen now.</summary>
    public bool IsShowing => _showing is { IsDestroyed: false };

    public void Load(AdKind kind) => _loaded.Add(kind);

    public bool IsReady(AdKind kind) => !IsShowing && (AnswerPolicy is not null || _loaded.Contains(kind));

    public void ShowRewarded(Action<AdOutcome> completed)
    {
        if (AnswerPolicy is { } policy)
        {
            completed(policy(AdKind.Rewarded));
            return;
        }
        if (!IsReady(AdKind.Rewarded) || GameRuntime.Current is not { } runtime)
        {
            completed(AdOutcome.NotReady);
            return;
        }
        _loaded.Remove(AdKind.Rewarded);
        _showing = BreakCard.Open(runtime, Settings, outcome =>
        {
            _showing = null;
            Load(AdKind.Rewarded);
            completed(outcome);
        });
    }
}
