namespace Kestrova.Engine.Physics;

/// <summary>Which layers collide with which. Every pair collides until told otherwise; the table is symmetric.</summary>
public sealed class LayerCollisionMatrix
{
    private readonly int[] _masks = new int[Layers.Count];

    public LayerCollisionMatrix() => Array.Fill(_masks, LayerMask.Everything);

    /// <summary>Bumped on each change, so colliders know to take their filters again.</summary>
    internal int Version { get; private set; }

    public bool Collides(int layerA, int layerB) => (MaskOf(layerA) & Layers.Bit(layerB)) != 0;

    /// <summary>The layers that a collider on this layer collides with.</summary>
    public int MaskOf(int layer) => _masks[Index(layer)];

    public void SetCollision(int layerA, int layerB, bool collide)
    {
        Set(Index(layerA), Index(layerB), collide);
        Set(Index(layerB), Index(layerA), collide);
        Version++;
    }

    public void SetCollision(string layerA, string layerB, bool collide) =>
        SetCollision(Layers.NameToLayer(layerA), Layers.NameToLayer(layerB), collide);

    private void Set(int layer, int other, bool collide)
    {
        if (collide) _masks[layer] |= 1 << other;
        else _masks[layer] &= ~(1 << other);
    }

    private static int Index(int layer) => (uint)layer < Layers.Count ? layer : Layers.Default;
}
