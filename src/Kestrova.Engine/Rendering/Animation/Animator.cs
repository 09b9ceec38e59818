using Kestrova.Engine.Core;

namespace Kestrova.Engine.Rendering.Animation;

/// <summary>
/// A state machine of clips switched by boolean parameters. The first state whose parameter is true
/// plays (the first state when none is); changing state blends from the values in effect over a
/// short cross-fade. Runs in game time.
/// </summary>
public sealed class Animator : Component
{
    public List<AnimatorState> States = [];
    public float CrossFadeSeconds = 0.15f;

    private readonly Dictionary<string, bool> _parameters = new(StringComparer.Ordinal);
    private Binding[] _bindings = [];
    private AnimatorState? _current;
    private float _elapsed;
    private float _fade;

    public AnimatorState? CurrentState => _current;

    public void SetBool(string name, bool value) => _parameters[name] = value;

    public bool GetBool(string name) => _parameters.TryGetValue(name, out var value) && value;

    protected override void OnCopied()
    {
        _bindings = [];
        _current = null;
    }

    protected override void OnStart() => Bind();

    protected override void OnUpdate()
    {
        if (States.Count == 0) return;
        var next = Choose();
        if (next != _current)
        {
            _current = next;
            _elapsed = 0f;
            _fade = _bindings.Length > 0 ? CrossFadeSeconds : 0f;
            foreach (ref var binding in _bindings.AsSpan()) binding.TakeStart();
        }
        _elapsed += Time.DeltaTime;
        var blend = _fade > 0f ? MathF.Min(1f, _elapsed / _fade) : 1f;
        var clipTime = _current.Clip.LocalTime(_elapsed);
        foreach (ref var binding in _bindings.AsSpan()) binding.Apply(_current.Clip, clipTime, blend);
    }

    private AnimatorState Choose()
    {
        foreach (var state in States)
            if (state.Parameter is { } name && GetBool(name)) return state;
        return States[0];
    }

    /// <summary>Finds, once, every property any state's clip drives, so each frame is a flat pass.</summary>
    private void Bind()
    {
        var bindings = new List<Binding>();
        foreach (var state in States)
        foreach (var track in state.Clip.Tracks)
        {
            if (bindings.Exists(b => b.Matches(track))) continue;
            var target = track.Path.Length == 0 ? GameObject : GameObject.Find(track.Path);
            if (target is null || track.Property.Find(target) is not { } component)
            {
                Log.Warning($"Animator on '{GameObject.Name}' finds nothing at '{track.Path}' for {track.Property.Name}.");
                continue;
            }
            bindings.Add(new Binding(track.Path, track.Property, component));
        }
        _bindings = [.. bindings];
    }

    private struct Binding(string path, AnimatedProperty property, Component component)
    {
        private float _start;

        public readonly bool Matches(AnimationTrack track) => track.Path == path && track.Property == property;

        public void TakeStart() => _start = property.Get(component);

        public readonly void Apply(AnimationClip clip, float time, float blend)
        {
            var tracks = clip.Tracks;
            for (var i = 0; i < tracks.Count; i++) // by index: a foreach through the list's interface allocates
            {
                var track = tracks[i];
                if (!Matches(track)) continue;
                var value = track.Curve.Evaluate(time);
                property.Set(component, blend >= 1f ? value : _start + (value - _start) * blend);
                return;
            }
        }
    }
}

/// <summary>A state of an animator: the clip it plays and the boolean parameter that selects it (none for the default).</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip, string? Parameter = null);
