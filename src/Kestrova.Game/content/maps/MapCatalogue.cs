using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Maps;

/// <summary>
/// The arenas in campaign order, ten levels each; a level past the last range is fought on one drawn
/// at random. Each arena's template is registered as its own asset, "Maps/" and its name.
/// </summary>
public static class MapCatalogue
{
    public const string TemplatePathPrefix = "Maps/";

    private static readonly (string Name, Func<GameObject> Build, Vector2 Spawn, int From, int To)[] Records =
    [
        (MeadowArena.Name, MeadowArena.Build, MeadowArena.Spawn, 1, 10),
        (HarbourArena.Name, HarbourArena.Build, HarbourArena.Spawn, 11, 20),
        (FrostArena.Name, FrostArena.Build, FrostArena.Spawn, 21, 30),
        (VolcanoArena.Name, VolcanoArena.Build, VolcanoArena.Spawn, 31, 40),
        (SkyTempleArena.Name, SkyTempleArena.Build, SkyTempleArena.Spawn, 41, 50),
        (NeonCityArena.Name, NeonCityArena.Build, NeonCityArena.Spawn, 51, 60),
    ];

    /// <summary>The names of the arenas, in catalogue order.</summary>
    public static IEnumerable<string> Names => Records.Select(record => record.Name);

    public static string PathOf(string mapName) => TemplatePathPrefix + mapName;

    /// <summary>Registers every arena's template and the catalogue at both of its resource paths.</summary>
    public static void Register(AssetRegistry assets)
    {
        foreach (var record in Records) assets.Register(PathOf(record.Name), record.Build);
        assets.Register(MapSelecter.AssetPath, () => Build(assets));
        assets.Register(MapSelecterKeepObject.AssetPath, () => assets.Load<MapSelecter>(MapSelecter.AssetPath)!);
    }

    private static MapSelecter Build(AssetRegistry assets) => new()
    {
        listMapInfos = [.. Records.Select(record => new MapInfo
        {
            mapName = record.Name,
            objMap = assets.Load<GameObject>(PathOf(record.Name)),
            posSpawnPlayer = record.Spawn,
            levelShowMapFrom = record.From,
            levelShowMapTo = record.To,
        })],
    };
}
