using Kestrova.Engine.Core;

namespace Kestrova.Engine.Rendering.Animation;

/// <summary>Curves that drive float properties of an object tree's components, by path from the animated root.</summary>
public sealed class AnimationClip(string name, float length, bool loop, IReadOnlyList<AnimationTrack> tracks)
{
    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loop { get; } = loop;
    public IReadOnlyList<AnimationTrack> Tracks { get; } = tracks;

    /// <summary>The clip's own time at a time since it began: wrapped when looping, held at the end otherwise.</summary>
    public float LocalTime(float elapsed) => Length <= 0f ? 0f : Loop ? elapsed % Length : MathF.Min(elapsed, Length);
}

/// <summary>One curve driving one float property of a component found by path (empty for the root itself).</summary>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, AnimationCurve Curve);

/// <summary>A float property of one kind of component that a clip can drive.</summary>
public sealed class AnimatedProperty
{
    private readonly Func<GameObject, Component?> _find;
    private readonly Func<Component, float> _get;
    private readonly Action<Component, float> _set;

    private AnimatedProperty(string name, Func<GameObject, Component?> find, Func<Component, float> get, Action<Component, float> set)
    {
        Name = name;
        _find = find;
        _get = get;
        _set = set;
    }

    public string Name { get; }

    public static AnimatedProperty Of<T>(string name, Func<T, float> get, Action<T, float> set) where T : Component =>
        new(name, static o => o.GetComponent<T>(), c => get((T)c), (c, v) => set((T)c, v));

    internal Component? Find(GameObject target) => _find(target);
    internal float Get(Component component) => _get(component);
    internal void Set(Component component, float value) => _set(component, value);
}
