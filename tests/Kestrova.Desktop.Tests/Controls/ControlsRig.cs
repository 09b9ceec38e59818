using System.Collections.Immutable;
using Kestrova.Desktop.Controls;
using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Desktop.Tests.Controls;

/// <summary>
/// A headless match of the given mode with the two sticks of a match (slot 0 on the left, slot 1 on
/// the right) and the desktop bindings, fed one input state a frame. The screen is 1280x720.
/// </summary>
internal sealed class ControlsRig : IDisposable
{
    private readonly GameRuntime _runtime = new() { RethrowFailures = true };

    public ControlsRig(TypeMode mode)
    {
        var match = _runtime.CreateObject("Match").AddComponent<MapController>();
        match.typeMode = mode;
        MapController.instance = match;
        First = VirtualJoystick.Create(_runtime, 0, JoystickSide.Left);
        Second = VirtualJoystick.Create(_runtime, 1, JoystickSide.Right);
        DesktopControls.Install(_runtime);
    }

    public GameRuntime Runtime => _runtime;

    public VirtualJoystick First { get; }
    public VirtualJoystick Second { get; }

    public void Frame(InputState state)
    {
        _runtime.Input.Apply(state);
        _runtime.RunFrame(1f / 60f);
    }

    public void Frame(params Keys[] down) => Frame(Keyboard(down));

    public static InputState Keyboard(params Keys[] down) => InputState.Empty with { Keyboard = KeySet.Of(down) };

    public static InputState Mouse(float x, float y, bool down = true) =>
        InputState.Empty with { Mouse = new MouseInput(new Vector2(x, y), down ? MouseButtons.Left : MouseButtons.None) };

    /// <summary>Pads in their slots, connected, with these left sticks and buttons.</summary>
    public static InputState Pads(params (Vector2 Stick, Buttons Buttons)[] pads) =>
        InputState.Empty with { Gamepads = [.. pads.Select(p => new GamepadInput(true, p.Stick, Vector2.Zero, p.Buttons))] };

    public static InputState Pad(Vector2 stick, Buttons buttons = 0) => Pads((stick, buttons));

    public void Dispose() => MapController.instance = null;
}
