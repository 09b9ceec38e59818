/*
 * Gives the game its Spanish wording as one Language object, which GameLocalization.Create lists
 * third, between German and French. When the player switches to Spanish, the service's Changed
 * event writes this language's code to the saved state, and GameLocalization.ReadChoice later uses
 * the saved code to find the language again. Lookups go through GameLocalization.Get by term, so
 * the rows may be regrouped freely without affecting what a caller receives. What must hold is
 * that each term is spelled exactly as callers ask for it and appears only once.
 */
using Kestrova.Engine.Localization;

namespace Kestrova.Content.Localization;

/// <summary>The Spanish texts.</summary>
internal static class SpanishTexts
{
    /// <summary>
    /// The arguments are the code that gets saved, the language's name written in Spanish, and the
    /// table of texts. The code "es" has to stay stable, because a saved code that matches no
    /// listed language falls back to English. "level" and "Level" both read "Nivel" here but must
    /// remain separate rows, since other languages such as German word them differently. Several
    /// values are deliberately incomplete: "Tras el", "valores se han conservado" and "El archivo
    /// dañado se ha movido a" need something before or after them, so adding a full stop or a
    /// capital would spoil the joined text. The key hints keep keyboard and gamepad in one string,
    /// set apart by three spaces.
    /// </summary>
    public static Language Language { get; } = new("es", "Español", new Dictionary<string, string>
    {
        // Fighters and the match
        { "player", "Jugador" },
        { "Enemy", "Enemigo" },
        { "Boss", "Jefe" },
        { "level", "Nivel" },
        { "Defeat", "Vence" },
        { "Defeat the boss", "Vence al jefe" },
        // Match screen
        { "Paused", "Pausa" },
        { "You win", "Has ganado" },
        { "You lose", "Has perdido" },
        { "wins", "gana" },
        { "Home", "Inicio" },
        { "Replay", "Repetir" },
        { "Watch", "Ver" },
        { "No internet connection", "Sin conexión a internet" },
        { "OK", "Aceptar" },
        // End-of-match panels
        { "Next", "Siguiente" },
        { "Upgrade", "Mejorar" },
        { "No thanks", "No, gracias" },
        { "Revive", "Revivir" },
        { "Claim", "Reclamar" },
        { "Got it", "Entendido" },
        { "Try now", "Probar ahora" },
        { "Unlock now", "Desbloquear ya" },
        { "Not enough coins", "No tienes monedas suficientes" },
        { "Close", "Cerrar" },
        { "Health", "Vida" },
        { "Damage", "Daño" },
        { "Level up", "Subes de nivel" },
        // Saving notices
        { "Progress cannot be saved", "No se puede guardar el progreso" },
        { "The disk is full", "El disco está lleno" },
        { "The saved game is read-only", "La partida guardada es de solo lectura" },
        { "Another program is holding the saved game", "Otro programa tiene bloqueada la partida guardada" },
        { "The saved game may not be opened", "No hay permiso para abrir la partida guardada" },
        { "The disk reported an error", "El disco ha dado un error" },
        { "What changes from now on is lost if you quit before saving works again", "Lo que cambie desde ahora se pierde si sales antes de que se pueda guardar" },
        { "Saving works again", "Ya se puede guardar de nuevo" },
        { "Your saved game was damaged", "Tu partida guardada estaba dañada" },
        { "values were kept", "valores se han conservado" },
        { "The damaged file was moved to", "El archivo dañado se ha movido a" },
        // Tutorial hints
        { "Drag to move", "Arrastra para moverte" },
        { "Drag to attack", "Arrastra para atacar" },
        { "Pull up to jump", "Desliza arriba para saltar" },
        { "Drag and drop to shoot", "Arrastra y suelta para disparar" },
        { "Keys to move", "Teclas: D o →   Mando: stick izquierdo" },
        { "Keys to attack", "Teclas: WASD, mantén W para saltar   Mando: stick izquierdo" },
        { "Keys to shoot", "Teclas: suelta o Espacio   Mando: suelta o A" },
        // Rewards, unlocks and notices
        { "coins", "monedas" },
        { "you have received", "Has recibido" },
        { "You have received a new skin", "Has recibido un aspecto nuevo" },
        { "You have received a new weapon", "Has recibido un arma nueva" },
        { "now you can unlock new weapons", "Ya puedes desbloquear armas nuevas" },
        { "You have unlocked new weapon", "Has desbloqueado un arma nueva" },
        { "you have unlocked two player mode", "Has desbloqueado el modo dos jugadores" },
        { "You must pass level", "Debes superar el nivel" },
        { "of story mode to open this game mode", "del modo historia para abrir este modo de juego" },
        // Player level: profile, upgrade and leaderboard
        { "Level", "Nivel" },
        // Item buttons of the customization screen
        { "get", "Obtener" },
        { "use", "Usar" },
        { "used", "En uso" },
        { "unlock after", "Tras el" },
        { "Go to Luckywheel", "Ir a la ruleta" },
        { "go to daily reward", "Ir al premio diario" },
        // Home, loading, wheel, daily gift, shop and rating
        { "Loading", "Cargando" },
        { "FREE", "Gratis" },
        { "SPIN NOW", "Gira ya" },
        { "DAY", "Día" },
        { "skip", "Omitir" },
    });
}
