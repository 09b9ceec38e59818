/*
 * Gives a run its own PostgreSQL database: CreateAsync makes it under a fresh name, callers
 * connect through ConnectionString, and DisposeAsync drops it. Both the create and the drop
 * connect with the admin string, because PostgreSQL refuses to drop the database a session is
 * connected to.
 */
using Npgsql;

namespace Kestrova.Services.Load;

/// <summary>A PostgreSQL database of the run's own, made on the server named by KESTROVA_TEST_POSTGRES and dropped afterwards.</summary>
public sealed class ScratchDatabase : IAsyncDisposable
{
    private readonly string _admin;
    private readonly string _name;

    private ScratchDatabase(string admin, string name)
    {
        _admin = admin;
        _name = name;
        ConnectionString = new NpgsqlConnectionStringBuilder(admin) { Database = name, MaxPoolSize = 64 }.ConnectionString;
    }

    public string ConnectionString { get; }

    public static async Task<ScratchDatabase> CreateAsync()
    {
        var admin = Environment.GetEnvironmentVariable("KESTROVA_TEST_POSTGRES")
            ?? throw new InvalidOperationException("Set KESTROVA_TEST_POSTGRES to a PostgreSQL connection string.");
        // Hex digits after the prefix make 46 characters, within PostgreSQL's 63-byte limit and
        // valid in the SQL without quotes.
        var name = "kestrova_load_" + Guid.NewGuid().ToString("N");
        await using var source = NpgsqlDataSource.Create(admin);
        await source.CreateCommand($"CREATE DATABASE {name}").ExecuteNonQueryAsync();
        return new ScratchDatabase(admin, name);
    }

    public async ValueTask DisposeAsync()
    {
        // Pooled connections stay open after use, and an open session blocks a plain DROP; FORCE
        // ends those that remain.
        NpgsqlConnection.ClearAllPools();
        await using var source = NpgsqlDataSource.Create(_admin);
        await source.CreateCommand($"DROP DATABASE IF EXISTS {_name} WITH (FORCE)").ExecuteNonQueryAsync();
    }
}
