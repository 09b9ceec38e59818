using System.Globalization;
using Kestrova.Engine.Core;

namespace QVNetWork;

/// <summary>
/// The sender of the server messages: it stamps the device fields, turns messages into JSON and hands
/// them to the transport, and runs the start-up exchange (announce the user, fetch remote values).
/// </summary>
public sealed class NetManager
{
    public Queue<CSMessage> queueImportantMessage = new();

    private static NetManager? _instance;

    /// <summary>Raised on the main thread when fresh remote configuration has been stored.</summary>
    public static event Action? OnCallback;

    /// <summary>Reserved for gift codes; never raised.</summary>
#pragma warning disable CS0067
    public static event Action<object>? OnCallbackGiftCode;
#pragma warning restore CS0067

    public string uri = "";
    public bool isSessionStarted;
    public string platform = "PC";
    public string version = "1.0";
    public string country = "EN";

    public static NetManager Instance => _instance ??= new NetManager();

    /// <summary>This game's identifier in the publisher's catalogues and logs.</summary>
    public const string ApplicationIdentifier = "com.kestrova.game";

    /// <summary>The user-announcement endpoint, or "" while no service host is set.</summary>
    public static string urlNotifyUser =>
        ServiceSettings.Current.ServiceHost is { Length: > 0 } host ? host + "/api/user.jsp" : "";

    /// <summary>The application version, as "major.minor".</summary>
    public static string ApplicationVersion =>
        typeof(NetManager).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}" : "1.0";

    /// <summary>The desktop's platform name in lower case: "linux", "windows" or "osx".</summary>
    public static string PlatformName =>
        OperatingSystem.IsWindows() ? "windows" : OperatingSystem.IsMacOS() ? "osx" : "linux";

    public void Start(string uri)
    {
        this.uri = uri;
        version = ApplicationVersion;
        platform = PlatformName;
        country = RegionName() ?? country;
        SendNotifyUser();
        LoadRemoteConfig("");
    }

    public void SendNotifyUser()
    {
        var id = VariableSystem.IdPlayer;
        var message = new CSNotifyUser
        {
            request_id = CSMessage.LocalMilliseconds().ToString(CultureInfo.InvariantCulture) + id,
            player_id = id,
            player_name = id,
            version = version,
            platform = platform,
            country = country,
            timezone = TimeZoneInfo.Local.StandardName,
        };
        Send(urlNotifyUser, true, message);
    }

    public void LoadRemoteConfig(string _keyValue)
    {
        try
        {
            NetMonobehavior.Instance.LoadEvent(_keyValue, CallbackSuccess, CallbackFail);
        }
        catch (Exception error) when (error is InvalidOperationException or UriFormatException)
        {
            Log.Warning($"The remote configuration request could not start: {error.Message}");
        }
    }

    /// <summary>Sends to the logging server, without the access key.</summary>
    public void Send(CSMessage message) => Send(uri, false, message);

    public void Send(string _url, bool _isRequired, CSMessage message) => Send(_url, _isRequired, message, null);

    public void Send(string _url, bool _isRequired, CSMessage message, WebCallback? callbackSuccess)
    {
        try
        {
            var json = WireJson.Write(message);
            Log.Info($"Send {message.GetType().Name}: {json}");
            NetMonobehavior.Instance.Send(_url, json, _isRequired, callbackSuccess);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Warning("Send --- Exception: " + error.Message);
        }
    }

    /// <summary>An answer to the remote-configuration request: stored and announced when it carries values.</summary>
    public void CallbackSuccess(Kestrova.Engine.Platform.Http.WebReply www)
    {
        var text = www.Text;
        if (text.Length == 0 || !text.Contains("data", StringComparison.Ordinal)) return;
        Log.Info("---------------callback true");
        if (new CSRemoteConfig().OnData(text)) OnCallback?.Invoke();
    }

    public void CallbackFail(Kestrova.Engine.Platform.Http.WebReply www) =>
        Log.Warning($"failed remote callback: {Redaction.Url(www.Url.ToString())}: {NetMonobehavior.Failure(www)}");

    public static void Destroy() => _instance = null;

    // The region's two-letter name; none for the invariant culture's "IV", which names no country.
    private static string? RegionName()
    {
        try
        {
            var name = RegionInfo.CurrentRegion.TwoLetterISORegionName;
            return name.Length == 2 && name != "IV" ? name : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
