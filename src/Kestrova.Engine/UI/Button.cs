using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// A clickable rectangle of a screen canvas: pressing the left mouse button on it and letting go over
/// it clicks it, when it is the topmost button under the pointer. Its pictures (every graphic on its
/// object and below) are tinted by its state.
/// It needs a <see cref="RectLayout"/> on its object and a layout of its canvas to be found.
/// </summary>
public sealed class Button : Component
{
    private readonly List<UIGraphic> _pictures = [];
    private bool _pressed;
    private bool _interactable = true;
    private bool _created;

    /// <summary>The button's own picture, its background: by default the first graphic on its object.</summary>
    public UIGraphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(235, 235, 235);
    public Color PressedColor { get; set; } = new(196, 196, 196);
    public Color DisabledColor { get; set; } = new(160, 160, 160, 128);

    /// <summary>Whether the button reacts. A button that does not still takes the pointer off what lies under it.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value)
            {
                _pressed = false;
                State = UIButtonState.Disabled;
            }
            else if (State == UIButtonState.Disabled) State = UIButtonState.Normal;
            ApplyTint();
        }
    }

    public UIButtonState State { get; private set; }

    /// <summary>Raised by a click of the pointer, or by <see cref="Click"/>.</summary>
    public event Action? Clicked;

    /// <summary>Clicks the button as the pointer would (keys and pads confirm through this): only when it is shown and interactable.</summary>
    public void Click()
    {
        if (!IsActiveAndEnabled || !_interactable) return;
        Clicked?.Invoke();
    }

    /// <summary>Whether a screen point (pixels, y up) lies in the button's rectangle at the last layout.</summary>
    public bool Contains(Vector2 screenPoint)
    {
        if (GetComponent<RectLayout>() is not { LayoutOrder: > 0 } layout) return false;
        var scale = Transform.LossyScale;
        var min = Transform.Position + layout.Rect.Min * scale;
        var max = min + layout.Rect.Size * scale;
        return screenPoint.X >= Math.Min(min.X, max.X) && screenPoint.X < Math.Max(min.X, max.X)
            && screenPoint.Y >= Math.Min(min.Y, max.Y) && screenPoint.Y < Math.Max(min.Y, max.Y);
    }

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
        _pressed = false;
        State = _interactable ? UIButtonState.Normal : UIButtonState.Disabled;
        ApplyTint();
    }

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        var over = UIPointer.TopmostAt(Runtime, input.Current.Mouse.Position) == this;
        if (_interactable)
        {
            if (over && input.WasMousePressed(MouseButtons.Left)) _pressed = true;
            if (input.WasMouseReleased(MouseButtons.Left))
            {
                var clicked = _pressed && over;
                _pressed = false;
                if (clicked) Clicked?.Invoke();
            }
        }
        State = !_interactable ? UIButtonState.Disabled : _pressed ? UIButtonState.Pressed : over ? UIButtonState.Highlighted : UIButtonState.Normal;
        ApplyTint();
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
