namespace Kestrova.Gameplay.Player;

/// <summary>The fighter's animation switches; each parameter is named after its enumerator.</summary>
public enum TypeAnim
{
    Idle = 0,
    Walk = 1,
    WalkBack = 2,
}

public static class TypeAnimNames
{
    /// <summary>The animator parameter of the switch: its enumerator's name, without boxing it every step.</summary>
    public static string ParameterName(this TypeAnim t) => t switch
    {
        TypeAnim.Idle => nameof(TypeAnim.Idle),
        TypeAnim.Walk => nameof(TypeAnim.Walk),
        TypeAnim.WalkBack => nameof(TypeAnim.WalkBack),
        _ => t.ToString(),
    };
}
