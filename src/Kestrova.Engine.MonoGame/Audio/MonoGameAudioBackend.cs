/*
 * Plays each request as its own voice, an instance of the sound effect built from the clip.
 * Effects are cached by clip and kept until Dispose, while finished voices are released at the
 * start of the next Play. Callers hold the same Voice objects as the backend's list, so either
 * side may stop one first.
 */
using Kestrova.Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Kestrova.Engine.MonoGame.Audio;

/// <summary>Plays clips on the sound device. Each clip becomes a 16-bit sound effect the first time it plays.</summary>
internal sealed class MonoGameAudioBackend : IAudioBackend
{
    private readonly Dictionary<AudioClip, SoundEffect> _effects = [];
    private readonly List<Voice> _voices = [];

    public bool IsSilent => false;

    public ISoundVoice Play(AudioClip clip, float volume = 1f, bool loop = false)
    {
        ReleaseFinished();
        var instance = EffectFor(clip).CreateInstance();
        instance.IsLooped = loop;
        instance.Volume = Voice.ClampVolume(volume);
        instance.Play();
        var voice = new Voice(instance);
        _voices.Add(voice);
        return voice;
    }

    public void Dispose()
    {
        // Voices go before the effects they were created from.
        foreach (var voice in _voices) voice.Stop();
        _voices.Clear();
        foreach (var effect in _effects.Values) effect.Dispose();
        _effects.Clear();
    }

    private SoundEffect EffectFor(AudioClip clip)
    {
        if (_effects.TryGetValue(clip, out var effect)) return effect;
        effect = new SoundEffect(Pcm16(clip.Samples), clip.SampleRate, (AudioChannels)clip.Channels);
        _effects.Add(clip, effect);
        return effect;
    }

    // Finished one-shots give their device voice back; the device has only so many.
    private void ReleaseFinished()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].IsPlaying) continue;
            _voices[i].Stop();
            _voices.RemoveAt(i);
        }
    }

    private static byte[] Pcm16(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            // Full scale is 32767 either way, so -1 gives -32767. A sample of 0.5 gives 16383.5,
            // rounded to the even 16384 (0x4000) and stored low byte first as 00 40.
            var value = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            bytes[2 * i] = (byte)value;
            bytes[2 * i + 1] = (byte)(value >> 8);
        }
        return bytes;
    }

    private sealed class Voice(SoundEffectInstance instance) : ISoundVoice
    {
        private bool _stopped;

        public bool IsPlaying => !_stopped && instance.State == SoundState.Playing;

        public float Volume
        {
            get => _stopped ? 0f : instance.Volume;
            set
            {
                if (!_stopped) instance.Volume = ClampVolume(value);
            }
        }

        public void Stop()
        {
            // A voice its caller stopped is stopped again by ReleaseFinished or Dispose; the flag
            // keeps that second call, and the properties, off the disposed instance.
            if (_stopped) return;
            _stopped = true;
            instance.Stop();
            instance.Dispose();
        }

        /// <summary>
        /// Math.Clamp lets NaN through, so it is turned into silence first.
        /// </summary>
        public static float ClampVolume(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
    }
}
