using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

/// <summary>
/// The map catalogue: the arenas in catalogue order and the levels each one shows. The game reaches it
/// through the static operations, which load the asset on first use (and again while it is missing,
/// or once another runtime is running).
/// </summary>
public sealed class MapSelecter
{
    public const string AssetPath = "Data/MapSelecters";

    public List<MapInfo> listMapInfos = [];

    /// <summary>The state <see cref="SetUnLock"/> gives every arena.</summary>
    public MapState mapState = MapState.unlocked;

    private static MapSelecter? _asset;
    private static AssetRegistry? _loadedFrom;

    public static int Count => Maps.Count;

    public static List<MapInfo> GetListMapInfor() => Maps;

    public static List<MapInfo> GetListMapInfor(MapState mapState) => [.. Maps.Where(map => map.mapState == mapState)];

    /// <summary>The first arena marked in use; 0 when none is.</summary>
    public static int GetIndexMapUsing() => Math.Max(0, Maps.FindIndex(map => map.mapState == MapState.used));

    public static void SetMapState(int indexMap, MapState mapState) => Maps[indexMap].mapState = mapState;

    public static MapState GetMapState(int indexMap) => Maps[indexMap].mapState;

    public static Vector2 GetPosSpawn(int indexMap) => Maps[indexMap].posSpawnPlayer;

    /// <summary>
    /// The arena of a level: the first whose range holds it, else one drawn at random. It becomes the
    /// one arena in use; every other is plainly unlocked.
    /// </summary>
    public static GameObject? GetObjMap(int level)
    {
        SetDefaultMap();
        var index = Maps.FindIndex(map => map.ShowsLevel(level));
        if (index < 0) index = Rng.Range(0, Count);
        Maps[index].mapState = MapState.used;
        return Maps[index].objMap;
    }

    public static void SetDefaultMap() => SetAll(MapState.unlocked);

    public static void UnLockAllMap() => SetAll(MapState.unlocked);

    public static void SetUnLock() => SetAll(Asset.mapState);

    private static void SetAll(MapState state)
    {
        foreach (var map in Maps) map.mapState = state;
    }

    private static List<MapInfo> Maps => Asset.listMapInfos;

    /// <summary>The catalogue of the running game; its absence is a set-up fault, not a state the game can play on.</summary>
    private static MapSelecter Asset
    {
        get
        {
            var assets = GameRuntime.Current?.Assets
                ?? throw new InvalidOperationException("The map catalogue is read through a running game.");
            if (_asset is null || _loadedFrom != assets)
            {
                _asset = assets.Load<MapSelecter>(AssetPath)
                    ?? throw new InvalidOperationException($"No {nameof(MapSelecter)} is registered at \"{AssetPath}\".");
                _loadedFrom = assets;
            }
            return _asset;
        }
    }
}
