/*
 * Builds a hull in two passes over sorted points, lower edge rightward then upper edge back, with
 * Push dropping points where Cross finds no left turn.
 */
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons.Art;

/// <summary>The convex hull of a few points, counter-clockwise, as physics polygons want them.</summary>
internal static class Hull
{
    public static Vector2[] Of(params Vector2[] points)
    {
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToArray();
        if (sorted.Length < 3) return sorted;
        var hull = new Vector2[sorted.Length * 2];
        var count = 0;
        foreach (var p in sorted) count = Push(hull, count, p, 2);
        // Keeps the upper pass from popping the lower chain's last point.
        var lowerCount = count + 1;
        for (var i = sorted.Length - 2; i >= 0; i--) count = Push(hull, count, sorted[i], lowerCount);
        // The upper pass ends on the starting point, so that duplicate is cut.
        return hull[..(count - 1)];
    }

    private static int Push(Vector2[] hull, int count, Vector2 p, int floor)
    {
        while (count >= floor && Cross(hull[count - 2], hull[count - 1], p) <= 0f) count--;
        hull[count] = p;
        return count + 1;
    }

    public static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
