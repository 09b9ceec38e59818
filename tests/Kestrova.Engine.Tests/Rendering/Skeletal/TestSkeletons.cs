/*
 * Supplies the skeleton tests with one parsed arm whose names and numbers they rely on. Arm hands
 * ArmJson to SkeletonJson.Read together with Picture, which turns the picture names in the text
 * into the two shared sprites. Changing a bone or a skin here can change what those tests have to
 * expect.
 */
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Skeletal;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Rendering.Skeletal;

/// <summary>A small arm skeleton written in the file format, with named one-pixel pictures.</summary>
internal static class TestSkeletons
{
    /// <summary>
    /// Kept as shared instances, because the tests tell a skin's picture by reference with
    /// Assert.Same.
    /// </summary>
    public static readonly Sprite Dot = new(1, 1, [Color.White]);
    public static readonly Sprite OtherDot = new(1, 1, [Color.Red]);

    public static Sprite? Picture(string name) => name switch
    {
        "dot" => Dot,
        "other" => OtherDot,
        _ => null,
    };

    /// <summary>
    /// Bone offsets add up from the root: upper at (0, 1), lower one further along x at (1, 1). The
    /// red skin has no hand entry, so a lookup there has to fall back on the default skin.
    /// </summary>
    public const string ArmJson = """
    {
      "bones": [
        { "name": "root" },
        { "name": "upper", "parent": "root", "y": 1 },
        { "name": "lower", "parent": "upper", "x": 1 }
      ],
      "slots": [
        { "name": "upper", "bone": "upper", "attachment": "arm" },
        { "name": "hand", "bone": "lower", "attachment": "fist" }
      ],
      "skins": {
        "default": {
          "upper": { "arm": { "picture": "dot" } },
          "hand": { "fist": { "picture": "dot" }, "open": { "picture": "dot", "scaleX": 2 } }
        },
        "red": { "upper": { "arm": { "picture": "other" } } }
      },
      "events": { "step": { "int": 3 } },
      "animations": {
        "swing": {
          "bones": {
            "upper": { "rotate": [ { "time": 0, "angle": 0 }, { "time": 1, "angle": 90 } ] }
          },
          "events": [ { "time": 0.25, "name": "step" } ]
        },
        "raise": {
          "bones": {
            "upper": { "rotate": [ { "time": 0, "angle": -150 }, { "time": 1, "angle": -150 } ] },
            "lower": { "translate": [ { "time": 0, "x": 1, "y": 0 } ] }
          },
          "slots": { "hand": { "attachment": [ { "time": 0.5, "name": "open" } ] } }
        }
      }
    }
    """;

    public static SkeletonData Arm() => SkeletonJson.Read(ArmJson, "arm.json", Picture);
}
