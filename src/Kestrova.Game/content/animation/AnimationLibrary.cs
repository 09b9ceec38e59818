using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Skeletal;

namespace Kestrova.Content.Animation;

/// <summary>
/// The game's skeletons, read from the JSON files built into the game and registered as assets.
/// A file that fails its checks is a console error and leaves its asset empty; the game goes on
/// without that animation.
/// </summary>
public static class AnimationLibrary
{
    public const string FighterPath = "Animation/Fighter";
    public const string SwordMarkerPath = "Animation/SwordMarker";

    public static void Register(AssetRegistry assets)
    {
        // A broken file leaves its path empty: loading it gives null, as for a path never registered.
        assets.Register(FighterPath, () => FighterOutfits.AddCatalogueSkins(Read("fighter.json"), assets)!);
        assets.Register(SwordMarkerPath, () => Read("sword-marker.json")!);
    }

    /// <summary>The skeleton file of that name; null, with a console error, when it is missing or broken.</summary>
    public static SkeletonData? Read(string file)
    {
        var name = "animation/" + file;
        using var stream = typeof(AnimationLibrary).Assembly.GetManifestResourceStream(name);
        if (stream is null)
        {
            Log.Error($"The skeleton file {name} is missing from the build.");
            return null;
        }
        try
        {
            return SkeletonJson.Read(new StreamReader(stream).ReadToEnd(), name, AnimationPictures.Find);
        }
        catch (SkeletonDataException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }
}
