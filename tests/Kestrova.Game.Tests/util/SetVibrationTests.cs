/*
 * Checks that ActionHelper.SetVibration passes its duration and strength on to the vibration
 * service of the current runtime, and only while VariableSystem.Vibrate is on.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Game.Tests.data;

namespace Kestrova.Game.Tests.util;

public class SetVibrationTests : FreshStore
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_vibration_reaches_the_device_only_while_the_switch_is_on(bool vibrate, int requests)
    {
        var vibration = new RecordingVibration();
        var runtime = new GameRuntime();
        runtime.Vibration = vibration;
        // SetVibration is given no runtime, so the one with the recording service has to be made
        // current first.
        runtime.MakeCurrent();
        VariableSystem.Vibrate = vibrate;

        ActionHelper.SetVibration(200, 100);

        Assert.Equal(requests, vibration.Requests.Count);
        if (requests > 0) Assert.Equal((200L, 100), vibration.Requests[0]);
    }
}
