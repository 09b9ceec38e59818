using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;

namespace Kestrova.Dev;

/// <summary>
/// The development scenes set the level and the tutorial flags to show what they show. On a store on
/// disk (a player's real save, or a --data-dir) they play on an in-memory copy instead, so looking at
/// a scene never rewrites progress.
/// </summary>
internal static class ScratchSave
{
    public static void Use(string scene)
    {
        if (!Prefs.Store.IsOnDisk) return;
        Prefs.Store = Prefs.Store.ScratchCopy();
        Log.Info($"{scene} plays on a copy of the saved state; nothing it changes is saved.");
    }
}
