using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Storage;
using Microsoft.Xna.Framework;

/// <summary>One arena of the map catalogue: its template, where the fighters stand and the levels that show it.</summary>
public sealed class MapInfo
{
    /// <summary>What nothing reads for an arena that has no saved state.</summary>
    public const MapState DefaultState = MapState.unlocked;

    public Sprite? sprMap;

    /// <summary>The arena's name, and its key in the saved state.</summary>
    public string mapName = "";

    /// <summary>The arena the match copies into the scene.</summary>
    public GameObject? objMap;

    public int price;

    /// <summary>The second fighter stands here; the first at its mirror image across x = 0.</summary>
    public Vector2 posSpawnPlayer;

    /// <summary>The levels, both ends included, that are fought on this arena.</summary>
    public int levelShowMapFrom;
    public int levelShowMapTo;

    public MapState mapState
    {
        get => (MapState)Prefs.GetInt(mapName, (int)DefaultState);
        set => Prefs.SetInt(mapName, (int)value);
    }

    public bool ShowsLevel(int level) => levelShowMapFrom <= level && level <= levelShowMapTo;
}
