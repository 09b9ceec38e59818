using Kestrova.Engine.Core;
using Kestrova.Gameplay.UIGameplay;

namespace Kestrova.Dev;

/// <summary>
/// The development arena with the match screen over it, to look at the screen outside the game's own
/// flow: "DevMatch" on the saved level, "DevMatchBoss" on level 5 with the boss bar, and
/// "DevMatchTutorial" with the first match's hints. The arena's debug keys end the fight. Like the
/// arena, they play on a copy of the saved state.
/// </summary>
public static class DevMatch
{
    public const string Name = "DevMatch";
    public const string BossName = "DevMatchBoss";
    public const string TutorialName = "DevMatchTutorial";

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Name, Build);
        scenes.Register(BossName, runtime =>
        {
            ScratchSave.Use(BossName);
            VariableSystem.LevelCurrentIngame = 5;
            Build(runtime);
        });
        scenes.Register(TutorialName, runtime => Build(runtime, tutorial: true));
    }

    private static void Build(GameRuntime runtime) => Build(runtime, tutorial: false);

    private static void Build(GameRuntime runtime, bool tutorial)
    {
        DevArena.Build(runtime);
        if (tutorial)
        {
            VariableSystem.TutorialGamePlay = false;
            VariableSystem.TutorialGamePlay_1 = false;
            VariableSystem.TutorialGamePlay_2 = false;
            VariableSystem.TutorialGamePlay_3 = false;
        }
        var screen = MatchScreen.Build(runtime);
        var match = Gameplay.Map.MapController.instance!;
        foreach (var fighter in (Gameplay.Player.PlayerControls?[])[match.player, match.player_2])
            fighter?.analogicKnob?.Transform.SetParent(screen.panelUIGameplay!.Transform, keepWorldPlacement: false);
    }
}
