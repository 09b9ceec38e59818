/*
 * Checks key sets and the input that each runtime derives from the states given to Apply. A press
 * or release comes from comparing one applied state with the one before, so the tests feed states
 * in order and read the answers after each.
 */
using System.Collections.Immutable;
using Kestrova.Engine.Core;
using Kestrova.Engine.Tests.Core;
using Kestrova.Engine.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Tests.Input;

public class InputTrackerTests
{
    [Fact]
    public void A_key_set_holds_exactly_its_keys_across_the_whole_key_range()
    {
        var keys = KeySet.Of(Keys.A, Keys.Escape, Keys.OemClear, Keys.F11);

        Assert.True(keys.IsDown(Keys.A) && keys.IsDown(Keys.Escape) && keys.IsDown(Keys.OemClear) && keys.IsDown(Keys.F11));
        Assert.False(keys.IsDown(Keys.B) || keys.IsDown(Keys.F12) || keys.IsDown(Keys.None));
        // The same keys in another order must give an equal set.
        Assert.Equal(KeySet.Of(Keys.F11, Keys.OemClear, Keys.Escape, Keys.A), keys);
    }

    [Fact]
    public void A_press_is_seen_in_one_frame_a_hold_in_every_frame_and_a_release_after()
    {
        var runtime = TestRuntime.Create();
        var frames = new Queue<KeySet>([KeySet.Of(Keys.Space), KeySet.Of(Keys.Space), KeySet.None]);
        // Takes one state per frame, so the loop must run exactly three frames; a fourth would
        // find the queue empty and throw.
        runtime.FramePolling += () => runtime.Input.Apply(State(frames.Dequeue()));
        var seen = new List<(bool Down, bool Pressed, bool Released)>();

        for (var i = 0; i < 3; i++)
        {
            runtime.RunFrame(TestRuntime.Frame);
            var input = runtime.Input;
            seen.Add((input.IsKeyDown(Keys.Space), input.WasKeyPressed(Keys.Space), input.WasKeyReleased(Keys.Space)));
        }

        Assert.Equal([(true, true, false), (true, false, false), (false, false, true)], seen);
    }

    [Fact]
    public void Each_runtime_has_its_own_input_and_missing_pads_read_as_disconnected()
    {
        var first = TestRuntime.Create();
        var second = TestRuntime.Create();
        // Nothing was applied before, so a button that is down in the first state counts as
        // pressed.
        first.Input.Apply(State(KeySet.Of(Keys.Enter)) with { Gamepads = [new GamepadInput(true, Vector2.UnitY, Vector2.Zero, Buttons.A)] });

        Assert.True(first.Input.IsKeyDown(Keys.Enter));
        Assert.False(second.Input.IsKeyDown(Keys.Enter));
        Assert.True(first.Input.WasButtonPressed(0, Buttons.A));
        Assert.False(first.Input.Current.Gamepad(1).IsConnected);
        // An index below zero reads as a missing pad, just like one past the end, and does not
        // throw.
        Assert.False(first.Input.Current.Gamepad(-1).IsConnected);
    }

    /// <summary>
    /// Passes an empty array because a default ImmutableArray throws when its items are read.
    /// </summary>
    private static InputState State(KeySet keys) => new(keys, default, ImmutableArray<GamepadInput>.Empty);
}
