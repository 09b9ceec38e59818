using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>A place on a bone that shows one attachment at a time; slots draw in their index order.</summary>
public sealed class SlotData(int index, string name, BoneData bone)
{
    public int Index { get; } = index;
    public string Name { get; } = name;
    public BoneData Bone { get; } = bone;

    /// <summary>The attachment shown in the set-up pose; none leaves the slot empty.</summary>
    public string? AttachmentName { get; init; }

    /// <summary>Straight colour that tints whatever the slot shows.</summary>
    public Color Color { get; init; } = Color.White;
}
