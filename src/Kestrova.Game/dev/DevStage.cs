using Kestrova.Content.Fighter;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// What the staged development scenes share: a match in progress with the catalogues held and the
/// weapons chosen, a camera, ground strips, standing fighters and name labels.
/// </summary>
public static class DevStage
{
    private static readonly Color Sky = new(34, 40, 56);
    private static readonly Color GroundColor = new(58, 66, 88);
    private static readonly Color GroundEdge = new(96, 108, 140);

    /// <summary>Every staged scene draws the same random numbers, so the same frame shows the same picture.</summary>
    public const int RandomSeed = 2026;

    /// <summary>A playing match whose fighters take <paramref name="player"/> and <paramref name="others"/>.</summary>
    public static MapController Match(GameRuntime runtime, NameWeapon player, NameWeapon others)
    {
        Rng.Seed(RandomSeed);
        AudioController.AddTo(runtime);
        CatalogueHolders.CreateMissing(runtime);
        var match = runtime.CreateObject("Match").AddComponent<MapController>();
        match.typeMode = TypeMode.OnePlayer;
        match.gameStatus = GameStatus.Playing;
        var weapons = match.GameObject.AddComponent<StagedWeapons>();
        weapons.player = player;
        weapons.others = others;
        return match;
    }

    public static Camera Camera(GameRuntime runtime, Vector2 centre, float halfHeight)
    {
        var camera = runtime.CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = centre;
        camera.OrthographicSize = halfHeight;
        camera.Background = Sky;
        return camera;
    }

    /// <summary>Copies the catalogue's arena of that name into the scene, as the match's arena.</summary>
    public static void Arena(GameRuntime runtime, MapController match, string mapName)
    {
        var map = MapSelecter.GetListMapInfor().Find(info => info.mapName == mapName)!;
        match.backgroundManager = runtime.Instantiate(map.objMap!, Vector2.Zero, 0f).GetComponent<BackgroundManager>();
    }

    /// <summary>A slab of static ground whose top edge runs through <paramref name="top"/>.</summary>
    public static void Ground(GameRuntime runtime, Vector2 top, float width, float depth)
    {
        var ground = runtime.CreateObject("Ground");
        ground.Tag = FighterLayers.GroundTag;
        ground.Layer = Layers.NameToLayer(FighterLayers.Ground);
        ground.Transform.Position = top - new Vector2(0f, depth * 0.5f);
        ground.AddComponent<RigidBody2D>().BodyType = RigidBodyType2D.Static;
        ground.AddComponent(new BoxCollider2D { Size = new Vector2(width, depth), Friction = 0.9f });
        var look = new RoundedBoxShape(Vector2.Zero, new Vector2(width * 0.5f, depth * 0.5f), 0.05f)
            { Fill = GroundColor, Outline = GroundEdge, OutlineWidth = 0.06f };
        ground.AddComponent(new SpriteRenderer { Sprite = ShapeRasterizer.Rasterize([look], 8f), SortingOrder = -10 });
    }

    /// <summary>A default fighter of that side with its feet at <paramref name="feet"/>, facing right or left.</summary>
    public static PlayerControls Fighter(GameRuntime runtime, TypeCharacter side, Vector2 feet, bool facingRight)
    {
        var template = runtime.Assets.Load<GameObject>(FighterTemplate.AssetPath)!;
        var fighter = runtime.Instantiate(template, feet, 0f);
        fighter.Name = $"Fighter {side}";
        fighter.GetComponent<PlayerProperties>()!.typeCharacter = side;
        var controls = fighter.GetComponent<PlayerControls>()!;
        // Heads are drawn facing left.
        if (facingRight) controls.listBody[0].Transform.LocalScale = new Vector2(-1f, 1f);
        return controls;
    }

    /// <summary>A line of bold text centred on <paramref name="at"/>, <paramref name="height"/> world units tall.</summary>
    public static void Label(GameRuntime runtime, string text, Vector2 at, float width, float height)
    {
        const float unitsPerMetre = 1f / FighterDisplay.UnitsToWorld;
        var label = runtime.CreateObject("Label");
        label.Transform.Position = at;
        label.Transform.LocalScale = new Vector2(FighterDisplay.UnitsToWorld);
        var canvas = label.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.Size = new Vector2(width, height * 1.4f) * unitsPerMetre;
        var line = label.AddChild("Text");
        line.AddComponent<RectLayout>().FillParent();
        line.AddComponent(new UIText { Text = text, FontSize = height * unitsPerMetre, Style = FontStyle.Bold, Color = Color.White });
    }
}
