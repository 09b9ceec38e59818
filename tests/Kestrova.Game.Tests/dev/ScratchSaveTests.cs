/*
 * Opens a real database file in a temporary folder, makes it the active store, and loads a
 * development scene on top of it. The test then checks that the scene swapped in another store
 * holding the same values, and that the file's own values did not change. Dispose removes the
 * folder after each case.
 */
using Kestrova.Dev;
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Game.Tests.fixtures;
using Microsoft.Data.Sqlite;

namespace Kestrova.Game.Tests.dev;

/// <summary>The development scenes set the level and the tutorial flags; a save on disk never sees it.</summary>
public sealed class ScratchSaveTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("kestrova-scratch-").FullName;

    public void Dispose()
    {
        GameStatics.Reset();
        // Pooled SQLite connections can keep the file open after the store is disposed, and on
        // Windows the delete below would then fail.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(DevMatch.BossName)]
    [InlineData(DevMatch.TutorialName)]
    [InlineData(DevArena.Name)]
    public void A_development_scene_plays_on_a_copy_and_leaves_the_save_on_disk_as_it_was(string scene)
    {
        GameStatics.Reset();
        var path = Path.Combine(_folder, "kestrova.db");
        using var save = KeyValueStore.Open(path);
        save.SetInt("LevelCurrentIngame", 2);
        save.SetInt("TutorialGamePlay", 0);
        save.SetInt("TutorialGamePlay_1", 1);
        save.SetInt("StoreCoin", 321);
        Prefs.Store = save;
        var runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(runtime);

        runtime.Scenes.Load(scene);
        new HeadlessHost(runtime).RunFrames(2);

        Assert.NotSame(save, Prefs.Store);
        // The coins are read through the store now active, which shows that the values were
        // carried over.
        Assert.Equal(321, VariableSystem.StoreCoin);
        // Read from the first store directly, since Prefs now points elsewhere.
        Assert.Equal((2, 0, 1), (save.GetInt("LevelCurrentIngame"), save.GetInt("TutorialGamePlay"), save.GetInt("TutorialGamePlay_1")));
    }
}
