using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Input;

/// <summary>One gamepad in one frame. Sticks run from -1 to 1 with y up.</summary>
public readonly record struct GamepadInput(bool IsConnected, Vector2 LeftStick, Vector2 RightStick, Buttons Buttons)
{
    public static GamepadInput Disconnected => default;

    public bool IsDown(Buttons button) => (Buttons & button) == button && button != 0;
}
