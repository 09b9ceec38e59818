/*
 * Checks a camera that the pointer drags and two calls zoom, always held within the bounds of a
 * map picture. Rig builds the arena, the map, the camera and the component under test, and Pointer
 * feeds one input state and runs one frame. Dragging is therefore tested frame by frame, while the
 * zoom calls take effect at once. Expected positions come from the map's edges less half the view,
 * whose width is 16/9 of its height.
 */
using System.Collections.Immutable;
using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.Rendering;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

public class CameraClaimTests
{
    private static readonly Point Screen = new(1280, 720);

    /// <summary>A 16:9 camera of half height 3 at the origin over a 40 by 20 map centred on (5, 0).</summary>
    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// The Arena property has an initializer, which runs before this constructor's body, so the
        /// arena already exists here.
        /// </summary>
        public Rig()
        {
            var map = Arena.Runtime.CreateObject("map");
            map.Transform.Position = new Vector2(5f, 0f);
            // At one pixel per unit the 40 by 20 picture spans x from -15 to 25 and y from -10 to
            // 10 around its centre.
            var picture = new SpriteRenderer { Sprite = new Sprite(40, 20, new Color[800], pixelsPerUnit: 1f) };
            map.AddComponent(picture);
            Camera = Arena.Runtime.CreateObject("camera").AddComponent<Camera>();
            Camera.OrthographicSize = 3f;
            Camera.ScreenPixels = Screen;
            Claim = new CameraClaim { zoomStep = 1f, minCamSize = 2f, maxCamSize = 8f, mapRenderer = picture };
            Camera.GameObject.AddComponent(Claim);
        }

        public Arena Arena { get; } = new();
        public Camera Camera { get; }
        public CameraClaim Claim { get; }
        public Vector2 At => Camera.Transform.Position;

        /// <summary>One frame with the pointer at this y-up pixel, its primary button held or not.</summary>
        public void Pointer(Vector2 pixel, bool held)
        {
            Arena.Runtime.Input.Apply(new InputState(KeySet.None, new MouseInput(pixel, held ? MouseButtons.Left : MouseButtons.None), ImmutableArray<GamepadInput>.Empty));
            Arena.Steps(1);
        }

        /// <summary>
        /// Pointer pixels count up from the bottom but the camera's screen points count down from
        /// the top, so Y is flipped here.
        /// </summary>
        public Vector2 WorldUnder(Vector2 pixel) => Camera.ScreenToWorld(new Vector2(pixel.X, Screen.Y - pixel.Y), Screen);

        public void Dispose() => Arena.Dispose();
    }

    [Fact]
    public void Dragging_keeps_the_grabbed_point_under_the_pointer()
    {
        using var rig = new Rig();
        var grab = new Vector2(700f, 420f);
        rig.Pointer(grab, held: false);
        rig.Pointer(grab, held: true);
        var grabbed = rig.WorldUnder(grab);

        foreach (var pixel in new[] { new Vector2(650f, 380f), new Vector2(520f, 300f), new Vector2(560f, 500f) })
        {
            rig.Pointer(pixel, held: true);
            Assert.Equal(0f, Vector2.Distance(grabbed, rig.WorldUnder(pixel)), 0.0001f);
        }
        Assert.Equal(grabbed, rig.Claim.draOrigin);

        var at = rig.At;
        // With the button up, even a long pointer move must leave the camera where the drag left
        // it.
        rig.Pointer(new Vector2(100f, 100f), held: false);
        Assert.Equal(at, rig.At);
    }

    [Fact]
    public void Dragging_stops_where_the_view_meets_the_maps_edge()
    {
        using var rig = new Rig();
        rig.Pointer(new Vector2(640f, 360f), held: true);
        // Pulling the map right and down moves the view left and up, so it stops at the left and
        // top edges: x = -15 + 5.33 = -9.67 and y = 10 - 3 = 7.
        rig.Pointer(new Vector2(5000f, -5000f), held: true);

        Assert.Equal((-15f, 25f, -10f, 10f), (rig.Claim.mapMinX, rig.Claim.mapMaxX, rig.Claim.mapMinY, rig.Claim.mapMaxY));
        Assert.Equal(-15f + 3f * 16f / 9f, rig.At.X, 0.0001f);
        Assert.Equal(10f - 3f, rig.At.Y, 0.0001f);
    }

    [Fact]
    public void Zooming_steps_within_its_sizes_and_keeps_the_view_on_the_map()
    {
        using var rig = new Rig();
        rig.Pointer(Vector2.Zero, held: false);
        rig.Camera.Transform.Position = new Vector2(24f, 6f);

        // The first call reaches the smallest size, 2, and the other two must change nothing. No
        // frame follows, so the zoom call itself must pull x back to 25 - 3.56 = 21.44; y = 6 is
        // within its limit of 8 and stays.
        for (var i = 0; i < 3; i++) rig.Claim.ZoomIn();
        Assert.Equal(2f, rig.Camera.OrthographicSize);
        Assert.Equal(25f - 2f * 16f / 9f, rig.At.X, 0.0001f);
        Assert.Equal(6f, rig.At.Y);

        // Six calls go from 2 to 8 and two are surplus. Half the view is now 14.22 by 8, so x
        // falls to 10.78 and y to 2.
        for (var i = 0; i < 8; i++) rig.Claim.ZoomOut();
        Assert.Equal(8f, rig.Camera.OrthographicSize);
        Assert.Equal(25f - 8f * 16f / 9f, rig.At.X, 0.0001f);
        Assert.Equal(2f, rig.At.Y, 0.0001f);
    }

    [Fact]
    public void A_view_larger_than_the_map_is_centred_on_it()
    {
        using var rig = new Rig();
        rig.Claim.maxCamSize = 12f;
        rig.Pointer(Vector2.Zero, held: false);

        // Nine steps take the size from 3 to 12. Half the view is then 21.33 by 12 against the
        // map's 20 by 10, so neither axis has a valid range to clamp to and both take the centre.
        for (var i = 0; i < 9; i++) rig.Claim.ZoomOut();

        Assert.Equal(12f, rig.Camera.OrthographicSize);
        Assert.Equal(new Vector2(5f, 0f), rig.At);
    }
}
