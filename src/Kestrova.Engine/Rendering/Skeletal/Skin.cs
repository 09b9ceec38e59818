/*
 * Looks attachments up in a dictionary keyed by slot index and attachment name together, so the
 * same name can stand for different attachments in different slots.
 */
namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>A named set of attachments, each found by its slot and its name.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<(int Slot, string Name), Attachment> _attachments = [];

    public string Name { get; } = name;

    public int Count => _attachments.Count;

    /// <summary>
    /// Adding the same slot and name again replaces the earlier attachment.
    /// </summary>
    public void Add(int slotIndex, Attachment attachment) => _attachments[(slotIndex, attachment.Name)] = attachment;

    public Attachment? Get(int slotIndex, string name) => _attachments.GetValueOrDefault((slotIndex, name));

    public IEnumerable<(int SlotIndex, Attachment Attachment)> Attachments =>
        _attachments.Select(pair => (pair.Key.Slot, pair.Value));
}
