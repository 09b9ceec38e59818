namespace Kestrova.Gameplay.Player;

/// <summary>The fighter's animation switches; each parameter is named after its enumerator.</summary>
public enum TypeAnim
{
    Idle = 0,
    Walk = 1,
    WalkBack = 2,
}
