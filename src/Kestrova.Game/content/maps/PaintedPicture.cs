using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;

namespace Kestrova.Content.Maps;

/// <summary>
/// Gives its object's sprite renderer or image its picture when a copy of the arena is made, so only
/// the arena that is fought on is ever painted (once per process, through <see cref="ArenaPaint"/>).
/// </summary>
public sealed class PaintedPicture : Component
{
    public Func<Sprite>? paint;

    protected override void OnCreate()
    {
        if (paint is null) return;
        var sprite = paint();
        if (GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = sprite;
        if (GetComponent<UIImage>() is { } image) image.Sprite = sprite;
    }
}
