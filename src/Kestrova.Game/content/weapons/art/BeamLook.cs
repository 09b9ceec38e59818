using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons.Art;

/// <summary>A beam drawn as two lines along the same points: a wide soft glow under a narrow bright core.</summary>
public sealed record BeamLook(float GlowWidth, Color GlowColor, float CoreWidth, Color CoreColor)
{
    /// <param name="glow">The line drawn first.</param>
    /// <param name="core">The line drawn over it, at a higher sorting order.</param>
    public void ConfigureOn(LineRenderer glow, LineRenderer core)
    {
        glow.Width = GlowWidth;
        glow.Color = GlowColor;
        core.Width = CoreWidth;
        core.Color = CoreColor;
        core.SortingOrder = Math.Max(core.SortingOrder, glow.SortingOrder + 1);
    }
}
