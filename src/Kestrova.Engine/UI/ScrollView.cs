using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// A viewport onto a longer <see cref="Content"/> that scrolls one way: put it on the viewport's
/// object (which it clips) and make the content a child, usually with a <see cref="StackLayout"/> or
/// <see cref="GridLayout"/>. The mouse wheel scrolls it, a drag moves it with the finger and lets it
/// coast (<see cref="ScrollMotion"/>), keys moving the focus onto a control out of view bring that
/// control in, and Page Up/Down or a pad's shoulders move a view's length with the focus. With
/// <see cref="Paged"/> it rests only on whole pages, one viewport long: a fling turns one page, the
/// wheel and the shoulders one at a time. A drag that starts on a control inside takes the pointer
/// once it passes <see cref="DragThreshold"/>, so the control does not click.
/// </summary>
public sealed class ScrollView : Component
{
    /// <summary>Gap kept between a revealed control and the viewport's edge, in interface units: room for its focus frame.</summary>
    public const float RevealMargin = 12f;

    /// <summary>Units a second at release above which a drag of a paged view is a fling: it turns a page whatever its length.</summary>
    public const float FlingSpeed = 600f;

    private readonly ScrollMotion _motion = new();
    private readonly List<Selectable> _inContent = [];
    private FocusScope? _scope;
    private Vector2? _pressPoint;
    private Vector2 _lastPoint;
    private int _dragStartPage;
    private int _shownPage;
    private (int Page, bool Glide)? _pendingPage;

    /// <summary>The scrolled object; the view anchors it at its start (top, or left when horizontal), as wide (or tall) as the viewport.</summary>
    public RectLayout? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Paged { get; set; }

    /// <summary>Interface units one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 90f;

    /// <summary>Screen pixels the pointer must move along the view before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    public float DecelerationRate { get => _motion.DecelerationRate; set => _motion.DecelerationRate = value; }

    /// <summary>How far the content is scrolled from its start, in interface units.</summary>
    public float Offset => _motion.Position;

    /// <summary>How far it can scroll: the content's length less the viewport's, at the last layout.</summary>
    public float MaxOffset => _motion.Max;

    /// <summary>One page: the viewport's length at the last layout.</summary>
    public float PageLength => Length(Viewport.Rect.Size);

    public int PageCount => PageLength <= 0f ? 1 : Math.Max(1, (int)MathF.Ceiling(Length(Content?.Rect.Size ?? Vector2.Zero) / PageLength - 0.01f));

    /// <summary>The page the view shows (or is gliding to).</summary>
    public int CurrentPage => PageLength <= 0f ? 0 : Math.Clamp((int)MathF.Round(_motion.Destination / PageLength), 0, PageCount - 1);

    public bool IsDragging => _motion.IsDragging;

    /// <summary>Raised when <see cref="CurrentPage"/> changes.</summary>
    public event Action<int>? PageChanged;

    /// <summary>Scrolls to an offset from the start, gliding there or jumping at once; before the first layout it waits for one.</summary>
    public void ScrollTo(float offset, bool glide = true)
    {
        _pendingPage = null;
        _motion.ScrollTo(offset, glide);
    }

    /// <summary>Scrolls to the start of a page (a viewport's length each); before the first layout it waits for one.</summary>
    public void ScrollToPage(int page, bool glide = true)
    {
        if (PixelsPerUnit() is null || PageLength <= 0f)
        {
            _pendingPage = (page, glide);
            return;
        }
        ScrollTo(Math.Max(0, page) * PageLength, glide);
    }

    /// <summary>Brings a control of the content fully into view (its page, when paged).</summary>
    public void Reveal(RectLayout item, bool glide = true)
    {
        if (Content is null || PixelsPerUnit() is not { } scale) return;
        var (start, end) = ExtentInContent(item.ScreenRect, scale);
        if (Paged)
        {
            ScrollToPage((int)MathF.Floor((start + end) / 2f / PageLength), glide);
            return;
        }
        var view = PageLength;
        var offset = _motion.Destination;
        if (start - RevealMargin < offset) ScrollTo(start - RevealMargin, glide);
        else if (end + RevealMargin > offset + view) ScrollTo(end + RevealMargin - view, glide);
    }

    private RectLayout Viewport => GetComponent<RectLayout>()!;

    protected override void OnCreate()
    {
        if (GetComponent<UIClip>() is null) AddComponent<UIClip>();
        if (Content is null) return;
        var start = Horizontal ? Vector2.Zero : new Vector2(0f, 1f);
        Content.AnchorMin = start;
        Content.AnchorMax = Horizontal ? new Vector2(0f, 1f) : Vector2.One;
        Content.Pivot = Horizontal ? new Vector2(0f, 0.5f) : new Vector2(0.5f, 1f);
        Content.SizeDelta = Horizontal ? new Vector2(Content.SizeDelta.X, 0f) : new Vector2(0f, Content.SizeDelta.Y);
    }

    protected override void OnEnable()
    {
        _scope = GameObject.GetComponentInParent<FocusScope>();
        if (_scope is null) return;
        _scope.FocusChanged += OnFocusChanged;
        _scope.Paged += OnPaged;
    }

    protected override void OnDisable()
    {
        if (_scope is not null)
        {
            _scope.FocusChanged -= OnFocusChanged;
            _scope.Paged -= OnPaged;
        }
        _scope = null;
        StopDrag();
    }

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        var point = input.Current.Mouse.Position;
        if (input.WasMousePressed(MouseButtons.Left) && TakesPointerAt(point)) (_pressPoint, _lastPoint) = (point, point);
        if (_pressPoint is { } pressed && input.IsMouseDown(MouseButtons.Left)) FollowDrag(pressed, point);
        else StopDrag();
        var wheel = input.Current.Mouse.Scroll;
        if (wheel != Vector2.Zero && !_motion.IsDragging && TakesPointerAt(point)) Wheel(wheel);
    }

    protected override void OnLateUpdate()
    {
        if (Content is null || PixelsPerUnit() is null) return;
        _motion.Max = MathF.Max(0f, Length(Content.Rect.Size) - PageLength);
        if (_pendingPage is { } pending) ScrollToPage(pending.Page, pending.Glide);
        _motion.Step(Time.UnscaledDeltaTime);
        Content.AnchoredPosition = Horizontal ? new Vector2(-_motion.Position, 0f) : new Vector2(0f, _motion.Position);
        var page = CurrentPage;
        if (page == _shownPage) return;
        _shownPage = page;
        PageChanged?.Invoke(page);
    }

    /// <summary>Whether a press or the wheel at this point is the view's: over its viewport, not on another panel's pop-up, on nothing outside it.</summary>
    private bool TakesPointerAt(Vector2 point)
    {
        if (!Viewport.ScreenContains(point) || UIPointer.CapturedBy(Runtime) is not null) return false;
        if (Runtime.Focus.ModalTop is { } modal && !Transform.IsChildOf(modal.Transform)) return false;
        return UIPointer.TopmostAt(Runtime, point) is not { } control || control.Transform.IsChildOf(Transform);
    }

    private void FollowDrag(Vector2 pressed, Vector2 point)
    {
        var scale = PixelsPerUnit() ?? 1f;
        if (!_motion.IsDragging)
        {
            if (MathF.Abs(Along(point - pressed)) < DragThreshold || !UIPointer.Capture(Runtime, this)) return;
            _motion.BeginDrag();
            _dragStartPage = CurrentPage;
            _lastPoint = point;
        }
        // Dragging up or left moves the content towards its end.
        var moved = Along(point - _lastPoint) / scale;
        _motion.Drag(Horizontal ? -moved : moved, Time.UnscaledDeltaTime);
        _lastPoint = point;
    }

    private void StopDrag()
    {
        _pressPoint = null;
        if (!_motion.IsDragging) return;
        _motion.EndDrag();
        UIPointer.Release(Runtime, this);
        if (!Paged) return;
        var nearest = (int)MathF.Round(_motion.Position / PageLength);
        var page = MathF.Abs(_motion.Velocity) > FlingSpeed ? _dragStartPage + Math.Sign(_motion.Velocity) : nearest;
        ScrollToPage(Math.Clamp(page, _dragStartPage - 1, _dragStartPage + 1));
    }

    private void Wheel(Vector2 notches)
    {
        // Turning the wheel away from the player goes back towards the start; a tilt right goes on.
        var turn = Horizontal ? notches.X - notches.Y : -notches.Y;
        if (turn == 0f) return;
        if (Paged) ScrollToPage(CurrentPage + Math.Sign(turn));
        else ScrollTo(_motion.Destination + turn * WheelStep);
    }

    private void OnFocusChanged(Selectable? control)
    {
        if (control is null || _scope is { FocusedByPointer: true } || !control.Transform.IsChildOf(Transform)) return;
        if (control.GetComponent<RectLayout>() is { } item) Reveal(item);
    }

    /// <summary>
    /// Page keys with the focus inside: the view moves a length (a page), and the focus to the control
    /// at the same place in it, when one there can take it.
    /// </summary>
    private void OnPaged(int step)
    {
        if (_scope?.Focused is not { } focused || !focused.Transform.IsChildOf(Transform) || PixelsPerUnit() is not { } scale) return;
        if (Paged) ScrollToPage(CurrentPage + step);
        else ScrollTo(_motion.Destination + step * PageLength);
        var towardsEnd = Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        var goal = focused.ScreenRect.Center + towardsEnd * (step * PageLength * scale);
        var view = Viewport.ScreenRect;
        var shown = new UIRect(view.Min + towardsEnd * (step * PageLength * scale), view.Size);
        Selectable? nearest = null;
        foreach (var control in ControlsInContent())
            if (shown.Contains(control.ScreenRect.Center) && (nearest is null || Vector2.DistanceSquared(control.ScreenRect.Center, goal) < Vector2.DistanceSquared(nearest.ScreenRect.Center, goal)))
                nearest = control;
        if (nearest is not null) _scope.Focus(nearest);
    }

    private List<Selectable> ControlsInContent()
    {
        _inContent.Clear();
        Content?.GameObject.GetComponentsInChildren(_inContent);
        _inContent.RemoveAll(c => !c.CanFocus || c.Scope != _scope);
        return _inContent;
    }

    /// <summary>Where an on-screen rectangle lies along the content, in units from its start.</summary>
    private (float Start, float End) ExtentInContent(UIRect screenRect, float scale)
    {
        var content = Content!.ScreenRect;
        return Horizontal
            ? ((screenRect.Min.X - content.Min.X) / scale, (screenRect.Max.X - content.Min.X) / scale)
            : ((content.Max.Y - screenRect.Max.Y) / scale, (content.Max.Y - screenRect.Min.Y) / scale);
    }

    /// <summary>Screen pixels per interface unit at the last layout; null before the first.</summary>
    private float? PixelsPerUnit()
    {
        var viewport = Viewport;
        if (viewport.LayoutOrder == 0 || Content is not { LayoutOrder: > 0 } || viewport.Rect.Size.Y <= 0f) return null;
        return viewport.ScreenRect.Size.Y / viewport.Rect.Size.Y;
    }

    private float Along(Vector2 v) => Horizontal ? v.X : v.Y;

    private float Length(Vector2 size) => Horizontal ? size.X : size.Y;
}
