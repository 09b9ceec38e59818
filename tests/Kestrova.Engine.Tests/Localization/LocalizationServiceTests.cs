/*
 * Checks how LocalizationService finds a text, reports gaps and changes its language. Get looks in
 * the current language, then in the fallback, and at last returns the term itself. The log is
 * shared by the whole process, so each test adds its own sink and removes it when it ends.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Localization;

namespace Kestrova.Engine.Tests.Localization;

public sealed class LocalizationServiceTests : IDisposable
{
    /// <summary>
    /// Has one term that German lacks, so a lookup can be seen to fall through to the fallback.
    /// </summary>
    private static readonly Language English = new("en", "English", new Dictionary<string, string>
    {
        { "play", "Play" },
        { "shared gap", "Only in English" },
    });

    private static readonly Language German = new("de", "Deutsch", new Dictionary<string, string>
    {
        { "play", "Spielen" },
    });

    /// <summary>
    /// The test framework makes a new instance for each case, so a language chosen in one test does
    /// not carry over to the next.
    /// </summary>
    private readonly LocalizationService _service = new([English, German], "en");
    private readonly StringWriter _log = new();

    public LocalizationServiceTests() => Log.AddSink(_log);

    /// <summary>
    /// Leaving the sink in place would keep collecting lines from later tests.
    /// </summary>
    public void Dispose() => Log.RemoveSink(_log);

    // Other tests log at the same time, so only lines about this test's terms count.
    private int WarningsAbout(string term) =>
        _log.ToString().Split('\n').Count(line => line.Contains("[warn]") && line.Contains($"\"{term}\""));

    [Theory]
    [InlineData("en", "play", "Play")]
    [InlineData("de", "play", "Spielen")]
    [InlineData("de", "shared gap", "Only in English")]
    [InlineData("de", "nowhere at all", "nowhere at all")]
    [InlineData("en", "nowhere at all", "nowhere at all")]
    public void A_term_reads_in_the_current_language_else_in_the_fallback_else_as_itself(string code, string term, string expected)
    {
        _service.Current = _service.Find(code)!;

        Assert.Equal(expected, _service.Get(term));
    }

    [Theory]
    [InlineData("play", 0)]
    [InlineData("gap in German 7f3a", 1)]
    [InlineData("gap everywhere 7f3a", 1)]
    public void A_missing_text_is_reported_once_however_often_it_is_asked_for(string term, int warnings)
    {
        // The three terms cover a text present in German, one found only in the fallback and one
        // found nowhere. The last two give one warning each over three calls.
        var english = new Dictionary<string, string> { { "play", "Play" }, { "gap in German 7f3a", "Gap" } };
        var service = new LocalizationService([English with { Texts = english }, German], "en") { Current = German };

        for (var call = 0; call < 3; call++) service.Get(term);

        Assert.Equal(warnings, WarningsAbout(term));
    }

    [Fact]
    public void Changing_the_language_is_announced_once_and_choosing_the_current_one_again_is_not()
    {
        var announced = new List<string>();
        // The handler reads a text on purpose: "Spielen" comes first only if the new language is
        // already in force when the event is raised.
        _service.Changed += () => announced.Add(_service.Get("play"));

        _service.Current = German;
        // Chooses the current language again, which must add nothing to the list.
        _service.Current = German;
        _service.Current = English;

        Assert.Equal(["Spielen", "Play"], announced);
    }

    [Fact]
    public void A_language_list_shows_the_languages_in_order_and_selects_the_current_one()
    {
        Assert.Equal(["English", "Deutsch"], _service.Languages.Select(language => language.DisplayName));
        // Nothing has been chosen yet, so the service starts in its fallback language, the first
        // of the list.
        Assert.Equal(0, _service.CurrentIndex);

        _service.Current = _service.Languages[1];

        Assert.Equal(1, _service.CurrentIndex);
        Assert.Null(_service.Find("fr"));
    }

    [Fact]
    public void Only_a_language_of_the_service_can_be_chosen_and_codes_must_be_unique_with_the_fallback_among_them()
    {
        var french = new Language("fr", "Français", new Dictionary<string, string>());

        Assert.Throws<ArgumentException>(() => _service.Current = french);
        // The refused choice leaves the earlier language in force.
        Assert.Same(English, _service.Current);
        // The copy has another name but the same code "en", and the code alone must be unique.
        Assert.Throws<ArgumentException>(() => new LocalizationService([English, English with { DisplayName = "Other" }], "en"));
        // The fallback "en" is not in this list, so the constructor throws.
        Assert.Throws<ArgumentException>(() => new LocalizationService([German], "en"));
    }
}
