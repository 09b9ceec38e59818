namespace Kestrova.Engine.Core;

/// <summary>
/// A runtime's pools, one a template, for the scene that is loaded: a scene load retires them all,
/// so every scene starts with empty pools and takes its copies in the same order each time it is
/// played (a replay depends on it). Copies that end during a structural apply become ready for the
/// next step, once the loop's lists no longer hold them.
/// </summary>
internal sealed class TemplatePools
{
    private readonly Dictionary<GameObject, TemplatePool> _pools = new(ReferenceEqualityComparer.Instance);
    private readonly List<PooledCopy> _parked = [];

    public TemplatePool For(GameObject template)
    {
        if (!_pools.TryGetValue(template, out var pool))
        {
            pool = new TemplatePool(template);
            _pools.Add(template, pool);
        }
        return pool;
    }

    /// <summary>Copies parked but not ready yet.</summary>
    public bool HasParked => _parked.Count > 0;

    public void Parked(PooledCopy copy) => _parked.Add(copy);

    public void MakeParkedReady()
    {
        foreach (var copy in _parked)
            if (!copy.Pool.IsRetired) copy.Pool.Return(copy);
        _parked.Clear();
    }

    public void RetireAll()
    {
        foreach (var pool in _pools.Values) pool.Retire();
        _pools.Clear();
        _parked.Clear();
    }

    /// <summary>Ended copies waiting in every pool, for the tests and benchmarks that look at the pools.</summary>
    public int ReadyCount => _pools.Values.Sum(p => p.ReadyCount);
}
