using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// Lets the primary pointer drag a camera over a large sprite, the grabbed point staying under the
/// pointer, and zoom it by steps (<see cref="ZoomIn"/>, <see cref="ZoomOut"/>, for buttons). The view
/// never leaves the sprite.
/// </summary>
public sealed class CameraClaim : Component
{
    public Camera? cam;
    public float zoomStep = 1f;
    public float minCamSize = 3f;
    public float maxCamSize = 8f;

    /// <summary>The sprite's world bounds, measured at start.</summary>
    public float mapMinX;
    public float mapMaxX;
    public float mapMinY;
    public float mapMaxY;

    /// <summary>The sprite whose bounds hold the view; without one the view goes anywhere.</summary>
    public SpriteRenderer? mapRenderer;

    /// <summary>The world point that was under the pointer when the drag began.</summary>
    public Vector2 draOrigin;

    public void ZoomIn() => Zoom(-zoomStep);

    public void ZoomOut() => Zoom(zoomStep);

    protected override void OnCreate() => cam ??= GetComponent<Camera>();

    protected override void OnStart() => MeasureMap();

    protected override void OnUpdate()
    {
        if (cam is null) return;
        var input = Runtime.Input;
        if (input.WasMousePressed(MouseButtons.Left)) draOrigin = PointerInWorld(input);
        if (!input.IsMouseDown(MouseButtons.Left)) return;
        cam.Transform.Position = Clamp(cam.Transform.Position + draOrigin - PointerInWorld(input));
    }

    private void Zoom(float change)
    {
        if (cam is null) return;
        cam.OrthographicSize = Math.Clamp(cam.OrthographicSize + change, minCamSize, maxCamSize);
        cam.Transform.Position = Clamp(cam.Transform.Position);
    }

    private Vector2 Clamp(Vector2 centre) => mapRenderer?.Sprite is null
        ? centre
        : new CameraBounds(mapMinX, mapMaxX, mapMinY, mapMaxY).Clamp(centre, cam!.OrthographicSize, cam.Aspect);

    // The pointer is in y-up pixels; the camera maps y-down ones.
    private Vector2 PointerInWorld(InputTracker input)
    {
        var screen = cam!.ScreenPixels;
        var pointer = input.Current.Mouse.Position;
        return cam.ScreenToWorld(new Vector2(pointer.X, screen.Y - pointer.Y), screen);
    }

    private void MeasureMap()
    {
        if (mapRenderer?.Sprite is not { } sprite) return;
        var scale = mapRenderer.Transform.LossyScale;
        var size = new Vector2(sprite.Width, sprite.Height) / sprite.PixelsPerUnit * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var pivot = sprite.Pivot;
        if (mapRenderer.FlipX != scale.X < 0f) pivot.X = 1f - pivot.X;
        if (mapRenderer.FlipY != scale.Y < 0f) pivot.Y = 1f - pivot.Y;
        var min = mapRenderer.Transform.Position - pivot * size;
        (mapMinX, mapMaxX, mapMinY, mapMaxY) = (min.X, min.X + size.X, min.Y, min.Y + size.Y);
    }
}
