using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Kestrova.Services.Storage;

/// <summary>
/// The one database of the server: a SQLite file by default, PostgreSQL when a connection string is
/// given. Every write runs in a transaction of its own, so a crash stores all of it or nothing.
/// </summary>
public sealed class Database : IAsyncDisposable
{
    public const string SqliteFileName = "services.db";

    private readonly DbDataSource _source;

    // SQLite takes one writer at a time anyway: its writes are queued here and committed in groups.
    private readonly WriteBatcher? _batcher;

    private Database(DbDataSource source, SqlDialect dialect, string description)
    {
        _source = source;
        Dialect = dialect;
        Description = description;
        _batcher = dialect.OneWriterAtATime ? new WriteBatcher(() => OpenAsync()) : null;
    }

    public SqlDialect Dialect { get; }

    /// <summary>Where the data lives, without any password.</summary>
    public string Description { get; }

    public static Database Open(string? postgresConnectionString, string dataDir)
    {
        if (!string.IsNullOrWhiteSpace(postgresConnectionString))
        {
            var builder = new NpgsqlConnectionStringBuilder(postgresConnectionString);
            return new Database(NpgsqlDataSource.Create(builder), SqlDialect.Postgres, $"PostgreSQL database {builder.Database} on {builder.Host}:{builder.Port}");
        }
        Directory.CreateDirectory(dataDir);
        var path = Path.Combine(dataDir, SqliteFileName);
        var sqlite = new SqliteConnectionStringBuilder { DataSource = path, Pooling = true, DefaultTimeout = 10 };
        return new Database(SqliteFactory.Instance.CreateDataSource(sqlite.ConnectionString), SqlDialect.Sqlite, $"SQLite file {path}");
    }

    public async Task<DbConnection> OpenAsync(CancellationToken cancel = default) => await _source.OpenConnectionAsync(cancel);

    public async Task<T> ReadAsync<T>(Func<DbConnection, Task<T>> read, CancellationToken cancel = default)
    {
        await using var connection = await OpenAsync(cancel);
        return await read(connection);
    }

    public async Task<T> WriteAsync<T>(Func<DbConnection, DbTransaction, Task<T>> write, CancellationToken cancel = default)
    {
        if (_batcher is not null) return await _batcher.WriteAsync(write);
        await using var connection = await OpenAsync(cancel);
        await using var transaction = await connection.BeginTransactionAsync(cancel);
        var result = await write(connection, transaction);
        await transaction.CommitAsync(cancel);
        return result;
    }

    public Task WriteAsync(Func<DbConnection, DbTransaction, Task> write, CancellationToken cancel = default) =>
        WriteAsync(async (connection, transaction) =>
        {
            await write(connection, transaction);
            return true;
        }, cancel);

    public async ValueTask DisposeAsync()
    {
        if (_batcher is not null) await _batcher.DisposeAsync();
        await _source.DisposeAsync();
        if (Dialect == SqlDialect.Sqlite) SqliteConnection.ClearAllPools();
    }
}
