using System.Globalization;
using Kestrova.Engine.Storage;

/// <summary>The writes the crash writer makes, shared with the test that checks them after the kill.</summary>
public static class CrashWrites
{
    private const string Prefix = "write-";

    public static string Key(int index) => Prefix + index.ToString(CultureInfo.InvariantCulture);

    public static int IndexOf(string key) => int.Parse(key.AsSpan(Prefix.Length), CultureInfo.InvariantCulture);

    /// <summary>Cycles through the three kinds so each is proven durable.</summary>
    public static void Write(KeyValueStore store, int index)
    {
        var key = Key(index);
        switch (index % 3)
        {
            case 0: store.SetInt(key, index); break;
            case 1: store.SetFloat(key, index + 0.25f); break;
            default: store.SetString(key, Text(index)); break;
        }
    }

    public static bool ReadsBack(KeyValueStore store, int index)
    {
        var key = Key(index);
        return (index % 3) switch
        {
            0 => store.GetInt(key, -1) == index,
            1 => store.GetFloat(key, -1f) == index + 0.25f,
            _ => store.GetString(key, "") == Text(index),
        };
    }

    private static string Text(int index) => "value " + index.ToString(CultureInfo.InvariantCulture);
}
