/*
 * Checks that the text tables match the terms the screens use, and that the chosen language is
 * stored and applied. ScreenTerms is the reference for English, and English is the reference for
 * the other languages, so a new term has to enter the list and all tables together. The language
 * tests work through Prefs and the shared localization service: the service takes its current
 * language from the store in Prefs and writes a new choice back there.
 */
using Kestrova.Content.Localization;
using Kestrova.Engine.Localization;
using Kestrova.Engine.Storage;
using Kestrova.Game.Tests.data;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Game.Tests.gameplay.player;

namespace Kestrova.Game.Tests.content.localization;

public class GameLocalizationTests : FreshStore
{
    /// <summary>
    /// Read anew on each use, so the tests see the service as it stands after a change of store or
    /// language.
    /// </summary>
    private static LocalizationService Service => GameLocalization.Service;

    private static Language English => Service.Find("en")!;

    // The terms the game's screens ask for; a term renamed in the tables would silently read as itself.
    private static readonly string[] ScreenTerms =
    [
        "player", "Enemy", "Boss", "level", "Defeat", "Defeat the boss",
        "Paused", "You win", "You lose", "wins", "Home", "Replay", "Watch", "End of the replay", "No internet connection", "OK",
        "Next", "Upgrade", "No thanks", "Revive", "Claim", "Got it", "Try now", "Unlock now", "Not enough coins", "Close",
        "Health", "Damage", "Level up",
        "Drag to move", "Drag to attack", "Pull up to jump", "Drag and drop to shoot", "Keys to move", "Keys to attack", "Keys to shoot",
        "coins", "you have received", "You have received a new skin", "You have received a new weapon",
        "now you can unlock new weapons", "You have unlocked new weapon", "you have unlocked two player mode",
        "You must pass level", "of story mode to open this game mode",
        "Level", "get", "use", "used", "unlock after", "Go to Luckywheel", "go to daily reward",
        "Loading", "FREE", "SPIN NOW", "DAY", "skip",
        "Progress cannot be saved", "The disk is full", "The saved game is read-only", "Another program is holding the saved game",
        "The saved game may not be opened", "The disk reported an error", "What changes from now on is lost if you quit before saving works again",
        "Saving works again", "Your saved game was damaged", "values were kept", "The damaged file was moved to",
        "Play", "Profile", "Settings", "Quit", "Quit the game?", "Cancel", "Lucky wheel", "Daily gift", "Leaderboard",
        "Choose a mode", "One player", "Two players", "Unlock two-player mode for good with one break", "Select level",
        "Name", "Avatar", "Use only letters, digits and spaces", "Start", "Skin", "Weapon", "Color",
        "Tap a part of the fighter to paint it", "Only the plain look can be painted", "Take a colour, then tap the head",
        "Music", "Sound", "Vibration", "Full screen", "Joystick side", "Left", "Right", "Language", "Controls",
        "Aim and walk", "Jump", "Fire the skill", "Pause or go back", "Second player", "hold", "Space key", "Second pad",
        "A word from the house", "Reward in", "Closes in", "Reward ready", "Collect",
        "Thanks for playing Kestrova!", "New arenas every ten levels", "Welcome to Kestrova", "A boss waits every fifth level",
        "Game rules", "Gravity", "Instant knock-out", "Projectile collision", "Damage scale", "Defaults",
        "Free spin", "Spin", "Next free spin", "Come back tomorrow", "Free coins", "Left today",
        "Rate us", "Do you like the game?", "Thank you", "Try this game", "Download",
        "Developer", "Video mode", "Win and lose buttons", "Debug console", "Free today again", "Add coins", "Next day",
        "Levels passed", "The leaderboard cannot be reached", "More games",
        .. Enum.GetValues<SkinName>().Select(SkinNames.Term),
    ];

    /// <summary>
    /// Taken from the service itself, so a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Codes => new(Service.Languages.Select(language => language.Code));

    [Fact]
    public void English_has_a_text_for_every_term_the_screens_ask_for_and_no_other()
    {
        // Comparing sorted lists finds terms missing on either side. It also fails when
        // ScreenTerms names a term twice, since dictionary keys are unique; a skin's term may
        // therefore not repeat one listed by hand. Ordinal order keeps "level" and "Level" apart
        // as two terms.
        Assert.Equal(ScreenTerms.Order(StringComparer.Ordinal), English.Texts.Keys.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_language_has_exactly_the_english_terms_each_with_a_whole_text(string code)
    {
        var language = Service.Find(code)!;

        // A term missing from a translation fails here, and so does a leftover one that English no
        // longer has.
        Assert.Equal(English.Texts.Keys.Order(StringComparer.Ordinal), language.Texts.Keys.Order(StringComparer.Ordinal));
        Assert.All(language.Texts.Values, text =>
        {
            // Needed beside the trim check, which an empty text would pass.
            Assert.NotEqual("", text);
            Assert.Equal(text.Trim(), text); // screens add the spaces between joined texts
        });
    }

    [Fact]
    public void The_settings_list_offers_english_first_then_three_more_languages_by_their_own_names()
    {
        // The order counts too, because Assert.Equal compares the sequences item by item.
        Assert.Equal(["English", "Deutsch", "Español", "Français"], Service.Languages.Select(language => language.DisplayName));
    }

    /// <summary>
    /// Null stands for a store in which no language was ever saved; "xx" is a saved code that
    /// matches no language. Both must end in English.
    /// </summary>
    [Theory]
    [InlineData(null, "en")]
    [InlineData("de", "de")]
    [InlineData("fr", "fr")]
    [InlineData("xx", "en")]
    public void The_saved_choice_is_the_language_a_store_starts_in_and_an_unknown_one_reads_as_english(string? saved, string expected)
    {
        using var store = KeyValueStore.OpenInMemory();
        // The choice is written straight to the store before Prefs points at it, so the service
        // meets it as a setting from an earlier run and not as a change made through Current.
        if (saved is not null) store.SetString(GameLocalization.LanguageKey, saved);
        Prefs.Store = store;

        Assert.Equal(expected, Service.Current.Code);
    }

    [Fact]
    public void Choosing_a_language_saves_it_at_once()
    {
        // Setting Current is the only action here: the saved key and the looked-up text must both
        // follow from it, with no separate save call.
        Service.Current = Service.Find("es")!;

        Assert.Equal("es", Prefs.GetString(GameLocalization.LanguageKey));
        Assert.Equal("Jugador", GameLocalization.Get("player"));
    }

    [Theory]
    [InlineData("en", "PLAYER 1")]
    [InlineData("de", "SPIELER 1")]
    public void The_two_player_name_over_a_fighter_reads_in_the_chosen_language(string code, string name)
    {
        using var arena = new Arena(TypeMode.TwoPlayer);
        // Set before the fighter is created, so the test covers the name a new fighter receives,
        // not a switch of language on one already standing.
        Service.Current = Service.Find(code)!;

        // The name is expected in capitals with the player's number, although the table's own text
        // is in mixed case, as "Jugador" above shows.
        Assert.Equal(name, arena.Fighter(TypeCharacter.Player, 0f).Display().txtPlayerName!.Text);
    }
}
