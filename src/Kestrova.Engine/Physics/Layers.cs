namespace Kestrova.Engine.Physics;

/// <summary>
/// The process's named collision layers, at most 32. Layer 0 is "Default"; other names get the next
/// free index the first time they are asked for, so the game names its layers once at start.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    private static readonly string?[] Names = new string?[Count];
    private static readonly Lock Gate = new();

    static Layers() => Names[Default] = "Default";

    /// <summary>The index of a layer, naming the next free layer when the name is new.</summary>
    public static int NameToLayer(string name)
    {
        lock (Gate)
        {
            var free = -1;
            for (var layer = 0; layer < Count; layer++)
            {
                if (Names[layer] == name) return layer;
                if (free < 0 && Names[layer] is null) free = layer;
            }
            if (free < 0) throw new InvalidOperationException($"All {Count} layers are named; there is no room for '{name}'.");
            Names[free] = name;
            return free;
        }
    }

    /// <summary>The name of a layer, or null for an unnamed one.</summary>
    public static string? LayerToName(int layer)
    {
        if ((uint)layer >= Count) return null;
        lock (Gate) return Names[layer];
    }

    /// <summary>The bit of a layer in a mask; a layer outside 0..31 counts as Default.</summary>
    internal static int Bit(int layer) => (uint)layer < Count ? 1 << layer : 1 << Default;
}
