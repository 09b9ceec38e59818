/*
 * Checks how an AudioSource drives the backend it plays through. Most tests build a channel whose
 * delegate hands back the recording backend, act on the channel, then read the recorded voices.
 * Voices are listed in the order they were started, so index 0 is the first Play and later indexes
 * follow it. xUnit makes a new instance for each test case, so the list starts empty.
 */
using Kestrova.Engine.Audio;

namespace Kestrova.Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly RecordingAudioBackend _backend = new();
    private readonly AudioClip _first = new("first", new float[100], 44100);
    private readonly AudioClip _second = new("second", new float[100], 44100);

    private AudioSource Channel() => new(() => _backend);

    [Fact]
    public void Playing_again_replaces_the_channels_own_clip_but_one_shots_overlap()
    {
        var channel = Channel();
        channel.Clip = _first;
        channel.Play();
        channel.PlayOneShot(_second);
        channel.PlayOneShot(_second);
        Assert.Equal(3, _backend.Playing.Count());

        // Four voices are now recorded; this Play ends only the channel's own earlier voice, so
        // the two one-shots and the new voice remain.
        channel.Clip = _second;
        channel.Play();

        Assert.False(_backend.Voices[0].IsPlaying);
        Assert.Equal(["second", "second", "second"], _backend.Playing.Select(v => v.Clip.Name));
        Assert.True(channel.IsPlaying);
    }

    [Fact]
    public void Stop_silences_the_channels_clip_and_every_one_shot()
    {
        var channel = Channel();
        channel.Clip = _first;
        channel.Loop = true;
        channel.Play();
        channel.PlayOneShot(_second);

        channel.Stop();

        Assert.Empty(_backend.Playing);
        Assert.False(channel.IsPlaying);
        // The first voice took the channel's Loop; the one-shot did not, although Loop was already
        // true.
        Assert.True(_backend.Voices[0].Loop);
        Assert.False(_backend.Voices[1].Loop);
    }

    [Fact]
    public void The_channel_is_not_playing_once_its_clip_ends_and_plays_nothing_without_a_clip()
    {
        var channel = Channel();
        channel.Clip = _first;
        channel.Play();
        _backend.Voices[0].Finish();
        Assert.False(channel.IsPlaying);

        channel.Clip = null;
        channel.Play();

        Assert.Single(_backend.Voices);
        Assert.False(channel.IsPlaying);
    }

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_clamped_and_reaches_the_clip_already_playing_and_scales_one_shots(float asked, float expected)
    {
        var channel = Channel();
        channel.Clip = _first;
        channel.Play();

        // Asking for 3 stores 1, so the playing voice goes to 1 and the one-shot starts at 1 * 0.5
        // = 0.5.
        channel.Volume = asked;
        channel.PlayOneShot(_second, volumeScale: 0.5f);

        Assert.Equal(expected, channel.Volume);
        Assert.Equal(expected, _backend.Voices[0].Volume);
        Assert.Equal(expected * 0.5f, _backend.Voices[1].Volume);
    }

    [Fact]
    public void The_backend_is_looked_up_at_each_play_so_a_device_opened_later_is_used()
    {
        IAudioBackend current = NullAudioBackend.Instance;
        var channel = new AudioSource(() => current) { Clip = _first };
        channel.Play();
        // The lambda captures the variable, not its value, so the next Play sees this backend.
        current = _backend;

        channel.Play();

        Assert.Single(_backend.Voices);
    }
}
