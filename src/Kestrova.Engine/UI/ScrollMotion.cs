namespace Kestrova.Engine.UI;

/// <summary>
/// How far a scroll view's content is scrolled, from 0 (its start) to <see cref="Max"/>, and how
/// that moves: a drag follows the finger (resisting past the ends), a release coasts and slows
/// (inertia), a scroll past an end springs back, and a target (the wheel, a page, a revealed item)
/// is glided to. Plain numbers in interface units and real seconds.
/// </summary>
public sealed class ScrollMotion
{
    /// <summary>Share of a drag that moves the content once it is past an end.</summary>
    public const float PastEndResistance = 0.35f;

    /// <summary>Below this speed (units a second) coasting stops.</summary>
    private const float RestSpeed = 1f;

    /// <summary>How quickly a glide to a target closes the distance: its share left after a second is e^-14.</summary>
    private const float GlideRate = 14f;

    private float? _target;
    private bool _jump;

    public float Position { get; private set; }

    /// <summary>Units a second, while coasting after a drag.</summary>
    public float Velocity { get; private set; }

    /// <summary>The far end: the content's length less the viewport's, never below 0.</summary>
    public float Max { get; set; }

    /// <summary>Share of the coasting speed left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how long (seconds) the content takes to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool IsDragging { get; private set; }

    /// <summary>Whether nothing moves: no drag, no coasting, no glide, inside the ends.</summary>
    public bool IsAtRest => !IsDragging && _target is null && Velocity == 0f && Position >= 0f && Position <= Max;

    /// <summary>Where a glide is headed (clamped to the ends), or the position when none is.</summary>
    public float Destination => _target is { } target ? Math.Clamp(target, 0f, Max) : Position;

    public void BeginDrag()
    {
        IsDragging = true;
        _target = null;
        Velocity = 0f;
    }

    /// <summary>The finger moved the content by this much (towards the end is positive) in this many seconds.</summary>
    public void Drag(float delta, float seconds)
    {
        var past = Position < 0f || Position > Max;
        Position += past ? delta * PastEndResistance : delta;
        if (seconds > 0f) Velocity += (delta / seconds - Velocity) * MathF.Min(1f, seconds * 10f);
    }

    public void EndDrag() => IsDragging = false;

    /// <summary>Glides to an offset (clamped to the ends once they are known), or jumps there at the next step.</summary>
    public void ScrollTo(float offset, bool glide = true)
    {
        _target = offset;
        _jump = !glide;
        Velocity = 0f;
    }

    public void Step(float seconds)
    {
        if (IsDragging) return;
        if (_target is { } target)
        {
            var end = Math.Clamp(target, 0f, Max);
            Position = _jump ? end : end + (Position - end) * MathF.Exp(-GlideRate * seconds);
            if (MathF.Abs(Position - end) < 0.5f) (Position, _target) = (end, null);
            return;
        }
        if (Position < 0f || Position > Max)
        {
            var end = Math.Clamp(Position, 0f, Max);
            Velocity = 0f;
            Position = end + (Position - end) * MathF.Exp(-seconds / Elasticity);
            if (MathF.Abs(Position - end) < 0.5f) Position = end;
            return;
        }
        Coast(seconds);
    }

    private void Coast(float seconds)
    {
        if (Velocity == 0f) return;
        Position += Velocity * seconds;
        Velocity *= MathF.Pow(DecelerationRate, seconds);
        if (MathF.Abs(Velocity) < RestSpeed) Velocity = 0f;
    }
}
