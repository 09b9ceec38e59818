using System.Net;

namespace Kestrova.Engine.Platform.Http;

/// <summary>
/// Sends requests on the thread pool, so nothing waits on the network on the frame loop's thread.
/// Every request ends within its time-out and never throws: failures come back as a <see cref="WebReply"/>.
/// Answers are read up to a cap; a longer one is abandoned at the cap rather than held in memory.
/// </summary>
public sealed class WebRequester
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(5);
    public const int DefaultAnswerCap = 1 << 20;

    // One pooled handler for the process: sockets are reused and DNS changes are picked up.
    private static readonly HttpClient Http = new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        AllowAutoRedirect = false,
        AutomaticDecompression = DecompressionMethods.None,
    })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    public static WebRequester Shared { get; } = new();

    public TimeSpan Timeout { get; init; } = DefaultTimeout;
    public int AnswerCap { get; init; } = DefaultAnswerCap;

    public Task<WebReply> SendAsync(WebRequest request) => Task.Run(() => ExchangeAsync(request));

    private async Task<WebReply> ExchangeAsync(WebRequest request)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            using var message = ToMessage(request);
            using var response = await Http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            var body = await ReadCappedAsync(response, deadline.Token).ConfigureAwait(false);
            return body is null
                ? WebReply.Failed(request.Url, $"the answer is longer than {AnswerCap} bytes")
                : new WebReply(request.Url, (int)response.StatusCode, body, null);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            return WebReply.Failed(request.Url, $"no answer within {Timeout.TotalSeconds:0.#} s");
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Refused connections, resets, unsupported addresses: all the same to the caller.
            return WebReply.Failed(request.Url, error.Message);
        }
    }

    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(request.Method, request.Url);
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);
        if (request.Body is { } body)
        {
            // A stream of unknown length goes out chunked; a byte array with its length otherwise.
            HttpContent content = request.Chunked ? new StreamContent(new MemoryStream(body, writable: false)) : new ByteArrayContent(body);
            content.Headers.TryAddWithoutValidation("Content-Type", request.ContentType);
            message.Content = content;
            if (request.Chunked) message.Headers.TransferEncodingChunked = true;
        }
        return message;
    }

    // Null when the answer runs past the cap.
    private async Task<byte[]?> ReadCappedAsync(HttpResponseMessage response, CancellationToken cancel)
    {
        if (response.Content.Headers.ContentLength > AnswerCap) return null;
        await using var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > AnswerCap) return null;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }
}
