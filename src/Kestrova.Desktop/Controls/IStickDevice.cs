using Kestrova.Engine.Input;
using Kestrova.Gameplay.Player;

namespace Kestrova.Desktop.Controls;

/// <summary>One device's way of holding, moving and tapping one player's virtual joystick.</summary>
internal interface IStickDevice
{
    /// <summary>
    /// Sees each frame's input, first thing, whoever holds the stick. A device told this for the
    /// first time learns what was already held when the stick appeared (on the screen before).
    /// </summary>
    void Observe(InputTracker input);

    /// <summary>Whether the device takes the free stick this frame.</summary>
    bool Takes(InputTracker input, VirtualJoystick stick);

    /// <summary>Whether the device still holds the stick it took.</summary>
    bool Holds(InputTracker input);

    void Press(InputTracker input, VirtualJoystick stick);

    void Move(InputTracker input, VirtualJoystick stick);

    /// <summary>Whether the device's skill button went down this frame.</summary>
    bool Taps(InputTracker input);
}
