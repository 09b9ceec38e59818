using Kestrova.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Kestrova.Engine.Tests.Storage;

/// <summary>Values a file can hold that the typed reads cannot give back: they read as the caller's default.</summary>
public sealed class StoredValueFitTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string StorePath => _folder.File("kestrova.db");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("1, 4294967303", "int")] // would read as 7 if cut to 32 bits
    [InlineData("1, -2147483649", "int")]
    [InlineData("1, 7.5", "int")]
    [InlineData("1, 'seven'", "int")]
    [InlineData("2, 9e999", "float")]
    [InlineData("2, -9e999", "float")]
    [InlineData("2, 1e300", "float")] // finite as a double, infinite as a float
    [InlineData("2, NULL", "float")] // how an older store kept NaN
    [InlineData("2, 7", "float")]
    [InlineData("3, 42", "string")]
    [InlineData("3, NULL", "string")]
    public void A_value_that_does_not_fit_its_type_reads_the_default(string kindAndValue, string type)
    {
        KeyValueStore.Open(StorePath).Dispose();
        RunSql($"INSERT INTO entries (key, kind, value) VALUES ('k', {kindAndValue}), ('good', 1, 12)");

        using var store = KeyValueStore.Open(StorePath);
        switch (type)
        {
            case "int": Assert.Equal(-1, store.GetInt("k", -1)); break;
            case "float": Assert.Equal(-1f, store.GetFloat("k", -1f)); break;
            default: Assert.Equal("default", store.GetString("k", "default")); break;
        }
        Assert.Equal(12, store.GetInt("good"));
        store.SetInt("k", 3);
        Assert.Equal(3, store.GetInt("k", -1));
    }

    private void RunSql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
