using System.Net;

namespace Kestrova.Services.Tests;

public sealed class RateLimitTests
{
    [Fact]
    public async Task A_client_past_its_burst_is_answered_429_until_its_tokens_return()
    {
        await using var server = await RunningServer.StartSqliteAsync("--Services:RateLimit:PerSecond=1", "--Services:RateLimit:Burst=3");

        var codes = new List<HttpStatusCode>();
        for (var i = 0; i < 4; i++) codes.Add((await server.Http.GetAsync("/more_game/files/android.xml")).StatusCode);

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], codes);
    }
}
