namespace Kestrova.Engine.Core;

/// <summary>Data assets by resource path, each built the first time it is loaded and kept.</summary>
public sealed class AssetRegistry
{
    private readonly Dictionary<string, Func<object>> _builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _loaded = new(StringComparer.Ordinal);

    public void Register<T>(string path, Func<T> build) where T : class
    {
        _builders[path] = build;
        _loaded.Remove(path);
    }

    public bool Has(string path) => _builders.ContainsKey(path);

    /// <summary>The asset at a path, or null when nothing is registered there or it is of another type.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (_loaded.TryGetValue(path, out var asset)) return asset as T;
        if (!_builders.TryGetValue(path, out var build)) return null;
        asset = build();
        _loaded[path] = asset;
        return asset as T;
    }
}
