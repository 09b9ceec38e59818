namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>
/// Plays animations on tracks: <see cref="Update"/> moves time on and raises events, <see cref="Apply"/>
/// poses a skeleton. Each frame starts from the set-up pose and applies the tracks in order, a higher
/// track over a lower one. A new animation on a busy track fades in from the old one over the mix
/// time: the pose is the old one's moved the new one's share of the way to the new one's.
/// </summary>
public sealed class AnimationState(SkeletonData data)
{
    private readonly List<TrackEntry?> _tracks = [];
    private readonly Dictionary<(string From, string To), float> _mixes = [];
    private BonePose[] _base = [];
    private BonePose[] _target = [];

    public SkeletonData Data { get; } = data;

    /// <summary>Seconds a change of animation fades over when no mix is set for the pair.</summary>
    public float DefaultMix { get; set; } = 0.2f;

    /// <summary>An event key was passed: once for each time the track's time passes it, turn after turn.</summary>
    public event Action<TrackEntry, SkeletonEvent>? Event;

    /// <summary>A single play reached its end, or a loop finished a turn.</summary>
    public event Action<TrackEntry>? Complete;

    public int TrackCount => _tracks.Count;

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    public void SetMix(string from, string to, float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        _mixes[(Find(from).Name, Find(to).Name)] = seconds;
    }

    public float MixFor(Animation from, Animation to) => _mixes.TryGetValue((from.Name, to.Name), out var seconds) ? seconds : DefaultMix;

    public TrackEntry SetAnimation(int track, string name, bool loop) => SetAnimation(track, Find(name), loop);

    /// <summary>Plays the animation on the track from its start, fading in from what the track played.</summary>
    public TrackEntry SetAnimation(int track, Animation animation, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        var entry = new TrackEntry(track, animation, loop);
        if (GetCurrent(track) is { } current)
        {
            current.MixingFrom = null;
            current.Next = null;
            entry.MixingFrom = current;
            entry.MixDuration = MixFor(current.Animation, animation);
        }
        Put(track, entry);
        return entry;
    }

    /// <summary>
    /// Queues the animation after the last one on the track: <paramref name="delay"/> seconds into it,
    /// or, with no delay, when a single play ends or a loop finishes the turn it is in.
    /// </summary>
    public TrackEntry AddAnimation(int track, string name, bool loop, float delay = 0f)
    {
        var animation = Find(name);
        if (GetCurrent(track) is not { } last) return SetAnimation(track, animation, loop);
        while (last.Next is { } next) last = next;
        var entry = new TrackEntry(track, animation, loop) { MixDuration = MixFor(last.Animation, animation) };
        last.Next = entry;
        last.NextStartsAt = delay > 0f ? delay : EndOfPlay(last);
        return entry;
    }

    public void ClearTrack(int track)
    {
        if (track >= 0 && track < _tracks.Count) _tracks[track] = null;
    }

    public void ClearTracks() => _tracks.Clear();

    /// <summary>Moves every track on by <paramref name="delta"/> seconds; nothing moves for no time, or less.</summary>
    public void Update(float delta)
    {
        if (!(delta > 0f)) return;
        for (var track = 0; track < _tracks.Count; track++)
            if (_tracks[track] is { } entry) Advance(entry, delta);
    }

    /// <summary>Poses the skeleton's bones from the set-up pose and switches the attachments the tracks key.</summary>
    public void Apply(Skeleton skeleton)
    {
        var bones = skeleton.Bones;
        if (_base.Length != bones.Length)
        {
            _base = new BonePose[bones.Length];
            _target = new BonePose[bones.Length];
        }
        skeleton.SetBonesToSetupPose();
        foreach (var entry in _tracks)
        {
            if (entry is null) continue;
            if (entry.MixingFrom is { } from && entry.MixWeight < 1f)
            {
                BonePose.Save(bones, _base);
                entry.Animation.Apply(skeleton, entry.AnimationTime, attachments: true);
                BonePose.Save(bones, _target);
                BonePose.Restore(bones, _base);
                from.Animation.Apply(skeleton, from.AnimationTime, attachments: false);
                BonePose.BlendToward(bones, _target, entry.MixWeight);
            }
            else entry.Animation.Apply(skeleton, entry.AnimationTime, attachments: true);
        }
    }

    private void Advance(TrackEntry entry, double delta)
    {
        if (entry.MixingFrom is { } from)
        {
            from.TrackTime += delta;
            entry.MixTime += (float)delta;
            if (entry.MixTime >= entry.MixDuration) entry.MixingFrom = null;
        }
        var previous = entry.TrackTime;
        var now = previous + delta;
        if (entry.Next is { } next && now >= entry.NextStartsAt)
        {
            entry.TrackTime = entry.NextStartsAt;
            if (!Raise(entry, previous, entry.NextStartsAt)) return;
            entry.Next = null;
            entry.MixingFrom = null;
            next.MixingFrom = entry;
            Put(entry.TrackIndex, next);
            Advance(next, now - entry.TrackTime);
            return;
        }
        entry.TrackTime = now;
        Raise(entry, previous, now);
    }

    /// <summary>Raises what the entry passed from one time to the next; false when a listener took the track over.</summary>
    private bool Raise(TrackEntry entry, double previous, double now)
    {
        var start = !entry.EventsStarted;
        entry.EventsStarted = true;
        var duration = (double)entry.Animation.Duration;
        var events = entry.Animation.Events;
        if (!entry.Loop || duration <= 0.0)
        {
            foreach (var key in events)
                if (Passed(key.Time, previous, now, start) && !RaiseEvent(entry, key)) return false;
            return !Passed(duration, previous, now, start) || RaiseComplete(entry);
        }
        var firstTurn = Math.Floor(previous / duration);
        var lastTurn = Math.Floor(now / duration);
        for (var turn = firstTurn; turn <= lastTurn; turn++)
        {
            foreach (var key in events)
                if (Passed(turn * duration + key.Time, previous, now, start) && !RaiseEvent(entry, key)) return false;
            var end = (turn + 1) * duration;
            if (end > previous && end <= now && !RaiseComplete(entry)) return false;
        }
        return true;
    }

    // The first update of an entry includes its start, so a key at 0 fires once.
    private static bool Passed(double at, double previous, double now, bool start) =>
        (at > previous || (start && at >= previous)) && at <= now;

    private bool RaiseEvent(TrackEntry entry, SkeletonEvent key)
    {
        Event?.Invoke(entry, key);
        return GetCurrent(entry.TrackIndex) == entry;
    }

    private bool RaiseComplete(TrackEntry entry)
    {
        Complete?.Invoke(entry);
        return GetCurrent(entry.TrackIndex) == entry;
    }

    private static double EndOfPlay(TrackEntry entry)
    {
        var duration = (double)entry.Animation.Duration;
        if (!entry.Loop || duration <= 0.0) return duration;
        return (Math.Floor(entry.TrackTime / duration) + 1) * duration;
    }

    private void Put(int track, TrackEntry entry)
    {
        while (_tracks.Count <= track) _tracks.Add(null);
        _tracks[track] = entry;
    }

    private Animation Find(string name) =>
        Data.FindAnimation(name) ?? throw new ArgumentException($"'{Data.Name}' has no animation '{name}'.", nameof(name));
}
