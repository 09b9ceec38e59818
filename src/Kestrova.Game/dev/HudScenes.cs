using Kestrova.Engine.Core;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// The match screen as a player sees it during a fight, to look at it ("Hud/Boss", ...; only through
/// <c>--scene</c>): the real match scene on a copy of the saved state, and what a player would do to
/// reach the state shown: the pause pressed, or the stick dragged right through the tutorial's steps.
/// </summary>
public static class HudScenes
{
    public const string Prefix = "Hud/";

    /// <summary>Long enough for the match to have started and the fighters to stand.</summary>
    public const float FirstMoveSeconds = 0.5f;

    /// <summary>How long a push holds the stick; the next comes after the hint it brings has shown (a second after its step).</summary>
    public const float PushSeconds = 0.4f;
    public const float PushSpacing = 2f;

    public static readonly HudStage[] All =
    [
        new("Boss", 5, Tutorial: false, Pushes: 0, Pause: false, Frame: 120),
        new("Paused", 5, Tutorial: false, Pushes: 0, Pause: true, Frame: 120),
        new("Tutorial1", 1, Tutorial: true, Pushes: 0, Pause: false, Frame: 120),
        new("Tutorial2", 1, Tutorial: true, Pushes: 1, Pause: false, Frame: 150),
        new("Tutorial3", 1, Tutorial: true, Pushes: 2, Pause: false, Frame: 330),
    ];

    public static void Register(SceneManager scenes)
    {
        foreach (var stage in All)
            scenes.Register(stage.SceneName, runtime =>
            {
                ScratchSave.Use(stage.SceneName);
                VariableSystem.TypeMode = TypeMode.OnePlayer;
                VariableSystem.LevelCurrentIngame = stage.Level;
                SetTutorialDone(!stage.Tutorial);
                GameplayScene.Build(runtime);
                runtime.CreateObject("HudStage").AddComponent(new HudStageDirector { stage = stage });
            });
    }

    private static void SetTutorialDone(bool done)
    {
        VariableSystem.TutorialGamePlay = done;
        VariableSystem.TutorialGamePlay_1 = done;
        VariableSystem.TutorialGamePlay_2 = done;
        VariableSystem.TutorialGamePlay_3 = done;
    }

    private sealed class HudStageDirector : Component
    {
        public HudStage? stage;

        protected override void OnStart()
        {
            if (stage is null) return;
            for (var push = 0; push < stage.Pushes; push++)
            {
                var at = FirstMoveSeconds + push * PushSpacing;
                StartRoutine(ActionHelper.StartAction(PushRight, at, false));
                StartRoutine(ActionHelper.StartAction(() => Stick?.Release(), at + PushSeconds, false));
            }
            if (stage.Pause) StartRoutine(ActionHelper.StartAction(() => UIGameplayManager.instance?.OnClickPause(), FirstMoveSeconds, false));
        }

        // As a finger pressing the player's stick and dragging it right.
        private static void PushRight()
        {
            if (Stick is not { } stick) return;
            stick.IsClick(true);
            stick.MoveKnob(Vector2.UnitX);
        }

        private static VirtualJoystick? Stick => MapController.instance?.player?.analogicKnob;
    }
}
