namespace Kestrova.Engine.Core;

/// <summary>
/// One running game: its objects, clocks, scenes, assets and routines, and the frame loop that
/// drives them. The desktop window and the headless host both call <see cref="RunFrame"/>.
/// </summary>
public sealed partial class GameRuntime
{
    private readonly List<GameObject> _roots = [];
    private readonly HookList _updateHooks = new();
    private readonly HookList _physicsHooks = new();
    private readonly HookList _lateHooks = new();
    private readonly List<Component> _pendingRegistration = [];
    private readonly List<GameObject> _pendingDestroy = [];
    private readonly List<Component> _pendingComponentDestroy = [];
    private readonly List<(GameObject Target, double At)> _timedDestroys = [];
    private readonly TemplatePools _pools = new();
    private List<Component> _pendingStart = [];
    private List<Component> _startSpare = [];
    private double _owedPhysicsTime;

    public GameRuntime()
    {
        Time = new GameTime();
        Routines = new RoutineScheduler(this);
        Current = this;
    }

    /// <summary>The runtime of this process, for the few static helpers that need one.</summary>
    public static GameRuntime? Current { get; private set; }

    public GameTime Time { get; }
    public SceneManager Scenes { get; } = new();
    public AssetRegistry Assets { get; } = new();
    public RoutineScheduler Routines { get; }

    /// <summary>The physics world stepped by the loop; none until the physics layer installs one.</summary>
    public IPhysicsStepper? Physics { get; set; }

    /// <summary>Runs first in each frame: where the input layer polls devices and writes its state.</summary>
    public event Action? FramePolling;

    /// <summary>
    /// Runs after every <see cref="FramePolling"/> handler, before the physics steps: what must see
    /// the frame's input exactly as the frame will use it (a replay's recorder) listens here.
    /// </summary>
    public event Action? FrameInputSettled;

    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Live objects, counting every node of every tree.</summary>
    public int ObjectCount { get; private set; }

    /// <summary>Hooks and routines that threw; each was logged and the game went on.</summary>
    public int FailureCount { get; private set; }

    /// <summary>When set (tests), a failing hook throws out of the frame instead of being logged.</summary>
    public bool RethrowFailures { get; set; }

    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Makes this runtime the one static helpers see.</summary>
    public void MakeCurrent() => Current = this;

    /// <summary>Leaves no runtime current, as before the first was made (tests and tools, between runs).</summary>
    public static void ClearCurrent() => Current = null;

    /// <summary>One frame of the loop: input, physics steps, frame hooks, routines, late hooks, structural changes.</summary>
    public void RunFrame(float frameSeconds)
    {
        if (!float.IsFinite(frameSeconds) || frameSeconds < 0f) frameSeconds = 0f;
        // What was made between frames joins before time moves on, as if it had been made at the end
        // of the last frame: a scene loaded from outside the loop starts as one loaded from inside it.
        ApplyStructuralChanges();
        var scaled = Time.BeginFrame(frameSeconds);
        FramePolling?.Invoke();
        FrameInputSettled?.Invoke();
        RunPhysicsSteps(scaled);
        RunPendingStarts();
        RunHooks(_updateHooks, Hooks.Update);
        RunTimedDestroys();
        Routines.RunFramePhase();
        RunHooks(_lateHooks, Hooks.LateUpdate);
        Routines.RunEndOfFramePhase();
        ApplyStructuralChanges();
    }

    private void RunPhysicsSteps(float scaledFrameSeconds)
    {
        _owedPhysicsTime += scaledFrameSeconds;
        const double step = GameTime.PhysicsStepLength;
        var steps = 0;
        while (_owedPhysicsTime >= step - 1e-9 && steps < GameTime.MaxPhysicsStepsPerFrame)
        {
            Time.InPhysicsStep = true;
            Time.PhysicsStepCount++;
            try
            {
                RunPendingStarts();
                RunHooks(_physicsHooks, Hooks.PhysicsStep);
                StepWorld();
                Routines.RunPhysicsStepPhase();
            }
            finally
            {
                Time.InPhysicsStep = false;
            }
            ApplyStructuralChanges();
            _owedPhysicsTime -= step;
            steps++;
        }
        // A frame too long to catch up drops the rest instead of spiralling.
        if (steps == GameTime.MaxPhysicsStepsPerFrame && _owedPhysicsTime >= step) _owedPhysicsTime = 0;
    }

    private void StepWorld()
    {
        if (Physics is null) return;
        try
        {
            Physics.Step(GameTime.PhysicsStepLength);
        }
        catch (Exception error) when (!RethrowFailures)
        {
            FailureCount++;
            Log.Error($"The physics step failed: {error}");
        }
    }

    private void RunPendingStarts()
    {
        if (_pendingStart.Count == 0) return;
        var due = _pendingStart;
        _pendingStart = _startSpare;
        foreach (var component in due)
        {
            if (component.IsStarted || component.IsDestroyed) continue;
            if (!component.IsRegistered) { _pendingStart.Add(component); continue; }
            if (!component.IsActiveAndEnabled) continue;
            component.IsStarted = true;
            Invoke(component, static c => c.InvokeStart(), "start");
        }
        due.Clear();
        _startSpare = due;
    }

    private void RunHooks(HookList hooks, Hooks which)
    {
        for (var i = 0; i < hooks.Count; i++)
        {
            var component = hooks[i];
            if (!component.IsRunnable) continue;
            try
            {
                switch (which)
                {
                    case Hooks.Update: component.InvokeUpdate(); break;
                    case Hooks.PhysicsStep: component.InvokePhysicsStep(); break;
                    case Hooks.LateUpdate: component.InvokeLateUpdate(); break;
                }
            }
            catch (Exception error) when (!RethrowFailures)
            {
                ReportFailure(component, which.ToString(), error);
            }
        }
    }

    internal void Invoke(Component component, Action<Component> hook, string name)
    {
        try
        {
            hook(component);
        }
        catch (Exception error) when (!RethrowFailures)
        {
            ReportFailure(component, name, error);
        }
    }

    internal void ReportFailure(Component component, string hook, Exception error)
    {
        FailureCount++;
        var where = component.GameObject.Name;
        Log.Error($"{component.GetType().Name} on '{where}' failed in {hook}: {error}");
        if (RethrowFailures) throw new InvalidOperationException($"{component.GetType().Name} on '{where}' failed in {hook}.", error);
    }

    /// <summary>Tells every live component that the application is quitting.</summary>
    public void NotifyApplicationQuit() => ForEachCreated(static c => c.InvokeApplicationQuit(), "application quit");

    /// <summary>Tells every live component that the application was paused or resumed.</summary>
    public void NotifyApplicationPause(bool paused) =>
        ForEachCreated(c => c.InvokeApplicationPause(paused), "application pause");

    private void ForEachCreated(Action<Component> hook, string name)
    {
        var all = new List<Component>();
        foreach (var root in _roots.ToArray()) root.GetComponentsInChildren(all, includeInactive: true);
        foreach (var component in all)
            if (component.IsCreated && !component.IsDestroyed) Invoke(component, hook, name);
    }

    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var root in _roots)
        {
            var found = root.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public void FindObjectsOfType<T>(List<T> results) where T : class
    {
        foreach (var root in _roots) root.GetComponentsInChildren(results);
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var root in _roots)
        {
            var found = FindWithTag(root, tag);
            if (found is not null) return found;
        }
        return null;
    }

    private static GameObject? FindWithTag(GameObject node, string tag)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyed) return null;
        if (node.Tag == tag) return node;
        foreach (var child in node.Transform.Children)
        {
            var found = FindWithTag(child.GameObject, tag);
            if (found is not null) return found;
        }
        return null;
    }
}
