namespace Kestrova.Engine.Platform;

/// <summary>Whether the device can reach the internet at the moment.</summary>
public interface INetworkReachability
{
    bool IsReachable { get; }
}
