using System.Collections.Immutable;

namespace Kestrova.Engine.Input;

/// <summary>Everything the devices reported for one frame.</summary>
/// <param name="Text">
/// The characters typed since the last frame, from the window's text events (so the keyboard layout,
/// shift and dead keys are the system's), printable characters only. Editing keys such as Backspace
/// are read as keys.
/// </param>
public sealed record InputState(KeySet Keyboard, MouseInput Mouse, ImmutableArray<GamepadInput> Gamepads, string Text = "")
{
    public static InputState Empty { get; } = new(KeySet.None, default, []);

    /// <summary>The pad in a slot; a slot with nothing in it reads as disconnected.</summary>
    public GamepadInput Gamepad(int index) =>
        index >= 0 && index < Gamepads.Length ? Gamepads[index] : GamepadInput.Disconnected;
}
