using Kestrova.Engine.Input;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Desktop.Controls;

/// <summary>
/// A pad's left stick (or its direction pad) as the joystick: held past the dead zone, lifted back
/// inside it; the A button fires the skill. A push already held when the stick appeared takes it only
/// once the pad has been back at rest.
/// </summary>
internal sealed class GamepadStick(int pad) : IStickDevice
{
    /// <summary>The share of the stick's reach that counts as resting, measured round the middle.</summary>
    public const float DeadZone = 0.25f;

    private bool _observed;
    private bool _heldFromBefore;

    public void Observe(InputTracker input)
    {
        if (!_observed)
        {
            _observed = true;
            _heldFromBefore = Holds(input) && Direction(input.Previous.Gamepad(pad)) is not null;
        }
        if (!Holds(input)) _heldFromBefore = false;
    }

    public bool Takes(InputTracker input, VirtualJoystick stick) => !_heldFromBefore && Holds(input);

    public bool Holds(InputTracker input) => Direction(input.Current.Gamepad(pad)) is not null;

    public void Press(InputTracker input, VirtualJoystick stick) => stick.IsClick(true);

    public void Move(InputTracker input, VirtualJoystick stick) =>
        stick.MoveKnob(Direction(input.Current.Gamepad(pad)) ?? Vector2.Zero);

    public bool Taps(InputTracker input) => input.WasButtonPressed(pad, Buttons.A);

    /// <summary>The push, rescaled so the dead zone's edge is 0 and the rim is 1; none at rest.</summary>
    private static Vector2? Direction(GamepadInput state)
    {
        if (!state.IsConnected) return null;
        var reach = state.LeftStick.Length();
        if (reach > DeadZone) return state.LeftStick / reach * Math.Min(1f, (reach - DeadZone) / (1f - DeadZone));
        var pad = new Vector2(Axis(state, Buttons.DPadRight, Buttons.DPadLeft), Axis(state, Buttons.DPadUp, Buttons.DPadDown));
        return pad == Vector2.Zero ? null : Vector2.Normalize(pad);
    }

    private static float Axis(GamepadInput state, Buttons positive, Buttons negative) =>
        (state.IsDown(positive) ? 1f : 0f) - (state.IsDown(negative) ? 1f : 0f);
}
