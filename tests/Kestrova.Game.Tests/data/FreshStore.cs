using Kestrova.Engine.Storage;

namespace Kestrova.Game.Tests.data;

/// <summary>Gives each test an empty saved state, as on a fresh install.</summary>
public abstract class FreshStore : IDisposable
{
    private readonly KeyValueStore _store = KeyValueStore.OpenInMemory();

    protected FreshStore() => Prefs.Store = _store;

    public virtual void Dispose() => _store.Dispose();

    /// <summary>A store on which <see cref="VariableSystem.LevelMax"/> has already been initialised.</summary>
    protected static void ReachLevelMax(int level)
    {
        Prefs.SetInt("ConfigSelectLevel", 1);
        Prefs.SetInt("LevelMax", level);
    }
}
