using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Skeletal;
using Kestrova.Engine.UI;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Animation;

/// <summary>
/// The menus' animated pieces as detached interface objects, to be put under a screen's canvas and
/// placed with their <see cref="RectLayout"/>: the showcase fighter stands on its rectangle's bottom
/// middle, the sword marker hangs with its point on its rectangle's bottom middle.
/// </summary>
public static class AnimatedPieces
{
    /// <summary>The fighter's height from the feet to the top of the head, in skeleton units.</summary>
    public const float FighterHeight = 3.6f;

    /// <summary>The marker's height from the sword's point to its pommel as it hovers highest.</summary>
    public const float MarkerHeight = 1.9f;

    private static readonly Vector2 BottomMiddle = new(0.5f, 0f);

    /// <summary>A showcase fighter <paramref name="height"/> interface units tall, breathing, dressed as the player when it starts.</summary>
    public static GameObject Fighter(AssetRegistry assets, float height)
    {
        var fighter = new GameObject("AnimatedFighter");
        fighter.AddComponent<RectLayout>().AnchorAt(BottomMiddle, Vector2.Zero, new Vector2(height * 0.7f, height));
        fighter.AddComponent(new SkeletonGraphic
        {
            SkeletonData = assets.Load<SkeletonData>(AnimationLibrary.FighterPath),
            StartingAnimation = FighterShowcase.Idle,
            Scale = height / FighterHeight,
        });
        fighter.AddComponent<FighterShowcase>();
        return fighter;
    }

    /// <summary>A sword marker <paramref name="height"/> interface units tall, hovering.</summary>
    public static GameObject SwordMarker(AssetRegistry assets, float height)
    {
        var marker = new GameObject("animSword");
        marker.AddComponent<RectLayout>().AnchorAt(BottomMiddle, Vector2.Zero, new Vector2(height * 0.6f, height));
        marker.AddComponent(new SkeletonGraphic
        {
            SkeletonData = assets.Load<SkeletonData>(AnimationLibrary.SwordMarkerPath),
            StartingAnimation = LevelMarker.Idle,
            Scale = height / MarkerHeight,
        });
        marker.AddComponent<LevelMarker>();
        return marker;
    }
}
