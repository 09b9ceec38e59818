using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Kestrova.Engine.Physics;

/// <summary>A polygon of any winding; a concave one, or one of more than eight corners, is split into convex pieces.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0f, 0.5f)];
    [KeptOnReuse] private Vector2[] _builtPoints = [];

    /// <summary>The corners in the object's local space, around the offset. Set a new array to change them.</summary>
    public Vector2[] Points
    {
        get => _points;
        set { _points = value; Rebuild(); }
    }

    protected override void OnCopied()
    {
        base.OnCopied();
        _builtPoints = [];
    }

    private protected override void RememberShape()
    {
        if (_builtPoints.Length != _points.Length) _builtPoints = new Vector2[_points.Length];
        _points.CopyTo(_builtPoints, 0);
    }

    private protected override bool ShapeUnchanged() => _points.AsSpan().SequenceEqual(_builtPoints);

    private protected override void BuildShapes(in ColliderFrame frame, List<Shape> shapes) =>
        PolygonShapes.Add(frame, Offset, _points, shapes);
}
