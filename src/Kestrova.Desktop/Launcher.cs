using Kestrova.Engine.Core;
using Kestrova.Engine.MonoGame;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;
using QVNetWork;

namespace Kestrova.Desktop;

/// <summary>Starts the game as the options say: data folder, log, saved state, then a window or a headless loop.</summary>
internal sealed class Launcher(CommandLineOptions options)
{
    public const string StoreFileName = "kestrova.db";

    public int Run()
    {
        var runtime = new GameRuntime();
        var firstScene = GameSetup.Install(runtime);
        var scene = options.Scene ?? firstScene;
        if (!runtime.Scenes.IsRegistered(scene))
        {
            Console.Error.WriteLine($"Kestrova: there is no scene \"{scene}\". The scenes are: {string.Join(", ", runtime.Scenes.Names.Order(StringComparer.Ordinal))}.");
            return ExitCodes.Usage;
        }
        if (PrepareDataFolder() is not { } dataFolder || OpenLog(dataFolder) is not { } log) return ExitCodes.Failure;
        using (log)
        {
            Log.AddSink(log.Writer);
            try
            {
                return RunWithStore(runtime, scene, dataFolder);
            }
            finally
            {
                Log.RemoveSink(log.Writer);
            }
        }
    }

    private int RunWithStore(GameRuntime runtime, string scene, string dataFolder)
    {
        Log.Info($"Kestrova starts in scene {scene}; data folder {dataFolder}.");
        if (options.Seed is { } seed)
        {
            Rng.Seed(seed);
            Log.Info($"Random numbers seeded with {seed}.");
        }
        using var store = KeyValueStore.Open(Path.Combine(dataFolder, StoreFileName));
        Prefs.Store = store;
        ConfigureBreaks();
        ServiceSettings.Current = options.ServicesUrl is { } services ? ServiceSettings.Load(dataFolder).PointedAt(services) : ServiceSettings.Load(dataFolder);
        Log.Info($"Online services: {ServiceSettings.Current}.");
        runtime.Scenes.Load(scene);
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
        if (options.BreakSeconds is { } seconds) network.Settings = network.Settings with { Seconds = seconds };
        if (options.Headless) network.AnswerPolicy = static _ => AdOutcome.Earned;
    }

    private int RunHeadless(GameRuntime runtime)
    {
        if (options.ScreenshotPath is not null)
            Log.Info("Headless: there is no window, so --screenshot has nothing to capture.");
        if (options.FrameTimes)
            Log.Info("Headless: there is no window, so --frame-times has no draws to time.");
        ConsoleCancelEventHandler quit = (_, args) =>
        {
            args.Cancel = true;
            runtime.RequestQuit();
        };
        Console.CancelKeyPress += quit;
        try
        {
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
        var hostOptions = new HostOptions(options.WindowSize ?? HostOptions.DefaultWindowSize, options.FullScreen, options.Frames, options.ScreenshotPath, options.FrameTimes);
        WindowHost host;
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
        Controls.DesktopControls.Install(runtime);
        runtime.UrlOpener = new SystemUrlOpener();
        using (host) host.Run();
        return ExitCodes.Success;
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
