using System.Runtime.CompilerServices;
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

    // Each runtime has its own main camera, so runtimes side by side (tests run in parallel) never see each other's.
    private static readonly ConditionalWeakTable<GameRuntime, Camera> Mains = new();

    /// <summary>The camera the world is drawn through: the main camera of the current runtime.</summary>
    public static Camera? Main => MainOf(GameRuntime.Current);

    /// <summary>The most recently enabled camera of <paramref name="runtime"/>, while it stays enabled.</summary>
    public static Camera? MainOf(GameRuntime? runtime) =>
        runtime is not null && Mains.TryGetValue(runtime, out var main) ? main : null;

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

    protected override void OnEnable() => Mains.AddOrUpdate(Runtime, this);

    protected override void OnDisable()
    {
        if (MainOf(Runtime) == this) Mains.Remove(Runtime);
    }
}
