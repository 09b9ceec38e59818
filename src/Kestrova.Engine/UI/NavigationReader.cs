using Kestrova.Engine.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.UI;

/// <summary>
/// Reads the navigation keys of the keyboard and of every pad into one <see cref="NavigationInput"/>
/// a frame: the arrows, direction pads and left sticks move (pressed, then repeated while held),
/// <see cref="UIKeys"/> confirm and go back, Tab steps round, Page Up and Down or the shoulders page.
/// </summary>
internal sealed class NavigationReader
{
    /// <summary>How far a left stick must lean, on its stronger axis, to count as a pressed direction.</summary>
    public const float StickThreshold = 0.5f;

    private const int Pads = 4;

    private readonly KeyRepeat<NavigationDirection> _repeat = new();
    private bool _heldFromPad;

    public NavigationInput Read(InputTracker input, float seconds)
    {
        var move = _repeat.Step(Held(input.Current, out _heldFromPad), seconds);
        return new NavigationInput(
            move,
            _heldFromPad,
            UIKeys.ConfirmPressed(input),
            UIKeys.BackPressed(input),
            Tab(input),
            Page(input));
    }

    /// <summary>The panel that reads the keys changed: a direction still held from before moves nothing until let go.</summary>
    public void Restart(InputTracker input) => _repeat.Suppress(Held(input.Current, out _));

    private static NavigationDirection? Held(InputState state, out bool fromPad)
    {
        fromPad = false;
        if (Arrow(state.Keyboard) is { } arrow) return arrow;
        fromPad = true;
        for (var pad = 0; pad < Pads; pad++)
            if (PadDirection(state.Gamepad(pad)) is { } direction) return direction;
        fromPad = false;
        return null;
    }

    private static NavigationDirection? Arrow(KeySet keys) =>
        keys.IsDown(Keys.Up) ? NavigationDirection.Up
        : keys.IsDown(Keys.Down) ? NavigationDirection.Down
        : keys.IsDown(Keys.Left) ? NavigationDirection.Left
        : keys.IsDown(Keys.Right) ? NavigationDirection.Right
        : null;

    private static NavigationDirection? PadDirection(GamepadInput pad)
    {
        if (!pad.IsConnected) return null;
        if (pad.IsDown(Buttons.DPadUp)) return NavigationDirection.Up;
        if (pad.IsDown(Buttons.DPadDown)) return NavigationDirection.Down;
        if (pad.IsDown(Buttons.DPadLeft)) return NavigationDirection.Left;
        if (pad.IsDown(Buttons.DPadRight)) return NavigationDirection.Right;
        return StickDirection(pad.LeftStick);
    }

    private static NavigationDirection? StickDirection(Vector2 stick)
    {
        if (MathF.Abs(stick.X) >= MathF.Abs(stick.Y))
            return stick.X >= StickThreshold ? NavigationDirection.Right : stick.X <= -StickThreshold ? NavigationDirection.Left : null;
        return stick.Y >= StickThreshold ? NavigationDirection.Up : stick.Y <= -StickThreshold ? NavigationDirection.Down : null;
    }

    private static int Tab(InputTracker input)
    {
        if (!input.WasKeyPressed(Keys.Tab)) return 0;
        return input.IsKeyDown(Keys.LeftShift) || input.IsKeyDown(Keys.RightShift) ? -1 : 1;
    }

    private static int Page(InputTracker input)
    {
        if (input.WasKeyPressed(Keys.PageDown) || UIKeys.AnyPadPressed(input, Buttons.RightShoulder)) return 1;
        if (input.WasKeyPressed(Keys.PageUp) || UIKeys.AnyPadPressed(input, Buttons.LeftShoulder)) return -1;
        return 0;
    }
}
