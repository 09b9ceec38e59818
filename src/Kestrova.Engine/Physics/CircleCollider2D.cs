/*
 * Supplies the circle for the base collider, rebuilding on a radius change and remembering the
 * built radius so parked fixtures are reused only if it still matches.
 */
using Kestrova.Engine.Core;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Kestrova.Engine.Physics;

public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;
    [KeptOnReuse] private float _builtRadius;

    /// <summary>In the object's local units; scaled by the larger of its two scale factors.</summary>
    public float Radius
    {
        get => _radius;
        set { _radius = value; Rebuild(); }
    }

    private protected override void RememberShape() => _builtRadius = _radius;

    private protected override bool ShapeUnchanged() => _builtRadius == _radius;

    private protected override void BuildShapes(in ColliderFrame frame, List<Shape> shapes)
    {
        // Uneven scale still gives a circle: radius 0.5 at scale (2, -3) becomes 1.5.
        var radius = _radius * frame.RadiusScale;
        // A zero scale or a radius not above zero yields no fixture.
        if (radius <= 0f) return;
        shapes.Add(new CircleShape(radius, 1f) { Position = frame.ToBody(Offset) });
    }
}
