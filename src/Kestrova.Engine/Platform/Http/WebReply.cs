using System.Text;

namespace Kestrova.Engine.Platform.Http;

/// <summary>
/// How a request ended. <see cref="Error"/> is set when it failed at the network level (no
/// connection, time-out, a name that does not resolve, an answer past the size cap); then there is
/// no status and no body.
/// </summary>
public sealed record WebReply(Uri Url, int StatusCode, byte[] Body, string? Error)
{
    public bool IsNetworkFailure => Error is not null;

    public bool IsHttpError => !IsNetworkFailure && StatusCode is < 200 or > 299;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failed(Uri url, string error) => new(url, 0, [], error);
}
