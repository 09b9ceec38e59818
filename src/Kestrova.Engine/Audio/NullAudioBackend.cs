namespace Kestrova.Engine.Audio;

/// <summary>
/// Plays nothing. A looping voice reports playing until stopped, so code that watches its music
/// behaves as with a device; a one-shot voice is over at once.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public static NullAudioBackend Instance { get; } = new();

    public bool IsSilent => true;

    public ISoundVoice Play(AudioClip clip, float volume = 1f, bool loop = false) => new Voice(loop, volume);

    public void Dispose() { }

    private sealed class Voice(bool loop, float volume) : ISoundVoice
    {
        private bool _stopped;
        private float _volume = Math.Clamp(volume, 0f, 1f);

        public bool IsPlaying => loop && !_stopped;

        public float Volume
        {
            get => _volume;
            set => _volume = Math.Clamp(value, 0f, 1f);
        }

        public void Stop() => _stopped = true;
    }
}
