using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Map;

namespace Kestrova.Gameplay.Replay;

/// <summary>
/// Plays a recorded match again: the match scene loads on a scratch copy of the saved state the
/// match started on, so nothing the replayed match pays or changes reaches the player's own; the
/// match takes the recording's seed and each frame's sticks. The player's saved state comes back
/// when the replayed match's scene is left.
/// </summary>
public sealed class ReplayPlayback
{
    private readonly KeyValueStore _scratch;
    private readonly KeyValueStore _saved;
    private bool _finished;

    private ReplayPlayback(MatchRecording recording, KeyValueStore saved)
    {
        Recording = recording;
        _saved = saved;
        _scratch = KeyValueStore.OpenInMemory();
        foreach (var (key, value) in recording.Saved) Put(_scratch, key, value);
    }

    /// <summary>The playback whose match is being built or played, if any.</summary>
    public static ReplayPlayback? Current { get; private set; }

    public MatchRecording Recording { get; }

    /// <summary>Every recorded frame has been played; the match scene goes on, its sticks let go.</summary>
    public event Action<ReplayPlayback>? Ended;

    public bool HasEnded { get; private set; }

    /// <summary>Every body's state after each fiftieth physics step of the playback, to set beside the recording's.</summary>
    public List<ulong> Hashes { get; } = [];

    /// <summary>The bodies' hashes parted from the recording's somewhere along the playback.</summary>
    public bool Drifted { get; private set; }

    /// <summary>Loads the match scene to play <paramref name="recording"/> on the runtime.</summary>
    public static ReplayPlayback Start(GameRuntime runtime, MatchRecording recording)
    {
        Current?.Finish();
        var playback = new ReplayPlayback(recording, Prefs.Store);
        Prefs.Store = playback._scratch;
        Current = playback;
        runtime.Scenes.Load(GameplayScene.Name);
        Log.Info($"Playing a replay of level {recording.Level} ({recording.Mode}), {recording.Seconds:0.0} s.");
        return playback;
    }

    internal void FramesEnded(MatchReplay replay)
    {
        if (HasEnded) return;
        HasEnded = true;
        Drifted = replay.Drifted;
        Log.Info(Drifted ? "The replay has ended; it did not play as it was fought." : "The replay has ended, every second as it was fought.");
        Ended?.Invoke(this);
    }

    /// <summary>The replayed match is gone: the player's saved state is back.</summary>
    internal void Finish()
    {
        if (_finished) return;
        _finished = true;
        if (Current == this) Current = null;
        if (Prefs.Store == _scratch) Prefs.Store = _saved;
        _scratch.Dispose();
    }

    private static void Put(KeyValueStore store, string key, object value)
    {
        switch (value)
        {
            case int whole: store.SetInt(key, whole); break;
            case float real: store.SetFloat(key, real); break;
            default: store.SetString(key, value.ToString() ?? ""); break;
        }
    }
}
