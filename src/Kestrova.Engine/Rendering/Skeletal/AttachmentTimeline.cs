namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>Switches one slot's attachment at each key; a key without a name empties the slot.</summary>
public sealed class AttachmentTimeline : Timeline
{
    private readonly string?[] _names;

    public AttachmentTimeline(int slotIndex, float[] times, string?[] names) : base(times)
    {
        if (names.Length != times.Length) throw new ArgumentException($"{times.Length} keys need {times.Length} names.", nameof(names));
        SlotIndex = slotIndex;
        _names = names;
    }

    public int SlotIndex { get; }

    public ReadOnlySpan<string?> Names => _names;

    /// <summary>Before the first key the slot keeps what it shows.</summary>
    public void Apply(Skeleton skeleton, float time)
    {
        var key = KeyAt(time);
        if (key < 0) return;
        var slot = skeleton.Slots[SlotIndex];
        var name = _names[key];
        if (slot.Attachment?.Name == name) return;
        slot.Attachment = name is null ? null : skeleton.GetAttachment(SlotIndex, name);
    }
}
