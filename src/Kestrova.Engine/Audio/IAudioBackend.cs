namespace Kestrova.Engine.Audio;

/// <summary>Where clips are played: the sound device, or nothing at all.</summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>True when nothing is heard (no device, or headless).</summary>
    bool IsSilent { get; }

    /// <param name="volume">0 to 1.</param>
    ISoundVoice Play(AudioClip clip, float volume = 1f, bool loop = false);
}
