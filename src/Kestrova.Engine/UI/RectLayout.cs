using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// Places an interface object inside its parent's rectangle. Interface space is y up with (0, 0) at
/// the bottom-left, like the world; one unit is one pixel of the canvas's reference resolution.
/// Anchors are fractions of the parent's rectangle; where both anchors meet, <see cref="SizeDelta"/>
/// is the size, and where they are apart it is added to the distance between them.
/// </summary>
public sealed class RectLayout : Component
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of the own rectangle that sits at the anchored position, as a fraction of it.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchor point (the anchors' point at the pivot fraction).</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The rectangle from the last layout, in the object's own space: the pivot is at (0, 0).</summary>
    public UIRect Rect { get; private set; }

    /// <summary>
    /// When the last layout reached this object, counted across every layout: within a canvas a later
    /// object is drawn over an earlier one. 0 before the first layout.
    /// </summary>
    public long LayoutOrder { get; private set; }

    /// <summary>
    /// Where the last layout put the rectangle on the screen: pixels, y up, the axis-aligned bounds
    /// of the placed rectangle.
    /// </summary>
    public UIRect ScreenRect { get; internal set; }

    /// <summary>
    /// The part of the screen (pixels, y up) the object can be seen and pointed at in, when a
    /// <see cref="UIClip"/> above it limits that at the last layout; null when nothing does.
    /// </summary>
    public UIRect? Clip { get; internal set; }

    /// <summary>Whether a screen point (pixels, y up) lies in the rectangle and its clip at the last layout.</summary>
    public bool ScreenContains(Vector2 screenPoint) =>
        LayoutOrder > 0 && ScreenRect.Contains(screenPoint) && (Clip is not { } clip || clip.Contains(screenPoint));

    private static long _layoutCount;

    /// <summary>Anchors at a point of the parent: the same fraction for both anchors and the pivot.</summary>
    public RectLayout AnchorAt(Vector2 fraction, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = fraction;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Covers the parent's rectangle, inset by <paramref name="inset"/> on every side.</summary>
    public RectLayout FillParent(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Middle;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2f * inset);
        return this;
    }

    /// <summary>The size the object takes in a parent of this rectangle.</summary>
    public Vector2 SizeIn(UIRect parent) => parent.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>
    /// Lays the object out in its parent's rectangle (given in the parent's own space): moves the
    /// transform to the pivot and returns the own rectangle.
    /// </summary>
    internal UIRect Place(UIRect parent)
    {
        var anchorMin = parent.PointAt(AnchorMin);
        var span = parent.PointAt(AnchorMax) - anchorMin;
        var size = SizeIn(parent);
        Transform.LocalPosition = anchorMin + span * Pivot + AnchoredPosition;
        Rect = new UIRect(-size * Pivot, size);
        LayoutOrder = Interlocked.Increment(ref _layoutCount);
        return Rect;
    }
}
