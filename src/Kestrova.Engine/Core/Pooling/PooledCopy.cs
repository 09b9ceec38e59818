namespace Kestrova.Engine.Core;

/// <summary>
/// One copy of a template that its pool hands out again after it ends: the copy's objects and
/// components side by side with the template's, in the order the copier made them, and the
/// containers the copy owns. Taken again, it is refilled from the template as it is then, so it
/// starts as a fresh copy would.
/// </summary>
internal sealed class PooledCopy
{
    private readonly GameObject[] _templateNodes;
    private readonly GameObject[] _nodes;
    private readonly int[] _parents;
    private readonly int[] _childCounts;
    private readonly int[] _componentStarts;
    private readonly Component[] _templateComponents;
    private readonly Component[] _components;
    private readonly int[] _slotStarts;
    private readonly object?[] _owned;
    private readonly Dictionary<object, object> _map;
    private int _slotBase;

    public PooledCopy(TemplatePool pool, GameObject copy, Dictionary<object, object> map)
    {
        Pool = pool;
        _map = map;
        var nodes = new List<(GameObject Template, GameObject Copy, int Parent)>();
        var components = new List<(Component Template, Component Copy)>();
        var starts = new List<int>();
        Record(pool.Template, copy, -1, nodes, components, starts);
        _templateNodes = [.. nodes.Select(n => n.Template)];
        _nodes = [.. nodes.Select(n => n.Copy)];
        _parents = [.. nodes.Select(n => n.Parent)];
        _childCounts = [.. _nodes.Select(n => n.Transform.ChildCount)];
        _componentStarts = [.. starts, components.Count];
        _templateComponents = [.. components.Select(c => c.Template)];
        _components = [.. components.Select(c => c.Copy)];
        _slotStarts = new int[_components.Length];
        var owned = new List<object?>();
        for (var i = 0; i < _components.Length; i++)
        {
            _slotStarts[i] = owned.Count;
            foreach (var field in FieldRefiller.ContainersOf(_components[i].GetType())) owned.Add(field.GetValue(_components[i]));
        }
        _owned = [.. owned];
        foreach (var node in _nodes) node.Pooled = this;
    }

    public TemplatePool Pool { get; }

    public GameObject Root => _nodes[0];

    public int NodeCount => _nodes.Length;

    /// <summary>Every component of the copy, as a walk of the tree meets them.</summary>
    public Component[] Components => _components;

    /// <summary>Its end is being run: components leaving the world keep what a later life can use.</summary>
    public bool IsParking { get; set; }

    /// <summary>Something changed the copy's make-up (a component added or destroyed), so it cannot start as a fresh copy again.</summary>
    public bool IsSpoiled { get; set; }

    /// <summary>Its objects, their parents and their components are still those the copy was made with.</summary>
    public bool IsIntact()
    {
        if (IsSpoiled) return false;
        for (var i = 0; i < _nodes.Length; i++)
        {
            var node = _nodes[i];
            if (node.Transform.ChildCount != _childCounts[i]) return false;
            if (i > 0 && node.Parent != _nodes[_parents[i]]) return false;
            if (!SameComponents(node.Components, _components, _componentStarts[i], _componentStarts[i + 1])) return false;
        }
        return true;
    }

    /// <summary>The template still has the make-up the copy was made from.</summary>
    public bool MatchesTemplate()
    {
        var next = 0;
        var nextComponent = 0;
        return Matches(Pool.Template, ref next, ref nextComponent) && next == _templateNodes.Length;
    }

    /// <summary>Puts the template's present state into the copy: every object's name, tag, layer, switch and placement, every component's fields.</summary>
    public void Refill()
    {
        for (var i = 0; i < _nodes.Length; i++)
        {
            var from = _templateNodes[i];
            var to = _nodes[i];
            to.Name = from.Name;
            to.Tag = from.Tag;
            to.Layer = from.Layer;
            to.SetActiveSelfForCopy(from.ActiveSelf);
            to.Transform.LocalPosition = from.Transform.LocalPosition;
            to.Transform.LocalRotation = from.Transform.LocalRotation;
            to.Transform.LocalScale = from.Transform.LocalScale;
            to.BeginNextLife();
        }
        for (var i = 0; i < _components.Length; i++)
        {
            var template = _templateComponents[i];
            var copy = _components[i];
            copy.BeginNextLife(template.Enabled);
            _slotBase = _slotStarts[i];
            FieldRefiller.For(copy.GetType())(template, copy, this);
        }
        Root.RecomputeActiveQuietly();
    }

    internal object? Map(object? value) => value is null ? null : TemplateCopier.CopyValue(value, _map);

    internal T[]? RefillArray<T>(int slot, T[]? template, T[]? current)
    {
        if (template is null) return Own<T[]>(slot, null);
        if (current is null || current == template || !IsOwned(slot, current) || current.Length != template.Length)
            return Own(slot, (T[])Map(template)!);
        for (var i = 0; i < template.Length; i++) current[i] = Item(template[i]);
        return current;
    }

    internal List<T>? RefillList<T>(int slot, List<T>? template, List<T>? current)
    {
        if (template is null || template.GetType() != typeof(List<T>)) return Own(slot, template);
        if (current is null || current == template || !IsOwned(slot, current)) return Own(slot, (List<T>)Map(template)!);
        current.Clear();
        foreach (var item in template) current.Add(Item(item));
        return current;
    }

    internal Dictionary<TKey, TValue>? RefillDictionary<TKey, TValue>(int slot, Dictionary<TKey, TValue>? template, Dictionary<TKey, TValue>? current)
        where TKey : notnull
    {
        if (template is null || template.GetType() != typeof(Dictionary<TKey, TValue>)) return Own(slot, template);
        if (current is null || current == template || !IsOwned(slot, current) || current.Comparer != template.Comparer)
            return Own(slot, (Dictionary<TKey, TValue>)Map(template)!);
        current.Clear();
        foreach (var (key, value) in template) current.Add(Item(key), Item(value));
        return current;
    }

    internal HashSet<T>? RefillSet<T>(int slot, HashSet<T>? template, HashSet<T>? current)
    {
        if (template is null || template.GetType() != typeof(HashSet<T>)) return Own(slot, template);
        if (current is null || current == template || !IsOwned(slot, current) || current.Comparer != template.Comparer)
            return Own(slot, (HashSet<T>)Map(template)!);
        current.Clear();
        foreach (var item in template) current.Add(Item(item));
        return current;
    }

    /// <summary>An item of a container as the copier takes it; values are copied without boxing.</summary>
    private T Item<T>(T item) => typeof(T).IsValueType || item is null ? item : (T)Map(item)!;

    private bool IsOwned(int slot, object current) => ReferenceEquals(_owned[_slotBase + slot], current);

    /// <summary>A container the copy made for itself: one it may fill in place next time.</summary>
    private TContainer? Own<TContainer>(int slot, TContainer? container) where TContainer : class
    {
        _owned[_slotBase + slot] = container;
        return container;
    }

    private bool Matches(GameObject template, ref int next, ref int nextComponent)
    {
        if (next >= _templateNodes.Length || _templateNodes[next] != template) return false;
        next++;
        foreach (var component in template.Components)
        {
            if (component.IsDestroyed) continue;
            if (nextComponent >= _templateComponents.Length || _templateComponents[nextComponent] != component) return false;
            nextComponent++;
        }
        foreach (var child in template.Transform.Children)
            if (!child.GameObject.IsDestroyed && !Matches(child.GameObject, ref next, ref nextComponent)) return false;
        return true;
    }

    private static bool SameComponents(ReadOnlyItems<Component> present, Component[] recorded, int start, int end)
    {
        if (present.Count != end - start) return false;
        for (var i = 0; i < present.Count; i++)
            if (present[i] != recorded[start + i]) return false;
        return true;
    }

    /// <summary>Walks the template and its fresh copy side by side, leaving out what the copier left out.</summary>
    private static void Record(GameObject template, GameObject copy, int parent,
        List<(GameObject, GameObject, int)> nodes, List<(Component, Component)> components, List<int> starts)
    {
        var index = nodes.Count;
        nodes.Add((template, copy, parent));
        starts.Add(components.Count);
        var copied = 0;
        foreach (var component in template.Components)
            if (!component.IsDestroyed) components.Add((component, copy.Components[copied++]));
        var child = 0;
        foreach (var templateChild in template.Transform.Children)
        {
            if (templateChild.GameObject.IsDestroyed) continue;
            Record(templateChild.GameObject, copy.Transform.GetChild(child++).GameObject, index, nodes, components, starts);
        }
    }
}
