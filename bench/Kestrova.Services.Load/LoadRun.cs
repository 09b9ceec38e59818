/*
 * Starts the services in this process on a scratch store, loads them over HTTP from many clients
 * at once, and checks the outcome. Each client sends pushes and pulls until a shared deadline and
 * returns its latencies, its errors and the last level acknowledged for each player. The main
 * method merges these, reads every acknowledged player back through the leaderboard store, prints
 * the figures and returns 0 only when there were no errors and no losses.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using Kestrova.Services.Storage;
using Microsoft.AspNetCore.Builder;

namespace Kestrova.Services.Load;

/// <summary>
/// 64 clients push and pull the leaderboard at once for a while; then every push the server
/// acknowledged is looked up in the database. Prints requests a second, p50 and p99, errors and losses.
/// </summary>
public static class LoadRun
{
    /// <summary>
    /// Given to the server at start and sent by Pull, so both sides have to use this one constant.
    /// </summary>
    private const string AccessKey = "9d4f3a1e-0b6c-4f5e-8a7d-2c1b0e9f8a76";
    private const int PlayersPerClient = 20;

    public static async Task<int> MainAsync(string[] args)
    {
        // The backend is read from the first position only, so options have to come after it.
        var backend = args.FirstOrDefault() ?? "sqlite";
        var seconds = Option(args, "--seconds", 10);
        var clients = Option(args, "--clients", 64);
        var scratch = Directory.CreateTempSubdirectory("kestrova-load-");
        // Declared before the app, so it is disposed after it and the database outlives the server
        // that uses it.
        await using var postgres = backend == "postgres" ? await ScratchDatabase.CreateAsync() : null;
        string[] storage = backend switch
        {
            "sqlite" => [$"--Services:DataDir={scratch.FullName}"],
            "postgres" => [$"--ConnectionStrings:Services={postgres!.ConnectionString}", $"--Services:DataDir={scratch.FullName}"],
            _ => throw new ArgumentException("The backend is sqlite or postgres."),
        };
        // Port 0 lets the system pick a free port, which is why the address is read only after the
        // start. The rate limits are set far above the expected load so that the figures show the
        // server's work and not its refusals.
        await using var app = await ServicesApp.CreateAsync([
            "--urls", "http://127.0.0.1:0", $"--Services:AccessKey={AccessKey}", "--Services:LoggingApiKeys:0=load",
            "--Services:RateLimit:PerSecond=1000000", "--Services:RateLimit:Burst=1000000", "--Logging:LogLevel:Default=Warning", .. storage]);
        await app.StartAsync();
        var url = ServicesApp.ListeningAddresses(app).First();
        // A fresh prefix for each run keeps player ids from meeting those of another run.
        var run = Guid.NewGuid().ToString("N")[..8];
        Console.WriteLine($"{backend}: {clients} clients for {seconds} s against {url}");

        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        var clock = Stopwatch.StartNew();
        var results = await Task.WhenAll(Enumerable.Range(0, clients).Select(c => Task.Run(() => ClientAsync(url, $"{run}-{c}", deadline))));
        // Clients look at the deadline only before sending, so the last requests may end after it.
        // The rate is therefore worked out from the measured time and not from the seconds asked
        // for.
        var elapsed = clock.Elapsed.TotalSeconds;

        var latencies = results.SelectMany(r => r.Latencies).Order().ToArray();
        var errors = results.Sum(r => r.Errors);
        var acknowledged = results.SelectMany(r => r.Acknowledged).ToArray();
        var board = (LeaderboardStore)app.Services.GetService(typeof(LeaderboardStore))!;
        var lost = 0;
        foreach (var (id, level) in acknowledged)
            if ((await board.FindAsync(id))?.Level != level) lost++;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{latencies.Length} requests in {elapsed:0.0} s: {latencies.Length / elapsed:0} a second; p50 {Percentile(latencies, 0.50):0.00} ms, p99 {Percentile(latencies, 0.99):0.00} ms; " +
            $"{errors} errors; {results.Sum(r => r.Pushes)} pushes acknowledged, last record of {acknowledged.Length} players checked in the database: {lost} missing or stale"));
        await app.StopAsync();
        scratch.Delete(recursive: true);
        return errors == 0 && lost == 0 ? 0 : 1;
    }

    private sealed record ClientResult(List<double> Latencies, int Errors, int Pushes, List<(string Id, long Level)> Acknowledged);

    // Each client owns its players, so its last acknowledged push of each is what the database must hold.
    private static async Task<ClientResult> ClientAsync(string url, string client, DateTime deadline)
    {
        using var http = new HttpClient { BaseAddress = new Uri(url), Timeout = TimeSpan.FromSeconds(10) };
        var random = new Random(client.GetHashCode());
        var latencies = new List<double>(50_000);
        var last = new Dictionary<string, long>();
        int errors = 0, pushes = 0, level = 0;
        while (DateTime.UtcNow < deadline)
        {
            var id = $"{client}-{random.Next(PlayersPerClient)}";
            var push = random.Next(2) == 0;
            // The level rises with every push, failed ones included, so no two pushes of a client
            // carry the same level and an older record can be told from the newest.
            using var request = push ? Push(id, ++level) : Pull(id);
            var start = Stopwatch.GetTimestamp();
            try
            {
                using var response = await http.SendAsync(request);
                await response.Content.ReadAsByteArrayAsync();
                // Taken once the body has been read and before the status is checked, so refused
                // requests count in the percentiles, while those that throw count only as errors.
                latencies.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                if (!response.IsSuccessStatusCode) errors++;
                else if (push)
                {
                    pushes++;
                    // Only a successful answer gets here, and a later one for the same player
                    // replaces the earlier level.
                    last[id] = level;
                }
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                errors++;
            }
        }
        return new ClientResult(latencies, errors, pushes, last.Select(p => (p.Key, p.Value)).ToList());
    }

    private static HttpRequestMessage Push(string id, int level) => new(HttpMethod.Post, "/kestrova/api/user/index.php")
    {
        Content = new StringContent(
            $$"""{"clientTime":1781697600000,"Id":"{{id}}","Name":"Load","Avatar":"white","Level":"{{level}}","LevelPlayer":"3","TotalMilliSecond":{{1781697600 + level}}}""",
            Encoding.UTF8, "application/json"),
    };

    private static HttpRequestMessage Pull(string id)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, "/kestrova/api/user/getleaderboard.php?Id=" + id);
        request.Headers.Add("access-key", AccessKey);
        request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
        return request;
    }

    /// <summary>
    /// Expects ascending order. With 10 values, 0.50 picks index 5 and 0.99 picks index 9; the
    /// upper bound keeps a fraction of 1 inside the array.
    /// </summary>
    private static double Percentile(double[] sorted, double fraction) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(fraction * sorted.Length))];

    /// <summary>
    /// A missing name, a name with nothing after it and a value that is not an integer all give the
    /// fallback, so "--clients abc" runs 64 clients.
    /// </summary>
    private static int Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out var value) ? value : fallback;
    }
}
