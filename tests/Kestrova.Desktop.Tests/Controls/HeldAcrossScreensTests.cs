/*
 * Checks, for each kind of device, that a press begun before the stick was active cannot take it
 * until it is released and made again. The device names in Devices select the input state that
 * Held builds.
 */
using Kestrova.Engine.Input;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Desktop.Tests.Controls;

[Collection(ControlsCollection.Name)]
public class HeldAcrossScreensTests
{
    public static TheoryData<string> Devices => ["keys", "mouse", "pad stick", "pad direction"];

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_press_held_from_the_screen_before_does_not_take_the_stick_until_made_again(string device)
    {
        using var rig = new ControlsRig(TypeMode.OnePlayer);
        var held = Held(device);
        rig.First.GameObject.SetActive(false);   // the screen before: no stick yet
        rig.Frame(held);
        rig.Frame(held);

        rig.First.GameObject.SetActive(true);
        // Ten frames, so that a stick taken late would be caught as well.
        for (var i = 0; i < 10; i++) rig.Frame(held);
        Assert.False(rig.First.isTouch);

        // One frame with nothing down counts as the release, and the same input then takes the
        // stick.
        rig.Frame(InputState.Empty);
        rig.Frame(held);
        Assert.True(rig.First.isTouch);
    }

    /// <summary>
    /// The last arm serves "pad direction", and would also catch a new name in Devices that has no
    /// arm of its own.
    /// </summary>
    private static InputState Held(string device) => device switch
    {
        "keys" => ControlsRig.Keyboard(Keys.D),
        "mouse" => ControlsRig.Mouse(300f, 300f),
        "pad stick" => ControlsRig.Pad(Vector2.UnitX),
        _ => ControlsRig.Pad(Vector2.Zero, Buttons.DPadLeft),
    };
}
