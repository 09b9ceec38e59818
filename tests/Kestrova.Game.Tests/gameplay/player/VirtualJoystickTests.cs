/*
 * Checks the on-screen stick as its readers see it: the knob in h and v, the angle, and the flags
 * isTouch, isTouchEnd and isClickUp. The stick is driven in two ways, by code through IsClick,
 * MoveKnob and Tap, and by a finger through PressAt and DragTo; Release ends a press. A press
 * comes before any move, which is why most tests start from Pressed. No match is needed, just a
 * runtime to hold the stick.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

public class VirtualJoystickTests
{
    private static VirtualJoystick Pressed(JoystickSide side = JoystickSide.Left)
    {
        var stick = VirtualJoystick.Create(new GameRuntime(), 0, side);
        stick.IsClick(true);
        return stick;
    }

    /// <summary>
    /// The angle is that of Atan2(h, v), with the arguments swapped from the usual order so that up
    /// is 0 and right is 90. It jumps at straight down: exactly down is 180, and a hair to the left
    /// is about -179.99, which rounds to -180.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 90f)]
    [InlineData(-1f, 0f, -90f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(-0.0001f, -1f, -180f)]
    [InlineData(0.5f, 0.5f, 45f)]
    public void The_angle_is_measured_from_straight_up_towards_the_right(float x, float y, float expected)
    {
        var stick = Pressed();
        stick.MoveKnob(new Vector2(x, y));
        Assert.Equal((x, y), (stick.h, stick.v));
        Assert.Equal(expected, stick.angle, 1);
    }

    [Fact]
    public void A_push_past_the_rim_is_cut_to_its_reach_and_keeps_its_direction()
    {
        var stick = Pressed();
        // The push (3, 4) has length 5 and direction (0.6, 0.8). Cut to a reach of 1.05 it becomes
        // (0.63, 0.84).
        stick.MoveKnob(new Vector2(3f, 4f));
        Assert.Equal(0.63f, stick.h, 4);
        Assert.Equal(0.84f, stick.v, 4);
    }

    [Fact]
    public void Lifting_sets_the_touch_end_and_the_click_up_and_centres_the_knob_until_the_next_move()
    {
        var stick = Pressed();
        stick.MoveKnob(new Vector2(0.4f, 0.2f));
        stick.Release();
        Assert.False(stick.isTouch);
        Assert.True(stick.isTouchEnd);
        Assert.True(stick.isClickUp);
        Assert.Equal((0f, 0f), (stick.h, stick.v));

        // A new press alone leaves isTouchEnd set; the first move is what clears it.
        stick.IsClick(true);
        Assert.True(stick.isTouchEnd);
        stick.MoveKnob(new Vector2(0.1f, 0f));
        Assert.False(stick.isTouchEnd);
    }

    [Fact]
    public void A_frozen_stick_ignores_moves_and_the_lift_until_it_is_pressed_again()
    {
        var stick = Pressed();
        stick.MoveKnob(new Vector2(0.5f, 0f));
        // Clearing this flag freezes the stick with its last values, so it still reads as touched
        // after Release. The next IsClick thaws it.
        stick.isTouchtutorial = false;

        stick.MoveKnob(new Vector2(-1f, 0f));
        stick.Release();
        Assert.Equal(0.5f, stick.h);
        Assert.True(stick.isTouch);
        Assert.False(stick.isClickUp);

        stick.IsClick(true);
        stick.MoveKnob(new Vector2(-1f, 0f));
        Assert.Equal(-1f, stick.h);
    }

    [Fact]
    public void A_tap_fires_without_touching_and_leaves_a_held_stick_held()
    {
        var stick = VirtualJoystick.Create(new GameRuntime(), 0, JoystickSide.Left);
        stick.Tap();
        Assert.True(stick.isClickUp);
        Assert.False(stick.isTouch);
        Assert.Equal((0f, 0f), (stick.h, stick.v));

        // Reset by hand, so that the check below can see the second tap set it again.
        stick.isClickUp = false;
        stick.IsClick(true);
        stick.MoveKnob(new Vector2(0f, 0.8f));
        stick.Tap();
        Assert.True(stick.isClickUp);
        Assert.True(stick.isTouch);
        Assert.Equal(0.8f, stick.v);
    }

    [Fact]
    public void A_finger_places_the_centre_and_drags_in_interface_units_of_a_scaled_canvas()
    {
        var stick = VirtualJoystick.Create(new GameRuntime(), 0, JoystickSide.Left);
        // The interface is 1280 units wide, so on a 1920-pixel screen one unit is 1.5 pixels: the
        // finger at (300, 240) becomes the centre (200, 160). The drag is half of Travel in units,
        // multiplied by 1.5 to get pixels, and so h is 0.5.
        stick.GetComponent<Canvas>()!.Layout(new Point(1920, 1080));

        stick.PressAt(new Vector2(300f, 240f));
        stick.DragTo(new Vector2(300f + 1.5f * JoystickMeasures.Travel * 0.5f, 240f));

        Assert.Equal(new Vector2(200f, 160f), stick.Center);
        Assert.Equal(0.5f, stick.h, 4);
        Assert.Equal(0f, stick.v);
    }

    [Fact]
    public void Keys_and_the_computer_press_at_the_rest_position_of_the_sticks_side()
    {
        var left = Pressed(JoystickSide.Left);
        var right = Pressed(JoystickSide.Right);
        Assert.Equal(JoystickMeasures.RestInset, left.Center);
        Assert.Equal(new Vector2(1280f - JoystickMeasures.RestInset.X, JoystickMeasures.RestInset.Y), right.Center);

        // A finger moves the centre to where it lands. The press from code afterwards must bring
        // it back to the rest position.
        left.PressAt(new Vector2(500f, 500f));
        left.Release();
        left.IsClick(true);
        Assert.Equal(JoystickMeasures.RestInset, left.Center);
    }

    /// <summary>
    /// The screen is 1920 wide and splits at 960; that pixel itself belongs to the right stick.
    /// </summary>
    [Theory]
    [InlineData(JoystickSide.Left, 959f, true)]
    [InlineData(JoystickSide.Left, 960f, false)]
    [InlineData(JoystickSide.Right, 960f, true)]
    [InlineData(JoystickSide.Right, 10f, false)]
    public void A_stick_takes_fingers_on_its_half_of_the_screen(JoystickSide side, float x, bool taken)
    {
        var stick = VirtualJoystick.Create(new GameRuntime(), 0, side);
        stick.GetComponent<Canvas>()!.Layout(new Point(1920, 1080));
        Assert.Equal(taken, stick.IsOnSide(new Vector2(x, 500f)));
    }
}
