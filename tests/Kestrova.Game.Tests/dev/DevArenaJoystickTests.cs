/*
 * Loads the development arena without a window and checks which on-screen stick each fighter ends
 * up with. Each row writes the game mode and the stick side to VariableSystem, loads the scene,
 * runs one frame, and then reaches both fighters through MapController.instance.
 */
using Kestrova.Dev;
using Kestrova.Engine.Core;
using Kestrova.Game.Tests.data;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Game.Tests.dev;

public class DevArenaJoystickTests : FreshStore
{
    [Theory]
    [InlineData(TypeMode.OnePlayer, false, JoystickSide.Left, false)]
    [InlineData(TypeMode.OnePlayer, true, JoystickSide.Right, false)]
    [InlineData(TypeMode.TwoPlayer, true, JoystickSide.Left, true)]
    public void Each_fighter_reads_its_own_slots_stick_and_the_computers_is_hidden(
        TypeMode mode, bool joystickOnTheRight, JoystickSide playerSide, bool secondShown)
    {
        // Both settings go in before the scene loads, so the fighters are set up with them.
        VariableSystem.TypeMode = mode;
        VariableSystem.ControlJoystickLeftRight = joystickOnTheRight;
        var runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(runtime);
        runtime.Scenes.Load(DevArena.Name);
        new HeadlessHost(runtime).RunFrames(1);

        var player = MapController.instance!.player!.analogicKnob!;
        var second = MapController.instance.player_2!.analogicKnob!;
        Assert.Equal((0, playerSide), (player.slot, player.side));
        Assert.Equal(1, second.slot);
        Assert.NotEqual(playerSide, second.side);
        Assert.True(player.imgCircle_1!.Enabled);
        // Hidden means that the circle's image is disabled; the second fighter still has a stick
        // object with its own slot and side.
        Assert.Equal(secondShown, second.imgCircle_1!.Enabled);
    }
}
