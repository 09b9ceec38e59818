/*
 * Exercises KeyValueStore through its typed setters and getters: defaults, kinds, exact values,
 * deletion and reopening. xUnit builds a new instance of the class for each test case, so each one
 * starts with its own empty in-memory store and can reuse the key k. The reopening test works on a
 * file instead, since it has to close one store and read with another.
 */
using Kestrova.Engine.Storage;

namespace Kestrova.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly KeyValueStore _store = KeyValueStore.OpenInMemory();

    public void Dispose() => _store.Dispose();

    [Fact]
    public void A_missing_key_reads_the_given_default()
    {
        Assert.Equal(42, _store.GetInt("absent", 42));
        Assert.Equal(1.5f, _store.GetFloat("absent", 1.5f));
        Assert.Equal("none", _store.GetString("absent", "none"));
        Assert.False(_store.HasKey("absent"));
    }

    /// <summary>
    /// The kind is kept with the value and nothing is converted: after SetInt("k", 7), GetFloat
    /// gives -1 and GetString gives "default", yet HasKey is true because it ignores the kind.
    /// </summary>
    [Theory]
    [InlineData("int")]
    [InlineData("float")]
    [InlineData("string")]
    public void A_value_of_another_kind_reads_the_default(string storedKind)
    {
        switch (storedKind)
        {
            case "int": _store.SetInt("k", 7); break;
            case "float": _store.SetFloat("k", 7f); break;
            default: _store.SetString("k", "7"); break;
        }

        Assert.Equal(storedKind == "int" ? 7 : -1, _store.GetInt("k", -1));
        Assert.Equal(storedKind == "float" ? 7f : -1f, _store.GetFloat("k", -1f));
        Assert.Equal(storedKind == "string" ? "7" : "default", _store.GetString("k", "default"));
        Assert.True(_store.HasKey("k"));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void Integers_keep_every_bit(int value)
    {
        _store.SetInt("k", value);
        // The default is none of the tested values, so a lost write cannot pass for a stored one.
        Assert.Equal(value, _store.GetInt("k", 12345));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(-0f)]
    [InlineData(1.7e9f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    public void Floats_keep_every_bit(float value)
    {
        _store.SetFloat("k", value);
        // Compared as bits because -0f == 0f holds for floats, which would hide a lost sign.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(_store.GetFloat("k", 3f)));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_that_is_not_finite_is_not_written(float value)
    {
        // The key k shows that a refused write leaves the old value, and fresh that it creates no
        // entry.
        _store.SetFloat("k", 2.5f);
        _store.SetFloat("k", value);
        _store.SetFloat("fresh", value);

        Assert.Equal(2.5f, _store.GetFloat("k", 3f));
        Assert.False(_store.HasKey("fresh"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Grüße, 世界 🙂")]
    [InlineData("'; DROP TABLE entries; --")]
    public void Texts_and_keys_are_stored_verbatim(string text)
    {
        // The text serves as key and value at once. The second write shows that the table is still
        // there after the text holding SQL.
        _store.SetString(text, text);
        _store.SetString("other", "x");
        Assert.Equal(text, _store.GetString(text, "default"));
        Assert.Equal("x", _store.GetString("other"));
    }

    [Fact]
    public void Writing_another_kind_replaces_the_value()
    {
        _store.SetInt("k", 1);
        _store.SetString("k", "one");
        Assert.Equal(-1, _store.GetInt("k", -1));
        Assert.Equal("one", _store.GetString("k"));
    }

    [Fact]
    public void A_deleted_key_reads_the_default_again_and_others_stay()
    {
        _store.SetInt("a", 1);
        _store.SetInt("b", 2);
        _store.DeleteKey("a");
        // Deleting a key that was never written must pass without an exception.
        _store.DeleteKey("never-written");
        Assert.False(_store.HasKey("a"));
        Assert.Equal(-1, _store.GetInt("a", -1));
        Assert.Equal(2, _store.GetInt("b"));
    }

    [Fact]
    public void Values_survive_closing_and_reopening_the_file()
    {
        // Declared first so that it is disposed last, after reopened has let go of the file.
        using var folder = new TempFolder();
        var path = folder.File("kestrova.db");
        using (var store = KeyValueStore.Open(path))
        {
            store.SetInt("coins", 1200);
            store.SetFloat("health", 35.5f);
            store.SetString("name", "Ada");
            store.SetInt("deleted", 1);
            store.DeleteKey("deleted");
        }

        using var reopened = KeyValueStore.Open(path);
        Assert.Equal(1200, reopened.GetInt("coins"));
        Assert.Equal(35.5f, reopened.GetFloat("health"));
        Assert.Equal("Ada", reopened.GetString("name"));
        Assert.False(reopened.HasKey("deleted"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
    }
}
