using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// The root of a screen-space interface: its children are laid out against a reference resolution
/// scaled to the screen. A canvas object sits at the root of the scene; the layout owns its transform.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1280f, 720f);

    private Vector2 _referenceResolution = DefaultReferenceResolution;
    private float _matchWidthOrHeight = 1f;

    /// <summary>The screen size the interface is authored for, in interface units.</summary>
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set
        {
            if (!(value.X > 0f && value.Y > 0f))
                throw new ArgumentOutOfRangeException(nameof(value), value, "A reference resolution must be positive.");
            _referenceResolution = value;
        }
    }

    /// <summary>0 scales by the width, 1 by the height, values between blend the two.</summary>
    public float MatchWidthOrHeight
    {
        get => _matchWidthOrHeight;
        set => _matchWidthOrHeight = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Canvases with a higher order are drawn over those with a lower one.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Screen pixels per interface unit at the last layout.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas's rectangle at the last layout, in interface units from the bottom-left.</summary>
    public UIRect Rect { get; private set; } = new(Vector2.Zero, DefaultReferenceResolution);

    /// <summary>Screen pixels per interface unit for a screen of this size.</summary>
    public float ScaleFor(Point screenPixels)
    {
        var logWidth = MathF.Log2(screenPixels.X / _referenceResolution.X);
        var logHeight = MathF.Log2(screenPixels.Y / _referenceResolution.Y);
        return MathF.Pow(2f, MathHelper.Lerp(logWidth, logHeight, _matchWidthOrHeight));
    }

    /// <summary>
    /// Lays out every active object under the canvas for a screen of this size and, when a list is
    /// given, appends the enabled graphics in drawing order (parents before children).
    /// </summary>
    public void Layout(Point screenPixels, List<UIDrawItem>? drawList = null)
    {
        if (screenPixels.X <= 0 || screenPixels.Y <= 0) return;
        ScaleFactor = ScaleFor(screenPixels);
        Rect = new UIRect(Vector2.Zero, screenPixels.ToVector2() / ScaleFactor);
        Transform.LocalPosition = Vector2.Zero;
        Transform.LocalRotation = 0f;
        Transform.LocalScale = new Vector2(ScaleFactor);
        new CanvasLayout(drawList).Run(GameObject, Rect, ScaleFactor);
    }
}
