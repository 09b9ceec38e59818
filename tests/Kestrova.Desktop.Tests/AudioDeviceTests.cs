/*
 * Opens the real audio backend and checks that a looping and a single sound report playing, that
 * the volume is kept and that Stop takes effect.
 */
using Kestrova.Engine.Audio;
using Kestrova.Engine.MonoGame.Audio;

namespace Kestrova.Desktop.Tests;

/// <summary>The sound device through OpenAL; ALSOFT_DRIVERS=null gives a silent but working one.</summary>
public class AudioDeviceTests
{
    [SkippableFact]
    public void A_clip_plays_on_the_device_until_stopped_and_loops_when_asked()
    {
        using var backend = AudioDevice.Open();
        // Skipping ends the test here, so a silent backend reaches none of the assertions.
        Skip.If(backend.IsSilent, "No sound device here; set ALSOFT_DRIVERS=null before the test run for a silent one.");
        // A sine of 8000 samples, peaking at 0.5.
        var tone = new AudioClip("tone", Enumerable.Range(0, 8000).Select(i => MathF.Sin(i * 0.1f) * 0.5f).ToArray(), 8000);

        var loop = backend.Play(tone, volume: 0.5f, loop: true);
        var once = backend.Play(tone);

        Assert.True(loop.IsPlaying);
        Assert.True(once.IsPlaying);
        Assert.Equal(0.5f, loop.Volume);
        loop.Stop();
        Assert.False(loop.IsPlaying);
    }
}
