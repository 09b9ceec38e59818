/*
 * Checks that the device which took a stick keeps it until it lets go, with the other devices
 * ignored meanwhile. Each test drives a one-player rig frame by frame, so the order of the frames
 * is part of the test.
 */
using Kestrova.Engine.Input;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Desktop.Tests.Controls;

[Collection(ControlsCollection.Name)]
public class DeviceExclusivityTests
{
    private static InputState MouseAnd(float x, float y, params Keys[] keys) =>
        ControlsRig.Mouse(x, y) with { Keyboard = KeySet.Of(keys) };

    [Fact]
    public void A_stick_held_by_the_mouse_ignores_keys_until_the_mouse_lets_go()
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        rig.Frame(ControlsRig.Mouse(300f, 300f));
        // The mouse has moved 40 in y, which gives v 0.5; h staying 0 shows that D was ignored.
        rig.Frame(MouseAnd(300f, 300f + 40f, Keys.D, Keys.Space));
        Assert.Equal((0f, 0.5f), (rig.First.h, rig.First.v));
        Assert.False(rig.First.isClickUp);

        // The release takes a frame of its own: the stick lifts and fires although D is down, and
        // D takes hold only in the next frame.
        rig.Frame(ControlsRig.Keyboard(Keys.D));
        Assert.False(rig.First.isTouch);
        Assert.True(rig.First.isClickUp);

        rig.Frame(ControlsRig.Keyboard(Keys.D));
        Assert.True(rig.First.isTouch);
        Assert.Equal(1f, rig.First.h);
    }

    [Fact]
    public void A_stick_held_by_keys_ignores_the_pad_and_its_a_button()
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        rig.Frame(Keys.A);
        // The pad pushes right and presses its A button while the A key still pushes left.
        var padToo = ControlsRig.Pad(Vector2.UnitX, Buttons.A) with { Keyboard = KeySet.Of(Keys.A) };
        rig.Frame(padToo);
        Assert.Equal(-1f, rig.First.h);
        Assert.False(rig.First.isClickUp);
    }
}
