using System.Collections.Immutable;
using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.UIGameplay;
using Kestrova.Engine.UI;
using Point = Microsoft.Xna.Framework.Point;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.gameplay.uigameplay;

/// <summary>
/// A match in progress on the development ground with two fighters, their sticks and the match screen
/// built over them, started (one frame run). Frames are one physics step (0.02 s) long.
/// </summary>
internal sealed class MatchScreenRig : IDisposable
{
    public const float Frame = GameTime.PhysicsStepLength;

    public MatchScreenRig(TypeMode mode = TypeMode.OnePlayer, int level = 1, bool tutorialDone = true, Action? beforeScreen = null)
    {
        Arena = new Arena(mode).WithGround();
        VariableSystem.TypeMode = mode;
        VariableSystem.LevelCurrentIngame = level;
        VariableSystem.TutorialGamePlay = tutorialDone;
        Player = Arena.Spawn(TypeCharacter.Player, -2.6f);
        Enemy = Arena.Spawn(mode == TypeMode.OnePlayer ? TypeCharacter.Enemy : TypeCharacter.Player_2, 2.6f);
        Arena.Match.player = Player;
        Arena.Match.player_2 = Enemy;
        Player.analogicKnob = VirtualJoystick.Create(Runtime, 0, JoystickSide.Left);
        Enemy.analogicKnob = VirtualJoystick.Create(Runtime, 1, JoystickSide.Right);
        beforeScreen?.Invoke();
        Screen = MatchScreen.Build(Runtime);
        Player.analogicKnob.Transform.SetParent(Screen.panelUIGameplay!.Transform, keepWorldPlacement: false);
        Enemy.analogicKnob.Transform.SetParent(Screen.panelUIGameplay!.Transform, keepWorldPlacement: false);
        Frames(1);
    }

    public Arena Arena { get; }
    public GameRuntime Runtime => Arena.Runtime;
    public PlayerControls Player { get; }
    public PlayerControls Enemy { get; }
    public UIGameplayManager Screen { get; }

    /// <summary>Runs frames, each laid out first as the window lays out what it draws.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Layout();
            Arena.Steps(1);
        }
    }

    public void Seconds(float realSeconds) => Frames((int)MathF.Round(realSeconds / Frame));

    /// <summary>Lays every canvas out at 1280x720, as the window does when it draws, so controls can take the focus.</summary>
    public void Layout()
    {
        var canvases = new List<Canvas>();
        Runtime.FindObjectsOfType(canvases);
        foreach (var canvas in canvases) canvas.Layout(new Point(1280, 720));
    }

    /// <summary>A key held for one frame, then let go.</summary>
    public void Press(Keys key)
    {
        Layout();
        Runtime.Input.Apply(InputState.Empty with { Keyboard = KeySet.Of(key) });
        Runtime.RunFrame(Frame);
        Runtime.Input.Apply(InputState.Empty);
        Runtime.RunFrame(Frame);
    }

    public void PressPad(Buttons button)
    {
        Layout();
        Runtime.Input.Apply(InputState.Empty with { Gamepads = [new GamepadInput(true, default, default, button)] });
        Runtime.RunFrame(Frame);
        Runtime.Input.Apply(InputState.Empty with { Gamepads = ImmutableArray<GamepadInput>.Empty });
        Runtime.RunFrame(Frame);
    }

    public void Dispose() => Arena.Dispose();
}
