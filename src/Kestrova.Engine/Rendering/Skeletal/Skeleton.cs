namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>
/// A live skeleton made from its data: the bones' pose, what each slot shows, the skin and the
/// flips. <see cref="UpdateWorldTransform"/> places every bone after the pose changed.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _bones = new Bone[data.Bones.Length];
        foreach (var bone in data.Bones)
            _bones[bone.Index] = new Bone(bone, bone.Parent is null ? null : _bones[bone.Parent.Index]);
        _slots = new Slot[data.Slots.Length];
        foreach (var slot in data.Slots) _slots[slot.Index] = new Slot(slot, _bones[slot.Bone.Index]);
        SetToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }
    public ReadOnlySpan<Bone> Bones => _bones;

    /// <summary>In drawing order, first drawn first.</summary>
    public ReadOnlySpan<Slot> Slots => _slots;

    /// <summary>The skin looked in before the default one; none uses the default alone.</summary>
    public Skin? Skin { get; private set; }

    /// <summary>Mirrors the skeleton across its vertical axis.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the skeleton across its horizontal axis.</summary>
    public bool FlipY { get; set; }

    public Bone? FindBone(string name) => Array.Find(_bones, bone => bone.Data.Name == name);
    public Slot? FindSlot(string name) => Array.Find(_slots, slot => slot.Data.Name == name);

    /// <summary>
    /// Wears the named skin (none: only the default one). Slots showing an attachment take the new
    /// skin's attachment of that name, where it has one.
    /// </summary>
    public void SetSkin(string? name)
    {
        var skin = name is null ? null : Data.FindSkin(name) ?? throw new ArgumentException($"'{Data.Name}' has no skin '{name}'.", nameof(name));
        Skin = skin;
        foreach (var slot in _slots)
            if (slot.Attachment is { } shown)
                slot.Attachment = GetAttachment(slot.Data.Index, shown.Name) ?? shown;
    }

    /// <summary>The attachment of that name for a slot, from the skin or else the default skin.</summary>
    public Attachment? GetAttachment(int slotIndex, string name) =>
        Skin?.Get(slotIndex, name) ?? Data.DefaultSkin.Get(slotIndex, name);

    /// <summary>Shows the named attachment in the named slot; a null name empties the slot.</summary>
    public void SetAttachment(string slotName, string? attachmentName)
    {
        var slot = FindSlot(slotName) ?? throw new ArgumentException($"'{Data.Name}' has no slot '{slotName}'.", nameof(slotName));
        slot.Attachment = attachmentName is null
            ? null
            : GetAttachment(slot.Data.Index, attachmentName)
              ?? throw new ArgumentException($"'{Data.Name}' has no attachment '{attachmentName}' for slot '{slotName}'.", nameof(attachmentName));
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var bone in _bones) bone.SetToSetupPose();
    }

    /// <summary>Every slot back to its set-up attachment, looked up in the worn skin, and its set-up colour.</summary>
    public void SetSlotsToSetupPose()
    {
        foreach (var slot in _slots)
        {
            slot.Color = slot.Data.Color;
            slot.Attachment = slot.Data.AttachmentName is { } name ? GetAttachment(slot.Data.Index, name) : null;
        }
    }

    /// <summary>Places every bone in the skeleton's space, parents first, the flips applied at the root.</summary>
    public void UpdateWorldTransform()
    {
        var root = new Affine(FlipX ? -1f : 1f, 0f, 0f, FlipY ? -1f : 1f, 0f, 0f);
        foreach (var bone in _bones)
        {
            var local = bone.Local;
            bone.World = (bone.Parent?.World ?? root).Then(local);
        }
    }
}
