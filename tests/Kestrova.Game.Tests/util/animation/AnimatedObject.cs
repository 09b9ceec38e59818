/*
 * Supplies the animation tests with one small skeleton and the objects that show it. World puts it
 * on a SkeletonAnimation and Canvas on a SkeletonGraphic, both starting with "wave". The tests
 * rely on the numbers in the JSON, so a change there changes what they must expect.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Skeletal;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.util.animation;

/// <summary>A one-bone skeleton with two skins, a waving and a resting animation, and a runtime to show it in.</summary>
internal static class AnimatedObject
{
    private static readonly Sprite Plain = new(1, 1, [Color.White]);
    private static readonly Sprite Gold = new(1, 1, [Color.Gold]);

    /// <summary>
    /// "wave" lasts one second and fires its event halfway, so each full pass gives exactly one
    /// event. "badge" exists only in the default skin, while "plain" exists in both with a
    /// different picture. A picture name other than these two resolves to null.
    /// </summary>
    public static readonly SkeletonData Data = SkeletonJson.Read("""
    {
      "bones": [ { "name": "root" } ],
      "slots": [ { "name": "body", "bone": "root", "attachment": "plain" } ],
      "skins": {
        "default": { "body": { "plain": { "picture": "plain" }, "badge": { "picture": "plain", "scaleX": 2 } } },
        "gold": { "body": { "plain": { "picture": "gold" } } }
      },
      "events": { "wave": {} },
      "animations": {
        "wave": {
          "bones": { "root": { "rotate": [ { "time": 0, "angle": 0 }, { "time": 1, "angle": 40 } ] } },
          "events": [ { "time": 0.5, "name": "wave" } ]
        },
        "rest": { "bones": { "root": { "rotate": [ { "time": 0, "angle": 0 } ] } } }
      }
    }
    """, "test.json", name => name switch { "plain" => Plain, "gold" => Gold, _ => null });

    public static GameRuntime Runtime() => new() { RethrowFailures = true };

    /// <summary>
    /// Without the skeleton the object stays bare, for testing how a component copes when there is
    /// nothing to animate.
    /// </summary>
    public static GameObject World(GameRuntime runtime, bool withSkeleton = true)
    {
        var obj = runtime.CreateObject("Animated");
        if (withSkeleton) obj.AddComponent(new SkeletonAnimation { SkeletonData = Data, AnimationName = "wave", Loop = true });
        return obj;
    }

    public static GameObject Canvas(GameRuntime runtime)
    {
        var obj = runtime.CreateObject("Animated");
        obj.AddComponent(new SkeletonGraphic { SkeletonData = Data, StartingAnimation = "wave" });
        return obj;
    }

    /// <summary>
    /// The attachment is called "plain" in both skins, so its name cannot tell them apart; the
    /// sprite can.
    /// </summary>
    public static bool IsGold(Skeleton skeleton) => skeleton.FindSlot("body")!.Attachment!.Sprite == Gold;
}
