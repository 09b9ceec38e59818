using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Engine.Tweening;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Maps;

/// <summary>
/// Builds an arena template: the root with its backdrop canvas and centre, scenery pictures behind
/// the fight, and the pieces fighters stand on, all on the ground layer with the ground tag. Walls
/// just outside the camera's reach keep fighters inside. Pictures are painted once per process.
/// </summary>
public sealed class ArenaKit
{
    /// <summary>What the match camera may show, in world units.</summary>
    public const float Left = -25f;
    public const float Right = 25f;
    public const float Bottom = -8f;
    public const float Top = 28f;

    public const float PiecePixels = 36f;
    public const float SkyPixels = 1.5f;
    public const float SceneryPixels = 20f;

    /// <summary>Drawing orders: the backdrop's layers far to near, then the pieces, all behind the fighters.</summary>
    public const int FarOrder = -60;
    public const int MiddleOrder = -45;
    public const int NearOrder = -30;
    public const int GroundOrder = -12;
    public const int PieceOrder = -10;
    public const int DecorOrder = -8;

    public const float GroundFriction = 0.9f;
    public const float BoxMass = 4f;

    private const float WallThickness = 4f;
    private const float WallHeight = 60f;

    private readonly string _name;
    private readonly GameObject _canvas;

    public ArenaKit(string name, Vector2 centre)
    {
        _name = name;
        Template = new GameObject(name);
        var manager = Template.AddComponent<BackgroundManager>();
        manager.center = Template.AddChild("Center");
        manager.center.Transform.LocalPosition = centre;
        _canvas = Template.AddChild("Backdrop");
        manager.canvas = _canvas.AddComponent<Canvas>();
        manager.canvas.RenderMode = CanvasRenderMode.CameraSpace;
        Walls();
    }

    public GameObject Template { get; }

    /// <summary>The sky over the whole screen, blending the colours from the top down.</summary>
    public void Sky(params Color[] topToBottom)
    {
        var sky = _canvas.AddChild("Sky");
        sky.AddComponent<RectLayout>().FillParent();
        sky.AddComponent<UIImage>();
        var key = Key("Sky");
        sky.AddComponent(new PaintedPicture { paint = () => ArenaPaint.Of(key, () => SkyGradient.Paint(topToBottom)) });
    }

    /// <summary>
    /// A picture fixed to the screen over the sky (a sun, a moon), centred at a fraction of the screen
    /// and drawn in reference pixels within <paramref name="size"/>; a soft one (a glow) may be painted
    /// at fewer pixels than it covers.
    /// </summary>
    public void SkyPicture(string name, Vector2 fraction, Vector2 size, Func<IReadOnlyList<Shape>> draw, float pixelsPerUnit = SkyPixels)
    {
        var picture = _canvas.AddChild(name);
        picture.AddComponent<RectLayout>().AnchorAt(fraction, Vector2.Zero, size).Pivot = new Vector2(0.5f);
        picture.AddComponent<UIImage>();
        var key = Key(name);
        picture.AddComponent(new PaintedPicture { paint = () => ArenaPaint.Of(key, pixelsPerUnit, () => Framed(size, draw())) });
    }

    /// <summary>A backdrop picture in the world, drawn around the arena's origin.</summary>
    public void Scenery(string name, int order, Func<IReadOnlyList<Shape>> draw, float pixelsPerUnit = SceneryPixels)
    {
        var scenery = Template.AddChild(name);
        Picture(scenery, Key(name), pixelsPerUnit, draw, order);
    }

    /// <summary>Fixed ground: a box of <paramref name="size"/> round <paramref name="centre"/>, its picture drawn round its own centre.</summary>
    public GameObject Ground(string name, Vector2 centre, Vector2 size, Func<Vector2, IReadOnlyList<Shape>> look, int order = GroundOrder)
    {
        var piece = Piece(name, centre, size, look, order);
        piece.AddComponent<RigidBody2D>().BodyType = RigidBodyType2D.Static;
        piece.AddComponent<ElementGround>();
        return piece;
    }

    /// <summary>A platform that travels along one axis to <paramref name="posMove"/> and back, forever.</summary>
    public ElementMap Platform(string name, Vector2 centre, Vector2 size, Func<Vector2, IReadOnlyList<Shape>> look,
        TypeMove typeMove, float posMove, float duration, Ease ease = Ease.InOutSine, int order = PieceOrder)
    {
        var piece = Piece(name, centre, size, look, order);
        piece.AddComponent<RigidBody2D>().BodyType = RigidBodyType2D.Kinematic;
        var platform = piece.AddComponent<ElementMap>();
        platform.isMove = true;
        platform.typeMove = typeMove;
        platform.posMove = posMove;
        platform.duration = duration;
        platform.loop = -1;
        platform.loopType = LoopType.Yoyo;
        platform.ease = ease;
        return platform;
    }

    /// <summary>A floating wooden box of side <paramref name="side"/>.</summary>
    public WoodBox Box(Vector2 centre, float side, float rotation = 0f)
    {
        var box = Piece("WoodBox", centre, new Vector2(side), half => ArenaShapes.Crate(half), PieceOrder);
        box.Transform.LocalRotation = rotation;
        var body = box.AddComponent<RigidBody2D>();
        body.Mass = BoxMass;
        body.LinearDamping = 0.3f;
        body.AngularDamping = 0.5f;
        return box.AddComponent<WoodBox>();
    }

    /// <summary>Hazard ground: it hurts a fighter who touches it, bounces one who stays on it, or both.</summary>
    public GroundDie Hazard(string name, Vector2 centre, Vector2 size, Func<Vector2, IReadOnlyList<Shape>> look,
        bool hurts, bool bounces, float damage = 1f, float force = 2000f)
    {
        var piece = Ground(name, centre, size, look, PieceOrder);
        var hazard = piece.AddComponent<GroundDie>();
        hazard.isDie = hurts;
        hazard.isForce = bounces;
        hazard.damage = damage;
        hazard.forceGroundDie = force;
        return hazard;
    }

    /// <summary>A picture in front of the ground and behind the fighters (grass, rails), with no collider.</summary>
    public void Decor(string name, Vector2 at, Func<IReadOnlyList<Shape>> draw, int order = DecorOrder)
    {
        var decor = Template.AddChild(name);
        decor.Transform.LocalPosition = at;
        Picture(decor, Key(name), PiecePixels, draw, order);
    }

    private GameObject Piece(string name, Vector2 centre, Vector2 size, Func<Vector2, IReadOnlyList<Shape>> look, int order)
    {
        var piece = Template.AddChild(name);
        piece.Tag = FighterLayers.GroundTag;
        piece.Layer = Layers.NameToLayer(FighterLayers.Ground);
        piece.Transform.LocalPosition = centre;
        piece.AddComponent(new BoxCollider2D { Size = size, Friction = GroundFriction });
        Picture(piece, Key($"{name}/{size.X}x{size.Y}"), PiecePixels, () => look(size * 0.5f), order);
        return piece;
    }

    private static void Picture(GameObject holder, string key, float pixelsPerUnit, Func<IReadOnlyList<Shape>> draw, int order)
    {
        holder.AddComponent(new SpriteRenderer { SortingOrder = order });
        holder.AddComponent(new PaintedPicture { paint = () => ArenaPaint.Of(key, pixelsPerUnit, draw) });
    }

    /// <summary>The shapes with unseen corners at the edges of <paramref name="size"/>, so the picture covers exactly that, centred.</summary>
    private static List<Shape> Framed(Vector2 size, IReadOnlyList<Shape> shapes)
    {
        var corner = size * 0.5f;
        return [new CircleShape(-corner, 0.01f) { Fill = Color.Transparent }, new CircleShape(corner, 0.01f) { Fill = Color.Transparent }, .. shapes];
    }

    /// <summary>Unseen walls just outside the camera's reach on both sides.</summary>
    private void Walls()
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var wall = Template.AddChild(side < 0f ? "WallLeft" : "WallRight");
            wall.Tag = FighterLayers.GroundTag;
            // Not ground: the computer looks for ground toward its target, and a wall behind the target is not in the way.
            wall.Layer = Layers.NameToLayer(FighterLayers.Wall);
            wall.Transform.LocalPosition = new Vector2(side * (Right + WallThickness * 0.5f), Bottom + WallHeight * 0.5f);
            wall.AddComponent<RigidBody2D>().BodyType = RigidBodyType2D.Static;
            wall.AddComponent(new BoxCollider2D { Size = new Vector2(WallThickness, WallHeight) });
        }
    }

    private string Key(string name) => $"{_name}/{name}";
}
