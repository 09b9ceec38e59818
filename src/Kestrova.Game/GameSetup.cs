/*
 * Prepares a runtime to play the game, in one call that fills the runtime's own registries. The
 * physics world and its layer collisions come first, then the assets, then the scenes. Assets and
 * scenes registered directly here are a key paired with a build method, passed uncalled, so a
 * scene can name assets by path. The caller gets back the name of the scene to start in.
 */
using Kestrova.Content.Animation;
using Kestrova.Content.Catalogues;
using Kestrova.Content.Fighter;
using Kestrova.Content.Rewards;
using Kestrova.Content.Weapons;
using Kestrova.Data;
using Kestrova.Dev;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Kestrova.HomeUI;

namespace Kestrova;

/// <summary>Where the game meets the engine: everything a runtime needs to play it.</summary>
public static class GameSetup
{
    /// <summary>Registers the game's scenes and assets; returns the name of the scene the game starts in.</summary>
    public static string Install(GameRuntime runtime)
    {
        // Install hands back the physics world, whose collision table is then filled in for the
        // fighters' layers.
        FighterLayers.Configure(PhysicsWorld.Install(runtime).LayerCollisions);
        runtime.Assets.Register(FighterTemplate.AssetPath, FighterTemplate.Build);
        WeaponKinds.Register(runtime.Assets);
        Catalogues.Register(runtime.Assets);
        DailyGifts.Register(runtime.Assets);
        // The fighter skeleton's builder loads the SkinController asset from this same registry
        // and adds no catalogue skins when that gives null, so that asset must be registered
        // before the skeleton is first loaded.
        AnimationLibrary.Register(runtime.Assets);
        SaveNotices.Install(runtime);
        runtime.Scenes.Register(LoadingScene.Name, LoadingScene.Build);
        runtime.Scenes.Register(HomeScene.Name, HomeScene.Build);
        runtime.Scenes.Register(CustomCharacterScene.Name, CustomCharacterScene.Build);
        runtime.Scenes.Register(GameplayScene.Name, GameplayScene.Build);
        runtime.Scenes.Register(DevArena.Name, DevArena.Build);
        DevArenaMaps.Register(runtime);
        DevMatch.Register(runtime.Scenes);
        HudScenes.Register(runtime.Scenes);
        PanelScenes.Register(runtime.Scenes);
        MenuScenes.Register(runtime.Scenes);
        RewardScenes.Register(runtime.Scenes);
        runtime.Scenes.Register(LuckyWheelStrip.Name, LuckyWheelStrip.Build);
        runtime.Scenes.Register(SkinSheet.Name, SkinSheet.Build);
        runtime.Scenes.Register(SkinSheet.LightName, SkinSheet.BuildLight);
        runtime.Scenes.Register(BossSheet.Name, BossSheet.Build);
        runtime.Scenes.Register(ToolkitGallery.Name, ToolkitGallery.Build);
        runtime.Scenes.Register(LedgeJump.Name, LedgeJump.Build);
        runtime.Scenes.Register(ReadableHit.Name, ReadableHit.Build);
        WeaponScenes.Register(runtime.Scenes);
        runtime.Scenes.Register(AnimationStage.Name, AnimationStage.Build);
        runtime.Scenes.Register(AnimationStage.FlourishName, AnimationStage.BuildFlourish);
        runtime.Scenes.Register(AnimationStrip.Name, AnimationStrip.Build);
        runtime.Scenes.Register(AnimationCrowd.Name, AnimationCrowd.Build);
        // Only the name is returned; opening the scene is left to the caller, and the name matches
        // the LoadingScene registration above.
        return LoadingScene.Name;
    }
}
