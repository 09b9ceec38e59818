using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>A way the focus moves: arrows, a direction pad or a pushed stick.</summary>
public enum NavigationDirection
{
    Up,
    Down,
    Left,
    Right,
}

public static class NavigationDirectionExtensions
{
    /// <summary>The unit vector of the direction on a y-up screen.</summary>
    public static Vector2 Vector(this NavigationDirection direction) => direction switch
    {
        NavigationDirection.Up => Vector2.UnitY,
        NavigationDirection.Down => -Vector2.UnitY,
        NavigationDirection.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    public static bool IsHorizontal(this NavigationDirection direction) =>
        direction is NavigationDirection.Left or NavigationDirection.Right;
}
