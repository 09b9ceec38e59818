using System.Collections.Immutable;
using System.Text;
using Kestrova.Engine.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.MonoGame.Input;

/// <summary>
/// Reads keyboard, mouse and gamepads once per frame into the engine's input state, with the text
/// the window's text events delivered since the last poll.
/// </summary>
internal sealed class DeviceInputPoller
{
    /// <summary>What the system adds to a wheel's value for one notch.</summary>
    private const float WheelNotch = 120f;

    private static readonly Buttons[] AllButtons = Enum.GetValues<Buttons>();

    private readonly Keys[] _pressed = new Keys[256];
    private readonly StringBuilder _typed = new();
    private Point? _lastWheel;

    /// <param name="screen">The drawn screen's size, to turn the mouse's y-down position into y up.</param>
    public InputState Poll(Point screen) => new(PollKeyboard(), PollMouse(screen), PollGamepads(), TakeTyped());

    /// <summary>A character from the window's text event. Control characters are left to the keys.</summary>
    public void Typed(char character)
    {
        // Characters outside the basic plane come as two halves that no font here draws; drop them.
        if (char.IsControl(character) || char.IsSurrogate(character)) return;
        _typed.Append(character);
    }

    private string TakeTyped()
    {
        if (_typed.Length == 0) return "";
        var text = _typed.ToString();
        _typed.Clear();
        return text;
    }

    private KeySet PollKeyboard()
    {
        var state = Keyboard.GetState();
        var count = Math.Min(state.GetPressedKeyCount(), _pressed.Length);
        state.GetPressedKeys(_pressed);
        return KeySet.Of(_pressed.AsSpan(0, count));
    }

    private MouseInput PollMouse(Point screen)
    {
        var state = Mouse.GetState();
        var buttons = MouseButtons.None;
        if (state.LeftButton == ButtonState.Pressed) buttons |= MouseButtons.Left;
        if (state.RightButton == ButtonState.Pressed) buttons |= MouseButtons.Right;
        if (state.MiddleButton == ButtonState.Pressed) buttons |= MouseButtons.Middle;
        // The centre of the pixel under the pointer.
        return new MouseInput(new Vector2(state.X + 0.5f, screen.Y - state.Y - 0.5f), buttons, WheelTurn(state));
    }

    /// <summary>The wheels' turn since the last poll, in notches; the first poll has nothing to compare with.</summary>
    private Vector2 WheelTurn(MouseState state)
    {
        var wheel = new Point(state.HorizontalScrollWheelValue, state.ScrollWheelValue);
        var turn = _lastWheel is { } last ? (wheel - last).ToVector2() / WheelNotch : Vector2.Zero;
        _lastWheel = wheel;
        return turn;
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
