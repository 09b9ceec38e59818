/*
 * Pairs the game's English-worded terms with French wording and hands the result over as a single
 * Language object. GameLocalization.Create reads that object while it builds the shared service
 * and puts it last, after English, German and Spanish. Text is then reached through
 * GameLocalization.Get, which takes a term and answers in the language currently chosen, so
 * callers hold terms rather than French. The German and Spanish tables carry the same terms in the
 * same order, which makes them easy to compare side by side; a term added, renamed or dropped here
 * needs the same change there.
 */
using Kestrova.Engine.Localization;

namespace Kestrova.Content.Localization;

/// <summary>The French texts.</summary>
internal static class FrenchTexts
{
    /// <summary>
    /// The initializer runs once, so each read returns the same object. The code "fr" is what gets
    /// saved as the player's choice, so changing it would send players who saved it back to
    /// English. Each row is a Dictionary.Add call: a repeated term throws while this type
    /// initializes, and GameLocalization, which is built from this property, then fails for every
    /// language. Some texts are pieces of a sentence: "Tu dois réussir le niveau" and "du mode
    /// histoire pour ouvrir ce mode de jeu" read as one sentence around a level number, so reword
    /// them together. Players are addressed as "tu" throughout.
    /// </summary>
    public static Language Language { get; } = new("fr", "Français", new Dictionary<string, string>
    {
        // Fighters and the match
        { "player", "Joueur" },
        { "Enemy", "Ennemi" },
        { "Boss", "Boss" },
        { "level", "Niveau" },
        { "Defeat", "Vaincre" },
        { "Defeat the boss", "Vaincre le boss" },
        // Match screen
        { "Paused", "Pause" },
        { "You win", "Victoire" },
        { "You lose", "Défaite" },
        { "wins", "gagne" },
        { "Home", "Accueil" },
        { "Replay", "Rejouer" },
        { "Watch", "Revoir" },
        { "No internet connection", "Pas de connexion internet" },
        { "OK", "OK" },
        // End-of-match panels
        { "Next", "Suivant" },
        { "Upgrade", "Améliorer" },
        { "No thanks", "Non merci" },
        { "Revive", "Revivre" },
        { "Claim", "Récupérer" },
        { "Got it", "Compris" },
        { "Try now", "Essayer" },
        { "Unlock now", "Débloquer" },
        { "Not enough coins", "Pas assez de pièces" },
        { "Close", "Fermer" },
        { "Health", "Vie" },
        { "Damage", "Dégâts" },
        { "Level up", "Niveau supérieur" },
        // Saving notices
        { "Progress cannot be saved", "La progression ne peut pas être sauvegardée" },
        { "The disk is full", "Le disque est plein" },
        { "The saved game is read-only", "La sauvegarde est en lecture seule" },
        { "Another program is holding the saved game", "Un autre programme bloque la sauvegarde" },
        { "The saved game may not be opened", "L'accès à la sauvegarde est refusé" },
        { "The disk reported an error", "Le disque a signalé une erreur" },
        { "What changes from now on is lost if you quit before saving works again", "Ce qui change désormais sera perdu si tu quittes avant que la sauvegarde reprenne" },
        { "Saving works again", "La sauvegarde fonctionne de nouveau" },
        { "Your saved game was damaged", "Ta sauvegarde était endommagée" },
        { "values were kept", "valeurs ont été conservées" },
        { "The damaged file was moved to", "Le fichier endommagé a été déplacé vers" },
        // Tutorial hints
        { "Drag to move", "Glisse pour te déplacer" },
        { "Drag to attack", "Glisse pour attaquer" },
        { "Pull up to jump", "Glisse vers le haut pour sauter" },
        { "Drag and drop to shoot", "Glisse et relâche pour tirer" },
        { "Keys to move", "Touches : D ou →   Manette : stick gauche" },
        { "Keys to attack", "Touches : WASD, maintiens W pour sauter   Manette : stick gauche" },
        { "Keys to shoot", "Touches : relâche ou Espace   Manette : relâche ou A" },
        // Rewards, unlocks and notices
        { "coins", "pièces" },
        { "you have received", "Tu as reçu" },
        { "You have received a new skin", "Tu as reçu une nouvelle apparence" },
        { "You have received a new weapon", "Tu as reçu une nouvelle arme" },
        { "now you can unlock new weapons", "Tu peux maintenant débloquer de nouvelles armes" },
        { "You have unlocked new weapon", "Nouvelle arme débloquée" },
        { "you have unlocked two player mode", "Mode deux joueurs débloqué" },
        { "You must pass level", "Tu dois réussir le niveau" },
        { "of story mode to open this game mode", "du mode histoire pour ouvrir ce mode de jeu" },
        // Player level: profile, upgrade and leaderboard
        { "Level", "Niveau" },
        // Item buttons of the customization screen
        { "get", "Obtenir" },
        { "use", "Utiliser" },
        { "used", "Utilisé" },
        { "unlock after", "Après le" },
        { "Go to Luckywheel", "Roue de la chance" },
        { "go to daily reward", "Cadeau du jour" },
        // Home, loading, wheel, daily gift, shop and rating
        { "Loading", "Chargement" },
        { "FREE", "Gratuit" },
        { "SPIN NOW", "Tourne la roue" },
        { "DAY", "Jour" },
        { "skip", "Passer" },
    });
}
