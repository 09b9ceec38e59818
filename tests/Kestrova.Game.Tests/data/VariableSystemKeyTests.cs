/*
 * Runs one round trip for each writable static property of VariableSystem, found by reflection, so
 * a new property is covered as soon as it exists. A value written raw under the key must come back
 * through the property, and a value set through the property must turn up raw under the key.
 * Encode ties the two sides together by giving the stored form of a game value.
 */
using System.Reflection;
using Kestrova.Engine.Storage;

namespace Kestrova.Game.Tests.data;

/// <summary>The saved file is an interface of its own: each property must use exactly its key and its kind.</summary>
public class VariableSystemKeyTests : FreshStore
{
    /// <summary>
    /// Read-only properties have nothing to write. CountRepeatLevel is left out because its key
    /// also carries the current level, so the plain name would not match.
    /// </summary>
    public static TheoryData<string> KeyedProperties => new(typeof(VariableSystem)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(p => p.CanWrite && p.Name != nameof(VariableSystem.CountRepeatLevel))
        .Select(p => p.Name));

    [Theory]
    [MemberData(nameof(KeyedProperties))]
    public void Each_property_reads_and_writes_its_own_key_in_its_own_kind(string name)
    {
        var property = typeof(VariableSystem).GetProperty(name)!;
        var key = name == nameof(VariableSystem.NameAvatar) ? "SkinName" : name;
        // With LevelMax at 4 or less, reading XP returns 10 or 20 whatever is stored, and the
        // round trip would fail.
        ReachLevelMax(5); // past the levels on which XP is pinned

        // The value differs from the one now read, so a getter that ignores the key and returns
        // its default is caught. A count that starts at 0 is stored as 7 and then set to 14.
        var stored = OtherThan(property.GetValue(null)!);
        WriteRaw(key, stored);
        Assert.Equal(stored, property.GetValue(null));

        var written = OtherThan(stored);
        property.SetValue(null, written);
        var expected = Encode(written);
        Assert.Equal(expected, ReadRaw(key, expected.GetType()));
    }

    /// <summary>
    /// Gives a value of the same type that is not equal to the argument. Applied twice it brings a
    /// bool back to where it began, which is enough, as each step is compared with the one before.
    /// </summary>
    private static object OtherThan(object value) => value switch
    {
        int i => i + 7,
        float f => f + 7.5f,
        bool b => !b,
        string s => s + "x",
        Enum e => Enum.GetValues(e.GetType()).Cast<object>().First(other => !other.Equals(e)),
        _ => throw new NotSupportedException(value.GetType().Name),
    };

    // How the store holds a value of each game type: bools as 1/0, enumerations by name.
    private static object Encode(object value) => value switch
    {
        bool b => b ? 1 : 0,
        Enum e => e.ToString(),
        _ => value,
    };

    private static void WriteRaw(string key, object value)
    {
        switch (Encode(value))
        {
            case int i: Prefs.SetInt(key, i); break;
            case float f: Prefs.SetFloat(key, f); break;
            case string s: Prefs.SetString(key, s); break;
        }
    }

    /// <summary>
    /// The kind comes from the expected value. A key missing or held in another kind gives the
    /// default here, chosen to be unlike the values the test writes.
    /// </summary>
    private static object ReadRaw(string key, Type kind) =>
        kind == typeof(int) ? Prefs.GetInt(key, int.MinValue)
        : kind == typeof(float) ? Prefs.GetFloat(key, float.NaN)
        : Prefs.GetString(key, "(absent)");
}
