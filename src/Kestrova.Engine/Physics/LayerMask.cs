namespace Kestrova.Engine.Physics;

/// <summary>Bit masks of layers, one bit per layer, for queries.</summary>
public static class LayerMask
{
    public const int Everything = -1;
    public const int Nothing = 0;

    public static int GetMask(params ReadOnlySpan<string> names)
    {
        var mask = Nothing;
        foreach (var name in names) mask |= Layers.Bit(Layers.NameToLayer(name));
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & Layers.Bit(layer)) != 0;
}
