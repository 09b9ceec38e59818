/*
 * Checks which sample data AudioClip accepts, how it works out its length, and how a new runtime's
 * silent backend treats looped and unlooped sounds.
 */
using Kestrova.Engine.Audio;
using Kestrova.Engine.Tests.Core;

namespace Kestrova.Engine.Tests.Audio;

public class AudioTests
{
    /// <summary>
    /// In the third row 9 samples would divide evenly into 3 frames, so it is the channel count
    /// that is refused.
    /// </summary>
    [Theory]
    [InlineData(7999, 1, 10)]
    [InlineData(48001, 1, 10)]
    [InlineData(44100, 3, 9)]
    [InlineData(44100, 2, 9)]  // half a stereo frame
    [InlineData(44100, 1, 0)]
    public void A_clip_refuses_rates_channels_and_lengths_no_device_can_play(int rate, int channels, int samples)
    {
        Assert.ThrowsAny<ArgumentException>(() => new AudioClip("bad", new float[samples], rate, channels));
    }

    [Fact]
    public void A_stereo_clip_counts_its_length_in_frames()
    {
        var clip = new AudioClip("tone", new float[22050], 22050, channels: 2);
        // 22050 samples over 2 channels are 11025 frames, and at 22050 frames a second that is
        // half a second.
        Assert.Equal(11025, clip.FrameCount);
        Assert.Equal(0.5f, clip.LengthSeconds);
    }

    [Fact]
    public void A_runtime_starts_silent_and_the_silent_backend_loops_until_stopped()
    {
        var runtime = TestRuntime.Create();
        var clip = new AudioClip("beep", new float[800], 8000);

        var music = runtime.Audio.Play(clip, volume: 2f, loop: true);
        var shot = runtime.Audio.Play(clip);

        Assert.True(runtime.Audio.IsSilent);
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, music.Volume);
        // The unlooped voice reports its end at once, though the clip is 0.1 seconds long and no
        // frame has run.
        Assert.False(shot.IsPlaying);
        music.Stop();
        Assert.False(music.IsPlaying);
    }
}
