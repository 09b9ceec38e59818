/*
 * Checks how a level number picks an arena from a catalogue asset, and how each arena's state is
 * kept in the saved preferences under the arena's name. The constructor registers a three-arena
 * catalogue on a runtime and makes that runtime current, because the static MapSelecter calls find
 * their catalogue through the current runtime. GetObjMap is the call that acts: it returns the
 * arena's template and rewrites the states, which GetMapState, GetIndexMapUsing and the filtered
 * lists then read back. The last test covers the scene object that holds the same catalogue.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Microsoft.Xna.Framework;
using static MapState;

namespace Kestrova.Game.Tests.data;

public class MapSelecterTests : FreshStore
{
    private static readonly GameObject Meadow = new("Meadow");
    private static readonly GameObject Harbour = new("Harbour");
    private static readonly GameObject Frost = new("Frost");

    private readonly GameRuntime _runtime = new() { RethrowFailures = true };

    public MapSelecterTests()
    {
        _runtime.MakeCurrent(); // made before the base's fresh start, which leaves no runtime current
        Rng.Seed(7);
        // Harbour and Frost overlap on levels 15 to 20, so the order of the entries decides there,
        // and level 31 and above lies in no range.
        _runtime.Assets.Register(MapSelecter.AssetPath, () => Catalogue(
            ("Meadow", Meadow, 1, 10),
            ("Harbour", Harbour, 11, 20),
            ("Frost", Frost, 15, 30)));
    }

    /// <summary>
    /// The cases sit on the range ends, so both bounds count as inside. Level 20 lies in Harbour
    /// (11 to 20) and in Frost (15 to 30) and goes to Harbour, entry 1; level 21 is left to Frost
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 0)]
    [InlineData(12, 1)]
    [InlineData(20, 1)]
    [InlineData(21, 2)]
    [InlineData(30, 2)]
    public void A_level_in_a_range_is_fought_on_the_first_arena_whose_range_holds_it(int level, int expected)
    {
        var template = MapSelecter.GetObjMap(level);

        Assert.Same(MapSelecter.GetListMapInfor()[expected].objMap, template);
        Assert.Equal(expected, MapSelecter.GetIndexMapUsing());
        Assert.Equal([expected], Enumerable.Range(0, MapSelecter.Count).Where(i => MapSelecter.GetMapState(i) == used));
    }

    [Fact]
    public void Choosing_an_arena_leaves_it_the_one_in_use_and_every_other_plainly_unlocked()
    {
        // Frost starts locked and level 3 puts Meadow in use, so the choice of Harbour has one
        // state of each kind to overwrite with unlocked.
        MapSelecter.SetMapState(2, locked);
        MapSelecter.GetObjMap(3);

        MapSelecter.GetObjMap(12);

        Assert.Equal([unlocked, used, unlocked], Enumerable.Range(0, 3).Select(MapSelecter.GetMapState));
        Assert.Equal((int)used, Prefs.GetInt("Harbour"));
        Assert.Equal(["Meadow", "Frost"], MapSelecter.GetListMapInfor(unlocked).Select(map => map.mapName));
    }

    [Fact]
    public void A_level_past_every_range_is_fought_on_an_arena_drawn_at_random_over_the_whole_catalogue()
    {
        // ToHashSet runs the lazy query, and with it the checks inside. With three equally likely
        // arenas, 60 draws miss one of them about once in ten billion runs.
        var drawn = Enumerable.Range(0, 60).Select(_ =>
        {
            var template = MapSelecter.GetObjMap(31);
            var index = MapSelecter.GetIndexMapUsing();
            Assert.Same(MapSelecter.GetListMapInfor()[index].objMap, template);
            Assert.Single(MapSelecter.GetListMapInfor(used));
            return index;
        }).ToHashSet();

        Assert.Equal([0, 1, 2], drawn.Order());
    }

    [Fact]
    public void A_fresh_install_reads_every_arena_as_unlocked_and_none_in_use()
    {
        Assert.Equal(3, MapSelecter.GetListMapInfor(unlocked).Count);
        Assert.Empty(MapSelecter.GetListMapInfor(used));
        // Index 0 is also the answer when no arena is in use, so only the empty list above tells
        // that case from Meadow being in use.
        Assert.Equal(0, MapSelecter.GetIndexMapUsing());
        // Reading a state must not save it; the key appears only once a state is set.
        Assert.False(Prefs.HasKey("Meadow"));
    }

    [Fact]
    public void Unlocking_writes_the_catalogues_state_or_plain_unlocked_for_every_arena()
    {
        // Load hands back the same instance that MapSelecter reads, so a state set on it here is
        // what SetUnLock writes for the arenas.
        _runtime.Assets.Load<MapSelecter>(MapSelecter.AssetPath)!.mapState = locked;

        MapSelecter.SetUnLock();
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(locked, MapSelecter.GetMapState(i)));

        MapSelecter.UnLockAllMap();
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(unlocked, MapSelecter.GetMapState(i)));
    }

    [Fact]
    public void Each_runtime_reads_its_own_catalogue()
    {
        Assert.Equal(3, MapSelecter.Count);
        // Constructing a runtime already makes it current, which is why the count below drops from
        // 3 to 1 with no further call.
        var other = new GameRuntime();
        other.Assets.Register(MapSelecter.AssetPath, () => Catalogue(("Only", Meadow, 1, 1)));

        Assert.Equal(1, MapSelecter.Count);
        Assert.Equal(new Vector2(4f, 1f), MapSelecter.GetPosSpawn(0));
        _runtime.MakeCurrent();
        Assert.Equal(3, MapSelecter.Count);
    }

    [Fact]
    public void The_holder_loads_the_catalogue_from_its_own_path_and_stays_with_its_scene()
    {
        // The holder's path yields the very instance registered under the catalogue's path, so the
        // reference check below can hold.
        _runtime.Assets.Register(MapSelecterKeepObject.AssetPath, () => _runtime.Assets.Load<MapSelecter>(MapSelecter.AssetPath)!);
        _runtime.Scenes.Register("Other", _ => { });
        var holder = _runtime.CreateObject("Maps").AddComponent<MapSelecterKeepObject>();

        Assert.Same(holder, MapSelecterKeepObject.instance);
        Assert.Same(_runtime.Assets.Load<MapSelecter>(MapSelecter.AssetPath), holder.mapSelecter);

        _runtime.Scenes.Load("Other");
        // The checks wait for a frame, by which time the scene change has destroyed the holder and
        // cleared its static instance.
        _runtime.RunFrame(0.02f);
        Assert.True(holder.GameObject.IsDestroyed);
        Assert.Null(MapSelecterKeepObject.instance);
    }

    /// <summary>
    /// Builds entries in the order given. The spawn point's x is 4 plus the entry's position, so
    /// entry 0 spawns at (4, 1) and entry 2 at (6, 1).
    /// </summary>
    public static MapSelecter Catalogue(params (string Name, GameObject Template, int From, int To)[] maps) => new()
    {
        listMapInfos = [.. maps.Select((map, i) => new MapInfo
        {
            mapName = map.Name,
            objMap = map.Template,
            posSpawnPlayer = new Vector2(4f + i, 1f),
            levelShowMapFrom = map.From,
            levelShowMapTo = map.To,
        })],
    };
}
