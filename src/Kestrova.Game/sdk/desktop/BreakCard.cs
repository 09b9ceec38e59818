using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;

/// <summary>
/// A break on the screen: a card over everything with the house message, a countdown and a close
/// button. Game time stops while it shows and comes back as it was. A rewarded break closed before the
/// countdown ends earns nothing; once it has ended, collecting or closing earns. Any other break can be
/// closed at any time and closes itself when its countdown ends, so none lasts longer than its setting.
/// Esc or a pad's B closes it, Enter or a pad's A collects once it can. It takes the keys from every
/// screen beneath it, in the frame it closes too.
/// </summary>
public sealed class BreakCard : Component
{
    public UIText? txtCountdown;
    public UIImage? imgProgress;
    public Button? btnClose;
    public Button? btnCollect;

    private AdKind _kind;
    private float _seconds;
    private Action<AdOutcome>? _completed;
    private float _remaining;
    private float _timeScaleBefore = 1f;
    private FocusScope? _scope;

    private static (GameRuntime? Runtime, int Frame) _keysTakenUntil;

    /// <summary>Whether a break card is open in this runtime, or closed during this frame.</summary>
    public static bool HoldsKeys(GameRuntime runtime) =>
        _keysTakenUntil.Runtime == runtime && _keysTakenUntil.Frame >= runtime.Time.FrameCount;

    /// <summary>Seconds left before the reward can be collected.</summary>
    public float Remaining => _remaining;

    public bool CanCollect => _kind == AdKind.Rewarded && _remaining <= 0f;

    public AdKind Kind => _kind;

    public static BreakCard Open(GameRuntime runtime, AdKind kind, BreakSettings settings, Action<AdOutcome> completed)
    {
        var card = BreakCardLayout.Build(runtime, settings.MessageOf(kind), kind == AdKind.Rewarded);
        // The card holds the keys and the pointer over every panel; it reads its two keys itself,
        // since Enter must collect and never close early.
        var scope = new FocusScope { KeyDelay = float.PositiveInfinity };
        card.GameObject.AddComponent(scope);
        if (scope.Frame is not null) scope.Frame.Enabled = false;
        card._scope = scope;
        card._kind = kind;
        card._seconds = Math.Max(0f, settings.SecondsOf(kind));
        card._completed = completed;
        card._remaining = card._seconds;
        card._timeScaleBefore = runtime.Time.TimeScale;
        runtime.Time.TimeScale = 0f;
        card.Refresh();
        _keysTakenUntil = (runtime, int.MaxValue);
        return card;
    }

    /// <summary>The close button: earns only when the countdown has ended.</summary>
    public void OnClickClose() => Finish(_remaining <= 0f ? AdOutcome.Earned : AdOutcome.ClosedEarly);

    public void OnClickCollect()
    {
        if (CanCollect) Finish(AdOutcome.Earned);
    }

    protected override void OnUpdate()
    {
        if (_completed is null) return;
        // A scene loaded under the card may set its own time scale: the game stays stopped until the card goes.
        Time.TimeScale = 0f;
        _remaining = Math.Max(0f, _remaining - Time.UnscaledDeltaTime);
        if (_kind != AdKind.Rewarded && _remaining <= 0f)
        {
            Finish(AdOutcome.Earned);
            return;
        }
        Refresh();
        var input = Runtime.Input;
        if (UIKeys.BackPressed(input)) btnClose?.Click();
        else if (UIKeys.ConfirmPressed(input)) btnCollect?.Click();
    }

    // A panel that opens while the card shows (the win panel that asked for it, say) stays under it.
    protected override void OnLateUpdate()
    {
        if (_completed is not null && _scope is { IsTop: false } scope) Runtime.Focus.Push(scope);
    }

    protected override void OnDestroy()
    {
        // A break torn down with its runtime still answers, so no caller waits for ever.
        if (_completed is not null) Finish(AdOutcome.ClosedEarly);
    }

    private void Refresh()
    {
        if (txtCountdown is not null) txtCountdown.Text = CountdownText();
        if (imgProgress is not null)
            imgProgress.FillAmount = _seconds > 0f ? 1f - _remaining / _seconds : 1f;
        btnCollect?.GameObject.SetActive(CanCollect);
    }

    private string CountdownText()
    {
        if (CanCollect) return BreakCardLayout.Upper("Reward ready");
        var seconds = (int)MathF.Ceiling(_remaining);
        var what = BreakCardLayout.Upper(_kind == AdKind.Rewarded ? "Reward in" : "Closes in");
        return string.Create(CultureInfo.InvariantCulture, $"{what} {seconds}");
    }

    private void Finish(AdOutcome outcome)
    {
        if (_completed is not { } completed) return;
        _completed = null;
        _keysTakenUntil = (Runtime, Time.FrameCount);
        Time.TimeScale = _timeScaleBefore;
        if (!GameObject.IsDestroyed) Runtime.Destroy(GameObject);
        completed(outcome);
    }
}
