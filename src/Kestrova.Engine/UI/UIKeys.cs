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
        input.WasKeyPressed(Keys.Escape) || AnyPad(input, Buttons.Start) || AnyPad(input, Buttons.Back) || AnyPad(input, Buttons.B);

    public static bool ConfirmPressed(InputTracker input) => input.WasKeyPressed(Keys.Enter) || AnyPad(input, Buttons.A);

    private static bool AnyPad(InputTracker input, Buttons button)
    {
        for (var pad = 0; pad < Pads; pad++)
            if (input.WasButtonPressed(pad, button)) return true;
        return false;
    }
}
