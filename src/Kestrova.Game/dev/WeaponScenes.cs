using Kestrova.Engine.Core;

namespace Kestrova.Dev;

/// <summary>The development scenes that show the weapons: the contact sheet and one staged move per kind that has one.</summary>
public static class WeaponScenes
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(WeaponSheet.Name, WeaponSheet.Build);
        foreach (var move in WeaponMoves.All)
            scenes.Register(move.SceneName, runtime => WeaponMoveStage.Build(runtime, move));
    }
}
