using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// One pass over a canvas's tree: places each object's rectangle in its parent's and composes the
/// screen placement (position, rotation, scale) on the way down, as <see cref="Transform"/> does.
/// An object without a <see cref="RectLayout"/> keeps its transform and hands its parent's rectangle on;
/// an object with a canvas of its own is left to that canvas.
/// </summary>
internal readonly struct CanvasLayout(List<UIDrawItem>? drawList)
{
    private readonly record struct Placement(Vector2 Position, float Rotation, Vector2 Scale)
    {
        public Placement Child(Transform child) => new(
            Position + Rotate(child.LocalPosition * Scale, Rotation),
            Rotation + child.LocalRotation,
            Scale * child.LocalScale);
    }

    /// <summary>Lays the tree out with the canvas's pivot at this screen pixel (y up) and this scale.</summary>
    public void Run(GameObject canvas, UIRect rect, Vector2 position, Vector2 scale)
    {
        var root = new Placement(position, 0f, scale);
        if (drawList is not null) AddGraphics(canvas, rect, root);
        foreach (var child in canvas.Transform.Children) Visit(child, rect, root);
    }

    private void Visit(Transform node, UIRect parentRect, Placement parent)
    {
        if (!node.GameObject.ActiveInHierarchy || node.GameObject.IsDestroyed) return;
        // A canvas further down lays itself out.
        if (node.GameObject.GetComponent<Canvas>() is not null) return;
        var layout = node.GameObject.GetComponent<RectLayout>();
        var rect = layout?.Place(parentRect) ?? new UIRect(parentRect.Min - node.LocalPosition, parentRect.Size);
        var placement = parent.Child(node);
        if (drawList is not null) AddGraphics(node.GameObject, rect, placement);
        foreach (var child in node.Children) Visit(child, rect, placement);
    }

    private void AddGraphics(GameObject owner, UIRect rect, Placement placement)
    {
        foreach (var component in owner.Components)
        {
            if (component is not UIGraphic { Enabled: true, IsDestroyed: false } graphic) continue;
            var pivot = rect.Size.X == 0f || rect.Size.Y == 0f ? Vector2.Zero : -rect.Min / rect.Size;
            drawList!.Add(new UIDrawItem(graphic, placement.Position, rect.Size, pivot, placement.Scale, placement.Rotation));
        }
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(degrees));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
