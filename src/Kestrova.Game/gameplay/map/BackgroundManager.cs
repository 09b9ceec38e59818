using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;

namespace Kestrova.Gameplay.Map;

/// <summary>
/// The root of an arena: its backdrop canvas, which fills the match camera's screen behind the world,
/// and the object that marks the arena's middle.
/// </summary>
public sealed class BackgroundManager : Component
{
    public Canvas? canvas;
    public GameObject? center;

    protected override void OnCreate()
    {
        if (canvas is null) return;
        canvas.RenderMode = CanvasRenderMode.CameraSpace;
        canvas.WorldCamera = Camera.MainOf(Runtime);
    }
}
