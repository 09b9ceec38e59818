/*
 * Turns the keys of one KeyboardLayout into the hold, push and tap of a virtual joystick.
 * StickDriver calls Observe first in each frame, which keeps the list of keys left over from
 * before up to date. Takes then consults that list, while Holds, Move and Taps read the input
 * without it.
 */
using Kestrova.Engine.Input;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Desktop.Controls;

/// <summary>
/// Direction keys as a held stick pushed all the way (diagonals too); letting go of them all lifts it.
/// Keys already held when the stick appeared take it only once let go and pressed again.
/// </summary>
internal sealed class KeyboardStick(KeyboardLayout layout) : IStickDevice
{
    private readonly List<Keys> _heldFromBefore = [];
    private bool _observed;

    public void Observe(InputTracker input)
    {
        // A key counts as left over only when it is down both now and in the previous frame; one
        // that went down in this very frame is a fresh press and may take the stick at once.
        if (!_observed)
        {
            _observed = true;
            foreach (var keys in (Keys[][])[layout.Up, layout.Down, layout.Left, layout.Right])
                foreach (var key in keys)
                    if (input.IsKeyDown(key) && input.Previous.Keyboard.IsDown(key)) _heldFromBefore.Add(key);
        }
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = _heldFromBefore.Count - 1; i >= 0; i--)
            if (!input.IsKeyDown(_heldFromBefore[i])) _heldFromBefore.RemoveAt(i);
    }

    public bool Takes(InputTracker input, VirtualJoystick stick) =>
        AnyFreshDown(input, layout.Up) || AnyFreshDown(input, layout.Down) || AnyFreshDown(input, layout.Left) || AnyFreshDown(input, layout.Right);

    /// <summary>
    /// Keys left over from before count here. With W still down from earlier, pressing D takes the
    /// stick, and the push is then (1, 1) scaled to about (0.71, 0.71).
    /// </summary>
    public bool Holds(InputTracker input) =>
        AnyDown(input, layout.Up) || AnyDown(input, layout.Down) || AnyDown(input, layout.Left) || AnyDown(input, layout.Right);

    public void Press(InputTracker input, VirtualJoystick stick) => stick.IsClick(true);

    public void Move(InputTracker input, VirtualJoystick stick) => stick.MoveKnob(Direction(input));

    public bool Taps(InputTracker input)
    {
        foreach (var key in layout.Skill)
            if (input.WasKeyPressed(key)) return true;
        return false;
    }

    /// <summary>Unit length, or zero while opposite keys cancel out.</summary>
    private Vector2 Direction(InputTracker input)
    {
        var direction = new Vector2(Axis(input, layout.Right, layout.Left), Axis(input, layout.Up, layout.Down));
        // Normalize divides by the length, so a zero vector would come out as NaN.
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
    }

    private static float Axis(InputTracker input, Keys[] positive, Keys[] negative) =>
        (AnyDown(input, positive) ? 1f : 0f) - (AnyDown(input, negative) ? 1f : 0f);

    private bool AnyFreshDown(InputTracker input, Keys[] keys)
    {
        foreach (var key in keys)
            if (input.IsKeyDown(key) && !_heldFromBefore.Contains(key)) return true;
        return false;
    }

    private static bool AnyDown(InputTracker input, Keys[] keys)
    {
        foreach (var key in keys)
            if (input.IsKeyDown(key)) return true;
        return false;
    }
}
