/*
 * Supplies the rectangle for the base collider, which calls BuildShapes whenever fixtures must be
 * made. Changing the size rebuilds them at once if the collider is on a body; otherwise the value
 * waits until it attaches.
 */
using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Kestrova.Engine.Physics;

public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;
    /// <summary>
    /// Compared with the current size to decide whether parked fixtures can be reused.
    /// </summary>
    [KeptOnReuse] private Vector2 _builtSize;

    /// <summary>Width and height in the object's local units, centred on the offset.</summary>
    public Vector2 Size
    {
        get => _size;
        set { _size = value; Rebuild(); }
    }

    private protected override void RememberShape() => _builtSize = _size;

    private protected override bool ShapeUnchanged() => _builtSize == _size;

    private protected override void BuildShapes(in ColliderFrame frame, List<Shape> shapes)
    {
        // An empty or negative size adds no shape, leaving the collider attached but without
        // fixtures.
        if (_size.X <= 0f || _size.Y <= 0f) return;
        var half = _size / 2f;
        ReadOnlySpan<Vector2> corners =
        [
            new(-half.X, -half.Y),
            new(half.X, -half.Y),
            new(half.X, half.Y),
            new(-half.X, half.Y),
        ];
        PolygonShapes.Add(frame, Offset, corners, shapes);
    }
}
