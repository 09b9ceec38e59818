namespace Kestrova.Engine.Platform.Http;

/// <summary>One HTTP request as plain data. A body is sent with chunked transfer when <see cref="Chunked"/> is set.</summary>
public sealed record WebRequest(HttpMethod Method, Uri Url)
{
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];
    public byte[]? Body { get; init; }
    public string ContentType { get; init; } = "application/json";
    public bool Chunked { get; init; }

    public static WebRequest Get(Uri url) => new(HttpMethod.Get, url);

    public static WebRequest Post(Uri url, byte[] body) => new(HttpMethod.Post, url) { Body = body };
}
