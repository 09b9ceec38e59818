using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// Stacks its children from the top down (or from the left across, <see cref="Horizontal"/>), each
/// keeping its own length, <see cref="Spacing"/> apart, and makes its object exactly as long as the
/// stack: a scroll view's content. Across the stack the children fill the object, inside the padding.
/// With <see cref="ChildrenFillParent"/> every child is as long as the object's parent: the pages of a
/// paged view, each one viewport wide.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    private static readonly Vector2 TopLeft = new(0f, 1f);

    public bool Horizontal { get; set; }

    public float Spacing { get; set; }

    public bool ChildrenFillParent { get; set; }

    internal override void Arrange(RectLayout own, UIRect parentRect)
    {
        var along = Padding;
        var children = ShownChildren();
        foreach (var child in children)
        {
            var length = ChildrenFillParent ? Length(parentRect.Size) : Length(child.SizeDelta);
            child.Pivot = TopLeft;
            child.AnchorMin = Horizontal ? Vector2.Zero : TopLeft;
            child.AnchorMax = Horizontal ? new Vector2(0f, 1f) : Vector2.One;
            child.AnchoredPosition = Horizontal ? new Vector2(along, -Padding) : new Vector2(Padding, -along);
            child.SizeDelta = Horizontal ? new Vector2(length, -2f * Padding) : new Vector2(-2f * Padding, length);
            along += length + Spacing;
        }
        var total = children.Count == 0 ? 2f * Padding : along - Spacing + Padding;
        own.SizeDelta = Horizontal ? new Vector2(total, own.SizeDelta.Y) : new Vector2(own.SizeDelta.X, total);
    }

    private float Length(Vector2 size) => Horizontal ? size.X : size.Y;
}
