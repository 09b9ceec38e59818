/// <summary>One ad unit of a kind, and who hears what happens to the ad loaded into it.</summary>
public sealed record AdSlot(AdKind Kind, string UnitId, IAdListener Listener);
