using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Core;

// Creating, copying, destroying and keeping objects, and the structural apply between steps.
public sealed partial class GameRuntime
{
    /// <summary>A new live object at the root of the scene (or under a parent).</summary>
    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var gameObject = new GameObject(name, this);
        ObjectCount++;
        _roots.Add(gameObject);
        if (parent is not null) gameObject.Transform.SetParent(parent, keepWorldPlacement: false);
        return gameObject;
    }

    /// <summary>
    /// Copies a template (or a live object) into this runtime. Every creation hook of the copy runs
    /// before this returns; the copy joins the loop at the next structural apply.
    /// </summary>
    public GameObject Instantiate(GameObject original, Transform? parent = null)
    {
        var copy = TemplateCopier.Copy(original);
        Adopt(copy);
        if (parent is not null) copy.Transform.SetParent(parent, keepWorldPlacement: false);
        else _roots.Add(copy);
        copy.RecomputeActiveQuietly();
        StartLife(copy);
        return copy;
    }

    public GameObject Instantiate(GameObject original, Vector2 position, float rotation, Transform? parent = null)
    {
        var copy = TemplateCopier.Copy(original);
        Adopt(copy);
        Place(copy, position, rotation, parent);
        StartLife(copy);
        return copy;
    }

    /// <summary>Puts a copy in the scene at a placement, kept in the world when it goes under a parent.</summary>
    private void Place(GameObject copy, Vector2 position, float rotation, Transform? parent)
    {
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        if (parent is not null) copy.Transform.SetParent(parent, keepWorldPlacement: true);
        else _roots.Add(copy);
        copy.RecomputeActiveQuietly();
    }

    /// <summary>
    /// Copies a template as <see cref="Instantiate(GameObject, Vector2, float, Transform?)"/> does, from
    /// the template's pool: when the copy is destroyed it goes back to the pool instead (its hooks
    /// run as for any end), and a later spawn takes it again, filled with the template's values as
    /// they are then and started as a fresh copy is, so making and ending what comes and goes many
    /// times (shots, hit effects) allocates nothing once the pool is warm. A live original is copied
    /// as by Instantiate.
    /// </summary>
    public GameObject Spawn(GameObject template, Vector2 position, float rotation, Transform? parent = null)
    {
        if (!template.IsTemplate) return Instantiate(template, position, rotation, parent);
        var pool = _pools.For(template);
        if (pool.TakeReady() is { } reused)
        {
            reused.Refill();
            ObjectCount += reused.NodeCount;
            Place(reused.Root, position, rotation, parent);
            StartLife(reused.Components);
            return reused.Root;
        }
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = TemplateCopier.Copy(template, map);
        var pooled = new PooledCopy(pool, copy, map);
        Adopt(copy);
        Place(copy, position, rotation, parent);
        StartLife(pooled.Components);
        return copy;
    }

    /// <summary>Ended copies waiting in the pools of this scene, for the tests and benchmarks that look at them.</summary>
    public int PooledCount => _pools.ReadyCount;

    /// <summary>Asks for an object's destruction: it stops at once and is removed at the end of the step.</summary>
    public void Destroy(GameObject target)
    {
        if (target.IsTemplate || target.IsDestroyed) return;
        MarkDestroyed(target);
        _pendingDestroy.Add(target);
    }

    /// <summary>Destroys an object after this many seconds of game time.</summary>
    public void Destroy(GameObject target, float delaySeconds)
    {
        if (target.IsTemplate || target.IsDestroyed) return;
        _timedDestroys.Add((target, Time.PreciseTime + delaySeconds));
    }

    public void Destroy(Component component)
    {
        if (component.IsDestroyed || component.GameObject.IsTemplate) return;
        if (component.GameObject.Pooled is { } pooled) pooled.IsSpoiled = true;
        component.IsDestroyed = true;
        _pendingComponentDestroy.Add(component);
        MarkHooksDead(component);
    }

    /// <summary>Keeps an object's whole tree alive when another scene loads.</summary>
    public void KeepAcrossScenes(GameObject target) => target.Root.PersistsAcrossScenes = true;

    /// <summary>Applies what was queued during the step: destructions, scene loads, new members of the loop.</summary>
    internal void ApplyStructuralChanges()
    {
        var settled = false;
        for (var round = 0; round < 16 && !settled; round++)
        {
            var changed = FlushDestroys();
            if (Scenes.TakePending(out var name, out var build))
            {
                LoadSceneNow(name, build);
                changed = true;
            }
            changed |= FlushRegistrations();
            changed |= _updateHooks.Apply() | _physicsHooks.Apply() | _lateHooks.Apply();
            settled = !changed;
        }
        if (!settled) Log.Warning("Structural changes kept queuing more changes; the rest waits for the next step.");
        if (_pools.HasParked) MakeParkedReady();
    }

    /// <summary>
    /// The copies parked in this apply may be taken from now on: the loop's lists have let go of
    /// them, and what of their last life still waits to start or to be destroyed is forgotten.
    /// </summary>
    private void MakeParkedReady()
    {
        _pendingStart.RemoveAll(static c => c.IsDestroyed);
        _pendingRegistration.RemoveAll(static c => c.IsDestroyed);
        for (var i = _timedDestroys.Count - 1; i >= 0; i--)
            if (_timedDestroys[i].Target.IsDestroyed) _timedDestroys.RemoveAt(i);
        _pools.MakeParkedReady();
    }

    private bool FlushDestroys()
    {
        if (_pendingDestroy.Count == 0 && _pendingComponentDestroy.Count == 0) return false;
        while (_pendingDestroy.Count > 0)
        {
            var target = _pendingDestroy[^1];
            _pendingDestroy.RemoveAt(_pendingDestroy.Count - 1);
            DestroyNow(target);
        }
        while (_pendingComponentDestroy.Count > 0)
        {
            var component = _pendingComponentDestroy[^1];
            _pendingComponentDestroy.RemoveAt(_pendingComponentDestroy.Count - 1);
            EndLife(component);
            component.GameObject.RemoveComponentForDestroy(component);
        }
        return true;
    }

    private bool FlushRegistrations()
    {
        if (_pendingRegistration.Count == 0) return false;
        foreach (var component in _pendingRegistration)
        {
            if (component.IsDestroyed) continue;
            var hooks = HookDiscovery.Of(component.GetType());
            if ((hooks & Hooks.Update) != 0) _updateHooks.Add(component);
            if ((hooks & Hooks.PhysicsStep) != 0) _physicsHooks.Add(component);
            if ((hooks & Hooks.LateUpdate) != 0) _lateHooks.Add(component);
            component.IsRegistered = true;
        }
        _pendingRegistration.Clear();
        return true;
    }

    private void LoadSceneNow(string name, Action<GameRuntime> build)
    {
        foreach (var root in _roots.ToArray())
        {
            if (root.PersistsAcrossScenes || root.IsDestroyed) continue;
            MarkDestroyed(root);
            DestroyNow(root);
        }
        _timedDestroys.RemoveAll(static d => d.Target.IsDestroyed);
        _pools.RetireAll();
        // A scene starts its physics on a fresh step and, when nothing physical was kept, a fresh
        // world, so it plays the same whatever ran before it (a replay depends on it).
        _owedPhysicsTime = 0;
        Physics?.SceneCleared();
        Time.MarkSceneLoaded();
        Scenes.ActiveScene = name;
        build(this);
        Scenes.RaiseLoaded(name);
    }

    private void RunTimedDestroys()
    {
        for (var i = _timedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = _timedDestroys[i];
            if (!target.IsDestroyed && Time.PreciseTime < at) continue;
            _timedDestroys.RemoveAt(i);
            Destroy(target);
        }
    }

    private void Adopt(GameObject node)
    {
        node.Runtime = this;
        ObjectCount++;
        foreach (var child in node.Transform.Children) Adopt(child.GameObject);
    }

    /// <summary>Queues a copied tree's components for the loop, then runs all creation hooks, then enable hooks.</summary>
    private void StartLife(GameObject root)
    {
        var components = new List<Component>();
        root.GetComponentsInChildren(components, includeInactive: true);
        StartLife(CollectionsMarshal.AsSpan(components));
    }

    /// <summary>The same for a tree's components listed as a walk of it meets them.</summary>
    private void StartLife(ReadOnlySpan<Component> components)
    {
        foreach (var component in components) _pendingRegistration.Add(component);
        foreach (var component in components)
            if (component.GameObject.ActiveInHierarchy) EnsureCreated(component);
        foreach (var component in components) NotifyEnabled(component);
    }

    private void DestroyNow(GameObject target)
    {
        if (target.IsRemoved) return;
        if (target.Pooled is { } pooled && pooled.Root == target && !pooled.Pool.IsRetired && pooled.IsIntact())
        {
            Park(pooled);
            return;
        }
        target.IsRemoved = true;
        foreach (var child in target.Transform.Children.ToArray()) DestroyNow(child.GameObject);
        foreach (var component in target.Components) EndLife(component);
        var parent = target.Transform.Parent;
        if (parent is null) _roots.Remove(target);
        else
        {
            parent.DetachChildForDestroy(target.Transform);
            target.Transform.ClearParentForDestroy();
        }
        ObjectCount--;
    }

    /// <summary>
    /// Ends a pooled copy's life as a destruction would, hook for hook in the same order, but keeps
    /// the tree whole and takes it out of the scene for its pool (unless its end hooks changed it).
    /// </summary>
    private void Park(PooledCopy pooled)
    {
        var root = pooled.Root;
        pooled.IsParking = true;
        EndTreeLife(root);
        pooled.IsParking = false;
        var parent = root.Transform.Parent;
        if (parent is null) _roots.Remove(root);
        else
        {
            parent.DetachChildForDestroy(root.Transform);
            root.Transform.ClearParentForDestroy();
        }
        ObjectCount -= pooled.NodeCount;
        if (pooled.IsIntact()) _pools.Parked(pooled);
    }

    // By index, as the end hooks may still change the tree (the copy is then not kept).
    private void EndTreeLife(GameObject node)
    {
        node.IsRemoved = true;
        for (var i = 0; i < node.Transform.ChildCount; i++) EndTreeLife(node.Transform.GetChild(i).GameObject);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++) EndLife(components[i]);
    }

    private void EndLife(Component component)
    {
        NotifyDisabled(component);
        if (component.IsCreated) Invoke(component, static c => c.InvokeDestroy(), "destroy");
    }

    private void MarkDestroyed(GameObject target)
    {
        target.IsDestroyed = true;
        foreach (var component in target.Components)
        {
            component.IsDestroyed = true;
            MarkHooksDead(component);
        }
        foreach (var child in target.Transform.Children) MarkDestroyed(child.GameObject);
    }

    private void MarkHooksDead(Component component)
    {
        var hooks = HookDiscovery.Of(component.GetType());
        if ((hooks & Hooks.Update) != 0) _updateHooks.MarkDead();
        if ((hooks & Hooks.PhysicsStep) != 0) _physicsHooks.MarkDead();
        if ((hooks & Hooks.LateUpdate) != 0) _lateHooks.MarkDead();
    }

    internal void OnComponentAdded(Component component)
    {
        _pendingRegistration.Add(component);
        if (component.GameObject.ActiveInHierarchy) EnsureCreated(component);
        NotifyEnabled(component);
    }

    internal void OnComponentEnabledChanged(Component component)
    {
        if (component.Enabled) NotifyEnabled(component);
        else NotifyDisabled(component);
    }

    internal void OnActiveInHierarchyChanged(GameObject target)
    {
        if (target.IsDestroyed) return;
        // By index: a creation hook may add a component to its own object (which then joins by itself).
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (target.ActiveInHierarchy)
            {
                EnsureCreated(component);
                NotifyEnabled(component);
            }
            else NotifyDisabled(component);
        }
    }

    internal void OnRootChanged(GameObject target)
    {
        if (target.IsTemplate) return;
        if (target.Parent is null)
        {
            if (!_roots.Contains(target)) _roots.Add(target);
        }
        else _roots.Remove(target);
    }

    private void EnsureCreated(Component component)
    {
        if (component.IsCreated || component.IsDestroyed) return;
        component.IsCreated = true;
        Invoke(component, static c => c.InvokeCreate(), "create");
    }

    private void NotifyEnabled(Component component)
    {
        if (component.IsEnableNotified || !component.IsActiveAndEnabled || !component.IsCreated) return;
        component.IsEnableNotified = true;
        Invoke(component, static c => c.InvokeEnable(), "enable");
        if (!component.IsStarted) _pendingStart.Add(component);
    }

    private void NotifyDisabled(Component component)
    {
        if (!component.IsEnableNotified) return;
        component.IsEnableNotified = false;
        component.RoutineEpoch++;
        Invoke(component, static c => c.InvokeDisable(), "disable");
    }
}
