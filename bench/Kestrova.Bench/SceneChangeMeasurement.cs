using System.Diagnostics;
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Map;
using Kestrova.HomeUI;

namespace Kestrova.Bench;

/// <summary>
/// A returning player's launch, headless, paced at 60 frames a second of real time as the window
/// runs (the loading screen's painting happens on other threads meanwhile): loading to home, home to
/// customization, customization to the match and the match to home, then the same changes again.
/// For each change it prints the longest frame of the change (the frame that builds the new scene
/// and the few after it), the first time in the process and the later time, and the bytes the later
/// change allocates. Drawing is not part of it: the window's first frame of a screen also uploads
/// its pictures (see <c>--frame-times</c>).
/// </summary>
internal static class SceneChangeMeasurement
{
    private const float FrameSeconds = 1f / 60f;
    private const int FramesAfterChange = 8;

    private static readonly (string From, string To)[] Changes =
    [
        (LoadingScene.Name, HomeScene.Name),
        (HomeScene.Name, CustomCharacterScene.Name),
        (CustomCharacterScene.Name, GameplayScene.Name),
        (GameplayScene.Name, HomeScene.Name),
    ];

    public static void Run()
    {
        using var store = KeyValueStore.OpenInMemory();
        Prefs.Store = store;
        VariableSystem.FirstLoginGame = true;
        VariableSystem.TutorialGamePlay = true;
        var runtime = new GameRuntime();
        Kestrova.GameSetup.Install(runtime);
        var first = Walk(runtime);
        var later = Walk(runtime);
        Console.WriteLine($"{"scene change",-42} {"first",9} {"later",9} {"later allocates",16}");
        for (var i = 0; i < Changes.Length; i++)
            Console.WriteLine($"{Changes[i].From + " to " + Changes[i].To,-42} {first[i].Ms,6:F1} ms {later[i].Ms,6:F1} ms {later[i].Bytes / 1024.0,12:F0} KB");
    }

    private static List<(double Ms, long Bytes)> Walk(GameRuntime runtime)
    {
        var results = new List<(double, long)>();
        foreach (var (from, to) in Changes)
        {
            if (from == LoadingScene.Name)
            {
                runtime.Scenes.Load(LoadingScene.Name);
                while (runtime.Scenes.ActiveScene != LoadingScene.Name) Frame(runtime);
                // The loading screen leaves by itself; its last frame is part of the change.
                var (ms, bytes) = (0d, 0L);
                while (runtime.Scenes.ActiveScene == LoadingScene.Name) (ms, bytes) = Frame(runtime);
                results.Add(After(runtime, ms, bytes));
                continue;
            }
            runtime.Scenes.Load(to);
            var (change, allocated) = Frame(runtime);
            results.Add(After(runtime, change, allocated));
            for (var i = 0; i < 60; i++) Frame(runtime);
        }
        return results;
    }

    // The longest of the change's frame and the few after it, and everything they allocated.
    private static (double, long) After(GameRuntime runtime, double ms, long bytes)
    {
        for (var i = 0; i < FramesAfterChange; i++)
        {
            var (next, allocated) = Frame(runtime);
            ms = Math.Max(ms, next);
            bytes += allocated;
        }
        return (ms, bytes);
    }

    private static (double Ms, long Bytes) Frame(GameRuntime runtime)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        runtime.RunFrame(FrameSeconds);
        var ms = clock.Elapsed.TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var rest = FrameSeconds * 1000.0 - ms;
        if (rest > 0) Thread.Sleep(TimeSpan.FromMilliseconds(rest));
        return (ms, allocated);
    }
}
