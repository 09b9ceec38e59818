using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> along a horizontal
/// <see cref="Track"/>: pressing on the control puts the value under the pointer and dragging follows
/// it; while it has the focus, left and right step it by <see cref="Step"/> (held, they repeat) and
/// up and down move the focus on. <see cref="Fill"/> shows the track's share up to the value (its fill
/// amount) and <see cref="Handle"/>, a child of the track, stands at it.
/// </summary>
public sealed class Slider : Selectable
{
    private float _min;
    private float _max = 1f;
    private float _value;

    public float MinValue { get => _min; set => SetRange(value, Math.Max(value, _max)); }

    public float MaxValue { get => _max; set => SetRange(Math.Min(_min, value), value); }

    /// <summary>Whether the value is always a whole number.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>What one key press adds or takes; 0 means a tenth of the range, or 1 for whole numbers.</summary>
    public float Step { get; set; }

    /// <summary>The line the value runs along, left to right; the control's own rectangle when none is set.</summary>
    public RectLayout? Track { get; set; }

    public UIImage? Fill { get; set; }

    public RectLayout? Handle { get; set; }

    /// <summary>Setting another value raises <see cref="Changed"/>; it is kept in range (and whole, when asked).</summary>
    public float Value
    {
        get => _value;
        set
        {
            var kept = Keep(value);
            if (kept == _value) return;
            SetValueWithoutNotify(kept);
            Changed?.Invoke(_value);
        }
    }

    /// <summary>The value's place along the range, 0 to 1.</summary>
    public float NormalizedValue => _max > _min ? (_value - _min) / (_max - _min) : 0f;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<float>? Changed;

    /// <summary>Shows a value without telling anyone: a screen loading what is saved.</summary>
    public void SetValueWithoutNotify(float value)
    {
        _value = Keep(value);
        ShowValue();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowValue();
    }

    protected internal override bool OnMove(NavigationDirection direction, bool fromPad)
    {
        if (!direction.IsHorizontal()) return false;
        var step = Step > 0f ? Step : WholeNumbers ? 1f : (_max - _min) / 10f;
        Value += direction == NavigationDirection.Right ? step : -step;
        return true;
    }

    protected override void OnPointerDown(Vector2 screenPoint)
    {
        UIPointer.Capture(Runtime, this);
        FollowPointer(screenPoint);
    }

    protected override void OnPointerDrag(Vector2 screenPoint) => FollowPointer(screenPoint);

    private void FollowPointer(Vector2 screenPoint)
    {
        var track = Track?.ScreenRect ?? ScreenRect;
        if (track.Size.X <= 0f) return;
        var share = Math.Clamp((screenPoint.X - track.Min.X) / track.Size.X, 0f, 1f);
        Value = MathHelper.Lerp(_min, _max, share);
    }

    private void SetRange(float min, float max)
    {
        (_min, _max) = (min, max);
        SetValueWithoutNotify(_value);
    }

    private float Keep(float value)
    {
        if (float.IsNaN(value)) value = _min;
        value = Math.Clamp(value, _min, _max);
        return WholeNumbers ? MathF.Round(value) : value;
    }

    private void ShowValue()
    {
        var share = NormalizedValue;
        if (Fill is not null)
        {
            Fill.FillMethod = FillMethod.Horizontal;
            Fill.FillAmount = share;
        }
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
