using System.Text.Json;
using Kestrova.Engine.Core;

namespace QVNetWork;

/// <summary>
/// Where the publisher's services are and the keys they want: read from "services.json" in the data
/// folder, never from code. An empty host means that service is not used: its requests are dropped
/// and the game goes on with cached or default values.
/// </summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>The logging server's address; the API key is added as "?apikey=".</summary>
    public string LoggingUrl { get; init; } = "";
    public string LoggingApiKey { get; init; } = "";

    /// <summary>The publisher's service host: user announcement and remote configuration.</summary>
    public string ServiceHost { get; init; } = "";
    public string AccessKey { get; init; } = "";
    public string LeaderboardHost { get; init; } = "";

    /// <summary>The web host of the cross-promotion catalogue.</summary>
    public string MoreGamesHost { get; init; } = "";

    /// <summary>"RELEASED" or "DEV": whose remote values the game asks for.</summary>
    public Evironment Environment { get; init; } = Evironment.RELEASED;

    /// <summary>The settings the running game uses; the desktop sets them at start.</summary>
    public static ServiceSettings Current { get; set; } = new();

    private static readonly JsonSerializerOptions FileOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 4,
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() },
    };

    /// <summary>Every host pointed at one server, as <c>--services URL</c> asks; the keys stay as read.</summary>
    public ServiceSettings PointedAt(string url)
    {
        var host = url.TrimEnd('/');
        return this with { LoggingUrl = host + "/", ServiceHost = host, LeaderboardHost = host, MoreGamesHost = host };
    }

    /// <summary>Reads the folder's settings file. A missing file means no services; a bad one is reported and ignored.</summary>
    public static ServiceSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            Log.Info($"No {FileName} in {folder}: the online services are off.");
            return new ServiceSettings();
        }
        try
        {
            var read = JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), FileOptions) ?? new ServiceSettings();
            return read.Checked(path);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read ({error.Message}): the online services are off.");
            return new ServiceSettings();
        }
    }

    /// <summary>Whether <paramref name="url"/> is usable as a service host: an absolute http or https address.</summary>
    public static bool IsHost(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    // Never the keys themselves: only whether each is set.
    public override string ToString() =>
        $"logging {Shown(LoggingUrl)} (API key {KeyState(LoggingApiKey)}), service host {Shown(ServiceHost)} (access key {KeyState(AccessKey)}), " +
        $"leaderboard {Shown(LeaderboardHost)}, more games {Shown(MoreGamesHost)}, environment {Environment}";

    private ServiceSettings Checked(string path) => this with
    {
        LoggingUrl = HostOrNone(path, "loggingUrl", LoggingUrl),
        ServiceHost = HostOrNone(path, "serviceHost", ServiceHost).TrimEnd('/'),
        LeaderboardHost = HostOrNone(path, "leaderboardHost", LeaderboardHost).TrimEnd('/'),
        MoreGamesHost = HostOrNone(path, "moreGamesHost", MoreGamesHost).TrimEnd('/'),
    };

    private static string HostOrNone(string path, string name, string? url)
    {
        if (string.IsNullOrEmpty(url) || IsHost(url)) return url ?? "";
        Log.Warning($"{path}: {name} \"{Redaction.Url(url)}\" is not an http or https address; that service is off.");
        return "";
    }

    private static string Shown(string url) => url.Length == 0 ? "off" : Redaction.Url(url);

    private static string KeyState(string key) => key.Length == 0 ? "not set" : "set";
}
