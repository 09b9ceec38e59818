namespace Kestrova.Gameplay.Replay;

/// <summary>
/// Everything a match needs to be played again exactly: the seed its random numbers start from,
/// the saved state it started on (the level, the mode, both loadouts and the rest), what came in
/// from outside in each frame in which game time ran, and a hash of every body at each whole second.
/// </summary>
public sealed class MatchRecording
{
    public int Seed { get; init; }
    public int Level { get; init; }
    public TypeMode Mode { get; init; }

    /// <summary>The saved values as the match found them, each an int, a float or a string.</summary>
    public IReadOnlyList<KeyValuePair<string, object>> Saved { get; init; } = [];

    public List<ReplayFrame> Frames { get; } = [];

    /// <summary>Every body's state after each fiftieth physics step of the match.</summary>
    public List<ulong> SecondHashes { get; } = [];

    /// <summary>The game seconds the recording covers.</summary>
    public float Seconds => Frames.Count * Kestrova.Engine.Core.HeadlessHost.DefaultFrameSeconds;
}
