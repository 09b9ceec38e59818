namespace Kestrova.Engine.Core;

/// <summary>The rule the game's one-of-a-kind components share for taking their static slot.</summary>
public static class Singleton
{
    /// <summary>
    /// Whether a slot holding <paramref name="holder"/> is free for a component of <paramref name="runtime"/>:
    /// it is empty, its holder was destroyed, or its holder belongs to another runtime (one that was
    /// dropped without its objects being destroyed, as tests and tools leave them).
    /// </summary>
    public static bool IsVacant(Component? holder, GameRuntime runtime) =>
        holder is null || holder.IsDestroyed || holder.GameObject.Runtime != runtime;
}
