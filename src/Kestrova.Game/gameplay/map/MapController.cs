using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Replay;

namespace Kestrova.Gameplay.Map;

/// <summary>
/// The match: built when the match scene creates it (speed, mode, the enemy's level strength, the
/// arena, both fighters and their sticks), then the state every fighter, weapon and projectile
/// consults, the two fighters and the level reward. The first instance is <see cref="instance"/>.
/// </summary>
public sealed partial class MapController : Component
{
    public static MapController? instance;

    public GameStatus gameStatus = GameStatus.None;
    public TypeMode typeMode;

    /// <summary>Authored: the match camera, the default fighter and the two on-screen sticks.</summary>
    public CameraMovement? cameraMovement;
    public GameObject? character;
    public VirtualJoystick? joyStick;
    public VirtualJoystick? joyStick_2;

    /// <summary>The first player's fighter, and the second: the computer enemy or the second person.</summary>
    public PlayerControls? player;
    public PlayerControls? player_2;

    /// <summary>The level reward, set when the enemy falls.</summary>
    public int coinGift;
    public int exp;

    /// <summary>The root of the arena copied for this match, and the arena's index in the map catalogue.</summary>
    public BackgroundManager? backgroundManager;
    public int randomIndexMap;

    /// <summary>The game rules saved when the match began.</summary>
    public MatchRules rules = MatchRules.Default;

    /// <summary>True while fighters, weapons and projectiles may act.</summary>
    public static bool IsPlaying => instance is { gameStatus: GameStatus.Playing };

    /// <summary>The mode of the match in progress, or the saved mode when none is.</summary>
    public static TypeMode CurrentMode => instance?.typeMode ?? VariableSystem.TypeMode;

    public static int levelCurrent
    {
        get => VariableSystem.LevelCurrentIngame;
        set => VariableSystem.LevelCurrentIngame = value;
    }

    protected override void OnCreate()
    {
        Runtime.Time.TimeScale = 1f;
        if (Singleton.IsVacant(instance, Runtime)) instance = this;
        // A match put together by hand (the development arena, tests) authors no fighter and builds nothing.
        if (character is null) return;
        rules = MatchRules.Saved;
        PhysicsWorld.Of(Runtime).Gravity = rules.WorldGravity;
        MatchReplay.Begin(this);
        gameStatus = GameStatus.Playing;
        typeMode = VariableSystem.TypeMode;
        LevelBonuses.ConfigDataLevel();
        SpawnMap();
        SpawnCharacter();
        ConfigJoyStick();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
