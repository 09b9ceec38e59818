using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// Fifty animated fighters in ten columns, every skin of the catalogue and each a little later in
/// its breathing than the last, for timing the window's frames (--frame-times). Start it with
/// --scene AnimationCrowd.
/// </summary>
public static class AnimationCrowd
{
    public const string Name = "AnimationCrowd";

    public const int Count = 50;
    private const int Columns = 10;

    public static void Build(GameRuntime runtime)
    {
        var camera = runtime.CreateObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 5.2f;
        camera.Transform.Position = new Vector2(0f, 4.4f);
        camera.Background = new Color(30, 36, 52);
        CatalogueHolders.CreateMissing(runtime);
        var skins = SkinControllerKeepObject.instance!.skinController.GetListSkin();
        for (var i = 0; i < Count; i++)
        {
            var feet = new Vector2((i % Columns - (Columns - 1) * 0.5f) * 1.7f, i / Columns * 2.1f);
            var skin = skins[i % skins.Count].skinName.ToString();
            var fighter = AnimatedFighters.Place(runtime, feet, 0.5f, skin);
            fighter.mySkeletonAnimation!.AnimationState!.Update(i * 0.13f);
        }
    }
}
