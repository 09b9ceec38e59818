using Kestrova.Engine.Storage;
using Kestrova.Game.Tests.fixtures;

namespace Kestrova.Game.Tests.data;

/// <summary>Gives each test an empty saved state, as on a fresh install, and the rest of the game's statics fresh too.</summary>
public abstract class FreshStore : IDisposable
{
    protected FreshStore() => GameStatics.Reset();

    public virtual void Dispose() => GameStatics.Reset();

    /// <summary>A store on which <see cref="VariableSystem.LevelMax"/> has already been initialised.</summary>
    protected static void ReachLevelMax(int level)
    {
        Prefs.SetInt("ConfigSelectLevel", 1);
        Prefs.SetInt("LevelMax", level);
    }
}
