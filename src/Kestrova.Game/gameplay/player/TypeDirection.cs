namespace Kestrova.Gameplay.Player;

/// <summary>Which way a ground probe looks.</summary>
public enum TypeDirection
{
    All = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
}
