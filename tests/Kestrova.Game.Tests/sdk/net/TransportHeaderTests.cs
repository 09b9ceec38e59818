/*
 * Sends two posts and a get to a path answered by a recording handler, then compares method,
 * headers and body with the expected list. Settling after each request keeps the records in the
 * order of sending.
 */
using Kestrova.Services.Tests;
using Microsoft.AspNetCore.Http;
using QVNetWork;

namespace Kestrova.Game.Tests.sdk.net;

public sealed class TransportHeaderTests
{
    /// <summary>
    /// A record compares by value, so the whole list can be checked in one assertion; null means
    /// the header was absent.
    /// </summary>
    private sealed record Seen(string Method, string? Accept, string? ContentType, bool Chunked, string? AccessKey, string Body);

    [Fact]
    public async Task Posts_carry_json_headers_in_chunks_and_the_key_only_when_asked_while_gets_always_carry_it()
    {
        var seen = new List<Seen>();
        await using var server = await RunningServer.StartSqliteAsync(Faults.On("/echo", async context =>
        {
            var body = await new StreamReader(context.Request.Body).ReadToEndAsync();
            // The handler runs on the server's threads, not the test's, so additions to the list
            // are guarded.
            lock (seen)
                seen.Add(new Seen(context.Request.Method, context.Request.Headers.Accept, context.Request.ContentType,
                    context.Request.Headers.TransferEncoding.ToString() == "chunked", context.Request.Headers["access-key"], body));
            await context.Response.WriteAsync("ok");
        }));
        using var game = new NetHarness(server.BaseUrl);
        var transport = game.Start();
        game.Settle();

        transport.Send(server.BaseUrl + "/echo", "{\"a\":1}", isRequireKey: false, null);
        game.Settle();
        transport.Send(server.BaseUrl + "/echo", "{\"a\":2}", isRequireKey: true, null);
        game.Settle();
        // Get has no isRequireKey argument, yet the key is expected on it; only a post can leave
        // it out.
        transport.Get(server.BaseUrl + "/echo", null, null);
        game.Settle();

        Assert.Equal(
            [
                new Seen("POST", "text/json", "application/json", true, null, "{\"a\":1}"),
                new Seen("POST", "text/json", "application/json", true, RunningServer.AccessKey, "{\"a\":2}"),
                new Seen("GET", null, null, false, RunningServer.AccessKey, ""),
            ],
            seen);
    }
}
