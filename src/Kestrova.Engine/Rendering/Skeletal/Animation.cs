namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>
/// Keyed bone turns, places and scales, attachment switches and events over a duration, the time of
/// its last key.
/// </summary>
public sealed class Animation
{
    private readonly BoneTimeline[] _bones;
    private readonly AttachmentTimeline[] _attachments;
    private readonly SkeletonEvent[] _events;

    public Animation(string name, BoneTimeline[] bones, AttachmentTimeline[] attachments, SkeletonEvent[] events)
    {
        for (var i = 1; i < events.Length; i++)
            if (events[i].Time < events[i - 1].Time)
                throw new ArgumentException($"Event {i} of '{name}' comes before the one ahead of it.", nameof(events));
        Name = name;
        _bones = bones;
        _attachments = attachments;
        _events = events;
        var duration = 0f;
        foreach (var timeline in bones) duration = MathF.Max(duration, timeline.LastTime);
        foreach (var timeline in attachments) duration = MathF.Max(duration, timeline.LastTime);
        foreach (var key in events) duration = MathF.Max(duration, key.Time);
        Duration = duration;
    }

    public string Name { get; }
    public float Duration { get; }
    public ReadOnlySpan<BoneTimeline> BoneTimelines => _bones;
    public ReadOnlySpan<AttachmentTimeline> AttachmentTimelines => _attachments;

    /// <summary>In time order.</summary>
    public ReadOnlySpan<SkeletonEvent> Events => _events;

    /// <summary>Poses the keyed bones at a time of the animation; switches attachments when asked.</summary>
    public void Apply(Skeleton skeleton, float time, bool attachments)
    {
        foreach (var timeline in _bones) timeline.Apply(skeleton.Bones[timeline.BoneIndex], time);
        if (!attachments) return;
        foreach (var timeline in _attachments) timeline.Apply(skeleton, time);
    }
}
