using System.Diagnostics;
using Kestrova.Content.Maps;
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Microsoft.Xna.Framework;

namespace Kestrova.Bench;

/// <summary>
/// Times what a match start pays for its arena: building every template with the catalogue, then
/// the first copy of each arena, which paints its pictures, and a second copy, which reuses them.
/// </summary>
internal static class ArenaPaintMeasurement
{
    public static void Run()
    {
        using var store = KeyValueStore.OpenInMemory();
        Prefs.Store = store;
        var runtime = new GameRuntime();
        Kestrova.GameSetup.Install(runtime);
        var clock = Stopwatch.StartNew();
        var maps = MapSelecter.GetListMapInfor();
        Console.WriteLine($"catalogue and {maps.Count} templates built in {clock.Elapsed.TotalMilliseconds:F0} ms");
        foreach (var map in maps)
        {
            clock.Restart();
            var first = runtime.Instantiate(map.objMap!, Vector2.Zero, 0f);
            var painted = clock.Elapsed.TotalMilliseconds;
            clock.Restart();
            var second = runtime.Instantiate(map.objMap!, Vector2.Zero, 0f);
            Console.WriteLine($"{map.mapName,-14} first copy {painted,7:F0} ms, another {clock.Elapsed.TotalMilliseconds,5:F1} ms");
            runtime.Destroy(first);
            runtime.Destroy(second);
        }
    }
}
