using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering;

/// <summary>A polyline of constant width, in world space or in its object's local space.</summary>
public sealed class LineRenderer : Component
{
    public List<Vector2> Points = [];
    public float Width = 0.1f;
    public Color Color = Color.White;
    public bool UseWorldSpace = true;
    public int SortingOrder;

    /// <summary>The point at an index in world space.</summary>
    public Vector2 WorldPoint(int index) => UseWorldSpace ? Points[index] : Transform.TransformPoint(Points[index]);
}
