using Kestrova.Engine.Core;

namespace Kestrova.Engine.Localization;

/// <summary>
/// The interface's texts by term, in the current language. A term the current language lacks reads in
/// the fallback language, and a term no language has reads as itself; each such gap is written to the
/// console once, however often it is asked for.
/// </summary>
public sealed class LocalizationService
{
    private readonly Language[] _languages;
    private readonly HashSet<(string Language, string Term)> _reported = [];
    private Language _current;

    /// <param name="languages">Every language, in the order a language list shows them.</param>
    /// <param name="fallbackCode">The code of the language that stands in for missing texts; also the first current one.</param>
    public LocalizationService(IEnumerable<Language> languages, string fallbackCode)
    {
        _languages = [.. languages];
        if (_languages.DistinctBy(language => language.Code).Count() != _languages.Length)
            throw new ArgumentException("Two languages share a code", nameof(languages));
        Fallback = Find(fallbackCode) ?? throw new ArgumentException($"No language has the code \"{fallbackCode}\"", nameof(fallbackCode));
        _current = Fallback;
    }

    /// <summary>Raised after the current language changes, so shown texts can be set again.</summary>
    public event Action? Changed;

    public IReadOnlyList<Language> Languages => _languages;

    public Language Fallback { get; }

    /// <summary>The language texts are read in. Only one of <see cref="Languages"/> can be chosen.</summary>
    public Language Current
    {
        get => _current;
        set
        {
            if (!_languages.Contains(value))
                throw new ArgumentException($"The language \"{value.Code}\" is not one of this service's", nameof(value));
            if (value == _current) return;
            _current = value;
            Changed?.Invoke();
        }
    }

    /// <summary>Where <see cref="Current"/> stands in <see cref="Languages"/>: the entry a language list selects.</summary>
    public int CurrentIndex => Array.IndexOf(_languages, _current);

    public Language? Find(string code) => _languages.FirstOrDefault(language => language.Code == code);

    /// <summary>The current language's text of <paramref name="term"/>, else the fallback's, else the term itself.</summary>
    public string Get(string term)
    {
        if (_current.Texts.TryGetValue(term, out var text)) return text;
        if (Fallback.Texts.TryGetValue(term, out text))
        {
            ReportOnce(term, $"has no {_current.DisplayName} text; showing {Fallback.DisplayName}");
            return text;
        }
        ReportOnce(term, "has no text in any language; showing the term itself");
        return term;
    }

    private void ReportOnce(string term, string gap)
    {
        if (_reported.Add((_current.Code, term)))
            Log.Warning($"Localization: the term \"{term}\" {gap}");
    }
}
