using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>
/// One attachment as drawn: its sprite, the placement from the sprite's own space (its pivot at the
/// origin, in the sprite's units) to the target space, and its straight colour.
/// </summary>
public readonly record struct SkeletonPicture(Sprite Sprite, Affine Placement, Color Color)
{
    /// <summary>
    /// Appends the skeleton's shown attachments in drawing order, placed by <paramref name="toTarget"/>
    /// (the skeleton's space to the world's, or to screen pixels) and tinted by the slot, the
    /// attachment and <paramref name="tint"/>. Empty slots and see-through colours draw nothing.
    /// </summary>
    public static void Collect(Skeleton skeleton, in Affine toTarget, Color tint, List<SkeletonPicture> into)
    {
        foreach (var slot in skeleton.Slots)
        {
            if (slot.Attachment is not { } attachment) continue;
            var color = Multiply(Multiply(slot.Color, attachment.Color), tint);
            if (color.A == 0) continue;
            var placement = toTarget.Then(slot.Bone.World).Then(attachment.Placement);
            into.Add(new SkeletonPicture(attachment.Sprite, placement, color));
        }
    }

    private static Color Multiply(Color a, Color b)
    {
        if (b == Color.White) return a;
        if (a == Color.White) return b;
        return new Color(a.R * b.R / 255, a.G * b.G / 255, a.B * b.B / 255, a.A * b.A / 255);
    }
}
