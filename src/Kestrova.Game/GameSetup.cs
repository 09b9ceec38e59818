using Kestrova.Engine.Core;
using Kestrova.HomeUI;

namespace Kestrova;

/// <summary>Where the game meets the engine: everything a runtime needs to play it.</summary>
public static class GameSetup
{
    /// <summary>Registers the game's scenes and assets; returns the name of the scene the game starts in.</summary>
    public static string Install(GameRuntime runtime)
    {
        runtime.Scenes.Register(LoadingScene.Name, LoadingScene.Build);
        return LoadingScene.Name;
    }
}
