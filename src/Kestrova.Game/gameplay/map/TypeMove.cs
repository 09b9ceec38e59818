namespace Kestrova.Gameplay.Map;

/// <summary>The axis a moving platform travels along.</summary>
public enum TypeMove
{
    Horizontal = 0,
    Vertical = 1,
}
