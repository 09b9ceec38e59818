namespace Kestrova.Engine.Core;

/// <summary>
/// The components that take one hook, in registration order. Additions made while the list runs
/// wait for the next structural apply, and removals are compacted then, so running it never allocates.
/// </summary>
internal sealed class HookList
{
    private readonly List<Component> _items = [];
    private readonly List<Component> _pending = [];
    private bool _hasDead;

    public int Count => _items.Count;

    public Component this[int index] => _items[index];

    public void Add(Component component) => _pending.Add(component);

    public void MarkDead() => _hasDead = true;

    public bool Apply()
    {
        var changed = _pending.Count > 0 || _hasDead;
        if (_hasDead)
        {
            _items.RemoveAll(static c => c.IsDestroyed);
            _pending.RemoveAll(static c => c.IsDestroyed);
            _hasDead = false;
        }
        _items.AddRange(_pending);
        _pending.Clear();
        return changed;
    }
}
