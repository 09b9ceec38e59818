using Kestrova.Engine.Audio;
using Kestrova.Engine.Core;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// A sound a projectile, or a part of one, carries on a channel of its own: it starts when the
/// object starts running, only while the sound switch is on, and stops when it stops.
/// </summary>
public sealed class ProjectileAudio : Component
{
    public AudioClip? clip;
    public float volume = 1f;
    public bool loop;

    [KeptOnReuse] private AudioSource? _source; // a pooled shot keeps its channel for its next life

    public bool IsPlaying => _source?.IsPlaying ?? false;

    protected override void OnCopied() => _source = null;

    protected override void OnEnable()
    {
        if (clip is null || !VariableSystem.Sound) return;
        _source ??= new AudioSource(() => Runtime.Audio);
        _source.Clip = clip;
        _source.Volume = volume;
        _source.Loop = loop;
        _source.Play();
    }

    protected override void OnDisable() => _source?.Stop();
}
