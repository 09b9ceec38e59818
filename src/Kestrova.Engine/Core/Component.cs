using System.Collections;

namespace Kestrova.Engine.Core;

/// <summary>
/// The base of every behaviour. A component opts into a hook by overriding it; the runtime only
/// calls the per-frame, per-step and late hooks of types that override them.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("The component is not attached to an object.");
    public Transform Transform => GameObject.Transform;

    /// <summary>The runtime the component lives in; templates have none.</summary>
    public GameRuntime Runtime => GameObject.Runtime ?? throw new InvalidOperationException($"'{GameObject.Name}' is a template, not a live object.");

    public GameTime Time => Runtime.Time;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            _gameObject?.Runtime?.OnComponentEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && _gameObject is { ActiveInHierarchy: true } && !IsDestroyed;

    /// <summary>Destruction was asked for; the component gets no more hooks.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsEnableNotified { get; set; }
    internal bool IsRegistered { get; set; }

    /// <summary>Bumped whenever the component stops running; routines started before it die.</summary>
    internal int RoutineEpoch { get; set; }

    internal bool IsRunnable => IsStarted && IsActiveAndEnabled;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>Runs a routine hosted by this component; it dies when the component is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator body) => Runtime.Routines.Start(this, body);

    public void StopRoutine(Routine routine) => routine.Stop();

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, when the component first becomes part of a live, active object.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the first frame or physics step in which the component runs.</summary>
    protected virtual void OnStart() { }

    /// <summary>On a fresh copy, after its references were remapped and before it is created: drop live handles.</summary>
    protected virtual void OnCopied() { }

    protected virtual void OnUpdate() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationQuit() { }
    protected virtual void OnApplicationPause(bool paused) { }

    internal void Attach(GameObject gameObject) => _gameObject = gameObject;

    internal Component CopyUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = null;
        copy.IsCreated = copy.IsStarted = copy.IsEnableNotified = copy.IsRegistered = copy.IsDestroyed = false;
        copy.RoutineEpoch = 0;
        return copy;
    }

    /// <summary>A pooled component taken again: switched as its template is and never created, started or notified in this life.</summary>
    internal void BeginNextLife(bool enabled)
    {
        _enabled = enabled;
        IsCreated = IsStarted = IsEnableNotified = IsRegistered = IsDestroyed = false;
        RoutineEpoch++; // nothing of an earlier life resumes
    }

    internal void InvokeCopied() => OnCopied();
    internal void InvokeCreate() => OnCreate();
    internal void InvokeStart() => OnStart();
    internal void InvokeUpdate() => OnUpdate();
    internal void InvokePhysicsStep() => OnPhysicsStep();
    internal void InvokeLateUpdate() => OnLateUpdate();
    internal void InvokeEnable() => OnEnable();
    internal void InvokeDisable() => OnDisable();
    internal void InvokeDestroy() => OnDestroy();
    internal void InvokeApplicationQuit() => OnApplicationQuit();
    internal void InvokeApplicationPause(bool paused) => OnApplicationPause(paused);
}
