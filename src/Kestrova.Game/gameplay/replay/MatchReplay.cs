using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Replay;

/// <summary>
/// A match's replay, recorded or played back. At the match's start it seeds the random numbers
/// (with a fresh seed, or the replay's); then, once each frame's input is settled (the devices and
/// bots have written the sticks) and only in frames in which game time runs, it takes down or puts
/// back both sticks and the view's shape; each fiftieth physics step it hashes every body. A
/// recording ends a few seconds after a fighter falls, or when the match is left, and goes to the
/// replay folder. A playback checks its hashes against the recording's and says where they part.
/// </summary>
public sealed class MatchReplay : Component
{
    public const int HashEverySteps = 50;
    private const float DefaultAspect = 16f / 9f;

    /// <summary>The slot of a stick no device drives: a replay's sticks take only what it puts back.</summary>
    public const int NoDeviceSlot = -1;

    /// <summary>The fall and the panel's first moments are kept, then the recording ends.</summary>
    public const float AfterDeathSeconds = 3f;

    /// <summary>Keys that name the player, which a replay does not need and does not carry.</summary>
    public static readonly string[] PrivateKeys = ["IdPlayer", "NamePlayer"];

    private MapController? _match;
    private MatchRecording _recording = new();
    private ReplayPlayback? _playback;
    private int _frame;
    private int _steps;
    private int _hashes;
    private bool _ended;
    private bool _drifted;
    private float _sinceDeath;
    private Action? _poll;

    /// <summary>The replay this match is recording, or plays back.</summary>
    public MatchRecording Recording => _recording;

    public bool IsPlayback => _playback is not null;

    /// <summary>The recording of the last match recorded to its end in this process, for an offer to watch it.</summary>
    public static MatchRecording? LastRecorded { get; private set; }

    /// <summary>
    /// Plays the match in progress (or just ended) again from its start: its recording ends here if
    /// it has not yet, and the match scene reloads to play it. Nothing happens with no match.
    /// </summary>
    public static void WatchAgain(GameRuntime runtime)
    {
        if (MapController.instance?.GetComponent<MatchReplay>() is not { } replay || replay._recording.Frames.Count == 0) return;
        replay.End();
        ReplayPlayback.Start(runtime, replay._recording);
    }

    /// <summary>Starts the match's replay before the match draws anything: the seed, and the saved state it starts on.</summary>
    public static MatchReplay Begin(MapController match)
    {
        var playback = ReplayPlayback.Current;
        var seed = playback?.Recording.Seed ?? Rng.Range(int.MinValue, int.MaxValue);
        Rng.Seed(seed);
        var replay = match.GameObject.AddComponent<MatchReplay>();
        replay._match = match;
        replay._playback = playback;
        replay._recording = playback?.Recording ?? new MatchRecording
        {
            Seed = seed,
            Level = VariableSystem.LevelCurrentIngame,
            Mode = VariableSystem.TypeMode,
            Saved = [.. Prefs.Store.Entries().Where(entry => !PrivateKeys.Contains(entry.Key))],
        };
        if (playback is not null)
            foreach (var stick in (VirtualJoystick?[])[match.joyStick, match.joyStick_2])
                if (stick is not null) stick.slot = NoDeviceSlot;
        replay._poll = replay.Poll;
        match.Runtime.FrameInputSettled += replay._poll;
        return replay;
    }

    protected override void OnPhysicsStep()
    {
        if (_ended || ++_steps % HashEverySteps != 0) return;
        var hash = BodyStateHash.Of(Runtime);
        if (_playback is null)
        {
            _recording.SecondHashes.Add(hash);
            return;
        }
        var second = _hashes++;
        _playback.Hashes.Add(hash);
        if (_drifted || second >= _recording.SecondHashes.Count || _recording.SecondHashes[second] == hash) return;
        _drifted = true;
        Log.Warning($"The replay parts from its recording at {second + 1} s: the fight no longer plays as it was fought.");
    }

    /// <summary>A game closed mid-match keeps the match so far.</summary>
    protected override void OnApplicationQuit() => End();

    protected override void OnDestroy()
    {
        End();
        _playback?.Finish();
    }

    /// <summary>Whether the playback has parted from its recording; a recording never has.</summary>
    public bool Drifted => _drifted;

    private void Poll()
    {
        if (_ended || _match is null || Time.DeltaTime <= 0f) return;
        if (_playback is not null)
        {
            Play();
            return;
        }
        _recording.Frames.Add(new ReplayFrame(StickOf(_match.player), StickOf(_match.player_2), Camera.MainOf(Runtime)?.Aspect ?? DefaultAspect));
        if (_recording.Frames.Count >= ReplayFormat.MostFrames || FightOver()) End();
    }

    private void Play()
    {
        if (_frame >= _recording.Frames.Count)
        {
            StopRecordingOrFeeding();
            foreach (var fighter in (PlayerControls?[])[_match!.player, _match.player_2])
                if (fighter?.analogicKnob is { isTouch: true } stick) stick.IsClick(false);
            _playback!.FramesEnded(this);
            return;
        }
        var frame = _recording.Frames[_frame++];
        if (_match!.player?.analogicKnob is { } first) frame.Player.ApplyTo(first);
        if (_match.typeMode == TypeMode.TwoPlayer && _match.player_2?.analogicKnob is { } second) frame.Second.ApplyTo(second);
        if (Camera.MainOf(Runtime) is { } camera && frame.Aspect > 0f) camera.Aspect = frame.Aspect;
    }

    private bool FightOver()
    {
        if (_match!.player?.playerProperties is not { isDie: true } && _match.player_2?.playerProperties is not { isDie: true }) return false;
        _sinceDeath += Time.DeltaTime;
        return _sinceDeath >= AfterDeathSeconds;
    }

    private static StickFrame StickOf(PlayerControls? fighter) => fighter?.analogicKnob is { } stick ? StickFrame.Of(stick) : default;

    private void StopRecordingOrFeeding()
    {
        _ended = true;
        if (_poll is not null) Runtime.FrameInputSettled -= _poll;
    }

    private void End()
    {
        if (_ended) return;
        StopRecordingOrFeeding();
        if (_playback is not null || _recording.Frames.Count == 0) return;
        LastRecorded = _recording;
        ReplayLibrary.Save(_recording);
    }
}
