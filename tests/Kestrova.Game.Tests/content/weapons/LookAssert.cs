/*
 * Compares the data of a weapon look (tip, collider pieces, origin) with its painted pixels.
 * IsWellFormed judges one look in local units, with the pivot as origin and y pointing up, and
 * relies on Bounds and IsPaintedNear to convert to and from pixels. AreDistinct judges a whole set
 * by picture content.
 */
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.Content.Weapons;

/// <summary>What every piece of weapon art must be, whatever it shows.</summary>
internal static class LookAssert
{
    public static void IsWellFormed(WeaponLook look)
    {
        Assert.True(look.Sprite.Width > 4 && look.Sprite.Height > 4);
        Assert.True(IsPaintedNear(look.Sprite, Vector2.Zero), "The grip (origin) is not on the picture.");
        Assert.True(look.Tip.Y < 0f, $"The tip {look.Tip} does not lie along -y.");
        Assert.True(Contains(Bounds(look.Sprite), look.Tip), $"The tip {look.Tip} is off the picture.");
        // Without this check an empty collider would pass, because the loop below would not run.
        Assert.NotEmpty(look.Collider);
        foreach (var piece in look.Collider)
        {
            Assert.InRange(piece.Count, 3, 8);
            Assert.True(IsConvexCounterClockwise(piece), $"A collider piece is not convex and counter-clockwise: {string.Join(" ", piece)}");
            Assert.All(piece, p => Assert.True(Contains(Bounds(look.Sprite), p), $"The collider point {p} is off the picture."));
            Assert.True(IsPaintedNear(look.Sprite, Centroid(piece)), "A collider piece's centre is not on the picture.");
        }
    }

    public static void AreDistinct(IEnumerable<(string Name, Sprite Sprite)> sprites)
    {
        var seen = new Dictionary<string, string>();
        foreach (var (name, sprite) in sprites)
        {
            // The size belongs in the key because the hash sees a flat run of pixels: a 2x8 and a
            // 4x4 sprite in one colour have the same bytes.
            var key = $"{sprite.Width}x{sprite.Height}:{Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
                System.Runtime.InteropServices.MemoryMarshal.AsBytes(sprite.Pixels)))}";
            Assert.False(seen.TryGetValue(key, out var other), $"{name} looks exactly like {other}.");
            seen[key] = name;
        }
    }

    private static (Vector2 Min, Vector2 Max) Bounds(Sprite sprite)
    {
        // A 64x128 sprite at 64 pixels per unit with pivot (0.5, 0.25) measures (1, 2) and spans
        // (-0.5, -0.5) to (0.5, 1.5).
        var size = new Vector2(sprite.Width, sprite.Height) / sprite.PixelsPerUnit;
        var min = -sprite.Pivot * size;
        return (min, min + size);
    }

    private static bool Contains((Vector2 Min, Vector2 Max) bounds, Vector2 p) =>
        p.X >= bounds.Min.X && p.Y >= bounds.Min.Y && p.X <= bounds.Max.X && p.Y <= bounds.Max.Y;

    /// <summary>Some paint within two pixels of a local point.</summary>
    private static bool IsPaintedNear(Sprite sprite, Vector2 local)
    {
        var column = (int)(sprite.Pivot.X * sprite.Width + local.X * sprite.PixelsPerUnit);
        // Rows count from the top but the pivot from the bottom, hence both reversals. With height
        // 100, pivot 0.25 and 50 pixels per unit, local y 0 is row 75 and y 1 is row 25.
        var row = (int)((1f - sprite.Pivot.Y) * sprite.Height - local.Y * sprite.PixelsPerUnit);
        for (var y = row - 2; y <= row + 2; y++)
        for (var x = column - 2; x <= column + 2; x++)
            if (x >= 0 && y >= 0 && x < sprite.Width && y < sprite.Height && sprite.Pixels[y * sprite.Width + x].A > 0)
                return true;
        return false;
    }

    private static bool IsConvexCounterClockwise(IReadOnlyList<Vector2> points)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var (a, b, c) = (points[i], points[(i + 1) % points.Count], points[(i + 2) % points.Count]);
            // The cross product of two successive edges is positive for a left turn; (0,0), (1,0),
            // (1,1) gives 1. Zero fails too, which rejects corners in a straight line and repeated
            // points.
            if ((b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X) <= 0f) return false;
        }
        return true;
    }

    /// <summary>
    /// Averages the corners, which for a convex piece gives a point inside it. The list must not be
    /// empty.
    /// </summary>
    private static Vector2 Centroid(IReadOnlyList<Vector2> points) => points.Aggregate(Vector2.Zero, (sum, p) => sum + p) / points.Count;
}
