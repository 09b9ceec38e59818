/*
 * Builds world fighters for the development scenes and finds the look the player wears. Place sets
 * up the skeleton component before adding SetupAnimation, and returns the latter so that callers
 * can go on to change the skin or pose. PlayerSkin gives a skin name that can be handed to Place.
 */
using Kestrova.Content.Animation;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Skeletal;
using Microsoft.Xna.Framework;
using Kestrova.HomeUI;
using RT.Tools;

namespace Kestrova.Dev;

/// <summary>World fighters on the animated fighter's skeleton, for the development scenes.</summary>
internal static class AnimatedFighters
{
    public static SetupAnimation Place(GameRuntime runtime, Vector2 feet, float scale, string? skin, string? animation = FighterShowcase.Idle)
    {
        var fighter = runtime.CreateObject("AnimatedFighter");
        fighter.Transform.Position = feet;
        fighter.Transform.LocalScale = new Vector2(scale);
        fighter.AddComponent(new SkeletonAnimation
        {
            SkeletonData = runtime.Assets.Load<SkeletonData>(AnimationLibrary.FighterPath),
            InitialSkinName = skin,
            AnimationName = animation,
            SortingOrder = 10,
        });
        var setup = new SetupAnimation();
        fighter.AddComponent(setup);
        return setup;
    }

    /// <summary>The skin the player wears now, painted in the player's colours.</summary>
    public static string? PlayerSkin(GameRuntime runtime)
    {
        // The holders' instances are dereferenced below without a null check, so this has to run
        // first. The result is null when no skeleton data loads.
        CatalogueHolders.CreateMissing(runtime);
        if (runtime.Assets.Load<SkeletonData>(AnimationLibrary.FighterPath) is not { } data) return null;
        return FighterOutfits.DressAs(data, TypeCharacter.Player,
            SkinControllerKeepObject.instance!.skinController, ColorControlKeepObject.instance!.colorController);
    }
}
