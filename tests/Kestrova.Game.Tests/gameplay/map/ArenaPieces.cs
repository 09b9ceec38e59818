using Kestrova.Content.Maps;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Game.Tests.fixtures;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.map;

/// <summary>Arena pieces made the way the arenas make them, copied into a test's match.</summary>
internal static class ArenaPieces
{
    private static readonly Color Plain = new(90, 90, 90);

    public static IReadOnlyList<Shape> Look(Vector2 half) => ArenaShapes.Slab(half, Plain, Plain, Plain, 0f);

    /// <summary>Builds a small arena with <paramref name="add"/> and copies it into the match; gives the copy.</summary>
    public static GameObject Place(this Arena arena, Action<ArenaKit> add)
    {
        var kit = new ArenaKit("Test", Vector2.Zero);
        add(kit);
        return arena.Runtime.Instantiate(kit.Template, Vector2.Zero, 0f);
    }

    /// <summary>The one live component of that type.</summary>
    public static T Only<T>(this Arena arena) where T : Component
    {
        var found = new List<T>();
        arena.Runtime.FindObjectsOfType(found);
        return Assert.Single(found);
    }

    /// <summary>A wide slab whose top is at y = 0, like the development arena's ground.</summary>
    public static void FlatGround(this ArenaKit kit) => kit.Ground("Ground", new Vector2(0f, -2f), new Vector2(60f, 4f), Look);
}
