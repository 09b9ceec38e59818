/*
 * Checks the sound synthesis from single parts up to whole tunes: note names, oscillators,
 * envelopes, sweeps and filters first, then tracks, the sequencer and instruments that combine
 * them. The expected values are worked out by hand from the musical or signal rule concerned.
 * Positions in a track are given in seconds, so tests that need an exact sample convert with
 * Synth.SecondsAt and Synth.SampleCount. Oscillators and filters carry state from one sample to
 * the next, so each measurement starts with new ones.
 */
using Kestrova.Engine.Audio.Synthesis;

namespace Kestrova.Engine.Tests.Audio;

public class SynthesisTests
{
    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("A5", 880.0)]
    [InlineData("C4", 261.626)]
    [InlineData("C#4", 277.183)]
    [InlineData("Db4", 277.183)]
    [InlineData("B3", 246.942)]
    public void Notes_are_equal_tempered_from_a4_at_440(string name, double hz)
    {
        // Each semitone is a factor of 2^(1/12): C4 lies nine below A4, so 440 * 2^(-9/12) =
        // 261.626. C#4 and Db4 are the same key and must agree.
        Assert.Equal(hz, Note.Frequency(name), 3);
    }

    /// <summary>
    /// In turn: no letter at all, a letter outside A to G, no octave, and an octave that is not a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#x")]
    public void A_malformed_note_name_is_refused(string name)
    {
        Assert.Throws<FormatException>(() => Note.Midi(name));
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    public void Each_waveform_starts_at_zero_stays_in_range_and_has_its_pitch(Waveform wave)
    {
        var oscillator = new Oscillator(wave);
        var samples = Enumerable.Range(0, Synth.SampleRate).Select(_ => oscillator.Next(441)).ToArray();

        Assert.Equal(0f, samples[0], 0.05f);
        Assert.All(samples, s => Assert.InRange(s, -1.01f, 1.01f));
        Assert.Equal(0.0, samples.Average(), 0.01); // no offset
        // Over exactly one second the number of cycles equals the pitch. The wave starts at about
        // zero with no negative sample before it, so 441 cycles may show only 440 upward
        // crossings.
        var upwardCrossings = samples.Zip(samples.Skip(1)).Count(p => p.First < 0 && p.Second >= 0);
        Assert.InRange(upwardCrossings, 440, 442);
    }

    [Fact]
    public void Noise_is_centred_and_repeats_for_the_same_seed_only()
    {
        // A new oscillator for each call means equal runs can come only from the seed, not from
        // carried state.
        float[] Noise(uint seed)
        {
            var oscillator = new Oscillator(Waveform.Noise, seed);
            return Enumerable.Range(0, 10000).Select(_ => oscillator.Next(0)).ToArray();
        }

        Assert.Equal(Noise(7), Noise(7));
        Assert.NotEqual(Noise(7), Noise(8));
        Assert.Equal(0.0, Noise(7).Average(), 0.03);
        Assert.All(Noise(7), s => Assert.InRange(s, -1f, 1f));
    }

    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.05, 0.5)]   // half way up the attack
    [InlineData(0.1, 1.0)]    // the top
    [InlineData(0.3, 0.5)]    // the sustain level, after the decay
    [InlineData(0.9, 0.5)]    // still held
    [InlineData(1.1, 0.125)]  // half way through the release: a curved fall
    [InlineData(1.2, 0.0)]    // silent once released
    [InlineData(5.0, 0.0)]
    public void An_envelope_rises_falls_to_sustain_and_releases_to_silence(double time, double level)
    {
        var envelope = new Envelope(Attack: 0.1, Decay: 0.2, Sustain: 0.5, Release: 0.2);
        // The key is held until 1.0 and the release ends at 1.2. At 1.1 half the release is left,
        // and squaring that gives 0.5 * 0.5^2 = 0.125.
        Assert.Equal(level, envelope.LevelAt(time, hold: 1.0), 6);
    }

    [Fact]
    public void A_note_let_go_during_its_attack_fades_from_where_it_was_without_a_jump()
    {
        var envelope = new Envelope(Attack: 0.1, Decay: 0.2, Sustain: 0.5, Release: 0.2);
        // The two times lie at the moment of release and just before it, where the attack has
        // reached 0.05 / 0.1 = 0.5, so a jump would show as a difference.
        Assert.Equal(envelope.LevelAt(0.05, 0.05), envelope.LevelAt(0.0499999, 0.05), 4);
        // Only the hold and the release count, 0.05 + 0.2; the rest of the attack and the decay
        // are skipped.
        Assert.Equal(0.25, envelope.Length(0.05), 9);
    }

    [Fact]
    public void A_sweep_glides_evenly_in_pitch_and_then_holds()
    {
        var sweep = new Sweep(100, 400, 1);
        Assert.Equal(100, sweep.FrequencyAt(0), 6);
        Assert.Equal(200, sweep.FrequencyAt(0.5), 6); // half way is an octave, not 250 Hz
        Assert.Equal(400, sweep.FrequencyAt(3), 6);
        // A plain number converts to a sweep that stays on that pitch.
        Assert.Equal(300, ((Sweep)300).FrequencyAt(0.5), 6);
    }

    [Theory]
    [InlineData(100, 0.9, 1.0)]
    [InlineData(8000, 0.0, 0.25)]
    public void A_low_pass_keeps_tones_below_its_cutoff_and_weakens_those_above(double toneHz, double minGain, double maxGain)
    {
        var filter = OnePoleFilter.LowPass(500);
        // An ideal one-pole low-pass at 500 Hz passes about 0.98 of a 100 Hz tone and 0.06 of an
        // 8000 Hz one, so the bounds leave some room.
        Assert.InRange(Gain(ref filter, toneHz), minGain, maxGain);
    }

    [Theory]
    [InlineData(100, 0.0, 0.25)]
    [InlineData(8000, 0.9, 1.0)]
    public void A_high_pass_weakens_tones_below_its_cutoff_and_keeps_those_above(double toneHz, double minGain, double maxGain)
    {
        var filter = OnePoleFilter.HighPass(500);
        Assert.InRange(Gain(ref filter, toneHz), minGain, maxGain);
    }

    [Fact]
    public void A_loop_wraps_what_runs_past_its_end_round_to_its_start()
    {
        var loop = Track.Loop(Synth.SecondsAt(10));
        // Starting at sample 8 of 10, the values 1 and 2 fill the last two places, and 3 and 4
        // carry on at samples 0 and 1.
        loop.Add([1f, 2f, 3f, 4f], Synth.SecondsAt(8));

        Assert.Equal([3f, 4f, 0, 0, 0, 0, 0, 0, 1f, 2f], loop.Samples.ToArray());
    }

    [Fact]
    public void An_open_track_grows_to_hold_what_is_added_and_its_clip_is_scaled_to_the_asked_peak()
    {
        var track = Track.Open();
        track.Add([0.5f, -1f], 0);
        // The gain makes this 1 at sample 4, so the track grows to five samples. The largest
        // magnitude is then 1, and a peak of 0.8 scales every sample by 0.8.
        track.Add([2f], Synth.SecondsAt(4), gain: 0.5f);

        var clip = track.ToClip("mix", peak: 0.8f);

        Assert.Equal([0.4f, -0.8f, 0, 0, 0.8f], clip.Samples.ToArray());
        Assert.Equal(Synth.SampleRate, clip.SampleRate);
        // An empty track has no peak to scale from, so making a clip of it is an error.
        Assert.Throws<InvalidOperationException>(() => Track.Open().ToClip("silence", 0.8f));
    }

    [Fact]
    public void A_melody_places_its_notes_rests_and_chords_on_the_step_grid()
    {
        var sequencer = new Sequencer(beatsPerMinute: 60, stepsPerBeat: 1); // a step is a second
        var track = Track.Open();
        var blip = new Instrument(Waveform.Sine, Envelope.Strike(0.1));

        // From step 1, A4 takes steps 1 and 2, the rest takes 3 and the chord 4, so the next free
        // step is 5. Step 2 reads as silent because the struck note has died away by then.
        var end = sequencer.Melody(track, blip, "A4:2 - C5+E5", startStep: 1);

        Assert.Equal(5, end);
        Assert.Equal([false, true, false, false, true], Enumerable.Range(0, 5).Select(step => SoundsAt(track, step)));
        Assert.Throws<FormatException>(() => sequencer.Melody(track, blip, "A4:0"));
        Assert.Throws<FormatException>(() => sequencer.Melody(track, blip, "A4:x"));
    }

    [Fact]
    public void A_drum_pattern_hits_on_x_louder_on_capital_x_and_repeats()
    {
        var sequencer = new Sequencer(beatsPerMinute: 60, stepsPerBeat: 1);
        var track = Track.Loop(6);

        // The three steps played twice fill the six-second loop. A small x hits at the gain, 0.5,
        // and a capital at one and a half times that, 0.75.
        sequencer.Pattern(track, [1f], "x.X", gain: 0.5f, repeats: 2);

        float At(int step) => track.Samples[Synth.SampleCount(step)];
        Assert.Equal([0.5f, 0f, 0.75f, 0.5f, 0f, 0.75f], Enumerable.Range(0, 6).Select(At));
    }

    [Fact]
    public void A_struck_note_ends_in_silence()
    {
        var note = new Instrument(Waveform.Sine, Envelope.Strike(0.5)).Strike(440);

        Assert.Equal(Synth.SampleCount(0.502), note.Length);
        Assert.Equal(0f, note[^1], 1e-4f);
    }

    [Fact]
    public void A_detuned_instrument_beats_against_itself_at_the_difference_of_its_two_pitches()
    {
        // Full sustain with a very short attack and release keeps the envelope flat, so changes in
        // loudness come from the beating alone.
        var held = new Envelope(Attack: 0.001, Decay: 0, Sustain: 1, Release: 0.001);
        var note = new Instrument(Waveform.Sine, held) { DetuneCents = 30 }.Render(440, hold: 0.2);
        // 30 cents above 440 Hz is about 7.69 Hz more, so one beat lasts about 0.13 seconds and
        // fits inside the 0.2 second hold.
        var beatHz = 440 * (Math.Pow(2, 30 / 1200.0) - 1);

        // The loudest of 100 samples is taken because a single one could fall on a zero crossing
        // of a loud wave.
        float LoudestNear(double seconds) => note.AsSpan(Synth.SampleCount(seconds) - 50, 100).ToArray().Max(Math.Abs);
        Assert.True(LoudestNear(0.5 / beatHz) < 0.1f); // out of phase: they cancel
        Assert.True(LoudestNear(1 / beatHz) > 0.9f);   // back in phase
    }

    private static bool SoundsAt(Track track, int second)
    {
        var start = Synth.SampleCount(second);
        return track.Samples.Slice(start, Synth.SampleCount(0.05)).ToArray().Any(s => Math.Abs(s) > 0.01f);
    }

    // The ratio of a steady tone's amplitude after the filter to before.
    private static double Gain(ref OnePoleFilter filter, double toneHz)
    {
        var tone = new Oscillator(Waveform.Sine);
        var peak = 0f;
        for (var i = 0; i < Synth.SampleRate / 2; i++)
        {
            var output = filter.Process(tone.Next(toneHz));
            // The first half of the run is left out so that the filter has settled. The sine's own
            // peak is 1, so the output's peak is the gain.
            if (i > Synth.SampleRate / 4) peak = Math.Max(peak, Math.Abs(output));
        }
        return peak;
    }
}
