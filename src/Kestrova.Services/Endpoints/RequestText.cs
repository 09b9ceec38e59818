using System.Text;
using Microsoft.AspNetCore.Http.Features;

namespace Kestrova.Services.Endpoints;

/// <summary>Reads a request body as UTF-8 text within the server's size limit.</summary>
public static class RequestText
{
    /// <summary>The body, or null when it is larger than <paramref name="maxBytes"/>.</summary>
    public static async Task<string?> ReadAsync(HttpRequest request, int maxBytes)
    {
        if (request.ContentLength > maxBytes) return null;
        // Kestrel's own limit stops a chunked body at the same size.
        if (request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit) limit.MaxRequestBodySize = maxBytes;
        try
        {
            using var reader = new StreamReader(request.Body, new UTF8Encoding(false, throwOnInvalidBytes: true));
            return await reader.ReadToEndAsync(request.HttpContext.RequestAborted);
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return null;
        }
        catch (DecoderFallbackException)
        {
            return ""; // not UTF-8, so not JSON either
        }
    }

    /// <summary>The body as one JSON object, or the answer that refuses it (too large, or not a JSON object).</summary>
    public static async Task<(System.Text.Json.JsonDocument? Message, IResult? Refusal)> ReadObjectAsync(HttpRequest request, int maxBytes)
    {
        if (await ReadAsync(request, maxBytes) is not { } body) return (null, Answers.TooLarge());
        return Wire.JsonBody.ParseObject(body) is { } message ? (message, null) : (null, Answers.Malformed("the body is not a JSON object"));
    }

    public static bool HasAccessKey(HttpRequest request, ServiceKeys keys) =>
        keys.IsAccessKey(request.Headers["access-key"].FirstOrDefault());
}
