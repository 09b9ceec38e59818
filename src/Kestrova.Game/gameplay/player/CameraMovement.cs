using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// Moves the match camera every frame while the match is playing: frames both fighters or follows
/// one, zooms between <see cref="MinSize"/> and <see cref="MaxSize"/> with the fighters' spread, and
/// keeps the view inside <see cref="WorldLimits"/>. The end of a match sets
/// <see cref="typeCharacter"/> to the winner.
/// </summary>
public sealed partial class CameraMovement : Component
{
    public const float MinSize = 7f;
    public const float MaxSize = 11f;

    /// <summary>Following one fighter, the view widens as the fighter goes away from the world's middle.</summary>
    public const float FollowZoomDivisor = 2.5f;

    /// <summary>Two seconds from the closest view to the widest.</summary>
    public const float DefaultZoomSpeed = 2f;

    public const float DefaultInterpolation = 0.1f;

    /// <summary>The view never leaves this rectangle, whatever the arena.</summary>
    public static readonly CameraBounds WorldLimits = new(-25f, 25f, -8f, 28f);

    /// <summary>The view centre sits this far above the point it frames, so the fighters stand in its lower half.</summary>
    public static readonly Vector2 DefaultOffset = new(0f, 2f);

    /// <summary><c>All</c> frames both fighters, <c>Player</c> follows the first, <c>Enemy</c> or <c>Player_2</c> the second; any other value holds the camera.</summary>
    public TypeCharacter typeCharacter = TypeCharacter.All;

    public Camera? cam;

    /// <summary>Orthographic size change a second.</summary>
    public float zoomSpeed = DefaultZoomSpeed;

    /// <summary>The arena's middle; not used for framing.</summary>
    public GameObject? ground;

    /// <summary>The control parts of the match's first and second fighters.</summary>
    public GameObject? hipPlayer_1;
    public GameObject? hipPlayer_2;

    /// <summary>Largest camera step a frame when following the first player, the second fighter, or framing both.</summary>
    public float interpolation_1 = DefaultInterpolation;
    public float interpolation_2 = DefaultInterpolation;
    public float interpolation_3 = DefaultInterpolation;

    public Vector2 offset_1 = DefaultOffset;
    public Vector2 offset_2 = DefaultOffset;
    public Vector2 offset_3 = DefaultOffset;

    public MapController? mapController;

    // Where the framing has put the camera. What anything else adds to the camera's position (a
    // shake) rides on top and is never framed away; the shake takes its own offset back.
    private Vector2? framed;

    protected override void OnCreate() => cam ??= GetComponent<Camera>();

    protected override void OnStart() => FindMatch();

    protected override void OnLateUpdate()
    {
        if (cam is null || FindMatch() is not { gameStatus: GameStatus.Playing }) return;
        TakeFromMatch();
        var camera = cam.Transform;
        var place = framed ?? camera.Position;
        var ridingOnTop = camera.Position - place;
        place = Frame(place);
        framed = place;
        camera.Position = place + ridingOnTop;
    }

    private Vector2 Frame(Vector2 place) => typeCharacter switch
    {
        TypeCharacter.Player => Follow(place, hipPlayer_1, offset_1, interpolation_1),
        TypeCharacter.Enemy or TypeCharacter.Player_2 => Follow(place, hipPlayer_2, offset_2, interpolation_2),
        TypeCharacter.All => FrameBoth(place),
        _ => place,
    };

    /// <summary>The match, taken once it exists; the camera registers itself with it.</summary>
    private MapController? FindMatch()
    {
        if (mapController is { IsDestroyed: false }) return mapController;
        mapController = MapController.instance;
        if (mapController is null) return null;
        mapController.cameraMovement ??= this;
        TakeFromMatch();
        return mapController;
    }

    // A fighter or an arena built after the camera started, or a fighter rebuilt, is picked up on the next frame.
    private void TakeFromMatch()
    {
        ground ??= mapController?.backgroundManager?.center;
        if (hipPlayer_1 is null or { IsDestroyed: true }) hipPlayer_1 = mapController?.player?.hipPlayer?.GameObject;
        if (hipPlayer_2 is null or { IsDestroyed: true }) hipPlayer_2 = mapController?.player_2?.hipPlayer?.GameObject;
    }
}
