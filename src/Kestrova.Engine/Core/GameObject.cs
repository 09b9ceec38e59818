namespace Kestrova.Engine.Core;

/// <summary>
/// A node of the scene: name, tag, layer, active state, a transform and components.
/// Made with <c>new</c> it is a detached template; live objects come from a runtime.
/// </summary>
public sealed class GameObject
{
    public const string DefaultTag = "Untagged";

    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    /// <summary>A detached object: a template, or part of one.</summary>
    public GameObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
        ActiveInHierarchy = true;
    }

    internal GameObject(string name, GameRuntime runtime) : this(name) => Runtime = runtime;

    public string Name { get; set; }
    public string Tag { get; set; } = DefaultTag;
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>The runtime this object lives in; null for templates.</summary>
    public GameRuntime? Runtime { get; internal set; }

    public bool IsTemplate => Runtime is null;
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Destruction was asked for; it takes effect at the end of the step.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Taken out of its runtime: no longer in the scene.</summary>
    internal bool IsRemoved { get; set; }

    /// <summary>Kept when another scene loads.</summary>
    public bool PersistsAcrossScenes { get; internal set; }

    /// <summary>The pooled copy this object is part of, when it came from <see cref="GameRuntime.Spawn"/>.</summary>
    internal PooledCopy? Pooled { get; set; }

    /// <summary>Counts the lives of a pooled object; what was made for one life (a tween) ends with it.</summary>
    internal int Life { get; private set; }

    /// <summary>Its pooled copy is ending, to be taken again later.</summary>
    internal bool IsParking => Pooled is { IsParking: true };

    public ReadOnlyItems<Component> Components => new(_components);
    public GameObject? Parent => Transform.Parent?.GameObject;

    public GameObject Root
    {
        get
        {
            var t = Transform;
            while (t.Parent is not null) t = t.Parent;
            return t.GameObject;
        }
    }

    /// <summary>Makes a child in the same state as this object: live in its runtime, or a template part.</summary>
    public GameObject AddChild(string name)
    {
        var child = Runtime is null ? new GameObject(name) : Runtime.CreateObject(name);
        child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return child;
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    public void AddComponent(Component component)
    {
        if (Pooled is { } pooled) pooled.IsSpoiled = true;
        component.Attach(this);
        _components.Add(component);
        Runtime?.OnComponentAdded(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) results.Add(match);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.Children)
            child.GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Finds a descendant by its path of names, such as "Arm/Hand".</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/'))
        {
            GameObject? next = null;
            foreach (var child in current.Transform.Children)
                if (child.GameObject.Name == name) { next = child.GameObject; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    internal void AttachCopiedComponent(Component component) => _components.Add(component);

    internal void RemoveComponentForDestroy(Component component) => _components.Remove(component);

    internal void CheckCanParent(GameObject? parent)
    {
        if (parent is null) return;
        if (parent.Runtime != Runtime)
            throw new InvalidOperationException($"'{Name}' and '{parent.Name}' are not in the same runtime (a template and a live object cannot be joined).");
        if (parent.Transform.IsChildOf(Transform))
            throw new InvalidOperationException($"'{parent.Name}' is inside '{Name}'; an object cannot be its own ancestor.");
    }

    internal void OnParentChanged()
    {
        Runtime?.OnRootChanged(this);
        RefreshActiveInHierarchy();
    }

    internal void SetActiveSelfForCopy(bool active) => _activeSelf = active;

    /// <summary>A pooled object taken again: alive, in no scene yet, and in a new life.</summary>
    internal void BeginNextLife()
    {
        IsDestroyed = false;
        IsRemoved = false;
        PersistsAcrossScenes = false;
        Life++;
    }

    /// <summary>Sets the hierarchy state of a detached tree without calling anything.</summary>
    internal void RecomputeActiveQuietly()
    {
        ActiveInHierarchy = _activeSelf && (Parent?.ActiveInHierarchy ?? true);
        foreach (var child in Transform.Children)
            child.GameObject.RecomputeActiveQuietly();
    }

    private void RefreshActiveInHierarchy()
    {
        var active = _activeSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active != ActiveInHierarchy)
        {
            ActiveInHierarchy = active;
            Runtime?.OnActiveInHierarchyChanged(this);
        }
        foreach (var child in Transform.Children)
            child.GameObject.RefreshActiveInHierarchy();
    }
}
