/*
 * Plays scripted mouse frames through a ControlsRig and checks what they do to the on-screen
 * sticks. Each call of rig.Frame hands over one mouse state, and the assertions after it read the
 * sticks as that frame left them. A press is the change from up to down between two frames, so the
 * order of the calls is part of each test. Every test builds its own rig and disposes it at the
 * end.
 */
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Desktop.Tests.Controls;

[Collection(ControlsCollection.Name)]
public class MouseBindingTests
{
    [Fact]
    public void Press_drag_and_release_work_the_stick_as_a_finger()
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        rig.Frame(ControlsRig.Mouse(300f, 200f));
        Assert.True(rig.First.isTouch);
        Assert.Equal(new Vector2(300f, 200f), rig.First.Center);

        // The press point is the centre and Travel the unit: half a Travel to the right reads as h
        // = 0.5. Screen y grows downward and v keeps its sign, so a quarter of a Travel up reads
        // as -0.25.
        rig.Frame(ControlsRig.Mouse(300f + JoystickMeasures.Travel * 0.5f, 200f - JoystickMeasures.Travel * 0.25f));
        Assert.Equal(0.5f, rig.First.h, 4);
        Assert.Equal(-0.25f, rig.First.v, 4);

        // 300 right and 400 down is far past the travel; the pull is cut by the length of the
        // whole vector, not axis by axis.
        rig.Frame(ControlsRig.Mouse(600f, 600f));
        Assert.Equal(VirtualJoystick.MaxReach, new Vector2(rig.First.h, rig.First.v).Length(), 4);

        rig.Frame(ControlsRig.Mouse(600f, 600f, down: false));
        Assert.False(rig.First.isTouch);
        Assert.True(rig.First.isClickUp);
        Assert.Equal((0f, 0f), (rig.First.h, rig.First.v));
    }

    [Theory]
    [InlineData(TypeMode.OnePlayer, 900f, false, false)]
    [InlineData(TypeMode.TwoPlayer, 900f, false, true)]
    [InlineData(TypeMode.TwoPlayer, 400f, true, false)]
    public void A_press_takes_the_stick_of_its_half_of_the_window_if_a_person_plays_it(TypeMode mode, float x, bool first, bool second)
    {
        using var rig = new ControlsRig(mode);
        rig.Frame(ControlsRig.Mouse(x, 300f));
        Assert.Equal((first, second), (rig.First.isTouch, rig.Second.isTouch));
    }

    [Fact]
    public void A_button_held_down_from_before_takes_nothing()
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        rig.Frame(ControlsRig.Mouse(900f, 300f));
        // The press was spent at x = 900, in the half without a stick. Coming to 300 with the
        // button still down is no new press.
        rig.Frame(ControlsRig.Mouse(300f, 300f));
        Assert.False(rig.First.isTouch);
    }

    [Fact]
    public void A_press_on_a_button_of_the_interface_is_the_buttons_and_takes_no_stick()
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        var canvas = rig.Runtime.CreateObject("screen").AddComponent<Canvas>();
        var obj = canvas.GameObject.AddChild("button");
        obj.AddComponent<RectLayout>().AnchorAt(Vector2.Zero, new Vector2(200f, 200f), new Vector2(100f, 100f));
        var button = obj.AddComponent<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        canvas.Layout(new Point(1280, 720));

        rig.Frame(ControlsRig.Mouse(250f, 250f));
        rig.Frame(ControlsRig.Mouse(250f, 250f, down: false));
        Assert.False(rig.First.isTouch || rig.First.isClickUp);
        Assert.Equal(1, clicks);

        // The frame before let the button go, so this is a fresh press, 100 pixels to the right
        // and off the interface button.
        rig.Frame(ControlsRig.Mouse(350f, 250f));
        Assert.True(rig.First.isTouch);
    }
}
