/*
 * Helpers shared by the engine tests: Probe records the order of hooks, Holder gives the template
 * copier references and containers to work on, and TestRuntime supplies a runtime and a fixed
 * frame length.
 */
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Tests.Core;

/// <summary>A component that writes every hook it receives into a shared journal.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Tests replace this with a list of their own, so hooks written before that stay in the old
    /// list.
    /// </summary>
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "probe";

    protected override void OnCreate() => Write("create");
    protected override void OnStart() => Write("start");
    protected override void OnUpdate() => Write("update");
    protected override void OnPhysicsStep() => Write("step");
    protected override void OnLateUpdate() => Write("late");
    protected override void OnEnable() => Write("enable");
    protected override void OnDisable() => Write("disable");
    protected override void OnDestroy() => Write("destroy");
    protected override void OnApplicationQuit() => Write("quit");

    /// <summary>
    /// Joins label and hook, as in "probe:step", so several probes can share one list.
    /// </summary>
    private void Write(string hook) => Journal.Add($"{Label}:{hook}");
}

/// <summary>A component with references for the copier to remap.</summary>
internal sealed class Holder : Component
{
    public GameObject? Target;
    public Transform? TargetTransform;
    public Holder? Peer;
    public Holder[] Peers = [];
    public List<GameObject> Objects = [];
    public float[] Numbers = [];
    public object? Shared;
}

internal static class TestRuntime
{
    /// <summary>
    /// A fiftieth of a second, so a wait of 0.1 s spans five frames.
    /// </summary>
    public const float Frame = 1f / 50f;

    public static GameRuntime Create() => new() { RethrowFailures = true };
}
