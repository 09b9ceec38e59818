/*
 * Holds the German wording for the game's terms, built once into a Language object that
 * GameLocalization.Create lists second, right after English. The left side of each row is a lookup
 * key and not shown German, so correcting its spelling or capitals breaks the match with the code
 * that asks for it; only the right side is free to change. Once German is the current language,
 * GameLocalization.Get resolves terms against this wording. The object is created when the service
 * is first built, whichever language the player uses, so a mistake that throws here is felt
 * outside German too.
 */
using Kestrova.Engine.Localization;

namespace Kestrova.Content.Localization;

/// <summary>The German texts. No "ß": upper-casing would keep it lower-case.</summary>
internal static class GermanTexts
{
    /// <summary>
    /// The dictionary compares keys by exact case, and the table depends on it: "level" gives
    /// "Level", the stage being played, while "Level" gives "Stufe", the player's own level. With a
    /// comparer that ignores case, the second of the two would throw as a duplicate. New texts must
    /// keep to "ss": "Schliessen" upper-cases to "SCHLIESSEN", whereas the usual spelling would
    /// leave one small letter among capitals. "Schaffe Level" and "im Story-Modus, um diesen Modus
    /// zu öffnen" form one sentence around a level number, so the word order of one half limits the
    /// other. The code "de" is the value saved for this choice.
    /// </summary>
    public static Language Language { get; } = new("de", "Deutsch", new Dictionary<string, string>
    {
        // Fighters and the match
        { "player", "Spieler" },
        { "Enemy", "Gegner" },
        { "Boss", "Boss" },
        { "level", "Level" },
        { "Defeat", "Besiege" },
        { "Defeat the boss", "Besiege den Boss" },
        // Match screen
        { "Paused", "Pause" },
        { "You win", "Du gewinnst" },
        { "You lose", "Du verlierst" },
        { "wins", "gewinnt" },
        { "Home", "Start" },
        { "Replay", "Nochmal" },
        { "Watch", "Ansehen" },
        { "No internet connection", "Keine Internetverbindung" },
        { "OK", "OK" },
        // End-of-match panels
        { "Next", "Weiter" },
        { "Upgrade", "Verbessern" },
        { "No thanks", "Nein danke" },
        { "Revive", "Wiederbeleben" },
        { "Claim", "Abholen" },
        { "Got it", "Verstanden" },
        { "Try now", "Jetzt probieren" },
        { "Unlock now", "Jetzt freischalten" },
        { "Not enough coins", "Nicht genug Münzen" },
        { "Close", "Schliessen" },
        { "Health", "Leben" },
        { "Damage", "Schaden" },
        { "Level up", "Stufe aufgestiegen" },
        // Saving notices
        { "Progress cannot be saved", "Der Fortschritt kann nicht gespeichert werden" },
        { "The disk is full", "Der Datenträger ist voll" },
        { "The saved game is read-only", "Der Spielstand ist schreibgeschützt" },
        { "Another program is holding the saved game", "Ein anderes Programm sperrt den Spielstand" },
        { "The saved game may not be opened", "Kein Zugriff auf den Spielstand" },
        { "The disk reported an error", "Der Datenträger meldet einen Fehler" },
        { "What changes from now on is lost if you quit before saving works again", "Was sich ab jetzt ändert, geht verloren, wenn du beendest, bevor das Speichern wieder klappt" },
        { "Saving works again", "Speichern klappt wieder" },
        { "Your saved game was damaged", "Dein Spielstand war beschädigt" },
        { "values were kept", "Werte wurden übernommen" },
        { "The damaged file was moved to", "Die beschädigte Datei liegt jetzt hier" },
        // Tutorial hints
        { "Drag to move", "Zum Laufen ziehen" },
        { "Drag to attack", "Zum Angreifen ziehen" },
        { "Pull up to jump", "Zum Springen hochziehen" },
        { "Drag and drop to shoot", "Zum Feuern ziehen und loslassen" },
        { "Keys to move", "Tasten: D oder →   Pad: linker Stick" },
        { "Keys to attack", "Tasten: WASD, W halten zum Springen   Pad: linker Stick" },
        { "Keys to shoot", "Tasten: loslassen oder Leertaste   Pad: loslassen oder A" },
        // Rewards, unlocks and notices
        { "coins", "Münzen" },
        { "you have received", "Du bekommst" },
        { "You have received a new skin", "Du hast einen neuen Skin bekommen" },
        { "You have received a new weapon", "Du hast eine neue Waffe bekommen" },
        { "now you can unlock new weapons", "Jetzt kannst du neue Waffen freischalten" },
        { "You have unlocked new weapon", "Neue Waffe freigeschaltet" },
        { "you have unlocked two player mode", "Zwei-Spieler-Modus freigeschaltet" },
        { "You must pass level", "Schaffe Level" },
        { "of story mode to open this game mode", "im Story-Modus, um diesen Modus zu öffnen" },
        // Player level: profile, upgrade and leaderboard
        { "Level", "Stufe" },
        // Item buttons of the customization screen
        { "get", "Holen" },
        { "use", "Wählen" },
        { "used", "Gewählt" },
        { "unlock after", "Frei nach" },
        { "Go to Luckywheel", "Zum Glücksrad" },
        { "go to daily reward", "Zum Tagesgeschenk" },
        // Home, loading, wheel, daily gift, shop and rating
        { "Loading", "Laden" },
        { "FREE", "Gratis" },
        { "SPIN NOW", "Jetzt drehen" },
        { "DAY", "Tag" },
        { "skip", "Überspringen" },
    });
}
