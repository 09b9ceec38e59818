using System.Text;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform.Http;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;
using Kestrova.Engine.Storage;

namespace QVNetWork;

/// <summary>
/// The HTTP transport of the service layer, one per run, kept across scenes. Requests go out on the
/// thread pool with a 5-second time-out; their answers are handed to the callbacks on the main
/// thread, in this component's frame hook. Nothing is retried and nothing is queued.
/// </summary>
public sealed class NetMonobehavior : Component
{
    public const int AnswerPreviewLength = 300;

    /// <summary>The largest icon file downloaded, and the largest side decoded.</summary>
    public const int IconByteCap = 256 * 1024;
    public const int IconSideCap = 512;

    private static readonly WebRequester IconRequester = new() { AnswerCap = IconByteCap };

    public static NetMonobehavior? _instance;

    /// <summary>Sent in the "access-key" header; a publisher setting, read at start.</summary>
    public string accessKey = "";

    public Evironment eviroment = Evironment.RELEASED;
    public string IdGameIOS = "";

    private readonly ReplyQueue _replies = new();
    private readonly HashSet<string> _keyWithheldFrom = [];

    public static NetMonobehavior Instance
    {
        get
        {
            var runtime = GameRuntime.Current ?? throw new InvalidOperationException("No game is running.");
            if (!Singleton.IsVacant(_instance, runtime)) return _instance!;
            return runtime.CreateObject(nameof(NetMonobehavior)).AddComponent<NetMonobehavior>();
        }
    }

    public bool IsOpenPushLog
    {
        get => Prefs.GetInt("keyIsOpenPushLog", 1) == 1;
        set => Prefs.SetInt("keyIsOpenPushLog", value ? 1 : 0);
    }

    /// <summary>The transport every request goes through; tests shorten its time-out.</summary>
    public WebRequester Client { get; set; } = WebRequester.Shared;

    /// <summary>Requests sent whose answers have not been handed on yet.</summary>
    public int PendingCount => _replies.Count;

    protected override void OnCreate()
    {
        if (Singleton.IsVacant(_instance, Runtime))
        {
            _instance = this;
            Runtime.KeepAcrossScenes(GameObject);
            // Read now, so a request made before the first frame already carries them.
            accessKey = ServiceSettings.Current.AccessKey;
            eviroment = ServiceSettings.Current.Environment;
        }
        else if (_instance != this)
        {
            Runtime.Destroy(GameObject);
        }
    }

    protected override void OnStart()
    {
        if (_instance != this) return;
        var address = LoggingAddress(ServiceSettings.Current);
        Log.Info("Start Connect With: " + (address.Length == 0 ? "no logging server" : Redaction.Url(address)));
        NetManager.Instance.Start(address);
    }

    protected override void OnUpdate() => _replies.Deliver();

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>POST of a JSON text. Whatever the HTTP status, an answer counts as delivered.</summary>
    public void Send(string uri, string data, bool isRequireKey, WebCallback? callbackSuccess)
    {
        if (ToAddress(uri) is not { } url) return;
        var headers = new List<KeyValuePair<string, string>> { new("Accept", "text/json") };
        if (isRequireKey) AddKey(url, headers);
        var request = WebRequest.Post(url, Encoding.UTF8.GetBytes(data)) with { Headers = headers, Chunked = true };
        _replies.Await(Client.SendAsync(request), reply =>
        {
            if (reply.IsNetworkFailure)
            {
                Log.Warning($"{Redaction.Url(uri)}: {reply.Error}");
                return;
            }
            Log.Info("Response-Send: " + Preview(reply.Text));
            callbackSuccess?.Invoke(reply);
        });
    }

    /// <summary>GET, with the access key unless told otherwise. A network failure or an HTTP error status counts as failed.</summary>
    public void Get(string url, WebCallback? callbackSuccess, WebCallback? callbackFail, bool withAccessKey = true)
    {
        if (ToAddress(url) is not { } address) return;
        var headers = new List<KeyValuePair<string, string>>();
        if (withAccessKey) AddKey(address, headers);
        _replies.Await(Client.SendAsync(WebRequest.Get(address) with { Headers = headers }), reply =>
        {
            if (reply.IsNetworkFailure || reply.IsHttpError)
            {
                // A caller that handles the failure reports it; otherwise it is reported here.
                if (callbackFail is not null) callbackFail(reply);
                else Log.Warning($"{Redaction.Url(url)}: {Failure(reply)}");
                return;
            }
            Log.Info("Response-Get: " + Preview(reply.Text));
            callbackSuccess?.Invoke(reply);
        });
    }

    /// <summary>
    /// Downloads a picture (never with a key: its address comes from a catalogue or remote values) and
    /// decodes it on the thread pool; <paramref name="onPicture"/> gets the sprite on the main thread.
    /// A failed download or a file that is not a small picture is one log line.
    /// </summary>
    public void GetPicture(string url, Action<Sprite> onPicture)
    {
        if (ToAddress(url) is not { } address) return;
        var decoded = IconRequester.SendAsync(WebRequest.Get(address)).ContinueWith(download => DecodePicture(download.Result), TaskScheduler.Default);
        _replies.Await(decoded, result =>
        {
            if (result.Sprite is { } sprite) onPicture(sprite);
            else Log.Warning($"The picture {Redaction.Url(url)} is not shown: {result.Error}");
        });
    }

    private static (Sprite? Sprite, string? Error) DecodePicture(WebReply reply)
    {
        if (reply.IsNetworkFailure || reply.IsHttpError) return (null, Failure(reply));
        var sprite = SpriteDecoder.Decode(reply.Body, IconSideCap, out var error, pivot: Vector2.Zero);
        return (sprite, error);
    }

    /// <summary>The start-up's remote-configuration request.</summary>
    public void LoadEvent(string keyValue, WebCallback callbackSuccess, WebCallback callbackError)
    {
        var host = ServiceSettings.Current.ServiceHost;
        if (host.Length == 0) return;
        var address = new StringBuilder(host)
            .Append("/api/remote_config.jsp?player_id=").Append(Uri.EscapeDataString(VariableSystem.IdPlayer));
        if (keyValue.Length > 0) address.Append("&key=").Append(Uri.EscapeDataString(keyValue));
        address.Append("&environment=").Append(eviroment.ToString());
        var url = address.ToString();
        Log.Info("_url: " + Redaction.Url(url));
        Get(url, callbackSuccess, callbackError);
    }

    /// <summary>What went wrong with a request, for one log line.</summary>
    public static string Failure(WebReply reply) =>
        reply.IsNetworkFailure ? reply.Error! : $"HTTP {reply.StatusCode} {Preview(reply.Text)}";

    public static string Preview(string text) =>
        text.Length <= AnswerPreviewLength ? text : string.Concat(text.AsSpan(0, AnswerPreviewLength), $"... ({text.Length} characters)");

    private static string LoggingAddress(ServiceSettings settings)
    {
        if (settings.LoggingUrl.Length == 0) return "";
        var url = new Uri(settings.LoggingUrl);
        if (settings.LoggingApiKey.Length > 0 && !KeyPolicy.MayCarryKey(url))
        {
            Log.Warning($"The logging server {settings.LoggingUrl} is neither https nor this machine: its API key is not sent there, and no logs are.");
            return "";
        }
        return settings.LoggingUrl + "?apikey=" + Uri.EscapeDataString(settings.LoggingApiKey);
    }

    // An empty address is a service that is not set up: the request is dropped without a word.
    private static Uri? ToAddress(string url)
    {
        if (url.Length == 0) return null;
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https") return address;
        Log.Warning($"\"{Redaction.Url(url)}\" is not a web address; the request is dropped.");
        return null;
    }

    private void AddKey(Uri url, List<KeyValuePair<string, string>> headers)
    {
        if (accessKey.Length == 0) return;
        if (KeyPolicy.MayCarryKey(url))
            headers.Add(new("access-key", accessKey));
        else if (_keyWithheldFrom.Add(url.Authority))
            Log.Warning($"The access key is not sent to {url.Scheme}://{url.Authority}: it goes only to https hosts and to this machine.");
    }
}
