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

    public static bool HasAccessKey(HttpRequest request, ServiceKeys keys) =>
        keys.IsAccessKey(request.Headers["access-key"].FirstOrDefault());
}
