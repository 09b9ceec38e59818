namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>
/// A skeleton as authored: bones (parents before children), slots in drawing order, skins,
/// animations and events. Shared by every skeleton made from it; skins may be added at run time.
/// </summary>
public sealed class SkeletonData
{
    public const string DefaultSkinName = "default";

    private readonly BoneData[] _bones;
    private readonly SlotData[] _slots;
    private readonly Dictionary<string, Skin> _skins = [];
    private readonly Dictionary<string, Animation> _animations = [];
    private readonly Dictionary<string, EventData> _events = [];

    public SkeletonData(string name, BoneData[] bones, SlotData[] slots, Skin defaultSkin, IEnumerable<Skin> skins,
        IEnumerable<Animation> animations, IEnumerable<EventData> events)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i].Index != i) throw new ArgumentException($"Bone '{bones[i].Name}' is listed at {i} but numbered {bones[i].Index}.", nameof(bones));
            if (bones[i].Parent is { } parent && parent.Index >= i)
                throw new ArgumentException($"Bone '{bones[i].Name}' comes before its parent '{parent.Name}'.", nameof(bones));
        }
        for (var i = 0; i < slots.Length; i++)
            if (slots[i].Index != i) throw new ArgumentException($"Slot '{slots[i].Name}' is listed at {i} but numbered {slots[i].Index}.", nameof(slots));
        Name = name;
        _bones = bones;
        _slots = slots;
        DefaultSkin = defaultSkin;
        AddSkin(defaultSkin);
        foreach (var skin in skins) AddSkin(skin);
        foreach (var animation in animations) _animations.Add(animation.Name, animation);
        foreach (var data in events) _events.Add(data.Name, data);
    }

    /// <summary>Where the skeleton came from, for messages.</summary>
    public string Name { get; }

    public ReadOnlySpan<BoneData> Bones => _bones;
    public ReadOnlySpan<SlotData> Slots => _slots;

    /// <summary>The attachments any skin falls back on.</summary>
    public Skin DefaultSkin { get; }

    public IReadOnlyCollection<Skin> Skins => _skins.Values;
    public IReadOnlyCollection<Animation> Animations => _animations.Values;
    public IReadOnlyCollection<EventData> Events => _events.Values;

    /// <summary>Adds a skin, or replaces the one of the same name (the default skin stays).</summary>
    public void AddSkin(Skin skin)
    {
        if (skin.Name == DefaultSkinName && skin != DefaultSkin)
            throw new ArgumentException($"'{Name}' already has its default skin.", nameof(skin));
        _skins[skin.Name] = skin;
    }

    public BoneData? FindBone(string name) => Array.Find(_bones, bone => bone.Name == name);
    public SlotData? FindSlot(string name) => Array.Find(_slots, slot => slot.Name == name);
    public Skin? FindSkin(string name) => _skins.GetValueOrDefault(name);
    public Animation? FindAnimation(string name) => _animations.GetValueOrDefault(name);
    public EventData? FindEvent(string name) => _events.GetValueOrDefault(name);
}
