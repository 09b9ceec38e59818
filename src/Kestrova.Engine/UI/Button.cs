using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// A control that does one thing: pressing the left mouse button on it and letting go over it clicks
/// it, and so does Enter or a pad's A while it has the focus.
/// </summary>
public sealed class Button : Selectable
{
    /// <summary>Raised by a click of the pointer, by the focus's confirm key, or by <see cref="Click"/>.</summary>
    public event Action? Clicked;

    /// <summary>Clicks the button as the pointer would (keys and pads confirm through this): only when it is shown and interactable.</summary>
    public void Click()
    {
        if (!IsActiveAndEnabled || !Interactable) return;
        Clicked?.Invoke();
    }

    protected internal override void OnSubmit() => Click();

    protected override void OnPointerUp(Vector2 screenPoint, bool over)
    {
        if (over) Clicked?.Invoke();
    }
}
