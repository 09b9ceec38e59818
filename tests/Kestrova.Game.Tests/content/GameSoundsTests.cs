/*
 * Measures the sample data of the game's sound clips without playing them. Before each test the
 * constructor adds the audio controller to a new runtime and collects its clips by reflection, so
 * a new public clip field is tested without a change here. The tests then check that the set is
 * complete and that the samples keep to the limits for level, length and clean ends.
 */
using Kestrova.Engine.Audio;
using Kestrova.Engine.Core;
using Kestrova.Game.Tests.data;

namespace Kestrova.Game.Tests.content;

public class GameSoundsTests : FreshStore
{
    /// <summary>
    /// These names decide how a clip is measured: the ones listed here are held to the rules for
    /// loops, the others to those for effects.
    /// </summary>
    private static readonly string[] Music = ["clipMusicHome", "clipMusicGameplay"];

    private readonly List<AudioClip> _clips;

    public GameSoundsTests()
    {
        // The music setting is off before the controller is added, so the controller starts with
        // it off.
        VariableSystem.Music = false;
        AudioController.AddTo(new GameRuntime { RethrowFailures = true });
        _clips = Clips(AudioController.instance!).ToList();
    }

    /// <summary>
    /// Reads the public fields of exactly these two types and skips the rest. Empty entries are
    /// passed on as null, so that the first test can report them.
    /// </summary>
    private static IEnumerable<AudioClip?> AllFields(AudioController audio)
    {
        foreach (var field in typeof(AudioController).GetFields())
        {
            if (field.FieldType == typeof(AudioClip)) yield return (AudioClip?)field.GetValue(audio);
            else if (field.FieldType == typeof(AudioClip[])) foreach (var clip in (AudioClip[])field.GetValue(audio)!) yield return clip;
        }
    }

    /// <summary>
    /// The mark only quiets the compiler: a null clip would still pass through.
    /// </summary>
    private static IEnumerable<AudioClip> Clips(AudioController audio) => AllFields(audio).Select(clip => clip!);

    [Fact]
    public void Every_clip_field_is_filled_with_distinct_named_clips_and_the_lists_hold_three_each()
    {
        var audio = AudioController.instance!;
        Assert.All(AllFields(audio), Assert.NotNull);
        Assert.Equal(3, audio.arrClipPunch.Length);
        Assert.Equal(3, audio.arrClipWeapon.Length);
        Assert.Equal(3, audio.arrClipWeaponVsBody.Length);
        Assert.Equal(_clips.Count, _clips.Select(clip => clip.Name).Distinct().Count());
    }

    [Fact]
    public void Every_clip_is_mono_at_44100_finite_and_peaks_below_0_9_with_no_offset()
    {
        Assert.All(_clips, clip =>
        {
            Assert.Equal(44100, clip.SampleRate);
            Assert.Equal(1, clip.Channels);
            var samples = clip.Samples.ToArray();
            Assert.All(samples, sample => Assert.True(float.IsFinite(sample)));
            // Absolute values are used so that a negative peak counts too. The lower bound of 0.3
            // also catches a clip that is nearly silent.
            Assert.InRange(samples.Max(Math.Abs), 0.3f, 0.9f);
            // An average away from zero would mean the whole wave is shifted.
            Assert.InRange(samples.Average(), -0.01, 0.01);
        });
    }

    [Fact]
    public void Every_effect_is_short_and_starts_and_ends_in_silence()
    {
        Assert.All(_clips.Where(clip => !Music.Contains(clip.Name)), clip =>
        {
            Assert.InRange(clip.LengthSeconds, 0.03f, 5f);
            // A sound that starts or stops away from zero is heard as a click, so both end samples
            // must lie within 0.01 of it.
            Assert.Equal(0f, clip.Samples[0], 0.01f);
            Assert.Equal(0f, clip.Samples[^1], 0.01f);
        });
    }

    [Fact]
    public void The_music_loops_last_8_to_16_seconds_and_join_without_a_jump()
    {
        Assert.All(_clips.Where(clip => Music.Contains(clip.Name)), clip =>
        {
            Assert.InRange(clip.LengthSeconds, 8f, 16f);
            // In a loop the last sample is followed by the first, so it is their difference that
            // matters, not their distance from zero.
            Assert.True(Math.Abs(clip.Samples[0] - clip.Samples[^1]) < 0.02f, $"{clip.Name} jumps from {clip.Samples[^1]} to {clip.Samples[0]} where it loops");
        });
    }
}
