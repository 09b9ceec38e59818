using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Player;

namespace Kestrova.Content.Bosses;

/// <summary>A boss's look without its physics: each part's picture where the part stands in the template, feet at the origin.</summary>
internal static class BossPreview
{
    public static GameObject Build(PlayerControls boss)
    {
        var preview = new GameObject(boss.GameObject.Name + " Preview");
        foreach (var part in boss.listBody)
        {
            var picture = preview.AddChild(part.typeBody.ToString());
            picture.Transform.LocalPosition = part.Transform.LocalPosition;
            picture.Transform.LocalRotation = part.Transform.LocalRotation;
            var drawn = part.GetComponent<SpriteRenderer>()!;
            picture.AddComponent(new SpriteRenderer { Sprite = drawn.Sprite, Color = drawn.Color, SortingOrder = drawn.SortingOrder });
        }
        return preview;
    }
}
