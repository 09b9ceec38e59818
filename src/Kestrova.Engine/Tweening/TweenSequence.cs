namespace Kestrova.Engine.Tweening;

/// <summary>
/// Tweens played one after another (or together), with pauses between. A sequence only places its
/// members in time by postponing their starts, so each member still reads its start when it begins:
/// right where the one before it ended. Members keep running on their own clocks, so give them all
/// the same one, and configure a tween fully before adding it.
/// </summary>
public sealed class TweenSequence
{
    private readonly List<Tween> _members = [];
    private float _end;
    private float _lastStart;
    private int _completed;
    private Action? _onComplete;

    /// <summary>Some member is still to run.</summary>
    public bool IsActive => _members.Exists(static member => member.IsActive);

    /// <summary>Every member completed.</summary>
    public bool IsComplete => _members.Count > 0 && _completed == _members.Count;

    /// <summary>Plays the tween once everything added so far has ended.</summary>
    public TweenSequence Append(Tween tween) => Place(tween, _end);

    /// <summary>Plays the tween together with the one added last.</summary>
    public TweenSequence Join(Tween tween) => Place(tween, _lastStart);

    /// <summary>Waits this long before the next tween appended.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds < 0f)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "An interval is a finite number of seconds, 0 or more.");
        _end += seconds;
        return this;
    }

    /// <summary>Called once, when every member has completed.</summary>
    public TweenSequence OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }

    public void Pause() => _members.ForEach(static member => member.Pause());

    public void Resume() => _members.ForEach(static member => member.Resume());

    /// <summary>Stops every member; with <paramref name="complete"/> each jumps to its end in turn.</summary>
    public void Kill(bool complete = false)
    {
        for (var i = 0; i < _members.Count; i++) _members[i].Kill(complete); // by index: a callback may append
    }

    internal void OnMemberCompleted()
    {
        if (++_completed == _members.Count) _onComplete?.Invoke();
    }

    private TweenSequence Place(Tween tween, float start)
    {
        if (tween.Sequence is not null) throw new InvalidOperationException("The tween is already in a sequence.");
        tween.Sequence = this;
        tween.Postpone(start);
        _members.Add(tween);
        _lastStart = start;
        _end = MathF.Max(_end, start + tween.Length);
        return this;
    }
}
