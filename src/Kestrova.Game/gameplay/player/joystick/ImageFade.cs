using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// Fades an image through its colour's alpha. A colour set on the image from outside (a match that
/// makes its sticks invisible) becomes the colour it fades to, so the fade never undoes it.
/// </summary>
internal sealed class ImageFade
{
    private readonly UIImage _image;
    private Color _full;
    private Color _written;

    /// <summary>Takes the image's colour as its full colour and hides it.</summary>
    public ImageFade(UIImage image)
    {
        _image = image;
        _full = image.Color;
        Apply(0f);
    }

    public void Apply(float opacity)
    {
        if (_image.Color != _written) _full = _image.Color;
        _written = new Color(_full, (int)MathF.Round(_full.A * opacity));
        _image.Color = _written;
    }
}
