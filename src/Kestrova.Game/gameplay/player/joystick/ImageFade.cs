using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>Fades an image through its colour's alpha, up to a full colour.</summary>
internal sealed class ImageFade
{
    private readonly UIImage _image;

    /// <summary>Takes the image's colour as the full colour and hides the image.</summary>
    public ImageFade(UIImage image)
    {
        _image = image;
        Full = image.Color;
        Apply(0f);
    }

    /// <summary>The colour at full strength; it takes effect at the next <see cref="Apply"/>.</summary>
    public Color Full { get; set; }

    public void Apply(float opacity) => _image.Color = new Color(Full, (int)MathF.Round(Full.A * opacity));
}
