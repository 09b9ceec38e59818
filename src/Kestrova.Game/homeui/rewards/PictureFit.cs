using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>Shows a prize picture as large as it fits in a box, keeping its proportions.</summary>
internal static class PictureFit
{
    public static void Show(UIImage? image, Sprite? sprite, Vector2 box)
    {
        if (image is null) return;
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
        if (sprite is null || image.GetComponent<RectLayout>() is not { } layout) return;
        var size = new Vector2(sprite.Width, sprite.Height);
        layout.SizeDelta = size * MathF.Min(box.X / size.X, box.Y / size.Y);
    }
}
