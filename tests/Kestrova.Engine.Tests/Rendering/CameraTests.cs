/*
 * Covers the camera's mapping between world and screen, the choice of the main camera per runtime,
 * and the bounds of what a camera sees. Each test makes its own runtime, as the main camera is
 * looked up by runtime.
 */
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Tests.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// 720 pixels show 2 x 5 units, so one unit is 72 pixels. Screen Y grows downwards: (-1, -5)
    /// lands at 640 - 72 = 568 and 360 + 360 = 720.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 640f, 360f)]
    [InlineData(0f, 5f, 640f, 0f)]      // the top edge is the orthographic size above the centre
    [InlineData(-1f, -5f, 568f, 720f)]
    public void World_points_map_to_screen_pixels_and_back(float x, float y, float px, float py)
    {
        var runtime = TestRuntime.Create();
        var camera = runtime.CreateObject("camera").AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        var screen = new Point(1280, 720);

        var pixel = camera.WorldToScreen(new Vector2(x, y), screen);

        Assert.Equal(px, pixel.X, 3);
        Assert.Equal(py, pixel.Y, 3);
        var back = camera.ScreenToWorld(pixel, screen);
        Assert.Equal(x, back.X, 3);
        Assert.Equal(y, back.Y, 3);
        Assert.Same(camera, Camera.MainOf(runtime));
    }

    [Fact]
    public void Each_runtime_has_its_own_main_camera_the_last_enabled_and_none_once_it_is_disabled()
    {
        var first = TestRuntime.Create();
        var second = TestRuntime.Create();
        var older = first.CreateObject("older").AddComponent<Camera>();
        var newer = first.CreateObject("newer").AddComponent<Camera>();
        var other = second.CreateObject("other").AddComponent<Camera>();

        Assert.Same(newer, Camera.MainOf(first));
        Assert.Same(other, Camera.MainOf(second));
        // Disabling a camera that is not the main one must change nothing. With the older one
        // already off, disabling the newer leaves no candidate.
        older.Enabled = false;
        Assert.Same(newer, Camera.MainOf(first));
        newer.Enabled = false;
        Assert.Null(Camera.MainOf(first));
        Assert.Same(other, Camera.MainOf(second));
    }

    [Theory]
    [InlineData(0f, 5f, true)]       // the top edge
    [InlineData(0f, 5.01f, false)]
    [InlineData(-10f, 0f, true)]     // half the width of a 2:1 view
    [InlineData(-10.01f, 0f, false)]
    public void The_view_reaches_the_orthographic_size_up_and_down_and_the_aspect_times_it_sideways(float x, float y, bool seen)
    {
        var runtime = TestRuntime.Create();
        var camera = runtime.CreateObject("camera").AddComponent<Camera>();
        // Placed off the origin so that the view has to be measured from the camera. It reaches 5
        // up and down and 5 x 2 = 10 sideways, edges included.
        camera.Transform.Position = new Vector2(1f, 2f);
        camera.OrthographicSize = 5f;
        camera.Aspect = 2f;

        Assert.Equal(seen, camera.Sees(new Vector2(1f + x, 2f + y)));
    }
}
