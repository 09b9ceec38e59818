using Kestrova.Engine.Core;
using Kestrova.Engine.Input;

namespace Kestrova.Engine.UI;

/// <summary>
/// A panel's focus: put it on the object of a screen or pop-up, and every control below it (up to a
/// scope further down) is the panel's. While the panel is on top of the <see cref="FocusStack"/> it
/// holds one focus: arrows, a direction pad or a stick move it to the nearest control that way (left
/// and right keep to the row, and with nothing at all that way go on along the reading order), Tab
/// steps round in reading order, Enter
/// or A presses the focused control, Esc or B lets the focused control go back first (a drop-down
/// closes) and otherwise raises <see cref="Back"/>. The focus is drawn by its <see cref="Frame"/>.
/// Showing the panel's object opens the scope on top of the stack, hiding it closes it; the panel
/// keeps its focus while another is open over it.
/// </summary>
public sealed class FocusScope : Component
{
    private readonly List<Selectable> _controls = [];
    private float _openFor;

    /// <summary>
    /// Whether the panel holds the pointer too while it is on top: controls outside it cannot be
    /// pointed at and the world takes no press (a pop-up). A screen's own panel under its pop-ups is
    /// not modal.
    /// </summary>
    public bool Modal { get; set; } = true;

    /// <summary>
    /// Real seconds the panel ignores the keys after it opens: a pop-up over a fight, where Enter is
    /// also a skill key, must not be pressed unseen. 0 by default.
    /// </summary>
    public float KeyDelay { get; set; }

    /// <summary>Where the focus starts when the panel opens; by default the first control in reading order.</summary>
    public Selectable? DefaultFocus { get; set; }

    public Selectable? Focused { get; private set; }

    /// <summary>Whether the focus came last from a press of the pointer rather than from the keys.</summary>
    public bool FocusedByPointer { get; private set; }

    /// <summary>How the focus is drawn: the panel's <see cref="FocusFrame"/>, added when the scope is made.</summary>
    public FocusFrame? Frame { get; private set; }

    /// <summary>Whether the panel holds the keys now.</summary>
    public bool IsTop => IsActiveAndEnabled && Runtime.Focus.Top == this;

    /// <summary>Esc or B reached the panel: it should go back (close, or leave the screen).</summary>
    public event Action? Back;

    /// <summary>The focus moved to another control, or to none.</summary>
    public event Action<Selectable?>? FocusChanged;

    /// <summary>Page Down or Up, or a pad's right or left shoulder: +1 or -1. A scroll view in the panel pages.</summary>
    public event Action<int>? Paged;

    /// <summary>Gives the focus to a control of this panel (or takes it away, with null).</summary>
    public void Focus(Selectable? control) => Focus(control, byPointer: false);

    /// <summary>What one frame of navigation does to the panel. The panel on top is given it each frame.</summary>
    public void Navigate(NavigationInput input)
    {
        EnsureFocus();
        if (input.Cancel)
        {
            if (Focused?.OnCancel() != true) Back?.Invoke();
            return;
        }
        if (input.Submit)
        {
            Focused?.OnSubmit();
            return;
        }
        if (input.Move is { } direction && Focused?.OnMove(direction, input.MoveFromPad) != true) MoveFocus(direction);
        if (input.Tab != 0) StepInReadingOrder(input.Tab);
        if (input.Page != 0) Paged?.Invoke(input.Page);
    }

    /// <summary>The controls the focus can go to now, in reading order.</summary>
    public IReadOnlyList<Selectable> FocusableControls()
    {
        _controls.Clear();
        GameObject.GetComponentsInChildren(_controls);
        _controls.RemoveAll(c => !c.CanFocus || c.Scope != this);
        FocusNavigator.SortInReadingOrder(_controls);
        return _controls;
    }

    internal void Focus(Selectable? control, bool byPointer)
    {
        if (byPointer && IsActiveAndEnabled) Runtime.Focus.Push(this);
        FocusedByPointer = byPointer;
        if (control == Focused) return;
        var previous = Focused;
        Focused = control;
        previous?.OnFocusChanged(false);
        control?.OnFocusChanged(true);
        Frame?.Restart();
        FocusChanged?.Invoke(control);
    }

    protected override void OnCreate() => Frame = GetComponent<FocusFrame>() ?? AddFrame();

    protected override void OnEnable()
    {
        _openFor = 0f;
        Runtime.Focus.Push(this);
    }

    protected override void OnDisable() => Runtime.Focus.Remove(this);

    protected override void OnUpdate()
    {
        _openFor += Time.UnscaledDeltaTime;
        if (!IsTop || _openFor <= KeyDelay) return;
        Navigate(Runtime.Focus.ReadFor(this, Runtime.Input, Time));
    }

    private FocusFrame AddFrame()
    {
        var frame = new FocusFrame();
        GameObject.AddComponent(frame);
        return frame;
    }

    /// <summary>The focused control went away or cannot be focused: the default control or the first one takes over.</summary>
    private void EnsureFocus()
    {
        if (Focused is { CanFocus: true } focused && focused.Scope == this) return;
        var controls = FocusableControls();
        var next = DefaultFocus is { CanFocus: true } preferred && preferred.Scope == this ? preferred
            : controls.Count > 0 ? controls[0] : null;
        Focus(next);
    }

    private void MoveFocus(NavigationDirection direction)
    {
        if (Focused is null) return;
        var controls = FocusableControls();
        var next = FocusNavigator.Nearest(Focused, direction, controls);
        // With nothing that way, left and right go on along the reading order: a row's end to the next row.
        if (next is null && direction.IsHorizontal()) next = NextInReadingOrder(controls, Focused, direction == NavigationDirection.Right ? 1 : -1);
        if (next is not null) Focus(next);
    }

    private void StepInReadingOrder(int step)
    {
        var controls = FocusableControls();
        if (controls.Count == 0) return;
        var index = Focused is null ? -1 : IndexOf(controls, Focused);
        Focus(controls[((index + step) % controls.Count + controls.Count) % controls.Count]);
    }

    private static Selectable? NextInReadingOrder(IReadOnlyList<Selectable> controls, Selectable from, int step)
    {
        for (var i = IndexOf(controls, from) + step; i >= 0 && i < controls.Count; i += step)
            if (FocusNavigator.CanReach(from, controls[i])) return controls[i];
        return null;
    }

    private static int IndexOf(IReadOnlyList<Selectable> controls, Selectable control)
    {
        for (var i = 0; i < controls.Count; i++)
            if (controls[i] == control) return i;
        return -1;
    }
}
