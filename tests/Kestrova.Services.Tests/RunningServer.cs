/*
 * Runs the services web application inside the test process and gives tests an HTTP client, its
 * services and its admin command. The SQLite and PostgreSQL starters prepare storage and a
 * cleanup, then go through StartAsync, which builds the arguments, starts the app and reads back
 * its address. A twin reuses StorageArgs but cleans nothing up, so the server that made the
 * database must be disposed last.
 */
using System.Net.Http.Headers;
using System.Text;
using Kestrova.Services;
using Kestrova.Services.Admin;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using Npgsql;

namespace Kestrova.Services.Tests;

/// <summary>
/// The real services server, started in this process on a free loopback port, on a SQLite file in
/// a scratch folder or on a fresh PostgreSQL database of its own (dropped again afterwards).
/// </summary>
public sealed class RunningServer : IAsyncDisposable
{
    /// <summary>A PostgreSQL connection string to a database where test databases may be created; set by CI.</summary>
    public const string PostgresVariable = "KESTROVA_TEST_POSTGRES";

    public const string AccessKey = "5b0c7c55-2a61-4c1e-9a3e-3f0f3d1f6a77";
    public const string LoggingKey = "0123456789abcdef0123456789abcdef";

    private readonly WebApplication _app;
    private readonly Func<Task> _cleanup;

    private RunningServer(WebApplication app, string baseUrl, string[] storageArgs, Func<Task> cleanup)
    {
        _app = app;
        BaseUrl = baseUrl;
        StorageArgs = storageArgs;
        _cleanup = cleanup;
        Http = new HttpClient { BaseAddress = new Uri(baseUrl), Timeout = TimeSpan.FromSeconds(20) };
    }

    public string BaseUrl { get; }
    public HttpClient Http { get; }

    /// <summary>The configuration that points a server or an admin command at this server's database.</summary>
    public string[] StorageArgs { get; }

    /// <summary>
    /// Resolves from the application's root provider, outside any request; an unregistered class
    /// comes back as null.
    /// </summary>
    public T Service<T>() where T : notnull => (T)_app.Services.GetService(typeof(T))!;

    /// <summary>
    /// An empty variable counts as unset, so callers have only null to test for.
    /// </summary>
    public static string? PostgresConnection => Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } text ? text : null;

    public static Task<RunningServer> StartSqliteAsync(params string[] extra) => StartSqliteAsync(null, extra);

    /// <summary>A SQLite server; <paramref name="inFront"/> may put a misbehaving middleware in front of its endpoints.</summary>
    public static Task<RunningServer> StartSqliteAsync(Action<WebApplication>? inFront, params string[] extra)
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-services-");
        return StartAsync([$"--Services:DataDir={folder.FullName}"], extra, inFront, () =>
        {
            // Idle pooled connections can still hold the file open, which can block the delete.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            folder.Delete(recursive: true);
            return Task.CompletedTask;
        });
    }

    public static async Task<RunningServer> StartPostgresAsync(params string[] extra)
    {
        var admin = PostgresConnection ?? throw new InvalidOperationException($"{PostgresVariable} is not set.");
        // The name is 14 + 32 = 46 characters, within PostgreSQL's 63, and all lowercase, so it
        // works unquoted.
        var name = "kestrova_test_" + Guid.NewGuid().ToString("N");
        await using (var source = NpgsqlDataSource.Create(admin))
            await source.CreateCommand($"CREATE DATABASE {name}").ExecuteNonQueryAsync();
        var connection = new NpgsqlConnectionStringBuilder(admin) { Database = name, Pooling = true }.ConnectionString;
        var scratch = Directory.CreateTempSubdirectory("kestrova-services-pg-");
        return await StartAsync([$"--ConnectionStrings:Services={connection}", $"--Services:DataDir={scratch.FullName}"], extra, null, async () =>
        {
            NpgsqlConnection.ClearAllPools();
            await using var source = NpgsqlDataSource.Create(admin);
            // A database cannot be dropped from a connection to itself, so this goes through the
            // admin one; FORCE ends sessions that are still open.
            await source.CreateCommand($"DROP DATABASE IF EXISTS {name} WITH (FORCE)").ExecuteNonQueryAsync();
            scratch.Delete(recursive: true);
        });
    }

    /// <summary>Another server on the same database, as a second process behind a load balancer would be.</summary>
    public Task<RunningServer> StartTwinAsync(params string[] extra) => StartAsync(StorageArgs, extra, null, () => Task.CompletedTask);

    private static async Task<RunningServer> StartAsync(string[] storage, string[] extra, Action<WebApplication>? inFront, Func<Task> cleanup)
    {
        // Port 0 lets the system choose a free port. The limits are high enough to keep ordinary
        // tests clear of them, and extra comes last because a later value for the same key wins:
        // Burst=3 from a test replaces 100000.
        string[] args =
        [
            "--urls", "http://127.0.0.1:0",
            $"--Services:AccessKey={AccessKey}",
            $"--Services:LoggingApiKeys:0={LoggingKey}",
            "--Services:RateLimit:PerSecond=100000",
            "--Services:RateLimit:Burst=100000",
            "--Logging:LogLevel:Default=Warning",
            .. storage,
            .. extra,
        ];
        var app = await ServicesApp.CreateAsync(args);
        // Must run before the start, when the request pipeline is built.
        inFront?.Invoke(app);
        await app.StartAsync();
        // The chosen port is known only once the app is listening.
        var url = ServicesApp.ListeningAddresses(app).First();
        return new RunningServer(app, url, storage, cleanup);
    }

    /// <summary>
    /// Runs the command in this process on the same database; the storage arguments follow the
    /// command's words.
    /// </summary>
    public Task<int> AdminAsync(TextWriter output, params string[] words) => AdminCommand.RunAsync([.. words, .. StorageArgs], output);

    public Task<HttpResponseMessage> PostJsonAsync(string path, string json, bool withAccessKey = false)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(json, Encoding.UTF8, "application/json") };
        if (withAccessKey) request.Headers.Add("access-key", AccessKey);
        return Http.SendAsync(request);
    }

    /// <summary>
    /// A null key leaves the header out; any other text is sent as it is, so tests can present a
    /// wrong one.
    /// </summary>
    public Task<HttpResponseMessage> GetAsync(string path, string? accessKey = AccessKey)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, path);
        if (accessKey is not null) request.Headers.Add("access-key", accessKey);
        request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
        return Http.SendAsync(request);
    }

    /// <summary>
    /// The app must be down before the cleanup, which deletes the folder or drops the database it
    /// uses.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await _app.StopAsync();
        await _app.DisposeAsync();
        await _cleanup();
    }
}
