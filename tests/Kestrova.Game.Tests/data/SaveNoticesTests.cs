/*
 * Follows the save notices on a headless runtime, from the state of the store to the text on the
 * screen. The tests bring about a cause (refused writes, a damaged database or nothing at all),
 * load a scene, run frames, and then read the cards on the SaveNotices object. Each test has its
 * own temporary folder for a real SQLite file, removed on disposal. DamagedStore builds the broken
 * database and also serves the key and pad tests.
 */
using Kestrova.Content.Localization;
using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.HomeUI;
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;
using Microsoft.Data.Sqlite;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.data;

/// <summary>The notices over every scene when progress cannot be saved, and when a damaged save was set aside.</summary>
public sealed class SaveNoticesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("kestrova-notices-").FullName;
    private readonly GameRuntime _runtime;
    private readonly HeadlessHost _host;

    public SaveNoticesTests()
    {
        // The reset comes before the runtime is made, since it leaves no runtime current and would
        // undo the one built below.
        GameStatics.Reset();
        _runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(_runtime);
        _host = new HeadlessHost(_runtime);
    }

    /// <summary>
    /// Looked up anew on each use, so it finds nothing until a scene is there to hold the object.
    /// </summary>
    private SaveNotices Notices => _runtime.FindObjectOfType<SaveNotices>()!;

    public void Dispose()
    {
        GameStatics.Reset();
        // Pooled connections may keep the database file open, so they are dropped before the
        // folder is deleted.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_match_that_starts_while_writes_fail_builds_whole_and_the_notice_says_why_until_saving_works_again()
    {
        VariableSystem.LevelCurrentIngame = 3;
        VariableSystem.TutorialGamePlay = true;
        var store = Prefs.Store;
        // Refusing starts after the level and tutorial flag are set and before the scene loads, so
        // the writes made while the match is being built are the ones that fail.
        store.RefuseWrites(true);

        _runtime.Scenes.Load(GameplayScene.Name);
        _host.RunFrames(2);

        var match = MapController.instance!;
        Assert.NotNull(match.player);
        Assert.NotNull(match.player_2);
        Assert.NotNull(UIGameplayManagerInstance());
        // Failed writes are kept and counted rather than dropped, which lets a later save catch
        // up.
        Assert.True(store.UnsavedCount > 0);
        Assert.Equal(3, VariableSystem.LevelCurrentIngame);
        Assert.True(Notices.cantSave!.IsShown);
        Assert.Equal("PROGRESS CANNOT BE SAVED", Notices.cantSave.txtTitle!.Text);
        Assert.Equal("The saved game is read-only\nWhat changes from now on is lost if you quit before saving works again", Notices.cantSave.txtBody!.Text);

        // The card is already up and no frame runs before the check, so a change of language has
        // to reach text that is on show.
        GameLocalization.Service.Current = GameLocalization.Service.Find("de")!;
        Assert.Equal("DER FORTSCHRITT KANN NICHT GESPEICHERT WERDEN", Notices.cantSave.txtTitle.Text);
        GameLocalization.Service.Current = GameLocalization.Service.Fallback;

        // Lifting the refusal is followed by one new write, after which nothing is left unsaved:
        // the values held back go out along with it.
        store.RefuseWrites(false);
        VariableSystem.StoreCoin += 5;
        _host.RunFrames(1);

        Assert.Equal(0, store.UnsavedCount);
        Assert.False(Notices.cantSave.IsShown);
        Assert.True(Notices.savedAgain!.IsShown);
        // The extra 0.1 s carries the run just past the time the message stays up.
        _host.RunSeconds(SaveNotices.SavedAgainSeconds + 0.1f);
        Assert.False(Notices.savedAgain.IsShown);
    }

    [Fact]
    public void A_game_started_from_a_damaged_save_says_how_much_was_kept_and_where_the_file_went_until_OK()
    {
        using var store = DamagedStore(_folder);
        Prefs.Store = store;

        _runtime.Scenes.Load(LoadingScene.Name);
        _host.RunFrames(1);

        Assert.Equal(800, VariableSystem.StoreCoin);
        var salvage = Notices.salvage!;
        Assert.True(salvage.IsShown);
        Assert.Equal("YOUR SAVED GAME WAS DAMAGED", salvage.txtTitle!.Text);
        Assert.Equal($"3 values were kept\nThe damaged file was moved to\n{store.Salvage!.DamagedFile}", salvage.txtBody!.Text);

        // The layout is run by hand so that the button has a screen rectangle to aim at; the list
        // of draw items it fills is not used.
        var items = new List<UIDrawItem>();
        Notices.GetComponent<Canvas>()!.Layout(new Point(1280, 720), items);
        Click(salvage.btnClose!.ScreenRect.Center);
        Assert.False(salvage.IsShown);
    }

    [Fact]
    public void A_run_with_nothing_to_tell_has_no_notice_canvas()
    {
        _runtime.Scenes.Load(LoadingScene.Name);
        _host.RunFrames(3);

        // With no trouble the SaveNotices object still exists, but it has built neither card nor
        // canvas.
        Assert.Null(Notices.cantSave);
        Assert.Null(Notices.GetComponent<Canvas>());
    }

    /// <summary>A store of ours whose table another program rewrote: three of its four rows can be read back.</summary>
    internal static KeyValueStore DamagedStore(string folder)
    {
        var path = Path.Combine(folder, "kestrova.db");
        // Opening and closing the store once creates the database file, which the plain connection
        // below can then alter. That connection is not pooled, so closing it lets go of the file.
        KeyValueStore.Open(path).Dispose();
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // The table is rebuilt with a kind column that allows NULL. The row 'broken' uses that
            // and cannot be read back, which leaves the three values the notice counts: 800 coins,
            // level 6 and the name Ada.
            command.CommandText = """
                DROP TABLE entries;
                CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, kind INTEGER, value) WITHOUT ROWID;
                INSERT INTO entries VALUES ('StoreCoin', 1, 800), ('LevelCurrentIngame', 1, 6), ('NamePlayer', 3, 'Ada'), ('broken', NULL, 1);
                """;
            command.ExecuteNonQuery();
        }
        // This second opening is the one that meets the altered table and salvages it. The caller
        // owns the store and must dispose of it.
        return KeyValueStore.Open(path);
    }

    /// <summary>
    /// A click is a press and then a release at the same point, with a frame after each so that the
    /// interface sees both changes.
    /// </summary>
    private void Click(Vector2 point)
    {
        foreach (var down in (bool[])[true, false])
        {
            _runtime.Input.Apply(InputState.Empty with { Mouse = new MouseInput(point, down ? MouseButtons.Left : MouseButtons.None) });
            _host.RunFrames(1);
        }
    }

    private static object? UIGameplayManagerInstance() => Gameplay.UIGameplay.UIGameplayManager.instance;
}
