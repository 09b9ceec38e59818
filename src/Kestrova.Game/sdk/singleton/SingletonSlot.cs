using Kestrova.Engine.Core;

namespace QVSDK.Singleton;

/// <summary>What the three templates share: finding a live component of a kind, or making one.</summary>
internal static class SingletonSlot
{
    /// <summary>A live, running T of the current game, else a new object carrying a fresh T.</summary>
    public static T FindOrCreate<T>(string objectName) where T : Component, new()
    {
        var runtime = GameRuntime.Current ?? throw new InvalidOperationException($"{typeof(T).Name}.Instance needs a running game.");
        var found = runtime.FindObjectOfType<T>();
        if (found is { IsDestroyed: false }) return found;
        return runtime.CreateObject(objectName).AddComponent<T>();
    }

    /// <summary>Empty, destroyed, or held by a component of another game than <paramref name="runtime"/> (the current one by default).</summary>
    public static bool IsEmpty(Component? holder, GameRuntime? runtime = null) =>
        (runtime ?? GameRuntime.Current) is not { } game || Kestrova.Engine.Core.Singleton.IsVacant(holder, game);
}
