namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>A named event an animation can fire, with the values its keys give by default.</summary>
public sealed class EventData(string name)
{
    public string Name { get; } = name;
    public int Int { get; init; }
    public float Float { get; init; }
    public string? String { get; init; }
}
