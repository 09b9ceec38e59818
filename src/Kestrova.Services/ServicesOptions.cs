namespace Kestrova.Services;

/// <summary>The server's settings, from the "Services" section of the configuration.</summary>
public sealed class ServicesOptions
{
    public const string Section = "Services";

    /// <summary>The key the game sends in the "access-key" header. Empty: one is made and kept in the data folder.</summary>
    public string AccessKey { get; set; } = "";

    /// <summary>The keys the logging endpoint accepts in "?apikey=". Empty: one is made and kept in the data folder.</summary>
    public List<string> LoggingApiKeys { get; set; } = [];

    /// <summary>Where the SQLite file and made keys live; empty means the user's data folder.</summary>
    public string DataDir { get; set; } = "";

    public RateLimitOptions RateLimit { get; set; } = new();

    /// <summary>
    /// Addresses of the load balancers in front of this server. Only their X-Forwarded-For is
    /// believed, so the rate limit counts each player, not the balancer; a client's own header is ignored.
    /// </summary>
    public List<string> TrustedProxies { get; set; } = [];

    /// <summary>The largest request body accepted.</summary>
    public int MaxBodyBytes { get; set; } = 64 * 1024;

    /// <summary>The folder to use: the configured one, else $XDG_DATA_HOME/kestrova-services, else ~/.local/share/kestrova-services.</summary>
    public string ResolvedDataDir()
    {
        if (DataDir.Length > 0) return Path.GetFullPath(DataDir);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "kestrova-services");
    }
}

/// <summary>Each client address may make <see cref="PerSecond"/> requests a second, in bursts of up to <see cref="Burst"/>.</summary>
public sealed class RateLimitOptions
{
    public int PerSecond { get; set; } = 20;
    public int Burst { get; set; } = 60;
}
