/*
 * Checks how pads drive the sticks: the dead zone and its rescaling, the lift that fires, the
 * direction pad, the A button and which pad plays which person. Each test feeds pad states to a
 * fresh rig and reads the sticks after the frame.
 */
using Kestrova.Desktop.Controls;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Desktop.Tests.Controls;

[Collection(ControlsCollection.Name)]
public class GamepadBindingTests
{
    /// <summary>
    /// The numbers fit a dead zone of 0.25 measured on the stick's length: (0.625 - 0.25) / (1 -
    /// 0.25) = 0.5, and (0.15, -0.15) is about 0.21 long, so it does not hold. (0.6, 0.8) has
    /// length 1 and comes through unchanged, which rescaling each axis alone would not give.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, false, 0f, 0f)]
    [InlineData(0.15f, -0.15f, false, 0f, 0f)]
    [InlineData(0.625f, 0f, true, 0.5f, 0f)]
    [InlineData(0f, -1f, true, 0f, -1f)]
    [InlineData(0.6f, 0.8f, true, 0.6f, 0.8f)]
    public void The_left_stick_holds_past_the_dead_zone_rescaled_from_its_edge_to_the_rim(float x, float y, bool held, float h, float v)
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        rig.Frame(ControlsRig.Pad(new Vector2(x, y)));
        Assert.Equal(held, rig.First.isTouch);
        Assert.Equal(h, rig.First.h, 4);
        Assert.Equal(v, rig.First.v, 4);
    }

    [Fact]
    public void Back_inside_the_dead_zone_the_stick_is_lifted_and_fires()
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        rig.Frame(ControlsRig.Pad(new Vector2(0f, 0.9f)));
        // A push of exactly DeadZone counts as inside.
        rig.Frame(ControlsRig.Pad(new Vector2(0f, GamepadStick.DeadZone)));
        Assert.False(rig.First.isTouch);
        Assert.True(rig.First.isClickUp);
    }

    [Fact]
    public void The_direction_pad_pushes_like_keys()
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        rig.Frame(ControlsRig.Pad(Vector2.Zero, Buttons.DPadUp | Buttons.DPadLeft));
        // Two directions together are scaled to length 1, so each axis is 1/√2.
        Assert.Equal(-0.7071f, rig.First.h, 4);
        Assert.Equal(0.7071f, rig.First.v, 4);
    }

    [Fact]
    public void A_fires_once_per_press()
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        rig.Frame(ControlsRig.Pad(Vector2.Zero, Buttons.A));
        Assert.True(rig.First.isClickUp);
        Assert.False(rig.First.isTouch);

        // The flag is cleared by hand, so the next frame would show a second shot from the button
        // still held.
        rig.First.isClickUp = false;
        rig.Frame(ControlsRig.Pad(Vector2.Zero, Buttons.A));
        Assert.False(rig.First.isClickUp);
    }

    [Theory]
    [InlineData(TypeMode.TwoPlayer, true)]
    [InlineData(TypeMode.OnePlayer, false)]
    public void The_second_pad_plays_the_second_person_only(TypeMode mode, bool secondHeld)
    {
        using var rig = new ControlsRig(mode);
        // Only the second pad is pushed, so the first stick must stay free in both modes.
        rig.Frame(ControlsRig.Pads((Vector2.Zero, 0), (Vector2.UnitX, 0)));
        Assert.False(rig.First.isTouch);
        Assert.Equal(secondHeld, rig.Second.isTouch);
    }
}
