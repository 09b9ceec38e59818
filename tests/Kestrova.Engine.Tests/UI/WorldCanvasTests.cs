/*
 * Checks how a canvas placed in the world is projected to the screen and where it falls in the
 * drawing order. The layout tests hang a small canvas with one bar on a game object, call Layout
 * directly with a screen size and a camera, and read the resulting draw item in pixels with y up.
 * No frame is run: the transforms are set first and Layout works from them.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Tests.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.UI;

public class WorldCanvasTests
{
    // A camera on a detached object never becomes the main camera, so these tests can run beside others.
    private static Camera CameraAt(Vector2 center, float orthographicSize)
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.Transform.Position = center;
        camera.OrthographicSize = orthographicSize;
        return camera;
    }

    /// <summary>
    /// At a scale of 0.01 the canvas of 200 by 100 units is 2 by 1 metres. The bar is 1.2 by 0.14
    /// metres, its centre 0.2 metres above the canvas's.
    /// </summary>
    private static (Canvas Canvas, UIImage Bar) CanvasWithBar(GameObject parent, Vector2 localPosition)
    {
        var holder = parent.AddChild("display");
        holder.Transform.LocalPosition = localPosition;
        holder.Transform.LocalScale = new Vector2(0.01f);
        var canvas = holder.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.Size = new Vector2(200f, 100f);
        var bar = holder.AddChild("bar");
        bar.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(120f, 14f));
        return (canvas, bar.AddComponent<UIImage>());
    }

    /// <summary>
    /// An orthographic size of 3.6 is half the visible height, so 7.2 metres fill the screen: 720 /
    /// 7.2 = 100 pixels a metre, and 1080 / 7.2 = 150.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 100f)]
    [InlineData(1920, 1080, 150f)]
    public void A_world_canvas_sits_at_its_objects_world_position_sized_by_its_scale(int width, int height, float pixelsPerMetre)
    {
        var runtime = TestRuntime.Create();
        var fighter = runtime.CreateObject("fighter");
        fighter.Transform.Position = new Vector2(1f, 0.5f);
        var (canvas, bar) = CanvasWithBar(fighter, new Vector2(0f, 1.5f));
        var camera = CameraAt(new Vector2(0f, 0f), 3.6f);

        var items = new List<UIDrawItem>();
        canvas.Layout(new Point(width, height), items, camera);

        // The bar is the only graphic, so the canvas itself must add no item.
        var item = Assert.Single(items);
        Assert.Same(bar, item.Graphic);
        // The canvas's centre is at (1, 2) in the world; the bar 20 units (0.2 m) above it.
        Assert.Equal(width / 2f + 1f * pixelsPerMetre, item.Position.X, 2);
        // The bar is 2.2 metres up: the fighter's 0.5, the canvas's 1.5 and the bar's 0.2. On the
        // smaller screen that is 360 + 220 = 580.
        Assert.Equal(height / 2f + 2.2f * pixelsPerMetre, item.Position.Y, 2);
        Assert.Equal(1.2f * pixelsPerMetre, item.PixelSize.X, 2);
        Assert.Equal(0.14f * pixelsPerMetre, item.PixelSize.Y, 2);
    }

    [Fact]
    public void A_world_canvas_stays_upright_and_unmirrored_under_a_turned_and_flipped_parent()
    {
        var runtime = TestRuntime.Create();
        var head = runtime.CreateObject("head");
        // The parent gets both a turn and a mirrored x axis. The canvas must take its position
        // from them but neither its rotation nor its flip.
        head.Transform.Rotation = 90f;
        head.Transform.LocalScale = new Vector2(-1f, 1f);
        var (canvas, _) = CanvasWithBar(head, new Vector2(0f, 1f));

        var items = new List<UIDrawItem>();
        canvas.Layout(new Point(1280, 720), items, CameraAt(Vector2.Zero, 3.6f));

        var item = Assert.Single(items);
        Assert.Equal(0f, item.Rotation);
        Assert.Equal(new Vector2(1f), item.Scale);
        // Turned a quarter to the left, the canvas one metre "up" the head sits one metre left of it.
        Assert.Equal(640f - 100f, item.Position.X, 2);
        // The bar is still 20 pixels straight above the canvas's centre. Had the canvas turned
        // with the head, the offset would be sideways.
        Assert.Equal(360f + 20f, item.Position.Y, 2);
    }

    [Fact]
    public void A_world_canvas_without_a_camera_lays_nothing_out_and_keeps_its_transform()
    {
        var runtime = TestRuntime.Create();
        var (canvas, _) = CanvasWithBar(runtime.CreateObject("fighter"), new Vector2(0f, 1f));

        var items = new List<UIDrawItem>();
        canvas.Layout(new Point(1280, 720), items, camera: null);

        // A null camera is allowed: the list stays empty, and the local position and scale must
        // come out as they went in.
        Assert.Empty(items);
        Assert.Equal(new Vector2(0f, 1f), canvas.Transform.LocalPosition);
        Assert.Equal(new Vector2(0.01f), canvas.Transform.LocalScale);
    }

    [Fact]
    public void World_canvases_draw_before_screen_canvases_whatever_their_sorting_order()
    {
        var runtime = TestRuntime.Create();
        Canvas Make(string name, CanvasRenderMode mode, int order)
        {
            var canvas = runtime.CreateObject(name).AddComponent<Canvas>();
            canvas.RenderMode = mode;
            canvas.SortingOrder = order;
            return canvas;
        }
        var hud = Make("hud", CanvasRenderMode.ScreenSpace, 0);
        var popup = Make("popup", CanvasRenderMode.ScreenSpace, -5);
        var barA = Make("bar a", CanvasRenderMode.WorldSpace, 100);
        var barB = Make("bar b", CanvasRenderMode.WorldSpace, 100);
        var label = Make("label", CanvasRenderMode.WorldSpace, 3);
        // The two bars tie at 100 and stand in this order in the list, which the sort must keep.
        List<Canvas> canvases = [hud, barA, popup, barB, label];

        CanvasDrawOrder.Sort(canvases);

        // World canvases come first, by rising order: 3, 100, 100. The screen canvases follow with
        // -5 and 0, so the popup's -5 does not put it before the label's 3.
        Assert.Equal([label, barA, barB, popup, hud], canvases);
    }
}
