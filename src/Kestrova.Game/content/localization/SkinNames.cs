namespace Kestrova.Content.Localization;

/// <summary>
/// What players read for a skin. A skin's saved name stays its key in the saved state; players see
/// an original name of the game's own, in their language.
/// </summary>
public static class SkinNames
{
    /// <summary>The term of a skin's shown name.</summary>
    public static string Term(SkinName skin) => "Skin name " + skin;

    public static string Display(SkinName skin) => GameLocalization.Get(Term(skin));
}
