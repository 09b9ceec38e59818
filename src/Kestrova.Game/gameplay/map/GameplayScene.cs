using Kestrova.Content.Fighter;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Tweening;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.UIGameplay;

namespace Kestrova.Gameplay.Map;

/// <summary>
/// The match scene: camera, sticks, match screen and the match itself, which builds the arena and
/// the fighters for <see cref="VariableSystem.LevelCurrentIngame"/> in the saved mode.
/// </summary>
public static class GameplayScene
{
    public const string Name = "GameplayScene";

    public static void Build(GameRuntime runtime)
    {
        // The tweens' turn in each frame comes before the match's own, however the match was reached.
        runtime.Tweens.EnsureHost();
        AudioController.AddTo(runtime);
        CatalogueHolders.CreateMissing(runtime);
        // Starting a level chooses it: its enemy is drawn once and kept, so a replay meets the same one.
        ActionHelper.RandomDataEnemy();

        var camera = runtime.CreateObject("Main Camera").AddComponent<Camera>();
        // Wide at first: the fighters start far apart and the framing zooms in from there.
        camera.OrthographicSize = CameraMovement.MaxSize;
        camera.Transform.Position = CameraMovement.DefaultOffset;
        var cameraMovement = new CameraMovement { typeCharacter = TypeCharacter.All, cam = camera };
        camera.GameObject.AddComponent(cameraMovement);
        runtime.CreateObject(nameof(GameplayController)).AddComponent<GameplayController>();

        var sticks = MatchScreen.Build(runtime).panelUIGameplay!.Transform;
        var joyStick = VirtualJoystick.Create(runtime, 0, JoystickSide.Left);
        var joyStick_2 = VirtualJoystick.Create(runtime, 1, JoystickSide.Right);
        joyStick.Transform.SetParent(sticks, keepWorldPlacement: false);
        joyStick_2.Transform.SetParent(sticks, keepWorldPlacement: false);

        runtime.CreateObject(nameof(MapController)).AddComponent(new MapController
        {
            cameraMovement = cameraMovement,
            character = runtime.Assets.Load<GameObject>(FighterTemplate.AssetPath),
            joyStick = joyStick,
            joyStick_2 = joyStick_2,
        });
    }
}
