namespace Kestrova.Engine.Core;

/// <summary>
/// The ended copies of one template, waiting to be taken again, oldest first. A copy is taken only
/// once <see cref="Reserve"/> more of the template's copies have ended after it, so whatever still
/// holds an ended copy (a list of shots, a stale reference) sees it ended for a while before it
/// lives again somewhere else. A copy that no longer has the template's make-up is dropped.
/// </summary>
internal sealed class TemplatePool(GameObject template)
{
    public const int Reserve = 16;

    private readonly Queue<PooledCopy> _ready = new();

    public GameObject Template => template;

    /// <summary>Its scene has gone: nothing comes back to it any more.</summary>
    public bool IsRetired { get; private set; }

    public int ReadyCount => _ready.Count;

    public PooledCopy? TakeReady()
    {
        while (_ready.Count > Reserve)
        {
            var copy = _ready.Dequeue();
            if (copy.MatchesTemplate()) return copy;
        }
        return null;
    }

    public void Return(PooledCopy copy) => _ready.Enqueue(copy);

    public void Retire()
    {
        IsRetired = true;
        _ready.Clear();
    }
}
