/*
 * Carries one run of the game from parsed options to an exit status. Run checks the scene name,
 * takes the data folder and its lock and opens the log; RunWithStore opens the store, fills the
 * shared settings and loads a scene or a replay; RunLoop plays it in a window or headless, and
 * Finish saves what is left and picks the status. Nested using blocks undo this in reverse, so the
 * store closes first, then the log, and the folder's lock goes last. A step that fails reports its
 * reason and ends the run with a non-zero status.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.MonoGame;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;
using QVNetWork;
using Kestrova.Gameplay.Replay;

namespace Kestrova.Desktop;

/// <summary>
/// Starts the game as the options say: data folder and its lock, log, saved state, then a window or a
/// headless loop; and tells at the end how the run went.
/// </summary>
internal sealed class Launcher(CommandLineOptions options)
{
    public const string StoreFileName = "kestrova.db";

    public int Run()
    {
        var runtime = new GameRuntime();
        var firstScene = GameSetup.Install(runtime);
        var scene = options.Scene ?? firstScene;
        // Checked before the data folder is touched, so a mistyped scene name leaves no folder,
        // lock or log behind. A replay run goes through this check too.
        if (!runtime.Scenes.IsRegistered(scene))
        {
            Console.Error.WriteLine($"Kestrova: there is no scene \"{scene}\". The scenes are: {string.Join(", ", runtime.Scenes.Names.Order(StringComparer.Ordinal))}.");
            return ExitCodes.Usage;
        }
        if (PrepareDataFolder() is not { } dataFolder) return ExitCodes.Failure;
        // Taken before the log opens, so a second start leaves the first one's log alone.
        using var owner = TakeDataFolder(dataFolder);
        // Both helpers have already printed their reason when they return null. The lock is
        // declared before the log, so it is released only after the log is closed.
        if (owner is null || OpenLog(dataFolder) is not { } log) return ExitCodes.Failure;
        using (log)
        {
            Log.AddSink(log.Writer);
            try
            {
                return RunWithStore(runtime, scene, dataFolder);
            }
            finally
            {
                // The sink goes before the using block closes its writer, or a later log line
                // would reach a closed one.
                Log.RemoveSink(log.Writer);
            }
        }
    }

    private int RunWithStore(GameRuntime runtime, string scene, string dataFolder)
    {
        Log.Info($"Kestrova starts in scene {scene}; data folder {dataFolder}.");
        if (options.Seed is { } seed)
        {
            // Seeded before the scene or replay starts, so that their random draws follow from the
            // seed.
            Rng.Seed(seed);
            Log.Info($"Random numbers seeded with {seed}.");
        }
        KeyValueStore store;
        try
        {
            store = KeyValueStore.Open(Path.Combine(dataFolder, StoreFileName));
        }
        catch (StoreOpenException error)
        {
            Log.Error(StoreOpenMessage.For(error));
            return ExitCodes.Failure;
        }
        using (store)
        {
            // The store, data folder, break settings and services are static state, set before a
            // scene loads so that its code finds them in place.
            Prefs.Store = store;
            ApplicationInfo.DataFolder = dataFolder;
            ConfigureBreaks();
            ServiceSettings.Current = options.ServicesUrl is { } services ? ServiceSettings.Load(dataFolder).PointedAt(services) : ServiceSettings.Load(dataFolder);
            Log.Info($"Online services: {ServiceSettings.Current}.");
            ReplayLibrary.Folder = Path.Combine(dataFolder, ReplayLibrary.FolderName);
            // A replay takes the place of the scene, even one named by --scene. If it cannot be
            // played, the run ends here without the loop or Finish.
            if (options.ReplayPath is null) runtime.Scenes.Load(scene);
            else if (!ReplayStart.Begin(runtime, options.ReplayPath, options.Headless)) return ExitCodes.Failure;
            return Finish(runtime, store, RunLoop(runtime));
        }
    }

    /// <summary>
    /// Turns an exception from the loop into a status instead of letting it through, so Finish
    /// still runs after a crash and tries to save the pending changes.
    /// </summary>
    private int RunLoop(GameRuntime runtime)
    {
        try
        {
            return options.Headless ? RunHeadless(runtime) : RunWindow(runtime);
        }
        catch (Exception error)
        {
            Log.Error($"Kestrova stopped on an error: {error}");
            return ExitCodes.Failure;
        }
    }

    // A break with no window to show it in is watched to its end at once.
    private void ConfigureBreaks()
    {
        if (IAdNetwork.Current is not DesktopBreakNetwork network) return;
        // The copy changes the countdown alone and keeps the other settings.
        if (options.BreakSeconds is { } seconds) network.Settings = network.Settings with { Seconds = seconds };
        if (options.Headless) network.AnswerPolicy = static _ => AdOutcome.Earned;
    }

    // Changes the disk refused are tried once more; what is still unsaved now is lost, as the notice warned.
    private static int Finish(GameRuntime runtime, KeyValueStore store, int runStatus)
    {
        var unsaved = store.SaveUnsaved() ? 0 : store.UnsavedCount;
        if (unsaved > 0)
            Log.Error($"{unsaved} changes could not be saved ({store.SaveFault}) and are lost: {string.Join(", ", store.UnsavedKeys)}.");
        // The loop has ended by now, so the failure count is final. A run that returned
        // RanWithFailures with 2 changes unsaved ends as ProgressNotSaved.
        var status = ExitCodes.OfRun(runStatus, runtime.FailureCount, unsaved);
        Log.Info($"Kestrova ends with status {status}: {runtime.FailureCount} failures in the game loop, {unsaved} changes unsaved.");
        return status;
    }

    private int RunHeadless(GameRuntime runtime)
    {
        if (options.ScreenshotPath is not null)
            Log.Info("Headless: there is no window, so --screenshot has nothing to capture.");
        if (options.FrameTimes)
            Log.Info("Headless: there is no window, so --frame-times has no draws to time.");
        ConsoleCancelEventHandler quit = (_, args) =>
        {
            // Without this, Ctrl+C would end the process on the spot, skipping the quit notice and
            // the last save; now the loop is asked to stop and the run ends the usual way.
            args.Cancel = true;
            runtime.RequestQuit();
        };
        Console.CancelKeyPress += quit;
        try
        {
            // Without --frames the limit is about 2.1 billion frames, some 414 days of game time
            // at 1/60 s each, so a quit request is what ends the run.
            var frames = new HeadlessHost(runtime).RunFrames(options.Frames ?? int.MaxValue);
            runtime.NotifyApplicationQuit();
            Log.Info($"Headless run ended after {frames} frames.");
            return ExitCodes.Success;
        }
        finally
        {
            Console.CancelKeyPress -= quit;
        }
    }

    private int RunWindow(GameRuntime runtime)
    {
        var hostOptions = new HostOptions(options.WindowSize ?? HostOptions.DefaultWindowSize, options.FullScreen ?? Kestrova.HomeUI.ScreenSettings.FullScreen, options.Frames, options.ScreenshotPath, options.FrameTimes);
        WindowHost host;
        // Covers the fonts and the window's construction only; an error while the host runs is
        // caught in RunLoop and reported as a crash.
        try
        {
            host = new WindowHost(runtime, FontFiles.Load(), hostOptions);
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"Kestrova: could not open a window ({error.Message}). Is a display available? --headless runs without one.");
            Log.Error($"Could not open a window: {error}");
            return ExitCodes.Failure;
        }
        // Installed once the host exists, because the sticks must be driven after the frame's
        // device input is applied.
        Controls.DesktopControls.Install(runtime);
        runtime.UrlOpener = new SystemUrlOpener();
        using (host) host.Run();
        return host.ScreenshotFailure is null ? ExitCodes.Success : ExitCodes.RanWithFailures;
    }

    private string? PrepareDataFolder()
    {
        try
        {
            return DataFolder.Prepare(options.DataDir);
        }
        catch (DataFolderException error)
        {
            Console.Error.WriteLine($"Kestrova: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Null stands for two cases, a lock held by another game and a lock file that cannot be made;
    /// each prints its own message, so Run need only stop.
    /// </summary>
    private static DataFolderLock? TakeDataFolder(string folder)
    {
        try
        {
            var owner = DataFolderLock.TryTake(folder);
            if (owner is null)
                Console.Error.WriteLine($"Kestrova: another Kestrova is already running with the data folder {folder}. Close it first, or start this one with --data-dir FOLDER.");
            return owner;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Kestrova: the data folder {folder} cannot be written: {error.Message}");
            return null;
        }
    }

    private static LogFile? OpenLog(string folder)
    {
        try
        {
            return LogFile.Open(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Kestrova: the data folder {folder} cannot be written: {error.Message}");
            return null;
        }
    }
}
