/*
 * Checks which keys and pad buttons count as back and confirm, and that each counts only on the
 * frame it goes down. Every case feeds an InputTracker three states in turn: nothing, the press,
 * and the same press held.
 */
using System.Collections.Immutable;
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Tests.UI;

public class UIKeysTests
{
    /// <summary>
    /// Each row holds the pressed state, then whether it is back, then whether it is confirm.
    /// </summary>
    public static TheoryData<InputState, bool, bool> Presses => new()
    {
        { Keyboard(Keys.Escape), true, false },
        { Keyboard(Keys.Enter), false, true },
        { Pad(2, Buttons.Start), true, false },
        { Pad(0, Buttons.B), true, false },
        { Pad(1, Buttons.A), false, true },
        { Keyboard(Keys.Space), false, false },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Back_and_confirm_come_from_the_keyboard_and_every_pad(InputState pressed, bool back, bool confirm)
    {
        var input = new InputTracker();
        // The empty state comes first so that the next one is a change from up to down.
        input.Apply(InputState.Empty);
        input.Apply(pressed);

        Assert.Equal(back, UIKeys.BackPressed(input));
        Assert.Equal(confirm, UIKeys.ConfirmPressed(input));

        // The same state again means the key is held, which must count as neither.
        input.Apply(pressed);
        Assert.False(UIKeys.BackPressed(input) || UIKeys.ConfirmPressed(input));
    }

    private static InputState Keyboard(Keys key) => InputState.Empty with { Keyboard = KeySet.Of(key) };

    private static InputState Pad(int slot, Buttons button)
    {
        // Fills four slots with disconnected pads, then connects the one asked for, so the press
        // can come from a pad other than the first.
        var pads = Enumerable.Repeat(GamepadInput.Disconnected, 4).ToArray();
        pads[slot] = new GamepadInput(true, Vector2.Zero, Vector2.Zero, button);
        return InputState.Empty with { Gamepads = [.. pads] };
    }
}
