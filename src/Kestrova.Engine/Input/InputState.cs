using System.Collections.Immutable;

namespace Kestrova.Engine.Input;

/// <summary>Everything the devices reported for one frame.</summary>
public sealed record InputState(KeySet Keyboard, MouseInput Mouse, ImmutableArray<GamepadInput> Gamepads)
{
    public static InputState Empty { get; } = new(KeySet.None, default, []);

    /// <summary>The pad in a slot; a slot with nothing in it reads as disconnected.</summary>
    public GamepadInput Gamepad(int index) =>
        index >= 0 && index < Gamepads.Length ? Gamepads[index] : GamepadInput.Disconnected;
}
