/*
 * Lets moving platforms run in an Arena and compares the position of their body with the path
 * expected after a given game time. Platform places one and applies a test's changes to it; After
 * then moves the arena's clock on, so successive readings in a test add up.
 */
using Kestrova.Engine.Physics;
using Kestrova.Engine.Tweening;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.map;

public class ElementMapTests
{
    /// <summary>
    /// Unless set changes it, the platform starts at (0, 3) and moves in x to 4, taking 2 seconds
    /// for each leg.
    /// </summary>
    private static ElementMap Platform(Arena arena, Action<ElementMap> set)
    {
        arena.Place(kit => set(kit.Platform("Platform", new Vector2(0f, 3f), new Vector2(4f, 0.6f), ArenaPieces.Look, TypeMove.Horizontal, 4f, 2f)));
        return arena.Only<ElementMap>();
    }

    private static Vector2 After(Arena arena, ElementMap platform, float seconds)
    {
        // A step is 0.02 s, so 0.5 s is 25 steps; rounding keeps a float quotient just under a
        // whole number from losing a step.
        arena.Steps((int)MathF.Round(seconds / 0.02f));
        return platform.rigid!.Position;
    }

    [Fact]
    public void A_platform_travels_to_its_target_and_back_in_its_time_forever()
    {
        using var arena = new Arena();
        var platform = Platform(arena, _ => { });

        // The elements are evaluated in order, so these are the positions at 1, 2, 3, 4 and 6
        // seconds: halfway, target, halfway, start, and the target again.
        float[] xs = [After(arena, platform, 1f).X, After(arena, platform, 1f).X, After(arena, platform, 1f).X, After(arena, platform, 1f).X, After(arena, platform, 2f).X];

        Assert.Equal([2f, 4f, 2f, 0f, 4f], xs, new FloatTolerance(0.1f));
        Assert.Equal(3f, platform.rigid!.Position.Y, 3);
        Assert.Equal(RigidBodyType2D.Kinematic, platform.rigid.BodyType);
    }

    [Fact]
    public void A_vertical_platform_moves_its_y_to_the_target_coordinate_with_its_ease_and_stops_after_its_legs()
    {
        using var arena = new Arena();
        var platform = Platform(arena, p =>
        {
            p.typeMove = TypeMove.Vertical;
            // A coordinate, not a distance: from y = 3 the way is 4 long, so a linear quarter of
            // the 2 seconds ends at y = 4.
            p.posMove = 7f;
            p.loop = 1;
            p.ease = Ease.Linear;
        });

        Assert.Equal(new Vector2(0f, 4f), After(arena, platform, 0.5f), new VectorTolerance(0.1f));
        Assert.Equal(new Vector2(0f, 7f), After(arena, platform, 2f), new VectorTolerance(0.01f));
        // At 3.5 seconds a platform that turned back would be well below 7.
        Assert.Equal(7f, After(arena, platform, 1f).Y, 3);
    }

    [Fact]
    public void A_platform_that_is_not_set_to_move_stays()
    {
        using var arena = new Arena();
        var platform = Platform(arena, p => p.isMove = false);

        Assert.Equal(new Vector2(0f, 3f), After(arena, platform, 1f));
    }

    private sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant guarantees here.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 value) => 0;
    }
}
