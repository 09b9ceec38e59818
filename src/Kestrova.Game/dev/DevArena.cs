using Kestrova.Content.Fighter;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// A scene for trying things out, outside the game's own flow: flat ground, two default fighters
/// facing each other, dressed from the catalogues and armed with the kinds that have templates, and
/// a camera framing both. Start it with --scene DevArena.
/// </summary>
public static class DevArena
{
    public const string Name = "DevArena";
    public const float FighterSpacing = 2.6f;

    private static readonly Color Sky = new(34, 40, 56);
    private static readonly Color GroundColor = new(58, 66, 88);
    private static readonly Color GroundEdge = new(96, 108, 140);

    public static void Build(GameRuntime runtime) => Build(runtime, null);

    /// <summary>The arena of the map catalogue named <paramref name="mapName"/>, or the flat ground when none is named.</summary>
    public static void Build(GameRuntime runtime, string? mapName)
    {
        AudioController.AddTo(runtime);
        ScratchSave.Use(mapName ?? Name);
        // The arena is for trying weapons: the first match's tutorial would hold every skill back.
        VariableSystem.TutorialGamePlay = true;
        CatalogueHolders.CreateMissing(runtime);
        var match = runtime.CreateObject("Match").AddComponent<MapController>();
        match.typeMode = VariableSystem.TypeMode;
        match.gameStatus = GameStatus.Playing;

        var camera = runtime.CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector2(0f, 2.3f);
        camera.OrthographicSize = CameraMovement.MinSize;
        camera.Background = Sky;
        camera.GameObject.AddComponent<CameraMovement>();

        var spawn = new Vector2(FighterSpacing, 0f);
        if (mapName is null) BuildGround(runtime);
        else spawn = DevArenaMaps.Build(runtime, match, mapName, camera);
        match.GameObject.AddComponent<DevArenaWeapons>();
        match.player = Spawn(runtime, TypeCharacter.Player, new Vector2(-spawn.X, spawn.Y));
        match.player_2 = Spawn(runtime, TypeCharacter.Enemy, spawn);
        AddJoysticks(runtime, match);
        match.GameObject.AddComponent<DevArenaDebugKeys>();
        match.GameObject.AddComponent<DevArenaSkins>();
    }

    /// <summary>A default fighter of that side standing at x on the ground, facing the middle.</summary>
    public static PlayerControls Spawn(GameRuntime runtime, TypeCharacter side, float x) => Spawn(runtime, side, new Vector2(x, 0f));

    /// <summary>A default fighter of that side standing at <paramref name="at"/>, facing the middle.</summary>
    public static PlayerControls Spawn(GameRuntime runtime, TypeCharacter side, Vector2 at)
    {
        var x = at.X;
        var template = runtime.Assets.Load<GameObject>(FighterTemplate.AssetPath)!;
        var fighter = runtime.Instantiate(template, at, 0f);
        fighter.Name = $"Fighter {side}";
        fighter.GetComponent<PlayerProperties>()!.typeCharacter = side;
        var controls = fighter.GetComponent<PlayerControls>()!;
        if (x < 0f) controls.listBody[0].Transform.LocalScale = new Vector2(-1f, 1f);
        return controls;
    }

    /// <summary>Slot 0 steers the player, slot 1 the second fighter, whose stick is hidden against the computer.</summary>
    private static void AddJoysticks(GameRuntime runtime, MapController match)
    {
        var onePlayer = match.typeMode == TypeMode.OnePlayer;
        var playerSide = onePlayer && VariableSystem.ControlJoystickLeftRight ? JoystickSide.Right : JoystickSide.Left;
        var otherSide = playerSide == JoystickSide.Left ? JoystickSide.Right : JoystickSide.Left;
        match.player!.analogicKnob = VirtualJoystick.Create(runtime, 0, playerSide);
        match.player_2!.analogicKnob = VirtualJoystick.Create(runtime, 1, otherSide);
        if (onePlayer) match.player_2.analogicKnob.ShowImages(false);
    }

    public static void BuildGround(GameRuntime runtime)
    {
        const float width = 60f;
        const float depth = 4f;
        var ground = runtime.CreateObject("Ground");
        ground.Tag = FighterLayers.GroundTag;
        ground.Layer = Layers.NameToLayer(FighterLayers.Ground);
        ground.Transform.Position = new Vector2(0f, -depth * 0.5f);
        ground.AddComponent<RigidBody2D>().BodyType = RigidBodyType2D.Static;
        ground.AddComponent(new BoxCollider2D { Size = new Vector2(width, depth), Friction = 0.9f });
        var look = new RoundedBoxShape(Vector2.Zero, new Vector2(width * 0.5f, depth * 0.5f), 0.05f)
            { Fill = GroundColor, Outline = GroundEdge, OutlineWidth = 0.06f };
        ground.AddComponent(new SpriteRenderer { Sprite = ShapeRasterizer.Rasterize([look], 8f), SortingOrder = -10 });
    }
}
