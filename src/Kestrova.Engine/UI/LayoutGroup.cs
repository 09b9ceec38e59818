using Kestrova.Engine.Core;

namespace Kestrova.Engine.UI;

/// <summary>
/// Places the children of its object (those shown, with a <see cref="RectLayout"/>) by a rule, and
/// may size its own object to fit them. The layout runs it just before it places the object.
/// </summary>
public abstract class LayoutGroup : Component
{
    /// <summary>Space between the children and the object's edges, in interface units.</summary>
    public float Padding { get; set; }

    private readonly List<RectLayout> _children = [];

    /// <summary>Sets the children's layouts, and the own object's size, for a parent of this rectangle.</summary>
    internal abstract void Arrange(RectLayout own, UIRect parentRect);

    /// <summary>The shown children with a layout, in order.</summary>
    protected IReadOnlyList<RectLayout> ShownChildren()
    {
        _children.Clear();
        foreach (var child in Transform.Children)
            if (child.GameObject is { ActiveSelf: true, IsDestroyed: false } obj && obj.GetComponent<RectLayout>() is { } layout)
                _children.Add(layout);
        return _children;
    }
}
