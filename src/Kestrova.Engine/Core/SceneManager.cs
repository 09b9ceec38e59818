namespace Kestrova.Engine.Core;

/// <summary>
/// Scenes registered by name. Loading one waits for the end of the step, then destroys every object
/// not kept across scenes and runs the scene's builder.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<GameRuntime>> _builders = new(StringComparer.Ordinal);

    public string? ActiveScene { get; internal set; }

    /// <summary>The scene asked for and not yet built.</summary>
    public string? PendingScene { get; private set; }

    public IEnumerable<string> Names => _builders.Keys;

    /// <summary>Raised after a scene's builder has run.</summary>
    public event Action<string>? Loaded;

    public void Register(string name, Action<GameRuntime> build) => _builders[name] = build;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public void Load(string name)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"No scene is registered as \"{name}\".", nameof(name));
        PendingScene = name;
    }

    internal bool TakePending(out string name, out Action<GameRuntime> build)
    {
        name = PendingScene ?? "";
        build = PendingScene is null ? null! : _builders[PendingScene];
        PendingScene = null;
        return build is not null;
    }

    internal void RaiseLoaded(string name) => Loaded?.Invoke(name);
}
