namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>One animation playing on a track: its time, whether it loops, and the mix it fades in with.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int track, Animation animation, bool loop)
    {
        TrackIndex = track;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; }
    public Animation Animation { get; }
    public bool Loop { get; set; }

    /// <summary>Seconds since the entry started, unbounded (a loop's count of turns is in it); double, so hours of idling stay exact.</summary>
    public double TrackTime { get; set; }

    /// <summary>The entry this one fades in from, while the mix lasts.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    /// <summary>How long the fade from <see cref="MixingFrom"/> takes; 0 switches at once.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds into the fade.</summary>
    public float MixTime { get; internal set; }

    /// <summary>The share of this entry in the pose: 0 as the mix starts, 1 once it is done.</summary>
    public float MixWeight => MixingFrom is null || MixDuration <= 0f ? 1f : Math.Clamp(MixTime / MixDuration, 0f, 1f);

    /// <summary>The entry that follows this one once its track time reaches <see cref="NextStartsAt"/>.</summary>
    public TrackEntry? Next { get; internal set; }

    internal double NextStartsAt { get; set; }

    /// <summary>The time within the animation: a loop wraps round, a single play holds its last pose.</summary>
    public float AnimationTime
    {
        get
        {
            var duration = Animation.Duration;
            if (duration <= 0f) return 0f;
            return Loop ? (float)(TrackTime % duration) : (float)Math.Min(TrackTime, duration);
        }
    }

    /// <summary>Whether a single play has reached its end.</summary>
    public bool IsComplete => !Loop && TrackTime >= Animation.Duration;

    internal bool EventsStarted { get; set; }
}
