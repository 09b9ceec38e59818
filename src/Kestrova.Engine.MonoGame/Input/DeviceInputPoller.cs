using System.Collections.Immutable;
using Kestrova.Engine.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.MonoGame.Input;

/// <summary>Reads keyboard, mouse and gamepads once per frame into the engine's input state.</summary>
internal sealed class DeviceInputPoller
{
    private static readonly Buttons[] AllButtons = Enum.GetValues<Buttons>();

    private readonly Keys[] _pressed = new Keys[256];

    /// <param name="screen">The drawn screen's size, to turn the mouse's y-down position into y up.</param>
    public InputState Poll(Point screen) => new(PollKeyboard(), PollMouse(screen), PollGamepads());

    private KeySet PollKeyboard()
    {
        var state = Keyboard.GetState();
        var count = Math.Min(state.GetPressedKeyCount(), _pressed.Length);
        state.GetPressedKeys(_pressed);
        return KeySet.Of(_pressed.AsSpan(0, count));
    }

    private static MouseInput PollMouse(Point screen)
    {
        var state = Mouse.GetState();
        var buttons = MouseButtons.None;
        if (state.LeftButton == ButtonState.Pressed) buttons |= MouseButtons.Left;
        if (state.RightButton == ButtonState.Pressed) buttons |= MouseButtons.Right;
        if (state.MiddleButton == ButtonState.Pressed) buttons |= MouseButtons.Middle;
        // The centre of the pixel under the pointer.
        return new MouseInput(new Vector2(state.X + 0.5f, screen.Y - state.Y - 0.5f), buttons);
    }

    private static ImmutableArray<GamepadInput> PollGamepads()
    {
        var pads = ImmutableArray.CreateBuilder<GamepadInput>(GamePad.MaximumGamePadCount);
        for (var i = 0; i < GamePad.MaximumGamePadCount; i++) pads.Add(PollGamepad(i));
        return pads.MoveToImmutable();
    }

    private static GamepadInput PollGamepad(int index)
    {
        var state = GamePad.GetState(index);
        if (!state.IsConnected) return GamepadInput.Disconnected;
        Buttons down = 0;
        foreach (var button in AllButtons)
            if (state.IsButtonDown(button)) down |= button;
        return new GamepadInput(true, state.ThumbSticks.Left, state.ThumbSticks.Right, down);
    }
}
