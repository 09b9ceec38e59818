using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// An unseen place that hears mouse presses on it and is nothing else: no picture, no focus, and no
/// press while a pop-up is open. The home screen's debug gesture is tapped on three of them.
/// </summary>
public sealed class HiddenSpot : Component
{
    public event Action? Pressed;

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        if (!input.WasMousePressed(MouseButtons.Left) || Runtime.Focus.ModalTop is not null) return;
        if (GetComponent<RectLayout>() is { } layout && layout.ScreenContains(input.Current.Mouse.Position)) Pressed?.Invoke();
    }
}
