namespace Kestrova.Engine.Audio;

/// <summary>
/// One channel of sound: a current clip with its volume and loop setting, played, replaced or
/// stopped, plus any one-shot clips laid over it. The backend is asked for at each play, so a
/// channel made before the sound device opened still reaches it.
/// </summary>
public sealed class AudioSource(Func<IAudioBackend> backend)
{
    private readonly List<ISoundVoice> _oneShots = [];
    private ISoundVoice? _voice;
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1; a change reaches the clip already playing.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (_voice is not null) _voice.Volume = _volume;
        }
    }

    /// <summary>Whether the next <see cref="Play"/> repeats its clip until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>The channel's own clip is sounding; one-shots do not count.</summary>
    public bool IsPlaying => _voice?.IsPlaying ?? false;

    /// <summary>Starts the current clip from its beginning, replacing what the channel itself was playing.</summary>
    public void Play()
    {
        _voice?.Stop();
        _voice = Clip is null ? null : backend().Play(Clip, _volume, Loop);
    }

    /// <summary>Plays a clip once over whatever sounds, at the channel's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        _oneShots.RemoveAll(static voice => !voice.IsPlaying);
        _oneShots.Add(backend().Play(clip, _volume * volumeScale, loop: false));
    }

    /// <summary>Silences the channel: its own clip and every one-shot still sounding.</summary>
    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        foreach (var oneShot in _oneShots) oneShot.Stop();
        _oneShots.Clear();
    }
}
