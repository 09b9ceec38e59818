using Kestrova.Engine.Core;

namespace QVSDK.Singleton;

/// <summary>
/// What the three templates share: the static slot and <see cref="Instance"/>, which finds a live T
/// of the current game, or makes one on an object of its own, when the slot is empty.
/// </summary>
public abstract class SingletonTemplate<T> : Component where T : SingletonTemplate<T>, new()
{
    protected static T? _instance;

    public static T Instance
    {
        get
        {
            if (IsEmpty(_instance)) _instance = FindOrCreate();
            return _instance!;
        }
    }

    /// <summary>Empty, destroyed, or held by a component of another game than <paramref name="runtime"/> (the current one by default).</summary>
    protected static bool IsEmpty(Component? holder, GameRuntime? runtime = null) =>
        (runtime ?? GameRuntime.Current) is not { } game || Kestrova.Engine.Core.Singleton.IsVacant(holder, game);

    private static T FindOrCreate()
    {
        var runtime = GameRuntime.Current ?? throw new InvalidOperationException($"{typeof(T).Name}.Instance needs a running game.");
        var found = runtime.FindObjectOfType<T>();
        if (found is { IsDestroyed: false }) return found;
        return runtime.CreateObject(typeof(T).Name).AddComponent<T>();
    }
}
