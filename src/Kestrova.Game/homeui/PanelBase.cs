using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;

/// <summary>
/// The base of every screen and pop-up. <see cref="Show"/> and <see cref="Hide"/> switch the panel's
/// own object, the popup pair its <see cref="thisPanelPopup"/>; a derived panel overrides them to
/// refresh what it shows or stop what it runs. The panel shown last and still open takes the
/// keys: Enter or a pad's A presses its <see cref="btnConfirm"/>, Esc or a pad's B its
/// <see cref="btnBack"/>, each as a click would (so what cannot be clicked cannot be keyed), and
/// neither for the first <see cref="KeyDelay"/> real seconds it is open.
/// </summary>
public class PanelBase : Component
{
    /// <summary>
    /// Real seconds a panel ignores the keys after it opens: Enter is also the second player's skill
    /// key, and a press meant for the fight must not press a button unseen.
    /// </summary>
    public const float KeyDelay = 0.6f;

    private static readonly ConditionalWeakTable<GameRuntime, List<PanelBase>> Open = new();

    public GameObject? thisPanelPopup;

    /// <summary>The button Enter presses; null when Enter does nothing here.</summary>
    public Button? btnConfirm;

    /// <summary>The button Esc presses; null when Esc does nothing here.</summary>
    public Button? btnBack;

    private float _openFor;
    private static (GameRuntime? Runtime, int Frame) _keyTaken;

    /// <summary>The open panel that takes the keys in this runtime, if any.</summary>
    public static PanelBase? Topmost(GameRuntime runtime)
    {
        if (!Open.TryGetValue(runtime, out var open)) return null;
        for (var i = open.Count - 1; i >= 0; i--)
            if (open[i].IsActiveAndEnabled) return open[i];
        return null;
    }

    /// <summary>Whether a panel holds this runtime's keys: one is open, or one took a key during this frame.</summary>
    public static bool HoldsKeys(GameRuntime runtime) =>
        Topmost(runtime) is not null || (_keyTaken.Runtime == runtime && _keyTaken.Frame == runtime.Time.FrameCount);

    public virtual void ShowPanelPopup() => thisPanelPopup?.SetActive(true);

    public virtual void HidePanelPopup() => thisPanelPopup?.SetActive(false);

    public virtual void Show() => GameObject.SetActive(true);

    public virtual void Hide() => GameObject.SetActive(false);

    /// <summary>Runs <paramref name="callback"/> once after this many game seconds, unless the panel is hidden first.</summary>
    public void DelayAction(Action callback, float timeDelay) => StartRoutine(ActionHelper.StartAction(callback, timeDelay, false));

    /// <summary>Each frame while the panel is open, before the keys are read.</summary>
    protected virtual void OnPanelUpdate() { }

    protected sealed override void OnEnable()
    {
        _openFor = 0f;
        var open = Open.GetValue(Runtime, static _ => []);
        open.Remove(this);
        open.Add(this);
    }

    protected sealed override void OnDisable()
    {
        if (Open.TryGetValue(Runtime, out var open)) open.Remove(this);
    }

    protected sealed override void OnUpdate()
    {
        OnPanelUpdate();
        _openFor += Time.UnscaledDeltaTime;
        if (_openFor <= KeyDelay || Topmost(Runtime) != this || BreakCard.HoldsKeys(Runtime)) return;
        var input = Runtime.Input;
        var key = UIKeys.BackPressed(input) ? btnBack : UIKeys.ConfirmPressed(input) ? btnConfirm : null;
        if (key is null) return;
        _keyTaken = (Runtime, Time.FrameCount);
        key.Click();
    }
}
