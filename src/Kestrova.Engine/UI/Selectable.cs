using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// The base of every control a player points at or moves the focus to: button, toggle, slider,
/// drop-down, text field. It follows the pointer when it is the topmost control under it
/// (<see cref="UIPointer"/>), belongs to the panel of the nearest <see cref="FocusScope"/> above it,
/// and tints every graphic on its object and below by its state.
/// It needs a <see cref="RectLayout"/> on its object and a layout of its canvas to be found.
/// </summary>
public abstract class Selectable : Component
{
    private readonly List<UIGraphic> _pictures = [];
    private bool _interactable = true;
    private bool _created;

    /// <summary>The control's own picture, its background: by default the first graphic on its object.</summary>
    public UIGraphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(235, 235, 235);
    public Color PressedColor { get; set; } = new(196, 196, 196);
    public Color DisabledColor { get; set; } = new(160, 160, 160, 128);

    /// <summary>
    /// Whether the control reacts. One that does not still takes the pointer off what lies under it,
    /// and the focus passes over it.
    /// </summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value)
            {
                CancelPress();
                State = UIButtonState.Disabled;
            }
            else if (State == UIButtonState.Disabled) State = UIButtonState.Normal;
            ApplyTint();
        }
    }

    public UIButtonState State { get; private set; }

    /// <summary>Whether the pointer went down on the control and has not let go (nor been taken by a drag).</summary>
    protected bool IsPressed { get; private set; }

    /// <summary>The panel the control belongs to: the nearest focus scope on its object or above.</summary>
    public FocusScope? Scope => GameObject.GetComponentInParent<FocusScope>();

    /// <summary>Whether the control holds its panel's focus (drawn while that panel holds the keys).</summary>
    public bool IsFocused => Scope is { } scope && scope.Focused == this;

    /// <summary>Whether the focus may come to the control: shown, interactable and laid out.</summary>
    public bool CanFocus => IsActiveAndEnabled && _interactable && Layout is { LayoutOrder: > 0 };

    /// <summary>The control's rectangle on the screen at the last layout (pixels, y up).</summary>
    public UIRect ScreenRect => Layout?.ScreenRect ?? default;

    /// <summary>The screen area a clip above the control limits it to at the last layout; null when none does.</summary>
    public UIRect? Clip => Layout?.Clip;

    /// <summary>Whether the control's middle was inside its clip at the last layout: not scrolled out of view.</summary>
    public bool IsInView => Clip is not { } clip || clip.Contains(ScreenRect.Center);

    /// <summary>Whether a screen point (pixels, y up) lies on the control's visible part at the last layout.</summary>
    public bool Contains(Vector2 screenPoint) => Layout is { } layout && layout.ScreenContains(screenPoint);

    /// <summary>Gives the control its panel's focus.</summary>
    public void Focus() => Scope?.Focus(this);

    private RectLayout? Layout => GetComponent<RectLayout>();

    /// <summary>Enter or a pad's A while the control has the focus.</summary>
    protected internal virtual void OnSubmit() { }

    /// <summary>A direction while the control has the focus; true when the control used it (a slider's left and right).</summary>
    protected internal virtual bool OnMove(NavigationDirection direction, bool fromPad) => false;

    /// <summary>Esc or a pad's B while the control has the focus; true when the control used it (a drop-down closing).</summary>
    protected internal virtual bool OnCancel() => false;

    /// <summary>The focus came to the control (true) or left it (false).</summary>
    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The pointer went down on the control; it has taken the focus.</summary>
    protected virtual void OnPointerDown(Vector2 screenPoint) { }

    /// <summary>Each later frame while the pointer stays down after a press on the control.</summary>
    protected virtual void OnPointerDrag(Vector2 screenPoint) { }

    /// <summary>The pointer let go after a press on the control; <paramref name="over"/> when it let go on it (a click).</summary>
    protected virtual void OnPointerUp(Vector2 screenPoint, bool over) { }

    /// <summary>The focus frame to draw round the control: its panel's, while it has the focus and the panel holds the keys.</summary>
    internal FocusFrame? ShownFocusFrame() =>
        Scope is { IsTop: true, Frame: { Enabled: true } frame } scope && scope.Focused == this && CanFocus ? frame : null;

    protected override void OnCreate()
    {
        _created = true;
        TargetGraphic ??= GetComponent<UIGraphic>();
        ApplyTint();
    }

    protected override void OnEnable() => UIPointer.Register(Runtime, this);

    protected override void OnDisable()
    {
        UIPointer.Unregister(Runtime, this);
        CancelPress();
        State = _interactable ? UIButtonState.Normal : UIButtonState.Disabled;
        ApplyTint();
    }

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        var point = input.Current.Mouse.Position;
        var over = UIPointer.TopmostAt(Runtime, point) == this;
        if (_interactable) FollowPointer(input, point, over);
        State = !_interactable ? UIButtonState.Disabled
            : IsPressed ? UIButtonState.Pressed
            : over || ShownFocusFrame() is not null ? UIButtonState.Highlighted
            : UIButtonState.Normal;
        ApplyTint();
    }

    private void FollowPointer(InputTracker input, Vector2 point, bool over)
    {
        // A drag the pointer began here was taken over (a list scrolling under the finger): no click.
        if (IsPressed && UIPointer.IsCapturedByOther(Runtime, this)) CancelPress();
        if (over && input.WasMousePressed(MouseButtons.Left) && !UIPointer.IsCapturedByOther(Runtime, this))
        {
            IsPressed = true;
            Scope?.Focus(this, byPointer: true);
            OnPointerDown(point);
        }
        else if (IsPressed && input.IsMouseDown(MouseButtons.Left)) OnPointerDrag(point);
        if (IsPressed && !input.IsMouseDown(MouseButtons.Left))
        {
            IsPressed = false;
            UIPointer.Release(Runtime, this);
            OnPointerUp(point, over);
        }
    }

    private void CancelPress()
    {
        if (!IsPressed) return;
        IsPressed = false;
        UIPointer.Release(Runtime, this);
    }

    private void ApplyTint()
    {
        if (!_created || IsDestroyed) return;
        var tint = State switch
        {
            UIButtonState.Highlighted => HighlightedColor,
            UIButtonState.Pressed => PressedColor,
            UIButtonState.Disabled => DisabledColor,
            _ => NormalColor,
        };
        _pictures.Clear();
        GameObject.GetComponentsInChildren(_pictures, includeInactive: true);
        foreach (var picture in _pictures) picture.Tint = tint;
    }
}
