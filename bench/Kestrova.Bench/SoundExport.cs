/*
 * Starts the audio controller under a stopwatch, then finds its clips by reflection and writes
 * each one out as a 16-bit WAV file. The store is set to an in-memory one before the controller
 * starts, so preferences used during the run stay off the disk. Only the start is timed; searching
 * and writing come after the clock has stopped.
 */
using System.Diagnostics;
using Kestrova.Engine.Audio;
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;

namespace Kestrova.Bench;

/// <summary>
/// Times the synthesis of every game clip, as start-up pays for it, and writes each clip to a WAV
/// file so its levels can be checked with outside tools.
/// </summary>
internal static class SoundExport
{
    public static void Run(string folder)
    {
        using var store = KeyValueStore.OpenInMemory();
        Prefs.Store = store;
        var clock = Stopwatch.StartNew();
        AudioController.AddTo(new GameRuntime());
        clock.Stop();
        var audio = AudioController.instance ?? throw new InvalidOperationException("The audio object did not start.");

        Directory.CreateDirectory(folder);
        // Clips is lazy, so the list is made once and serves both the loop and the totals.
        var clips = Clips(audio).ToList();
        foreach (var clip in clips)
        {
            WriteWav(Path.Combine(folder, clip.Name + ".wav"), clip);
            Console.WriteLine($"{clip.Name,-26} {clip.LengthSeconds,6:F3} s");
        }
        Console.WriteLine($"{clips.Count} clips, {clips.Sum(c => c.LengthSeconds):F1} s of sound, synthesised in {clock.Elapsed.TotalMilliseconds:F0} ms");
    }

    /// <summary>
    /// GetFields returns public fields only, so a clip held in a private field or a property is not
    /// exported. Nulls and other types match no case and are skipped.
    /// </summary>
    private static IEnumerable<AudioClip> Clips(AudioController audio)
    {
        foreach (var field in typeof(AudioController).GetFields())
        {
            switch (field.GetValue(audio))
            {
                case AudioClip clip: yield return clip; break;
                case AudioClip[] clips: foreach (var each in clips) yield return each; break;
            }
        }
    }

    private static void WriteWav(string path, AudioClip clip)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = clip.Samples.Length * 2;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data header make 36.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // PCM
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * clip.Channels * 2);
        writer.Write((short)(clip.Channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping keeps loud samples from wrapping round in the cast: 1.5 becomes 32767 and -1
        // becomes -32767.
        foreach (var sample in clip.Samples) writer.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
