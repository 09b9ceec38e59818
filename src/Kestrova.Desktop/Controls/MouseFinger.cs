using Kestrova.Engine.Input;
using Kestrova.Gameplay.Player;

namespace Kestrova.Desktop.Controls;

/// <summary>The left mouse button as a finger: pressed on the stick's half of the window, dragged, lifted.</summary>
internal sealed class MouseFinger : IStickDevice
{
    public bool Takes(InputTracker input, VirtualJoystick stick) =>
        input.WasMousePressed(MouseButtons.Left) && stick.IsOnSide(input.Current.Mouse.Position);

    public bool Holds(InputTracker input) => input.IsMouseDown(MouseButtons.Left);

    public void Press(InputTracker input, VirtualJoystick stick) => stick.PressAt(input.Current.Mouse.Position);

    public void Move(InputTracker input, VirtualJoystick stick) => stick.DragTo(input.Current.Mouse.Position);

    public bool Taps(InputTracker input) => false;
}
