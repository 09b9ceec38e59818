using System.Text.Json.Serialization;
using Kestrova.Engine.Platform;

namespace QVNetWork;

/// <summary>
/// The base of every message the game sends. <see cref="clientTime"/> is stamped at construction and
/// always goes first on the wire; the kind's own fields follow in declaration order.
/// </summary>
public abstract class CSMessage : IMessage
{
    private static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>Whole milliseconds from 1970-01-01 to the local wall-clock time (time-zone offset included).</summary>
    [JsonPropertyOrder(-1)]
    public long clientTime = LocalMilliseconds();

    public static long LocalMilliseconds() => (long)Math.Floor((Clock.Now - Epoch).TotalMilliseconds);

    public virtual string GetEvent() => throw new NotImplementedException($"{GetType().Name} names no event.");

    /// <summary>Sends to the logging server; <paramref name="isImportant"/> changes nothing.</summary>
    public void Send(bool isImportant) => NetManager.Instance.Send(this);

    public void Send(string _url, bool _isRequiredHeader) => NetManager.Instance.Send(_url, _isRequiredHeader, this);

    public void Send(string _url, bool _isRequiredHeader, WebCallback webCallback) =>
        NetManager.Instance.Send(_url, _isRequiredHeader, this, webCallback);

    public static string GenMD5Hash(string input) => DictionaryUtils.MD5Hash(input);
}
