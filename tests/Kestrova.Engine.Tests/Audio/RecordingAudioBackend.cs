using Kestrova.Engine.Audio;

namespace Kestrova.Engine.Tests.Audio;

/// <summary>Plays nothing and remembers every voice it started; a voice sounds until it is stopped.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    public List<RecordedVoice> Voices { get; } = [];

    public IEnumerable<RecordedVoice> Playing => Voices.Where(voice => voice.IsPlaying);

    public bool IsSilent => true;

    public ISoundVoice Play(AudioClip clip, float volume = 1f, bool loop = false)
    {
        var voice = new RecordedVoice(clip, volume, loop);
        Voices.Add(voice);
        return voice;
    }

    public void Dispose() { }
}

internal sealed class RecordedVoice(AudioClip clip, float volume, bool loop) : ISoundVoice
{
    public AudioClip Clip => clip;
    public bool Loop => loop;
    public bool IsPlaying { get; private set; } = true;
    public float Volume { get; set; } = volume;

    public void Stop() => IsPlaying = false;

    /// <summary>The clip came to its end by itself.</summary>
    public void Finish() => IsPlaying = false;
}
