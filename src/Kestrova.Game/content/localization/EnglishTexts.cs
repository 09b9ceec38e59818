using Kestrova.Engine.Localization;

namespace Kestrova.Content.Localization;

/// <summary>
/// The English texts, which stand in for any text another language lacks. Every table holds the same
/// terms in the same order. Texts are whole phrases in sentence case: screens upper-case them and join
/// them with numbers and spaces themselves, so no text begins or ends with a space.
/// </summary>
internal static class EnglishTexts
{
    public static Language Language { get; } = new("en", "English", new Dictionary<string, string>
    {
        // Fighters and the match
        { "player", "Player" },
        { "Enemy", "Enemy" },
        { "Boss", "Boss" },
        { "level", "Level" },
        { "Defeat", "Defeat" },
        { "Defeat the boss", "Defeat the boss" },
        // Match screen
        { "Paused", "Paused" },
        { "You win", "You win" },
        { "You lose", "You lose" },
        { "wins", "wins" },
        { "Home", "Home" },
        { "Replay", "Replay" },
        { "Watch", "Watch" },
        { "No internet connection", "No internet connection" },
        { "OK", "OK" },
        // End-of-match panels
        { "Next", "Next" },
        { "Upgrade", "Upgrade" },
        { "No thanks", "No thanks" },
        { "Revive", "Revive" },
        { "Claim", "Claim" },
        { "Got it", "Got it" },
        { "Try now", "Try now" },
        { "Unlock now", "Unlock now" },
        { "Not enough coins", "Not enough coins" },
        { "Close", "Close" },
        { "Health", "Health" },
        { "Damage", "Damage" },
        { "Level up", "Level up" },
        // Saving notices
        { "Progress cannot be saved", "Progress cannot be saved" },
        { "The disk is full", "The disk is full" },
        { "The saved game is read-only", "The saved game is read-only" },
        { "Another program is holding the saved game", "Another program is holding the saved game" },
        { "The saved game may not be opened", "The saved game may not be opened" },
        { "The disk reported an error", "The disk reported an error" },
        { "What changes from now on is lost if you quit before saving works again", "What changes from now on is lost if you quit before saving works again" },
        { "Saving works again", "Saving works again" },
        { "Your saved game was damaged", "Your saved game was damaged" },
        { "values were kept", "values were kept" },
        { "The damaged file was moved to", "The damaged file was moved to" },
        // Tutorial hints
        { "Drag to move", "Drag to move" },
        { "Drag to attack", "Drag to attack" },
        { "Pull up to jump", "Pull up to jump" },
        { "Drag and drop to shoot", "Drag and drop to shoot" },
        { "Keys to move", "Keys: D or →   Pad: left stick" },
        { "Keys to attack", "Keys: WASD, hold W to jump   Pad: left stick" },
        { "Keys to shoot", "Keys: let go or Space   Pad: let go or A" },
        // Rewards, unlocks and notices
        { "coins", "coins" },
        { "you have received", "You have received" },
        { "You have received a new skin", "You have received a new skin" },
        { "You have received a new weapon", "You have received a new weapon" },
        { "now you can unlock new weapons", "Now you can unlock new weapons" },
        { "You have unlocked new weapon", "You have unlocked a new weapon" },
        { "you have unlocked two player mode", "You have unlocked two-player mode" },
        { "You must pass level", "You must pass level" },
        { "of story mode to open this game mode", "of story mode to open this game mode" },
        // Player level: profile, upgrade and leaderboard
        { "Level", "Level" },
        // Item buttons of the customization screen
        { "get", "Get" },
        { "use", "Use" },
        { "used", "Used" },
        { "unlock after", "Unlock after" },
        { "Go to Luckywheel", "Go to lucky wheel" },
        { "go to daily reward", "Go to daily reward" },
        // Home, loading, wheel, daily gift, shop and rating
        { "Loading", "Loading" },
        { "FREE", "Free" },
        { "SPIN NOW", "Spin now" },
        { "DAY", "Day" },
        { "skip", "Skip" },
    });
}
