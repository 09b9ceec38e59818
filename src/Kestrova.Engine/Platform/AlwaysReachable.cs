namespace Kestrova.Engine.Platform;

/// <summary>A runtime with no device answers "reachable", so headless runs never see a network drop.</summary>
public sealed class AlwaysReachable : INetworkReachability
{
    public static AlwaysReachable Instance { get; } = new();

    public bool IsReachable => true;
}
