using Kestrova.Engine.Localization;
using Kestrova.Engine.Storage;

namespace Kestrova.Content.Localization;

/// <summary>
/// The game's one localization service, holding every language the game ships in the order the
/// settings list shows them. The player's choice is saved at once and read back from the saved state
/// in use, so a new store (a fresh install, or each test) starts from its own choice.
/// </summary>
public static class GameLocalization
{
    /// <summary>The saved language code. No saved key of the game holds the language, so this one is new.</summary>
    public const string LanguageKey = "LanguageCode";

    private static readonly LocalizationService Shared = Create();
    private static KeyValueStore? _choiceReadFrom;

    public static LocalizationService Service
    {
        get
        {
            if (!ReferenceEquals(_choiceReadFrom, Prefs.Store)) ReadChoice();
            return Shared;
        }
    }

    /// <summary>The text of <paramref name="term"/> in the current language.</summary>
    public static string Get(string term) => Service.Get(term);

    private static LocalizationService Create()
    {
        var service = new LocalizationService(
            [EnglishTexts.Language, GermanTexts.Language, SpanishTexts.Language, FrenchTexts.Language],
            EnglishTexts.Language.Code);
        service.Changed += () => Prefs.SetString(LanguageKey, service.Current.Code);
        return service;
    }

    // Nothing saved, or a language no longer shipped, reads in English.
    private static void ReadChoice()
    {
        _choiceReadFrom = Prefs.Store;
        Shared.Current = Shared.Find(Prefs.GetString(LanguageKey)) ?? Shared.Fallback;
    }
}
