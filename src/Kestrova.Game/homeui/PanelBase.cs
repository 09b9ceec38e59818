using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

/// <summary>
/// The base of every screen and pop-up. <see cref="Show"/> and <see cref="Hide"/> switch the panel's
/// own object, the popup pair its <see cref="thisPanelPopup"/>; a derived panel overrides them to
/// refresh what it shows or stop what it runs. A panel that takes input carries a
/// <see cref="FocusScope"/>: one focus moves over its buttons in reading order with the arrows or a
/// pad, Enter or A presses the focused one (at first <see cref="btnConfirm"/>), Esc or B presses
/// <see cref="btnBack"/>, and the panel opened last holds the keys and the pointer until it closes.
/// It ignores the keys for its first <see cref="KeyDelay"/> real seconds.
/// </summary>
public class PanelBase : Component
{
    /// <summary>
    /// Real seconds a panel ignores the keys after it opens: Enter is also the second player's skill
    /// key, and a press meant for the fight must not press a button unseen.
    /// </summary>
    public const float KeyDelay = 0.6f;

    public GameObject? thisPanelPopup;

    /// <summary>The button the focus starts on, which Enter presses first.</summary>
    public Button? btnConfirm;

    /// <summary>The button Esc presses; null when Esc does nothing here.</summary>
    public Button? btnBack;

    private static (GameRuntime? Runtime, int Frame) _backTaken;

    /// <summary>Whether a panel holds this runtime's keys: one is open, or one went back during this frame.</summary>
    public static bool HoldsKeys(GameRuntime runtime) =>
        runtime.Focus.Top is not null || (_backTaken.Runtime == runtime && _backTaken.Frame == runtime.Time.FrameCount);

    /// <summary>The panel's focus, or null for a panel that only shows something.</summary>
    public FocusScope? Scope { get; private set; }

    /// <summary>Whether the panel takes the keys and the pointer while it is open.</summary>
    protected virtual bool TakesInput => true;

    public virtual void ShowPanelPopup() => thisPanelPopup?.SetActive(true);

    public virtual void HidePanelPopup() => thisPanelPopup?.SetActive(false);

    public virtual void Show() => GameObject.SetActive(true);

    public virtual void Hide() => GameObject.SetActive(false);

    /// <summary>Runs <paramref name="callback"/> once after this many game seconds, unless the panel is hidden first.</summary>
    public void DelayAction(Action callback, float timeDelay) => StartRoutine(ActionHelper.StartAction(callback, timeDelay, false));

    protected override void OnCreate()
    {
        if (!TakesInput) return;
        Scope = GetComponent<FocusScope>();
        if (Scope is null)
        {
            Scope = new FocusScope { KeyDelay = KeyDelay };
            GameObject.AddComponent(Scope);
        }
        Scope.Back += GoBack;
    }

    protected override void OnEnable()
    {
        if (Scope is not null) Scope.DefaultFocus = btnConfirm;
    }

    private void GoBack()
    {
        if (btnBack is null) return;
        _backTaken = (Runtime, Time.FrameCount);
        btnBack.Click();
    }
}
