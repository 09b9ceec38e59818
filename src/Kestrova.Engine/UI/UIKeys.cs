using Kestrova.Engine.Input;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.UI;

/// <summary>
/// The keys and pad buttons every screen answers, in one place: Back (Esc, a pad's Start, Back or B)
/// goes back or pauses, Confirm (Enter, a pad's A) presses the screen's default button.
/// </summary>
public static class UIKeys
{
    private const int Pads = 4;

    public static bool BackPressed(InputTracker input) =>
        input.WasKeyPressed(Keys.Escape) || AnyPadPressed(input, Buttons.Start) || AnyPadPressed(input, Buttons.Back) || AnyPadPressed(input, Buttons.B);

    public static bool ConfirmPressed(InputTracker input) => input.WasKeyPressed(Keys.Enter) || AnyPadPressed(input, Buttons.A);

    /// <summary>Whether the button went down this frame on any of the four pads.</summary>
    public static bool AnyPadPressed(InputTracker input, Buttons button)
    {
        for (var pad = 0; pad < Pads; pad++)
            if (input.WasButtonPressed(pad, button)) return true;
        return false;
    }
}
