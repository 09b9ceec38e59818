/*
 * Checks how a camera-space canvas is laid out and where it falls in the draw order. The layout
 * tests build bare game objects, hand Canvas.Layout a screen size in pixels and read the
 * UIDrawItem list it fills; no frame is run, so that one call has to do the placing. The ordering
 * test sorts a mixed list in place with CanvasDrawOrder.Sort.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.UI;

public class CameraCanvasTests
{
    // Detached objects make no runtime current and their cameras never become the main camera, so
    // these tests can run beside others.
    [Fact]
    public void A_camera_canvas_fills_its_cameras_screen_wherever_the_camera_and_the_canvas_stand()
    {
        var arena = new GameObject("arena");
        // Arena and camera stand at unrelated places on purpose: if either position leaked into
        // the layout, the item would move off the screen's middle at (960, 540).
        arena.Transform.Position = new Vector2(7f, -3f);
        var canvas = arena.AddChild("backdrop").AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.CameraSpace;
        var sky = canvas.GameObject.AddChild("sky");
        sky.AddComponent<RectLayout>().FillParent();
        var image = sky.AddComponent<UIImage>();
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector2(-20f, 12f);
        canvas.WorldCamera = camera;

        var items = new List<UIDrawItem>();
        canvas.Layout(new Point(1920, 1080), items);

        var item = Assert.Single(items);
        Assert.Same(image, item.Graphic);
        Assert.Equal(new Vector2(960f, 540f), item.Position);
        Assert.Equal(new Vector2(1920f, 1080f), item.PixelSize);
    }

    [Fact]
    public void A_camera_canvas_shows_nothing_while_its_camera_is_off()
    {
        var canvas = new GameObject("backdrop").AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.CameraSpace;
        canvas.GameObject.AddChild("sky").AddComponent<UIImage>();
        var camera = new GameObject("camera").AddComponent<Camera>();
        canvas.WorldCamera = camera;
        // Only the camera is switched off; the canvas and its image stay enabled, so the empty
        // list comes from the camera alone.
        camera.Enabled = false;

        var items = new List<UIDrawItem>();
        canvas.Layout(new Point(1280, 720), items);

        Assert.Empty(items);
    }

    [Fact]
    public void Camera_canvases_draw_first_then_world_canvases_then_screen_canvases()
    {
        static Canvas Make(string name, CanvasRenderMode mode, int order)
        {
            var canvas = new GameObject(name).AddComponent<Canvas>();
            canvas.RenderMode = mode;
            canvas.SortingOrder = order;
            return canvas;
        }
        var hud = Make("hud", CanvasRenderMode.ScreenSpace, -10);
        var bar = Make("bar", CanvasRenderMode.WorldSpace, -10);
        var sky = Make("sky", CanvasRenderMode.CameraSpace, 50);
        var stars = Make("stars", CanvasRenderMode.CameraSpace, 60);
        // The mode is compared first and SortingOrder only within a mode: sky (50) comes before
        // stars (60), yet both come before bar and hud at -10.
        List<Canvas> canvases = [hud, stars, bar, sky];

        CanvasDrawOrder.Sort(canvases);

        Assert.Equal([sky, stars, bar, hud], canvases);
    }
}
