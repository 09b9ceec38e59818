namespace QVNetWork;

/// <summary>A key travels only where nobody on the way can read it: to an https host, or to this machine.</summary>
public static class KeyPolicy
{
    public static bool MayCarryKey(Uri url) => url.Scheme == Uri.UriSchemeHttps || url.IsLoopback;
}
