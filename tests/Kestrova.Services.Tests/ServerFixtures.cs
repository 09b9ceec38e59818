/*
 * Gives each contract test class a single server: xUnit creates the fixture, awaits
 * InitializeAsync before the first test and DisposeAsync after the last. The PostgreSQL fixture
 * may start nothing, and its tests then skip themselves.
 */
namespace Kestrova.Services.Tests;

/// <summary>Where the contract tests run: a server on SQLite, and one on PostgreSQL when one is reachable.</summary>
public interface IServerFixture
{
    RunningServer Server { get; }
    bool IsPostgres { get; }
}

public sealed class SqliteFixture : IServerFixture, IAsyncLifetime
{
    /// <summary>
    /// Set by InitializeAsync before any test runs, hence null!.
    /// </summary>
    public RunningServer Server { get; private set; } = null!;
    public bool IsPostgres => false;

    public async Task InitializeAsync() => Server = await RunningServer.StartSqliteAsync();

    public async Task DisposeAsync() => await Server.DisposeAsync();
}

public sealed class PostgresFixture : IServerFixture, IAsyncLifetime
{
    private RunningServer? _server;

    public RunningServer Server => _server ?? throw new InvalidOperationException("No PostgreSQL server.");
    public bool IsPostgres => true;

    public async Task InitializeAsync()
    {
        // Doing nothing without a connection string, rather than throwing, lets the tests be
        // skipped instead of failed.
        if (RunningServer.PostgresConnection is not null) _server = await RunningServer.StartPostgresAsync();
    }

    public async Task DisposeAsync()
    {
        if (_server is not null) await _server.DisposeAsync();
    }
}

public sealed class SqliteServerTests(SqliteFixture fixture) : ServerContract(fixture), IClassFixture<SqliteFixture>;

public sealed class PostgresServerTests(PostgresFixture fixture) : ServerContract(fixture), IClassFixture<PostgresFixture>;
