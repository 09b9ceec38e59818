using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering;

/// <summary>
/// An orthographic camera at its object's position. <see cref="OrthographicSize"/> is half the
/// height of the view in world units; the width follows the window's aspect.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize = 5f;
    public Color Background = new(24, 28, 38);

    /// <summary>The view's width over its height; the renderer keeps it to the screen's, 16:9 until it draws.</summary>
    public float Aspect = 16f / 9f;

    /// <summary>The last drawn screen's size in pixels, kept by the renderer with <see cref="Aspect"/>, for pointer input.</summary>
    public Point ScreenPixels = new(1280, 720);

    /// <summary>
    /// The camera the world is drawn through: the most recently enabled one of the current runtime
    /// (a camera left behind by another runtime, as tests leave them, is not it).
    /// </summary>
    public static Camera? Main
    {
        get => _main is { } main && main.Runtime == GameRuntime.Current ? main : null;
        private set => _main = value;
    }

    private static Camera? _main;

    public Vector2 Center => Transform.Position;

    public Vector2 ViewSize(float aspect) => new(OrthographicSize * 2f * aspect, OrthographicSize * 2f);

    /// <summary>Whether a world point lies inside the view (edges included).</summary>
    public bool Sees(Vector2 world)
    {
        var offset = world - Center;
        return MathF.Abs(offset.X) <= OrthographicSize * Aspect && MathF.Abs(offset.Y) <= OrthographicSize;
    }

    /// <summary>A world point as a pixel of a screen of that size (y down, origin top-left).</summary>
    public Vector2 WorldToScreen(Vector2 world, Point screen)
    {
        var pixelsPerUnit = PixelsPerUnit(screen);
        var offset = world - Center;
        return new Vector2(screen.X * 0.5f + offset.X * pixelsPerUnit, screen.Y * 0.5f - offset.Y * pixelsPerUnit);
    }

    public Vector2 ScreenToWorld(Vector2 pixel, Point screen)
    {
        var pixelsPerUnit = PixelsPerUnit(screen);
        return Center + new Vector2((pixel.X - screen.X * 0.5f) / pixelsPerUnit, (screen.Y * 0.5f - pixel.Y) / pixelsPerUnit);
    }

    public float PixelsPerUnit(Point screen) => screen.Y / (OrthographicSize * 2f);

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (_main == this) _main = null;
    }
}
