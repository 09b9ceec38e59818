using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Player;

namespace Kestrova.Desktop.Controls;

/// <summary>
/// The left mouse button as a finger: pressed on the stick's half of the window, dragged, lifted. A
/// press the interface takes (on a control, or anywhere while a pop-up is open) is not a finger's.
/// </summary>
internal sealed class MouseFinger(GameRuntime runtime) : IStickDevice
{
    // A finger takes the stick only on a press, never from a button already held.
    public void Observe(InputTracker input) { }

    public bool Takes(InputTracker input, VirtualJoystick stick) =>
        input.WasMousePressed(MouseButtons.Left)
        && stick.IsOnSide(input.Current.Mouse.Position)
        && !UIPointer.TakesPress(runtime, input.Current.Mouse.Position);

    public bool Holds(InputTracker input) => input.IsMouseDown(MouseButtons.Left);

    public void Press(InputTracker input, VirtualJoystick stick) => stick.PressAt(input.Current.Mouse.Position);

    public void Move(InputTracker input, VirtualJoystick stick) => stick.DragTo(input.Current.Mouse.Position);

    public bool Taps(InputTracker input) => false;
}
