using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// The root of an interface. In screen space its children are laid out against a reference resolution
/// scaled to the screen; the canvas object sits at the root of the scene and the layout owns its
/// transform. In world space the canvas is a rectangle of <see cref="Size"/> centred on its object,
/// which may sit anywhere in the world and moves it.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1280f, 720f);

    private Vector2 _referenceResolution = DefaultReferenceResolution;
    private float _matchWidthOrHeight = 1f;
    private Vector2 _size = new(100f, 100f);

    public CanvasRenderMode RenderMode { get; set; }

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

    /// <summary>
    /// World space: the canvas's rectangle in interface units. Its object's scale turns them into world
    /// units (0.01 puts a hundred in a metre).
    /// </summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (!(value.X > 0f && value.Y > 0f))
                throw new ArgumentOutOfRangeException(nameof(value), value, "A canvas size must be positive.");
            _size = value;
        }
    }

    /// <summary>Camera space: the camera whose screen the canvas fills; the main camera when none is set.</summary>
    public Camera? WorldCamera { get; set; }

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
    /// given, appends the enabled graphics in drawing order (parents before children). A world-space
    /// canvas is seen through <paramref name="camera"/>, by default the main camera; with none it lays
    /// nothing out. A camera-space canvas fills the screen while its camera runs, and lays out nothing
    /// otherwise.
    /// </summary>
    public void Layout(Point screenPixels, List<UIDrawItem>? drawList = null, Camera? camera = null)
    {
        if (screenPixels.X <= 0 || screenPixels.Y <= 0) return;
        switch (RenderMode)
        {
            case CanvasRenderMode.WorldSpace:
                LayoutInWorld(screenPixels, drawList, camera ?? MainCameraOfThisRuntime());
                break;
            case CanvasRenderMode.CameraSpace:
                if (SeenThrough() is { IsActiveAndEnabled: true }) LayoutOnScreen(screenPixels, drawList);
                break;
            default:
                LayoutOnScreen(screenPixels, drawList);
                break;
        }
    }

    private void LayoutOnScreen(Point screenPixels, List<UIDrawItem>? drawList)
    {
        ScaleFactor = ScaleFor(screenPixels);
        Rect = new UIRect(Vector2.Zero, screenPixels.ToVector2() / ScaleFactor);
        // A canvas inside another object (a stick inside the match screen's panel) is still a screen
        // of its own: it only takes the parent's activity, not its placement.
        var parentScale = Transform.Parent?.LossyScale ?? Vector2.One;
        Transform.Rotation = 0f;
        Transform.LocalScale = new Vector2(ScaleFactor) / parentScale;
        Transform.Position = Vector2.Zero;
        new CanvasLayout(drawList).Run(GameObject, Rect, Vector2.Zero, new Vector2(ScaleFactor));
    }

    // Only the position and the size of the scale count, so the canvas stays upright and readable.
    private void LayoutInWorld(Point screenPixels, List<UIDrawItem>? drawList, Camera? camera)
    {
        if (camera is null || !camera.IsActiveAndEnabled) return;
        var pixel = camera.WorldToScreen(Transform.Position, screenPixels);
        var worldScale = Transform.LossyScale;
        var scale = new Vector2(MathF.Abs(worldScale.X), MathF.Abs(worldScale.Y)) * camera.PixelsPerUnit(screenPixels);
        ScaleFactor = scale.Y;
        Rect = new UIRect(-_size * 0.5f, _size);
        new CanvasLayout(drawList).Run(GameObject, Rect, new Vector2(pixel.X, screenPixels.Y - pixel.Y), scale);
    }

    /// <summary>Camera space: the camera the canvas fills the screen of.</summary>
    public Camera? SeenThrough() => WorldCamera ?? MainCameraOfThisRuntime();

    private Camera? MainCameraOfThisRuntime() => Camera.MainOf(GameObject.Runtime);
}
