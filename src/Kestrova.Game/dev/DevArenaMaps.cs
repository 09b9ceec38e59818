using Kestrova.Content.Maps;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// The development arena on the catalogue's arenas: a scene "Arena/" + name for each, which copies
/// that arena and stands the fighters on its spawn points, with the camera framing them as a match
/// opens.
/// </summary>
public static class DevArenaMaps
{
    public const string ScenePrefix = "Arena/";

    /// <summary>The camera of a match that frames both fighters from their spawn points.</summary>
    public const float CameraSize = 9f;
    public const float CameraHeight = 5f;

    public static string SceneOf(string mapName) => ScenePrefix + mapName;

    public static void Register(GameRuntime runtime)
    {
        foreach (var name in MapCatalogue.Names) runtime.Scenes.Register(SceneOf(name), r => DevArena.Build(r, name));
    }

    /// <summary>The scene of the arena after the one being shown (the first from the flat ground), round the catalogue.</summary>
    public static string NextScene(string? activeScene)
    {
        var names = MapCatalogue.Names.ToList();
        var index = activeScene is not null && activeScene.StartsWith(ScenePrefix, StringComparison.Ordinal)
            ? names.IndexOf(activeScene[ScenePrefix.Length..])
            : -1;
        return SceneOf(names[(index + 1) % names.Count]);
    }

    /// <summary>Copies the arena into the match's scene, frames it and gives the second fighter's spawn point.</summary>
    public static Vector2 Build(GameRuntime runtime, MapController match, string mapName, Camera camera)
    {
        var index = MapSelecter.GetListMapInfor().FindIndex(map => map.mapName == mapName);
        var info = MapSelecter.GetListMapInfor()[index];
        SetUsing(index);
        match.randomIndexMap = index;
        match.backgroundManager = runtime.Instantiate(info.objMap!, Vector2.Zero, 0f).GetComponent<BackgroundManager>();
        camera.Transform.Position = new Vector2(0f, CameraHeight);
        camera.OrthographicSize = CameraSize;
        return info.posSpawnPlayer;
    }

    private static void SetUsing(int index)
    {
        MapSelecter.SetDefaultMap();
        MapSelecter.SetMapState(index, MapState.used);
    }
}
