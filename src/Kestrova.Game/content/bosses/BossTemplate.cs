using Kestrova.Content.Fighter;
using Kestrova.Content.Skins;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Bosses;

/// <summary>
/// A boss's fighter: the default fighter's rig, joints, balance and colliders under the boss's own
/// pictures, walking with its own force. The pictures are drawn over the default's proportions, so
/// the rig stands and fights as every fighter does.
/// </summary>
internal static class BossTemplate
{
    /// <summary>How much larger than a fighter the match spawns a boss.</summary>
    public const float MatchScale = 1.5f;

    public static GameObject Build(string name, SkinPictures pictures, float movementForce)
    {
        var root = FighterTemplate.Build();
        root.Name = name;
        var controls = root.GetComponent<PlayerControls>()!;
        controls.movementForce = movementForce;
        // The probes start at the hand, which stands higher on a larger fighter.
        controls.raycastDistance *= MatchScale;
        foreach (var part in controls.listBody)
        {
            var renderer = part.GetComponent<SpriteRenderer>()!;
            renderer.Sprite = pictures.BodyPart[(int)part.typeBody - 1];
            renderer.Color = Color.White;
        }
        return root;
    }
}
