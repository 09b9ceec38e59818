using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Input;

/// <summary>
/// This frame's input and the last frame's, so a press can be told from a hold. The device side
/// applies one state per frame from <c>GameRuntime.FramePolling</c>; headless tests apply their own.
/// </summary>
public sealed class InputTracker
{
    public InputState Current { get; private set; } = InputState.Empty;
    public InputState Previous { get; private set; } = InputState.Empty;

    public void Apply(InputState state)
    {
        Previous = Current;
        Current = state;
    }

    public bool IsKeyDown(Keys key) => Current.Keyboard.IsDown(key);

    /// <summary>Down this frame and not the one before.</summary>
    public bool WasKeyPressed(Keys key) => Current.Keyboard.IsDown(key) && !Previous.Keyboard.IsDown(key);

    public bool WasKeyReleased(Keys key) => !Current.Keyboard.IsDown(key) && Previous.Keyboard.IsDown(key);

    public bool IsMouseDown(MouseButtons button) => Current.Mouse.IsDown(button);

    public bool WasMousePressed(MouseButtons button) => Current.Mouse.IsDown(button) && !Previous.Mouse.IsDown(button);

    public bool WasMouseReleased(MouseButtons button) => !Current.Mouse.IsDown(button) && Previous.Mouse.IsDown(button);

    public bool WasButtonPressed(int pad, Buttons button) =>
        Current.Gamepad(pad).IsDown(button) && !Previous.Gamepad(pad).IsDown(button);
}
