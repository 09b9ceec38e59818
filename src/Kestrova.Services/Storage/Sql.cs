/*
 * Runs SQL on a connection the caller has opened, with each value bound as a named parameter. The
 * execute, query and scalar helpers all build their command through Command and dispose it when
 * they finish, while closing the connection and committing the transaction stay with the caller.
 * Nulls cross the boundary in one form: null goes in as DBNull, and a scalar DBNull comes back as
 * null.
 */
using System.Data.Common;

namespace Kestrova.Services.Storage;

/// <summary>Commands with named parameters: values never become part of the SQL text.</summary>
public static class Sql
{
    /// <summary>
    /// The caller owns the returned command and must dispose it.
    /// </summary>
    public static DbCommand Command(this DbConnection connection, string text, DbTransaction? transaction, params (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        command.Transaction = transaction;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }

    public static async Task<int> ExecuteAsync(this DbConnection connection, string text, DbTransaction? transaction, params (string Name, object? Value)[] parameters)
    {
        await using var command = connection.Command(text, transaction, parameters);
        return await command.ExecuteNonQueryAsync();
    }

    public static async Task<List<T>> QueryAsync<T>(this DbConnection connection, string text, Func<DbDataReader, T> row, params (string Name, object? Value)[] parameters)
    {
        await using var command = connection.Command(text, null, parameters);
        await using var reader = await command.ExecuteReaderAsync();
        // Rows are gathered before the reader is disposed, so the row function must copy values
        // out and not keep the reader.
        var rows = new List<T>();
        while (await reader.ReadAsync()) rows.Add(row(reader));
        return rows;
    }

    public static async Task<object?> ScalarAsync(this DbConnection connection, string text, DbTransaction? transaction, params (string Name, object? Value)[] parameters)
    {
        await using var command = connection.Command(text, transaction, parameters);
        var value = await command.ExecuteScalarAsync();
        // A query with no row yields null and a NULL column yields DBNull; callers see null for
        // both.
        return value is DBNull ? null : value;
    }

    public static long UnixMilliseconds() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
}
