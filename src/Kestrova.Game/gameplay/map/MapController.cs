using Kestrova.Engine.Core;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Map;

/// <summary>
/// The match: its mode and state. The first instance of a scene registers itself as
/// <see cref="instance"/>; the match set-up fills in the rest.
/// </summary>
public sealed class MapController : Component
{
    public static MapController? instance;

    public GameStatus gameStatus = GameStatus.None;
    public TypeMode typeMode;

    /// <summary>The first player's fighter, and the second: the computer enemy or the second person.</summary>
    public PlayerControls? player;
    public PlayerControls? player_2;
    public CameraMovement? cameraMovement;

    /// <summary>The root of the arena copied for this match, and the arena's index in the map catalogue.</summary>
    public BackgroundManager? backgroundManager;
    public int randomIndexMap;

    /// <summary>True while fighters, weapons and projectiles may act.</summary>
    public static bool IsPlaying => instance is { gameStatus: GameStatus.Playing };

    /// <summary>The mode of the match in progress, or the saved mode when none is.</summary>
    public static TypeMode CurrentMode => instance?.typeMode ?? VariableSystem.TypeMode;

    protected override void OnCreate()
    {
        if (instance is null || instance.IsDestroyed) instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
