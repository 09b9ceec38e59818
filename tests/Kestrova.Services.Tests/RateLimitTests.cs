/*
 * Checks the request limit over HTTP, each test on a server of its own with a small burst and one
 * token a second. Requests go one after another and must finish before a token returns, or one
 * more would be answered OK. GetFrom supplies the X-Forwarded-For address, which decides whose
 * burst is spent only when the proxy is trusted.
 */
using System.Net;

namespace Kestrova.Services.Tests;

public sealed class RateLimitTests
{
    [Fact]
    public async Task A_client_past_its_burst_is_answered_429_until_its_tokens_return()
    {
        // These options replace the very high limits RunningServer sets by default.
        await using var server = await RunningServer.StartSqliteAsync("--Services:RateLimit:PerSecond=1", "--Services:RateLimit:Burst=3");

        var codes = new List<HttpStatusCode>();
        for (var i = 0; i < 4; i++) codes.Add((await server.Http.GetAsync("/more_game/files/android.xml")).StatusCode);

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], codes);
    }

    private static async Task<HttpStatusCode> GetFrom(RunningServer server, string forwardedFor)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "/more_game/files/android.xml");
        request.Headers.Add("X-Forwarded-For", forwardedFor);
        return (await server.Http.SendAsync(request)).StatusCode;
    }

    [Fact]
    public async Task Behind_a_trusted_balancer_each_forwarded_client_has_its_own_burst()
    {
        await using var server = await RunningServer.StartSqliteAsync("--Services:RateLimit:PerSecond=1", "--Services:RateLimit:Burst=2", "--Services:TrustedProxies:0=127.0.0.1");

        HttpStatusCode[] first = [await GetFrom(server, "203.0.113.1"), await GetFrom(server, "203.0.113.1"), await GetFrom(server, "203.0.113.1")];

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], first);
        Assert.Equal(HttpStatusCode.OK, await GetFrom(server, "203.0.113.2"));
    }

    [Fact]
    public async Task Without_a_trusted_balancer_a_forwarded_address_does_not_buy_a_new_burst()
    {
        await using var server = await RunningServer.StartSqliteAsync("--Services:RateLimit:PerSecond=1", "--Services:RateLimit:Burst=2");

        // The three addresses share the one burst of 2 that belongs to the real connection, so the
        // third request is refused.
        HttpStatusCode[] codes = [await GetFrom(server, "203.0.113.1"), await GetFrom(server, "203.0.113.2"), await GetFrom(server, "203.0.113.3")];

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], codes);
    }
}
