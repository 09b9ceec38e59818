using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Kestrova.Engine.Physics;

/// <summary>Turns a collider's corners into Aether polygons: counter-clockwise, convex, at most eight corners each.</summary>
internal static class PolygonShapes
{
    // Smaller pieces are slivers that Aether cannot hull; they add nothing to a collider.
    private const float MinimumArea = 1e-6f;

    public static void Add(in ColliderFrame frame, Vector2 offset, ReadOnlySpan<Vector2> corners, List<Shape> shapes)
    {
        if (corners.Length < 3) return;
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners) vertices.Add(frame.ToBody(offset + corner));
        if (vertices.GetArea() < MinimumArea) return;
        vertices.ForceCounterClockWise(); // a mirrored object turns its corners around
        if (vertices.Count <= Settings.MaxPolygonVertices && vertices.IsConvex())
        {
            shapes.Add(new PolygonShape(vertices, 1f));
            return;
        }
        foreach (var piece in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
            if (piece.Count >= 3 && piece.GetArea() >= MinimumArea) shapes.Add(new PolygonShape(piece, 1f));
    }
}
