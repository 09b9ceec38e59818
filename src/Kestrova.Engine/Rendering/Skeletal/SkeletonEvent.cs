namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>One key of an event timeline: the event, when it fires in its animation, and its values.</summary>
public sealed class SkeletonEvent(EventData data, float time)
{
    public EventData Data { get; } = data;
    public float Time { get; } = time;
    public int Int { get; init; } = data.Int;
    public float Float { get; init; } = data.Float;
    public string? String { get; init; } = data.String;
}
