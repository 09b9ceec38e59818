using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// One pass over a canvas's tree: places each object's rectangle in its parent's and composes the
/// screen placement (position, rotation, scale) on the way down, as <see cref="Transform"/> does.
/// An object without a <see cref="RectLayout"/> keeps its transform and hands its parent's rectangle on;
/// an object with a canvas of its own is left to that canvas; a <see cref="LayoutGroup"/> arranges its
/// object's children just before the object is placed. A <see cref="UIClip"/> limits what its
/// subtree shows; the focused control's <see cref="FocusFrame"/> is drawn over the subtree of the
/// clip or the panel (<see cref="FocusScope"/>) it is in, whichever ends first, so neighbours never
/// hide it and a panel drawn over that panel does.
/// </summary>
internal struct CanvasLayout(List<UIDrawItem>? drawList)
{
    private readonly record struct Placement(Vector2 Position, float Rotation, Vector2 Scale)
    {
        public Placement Child(Transform child) => new(
            Position + Rotate(child.LocalPosition * Scale, Rotation),
            Rotation + child.LocalRotation,
            Scale * child.LocalScale);

        public UIRect OnScreen(UIRect rect) => UIRect.FromCorners(Position + rect.Min * Scale, Position + rect.Max * Scale);
    }

    private UIDrawItem? _pendingFrame;

    /// <summary>Lays the tree out with the canvas's pivot at this screen pixel (y up) and this scale.</summary>
    public void Run(GameObject canvas, UIRect rect, Vector2 position, Vector2 scale)
    {
        var root = new Placement(position, 0f, scale);
        AddGraphics(canvas, rect, root, null);
        foreach (var child in canvas.Transform.Children) Visit(child, rect, root, null);
        FlushFrame();
    }

    private void Visit(Transform node, UIRect parentRect, Placement parent, UIRect? clip)
    {
        var owner = node.GameObject;
        if (!owner.ActiveInHierarchy || owner.IsDestroyed) return;
        // A canvas further down lays itself out.
        if (owner.GetComponent<Canvas>() is not null) return;
        var layout = owner.GetComponent<RectLayout>();
        if (layout is not null && owner.GetComponent<LayoutGroup>() is { Enabled: true } group) group.Arrange(layout, parentRect);
        var rect = layout?.Place(parentRect) ?? new UIRect(parentRect.Min - node.LocalPosition, parentRect.Size);
        var placement = parent.Child(node);
        if (layout is not null)
        {
            layout.ScreenRect = placement.OnScreen(rect);
            layout.Clip = clip;
        }
        AddGraphics(owner, rect, placement, clip);
        var clips = owner.GetComponent<UIClip>() is { Enabled: true };
        var childClip = clips ? Narrow(clip, placement.OnScreen(rect)) : clip;
        foreach (var child in node.Children) Visit(child, rect, placement, childClip);
        if (drawList is not null && owner.GetComponent<Selectable>() is { } control && control.ShownFocusFrame() is { } frame)
            _pendingFrame = Item(frame, rect, placement, clip);
        if (clips || owner.GetComponent<FocusScope>() is not null) FlushFrame();
    }

    private readonly void AddGraphics(GameObject owner, UIRect rect, Placement placement, UIRect? clip)
    {
        if (drawList is null) return;
        foreach (var component in owner.Components)
        {
            // A focus frame is drawn round the focused control, not over its own object.
            if (component is not UIGraphic { Enabled: true, IsDestroyed: false } graphic || graphic is FocusFrame) continue;
            drawList.Add(Item(graphic, rect, placement, clip));
        }
    }

    private void FlushFrame()
    {
        if (_pendingFrame is not { } frame) return;
        drawList!.Add(frame);
        _pendingFrame = null;
    }

    private static UIDrawItem Item(UIGraphic graphic, UIRect rect, Placement placement, UIRect? clip)
    {
        var pivot = rect.Size.X == 0f || rect.Size.Y == 0f ? Vector2.Zero : -rect.Min / rect.Size;
        return new UIDrawItem(graphic, placement.Position, rect.Size, pivot, placement.Scale, placement.Rotation, clip);
    }

    private static UIRect Narrow(UIRect? clip, UIRect rect) => clip is { } outer ? outer.Intersect(rect) : rect;

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(degrees));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
