using Kestrova.Engine.Core;
using Kestrova.Gameplay.Map;

namespace Kestrova.Gameplay.Player.Bot;

/// <summary>
/// Puts a bot's hand on the first player's stick of whatever match is running, in each frame's input
/// polling, where the window's devices write a person's.
/// </summary>
public sealed class BotDriver
{
    private readonly GameRuntime _runtime;
    private readonly PlayerBot _bot;

    private BotDriver(GameRuntime runtime, PlayerBot bot)
    {
        _runtime = runtime;
        _bot = bot;
    }

    public static BotDriver Install(GameRuntime runtime, PlayerBot bot)
    {
        var driver = new BotDriver(runtime, bot);
        runtime.FramePolling += driver.Drive;
        return driver;
    }

    public void Uninstall() => _runtime.FramePolling -= Drive;

    private void Drive()
    {
        if (MapController.instance is not { player: { } self, player_2: { } enemy }) return;
        _bot.Drive(self, enemy, _runtime.Time.SinceSceneLoad);
    }
}
