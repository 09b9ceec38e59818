namespace Kestrova.Engine.Storage;

/// <summary>The store that game code reaches. Start-up sets <see cref="Store"/> before any game code runs.</summary>
public static class Prefs
{
    private static KeyValueStore? _store;

    public static KeyValueStore Store
    {
        get => _store ?? throw new InvalidOperationException("Prefs.Store was read before start-up set it");
        set => _store = value;
    }

    /// <summary>The store, or null before start-up has set one.</summary>
    public static KeyValueStore? StoreIfSet => _store;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
}
