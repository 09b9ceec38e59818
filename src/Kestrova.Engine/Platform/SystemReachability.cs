using System.Net.NetworkInformation;

namespace Kestrova.Engine.Platform;

/// <summary>
/// The operating system's answer: reachable while some network interface other than the loopback is
/// up. Asking walks the interfaces, so the answer is kept for a couple of seconds.
/// </summary>
public sealed class SystemReachability : INetworkReachability
{
    private static readonly TimeSpan KeepFor = TimeSpan.FromSeconds(2);

    private bool _reachable = true;
    private DateTime _askedAt = DateTime.MinValue;

    public bool IsReachable
    {
        get
        {
            var now = DateTime.UtcNow;
            if (now - _askedAt < KeepFor) return _reachable;
            _askedAt = now;
            _reachable = NetworkInterface.GetIsNetworkAvailable();
            return _reachable;
        }
    }
}
