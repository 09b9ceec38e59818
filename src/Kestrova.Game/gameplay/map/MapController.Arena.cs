using Kestrova.Engine.Core;

namespace Kestrova.Gameplay.Map;

// The arena: the catalogue's map for this level, or any map in a two-player match.
public sealed partial class MapController
{
    private void SpawnMap()
    {
        var arena = MapSelecter.GetObjMap(levelCurrent);
        randomIndexMap = MapSelecter.GetIndexMapUsing();
        if (typeMode == TypeMode.TwoPlayer)
        {
            randomIndexMap = Rng.Range(0, MapSelecter.Count);
            arena = MapSelecter.GetListMapInfor()[randomIndexMap].objMap;
        }
        if (arena is null)
        {
            Log.Error($"Map {randomIndexMap} has no arena; the match has no ground.");
            return;
        }
        backgroundManager = Runtime.Instantiate(arena).GetComponent<BackgroundManager>();
    }
}
