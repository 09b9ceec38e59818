using System.Globalization;
using Kestrova.Engine.Platform;

namespace Kestrova.Engine.Storage;

/// <summary>Moves an unreadable store file out of the way under a time-stamped name; nothing is deleted.</summary>
internal static class StoreFileSetAside
{
    /// <summary>Renames the file and its companions and returns the new name of the file.</summary>
    public static string Move(string path)
    {
        var aside = FreeName($"{path}.corrupt-{Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}");
        // Companions go first: a log left behind would be replayed into the fresh store.
        // Keeping their suffix after the new name lets SQLite open the set-aside copy with its log.
        foreach (var suffix in StoreFileCheck.CompanionSuffixes)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }
        File.Move(path, aside);
        return aside;
    }

    private static string FreeName(string name)
    {
        var candidate = name;
        for (var n = 2; File.Exists(candidate); n++)
            candidate = $"{name}-{n}";
        return candidate;
    }
}
