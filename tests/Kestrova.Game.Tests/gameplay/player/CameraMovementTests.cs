/*
 * Checks the match camera: whom it frames, how fast it moves and zooms, where the world's edges
 * stop it, when it stands still and how a shake rides on top. Rig replaces the fighters with bare
 * markers assigned to the camera, so their positions never change during a test. Only the first
 * test spawns real fighters and lets the component find them through the match. The mode decides
 * the target: one fighter, the middle of both, or nobody. Each test steps frames and compares
 * position and size with the target plus the default offset.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Tweening;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

public class CameraMovementTests
{
    /// <summary>
    /// The largest change of size allowed in one frame: the zoom speed, per second, times the
    /// length of a step.
    /// </summary>
    private const float ZoomPerFrame = CameraMovement.DefaultZoomSpeed * Kestrova.Engine.Core.GameTime.PhysicsStepLength;
    private static readonly Vector2 Offset = CameraMovement.DefaultOffset;

    /// <summary>A match camera over an arena whose fighters are plain markers standing where a test puts them.</summary>
    private sealed class Rig : IDisposable
    {
        public Rig(TypeCharacter mode, Vector2 cameraAt, float size, Vector2 first, Vector2 second)
        {
            Camera = Arena.Runtime.CreateObject("Camera").AddComponent<Camera>();
            Camera.Transform.Position = cameraAt;
            Camera.OrthographicSize = size;
            First = Marker("hip 1", first);
            Second = Marker("hip 2", second);
            Movement = new CameraMovement { typeCharacter = mode, hipPlayer_1 = First, hipPlayer_2 = Second };
            Camera.GameObject.AddComponent(Movement);
        }

        public Arena Arena { get; } = new();
        public Camera Camera { get; }
        public CameraMovement Movement { get; }
        public GameObject First { get; }
        public GameObject Second { get; }
        public Vector2 At => Camera.Transform.Position;
        /// <summary>
        /// The orthographic size is half the view's height, so multiplying by the aspect gives half
        /// its width.
        /// </summary>
        public float HalfWidth => Camera.OrthographicSize * Camera.Aspect;

        public void Frames(int frames) => Arena.Steps(frames);

        public void Dispose() => Arena.Dispose();

        private GameObject Marker(string name, Vector2 at)
        {
            var marker = Arena.Runtime.CreateObject(name);
            marker.Transform.Position = at;
            return marker;
        }
    }

    [Fact]
    public void Framing_two_fighters_20_apart_takes_their_control_parts_and_zooms_out_at_its_speed_to_11_and_stops()
    {
        using var arena = new Arena().WithGround();
        arena.Match.player = arena.Spawn(TypeCharacter.Player, -10f);
        arena.Match.player_2 = arena.Spawn(TypeCharacter.Enemy, 10f);
        var middle = arena.Runtime.CreateObject("arena middle");
        // The match is given its fighters and background before the camera component is added, and
        // the component must pick all of them up from there.
        arena.Match.backgroundManager = arena.Runtime.CreateObject("arena").AddComponent<BackgroundManager>();
        arena.Match.backgroundManager.center = middle;
        var camera = arena.Runtime.CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector2(0f, 2.3f);
        camera.OrthographicSize = CameraMovement.MinSize;
        var movement = camera.GameObject.AddComponent<CameraMovement>();

        var sizes = new List<float>();
        for (var frame = 0; frame < 150; frame++)
        {
            arena.Steps(1);
            sizes.Add(camera.OrthographicSize);
        }

        Assert.Same(movement, arena.Match.cameraMovement);
        Assert.Same(arena.Match.player.hipPlayer!.GameObject, movement.hipPlayer_1);
        Assert.Same(arena.Match.player_2.hipPlayer!.GameObject, movement.hipPlayer_2);
        Assert.Same(middle, movement.ground);
        // Each size is compared with the one before it. The difference may not be negative, so the
        // zoom never turns back, and may not exceed one frame's share, with a hair for rounding.
        var previous = CameraMovement.MinSize;
        foreach (var size in sizes)
        {
            Assert.InRange(size - previous, 0f, ZoomPerFrame + 1e-5f);
            previous = size;
        }
        // The largest size must be reached within 110 frames and then held exactly, with no wobble
        // around it.
        Assert.True(sizes.Skip(110).All(size => size == CameraMovement.MaxSize));
        var between = (movement.hipPlayer_1!.Transform.Position + movement.hipPlayer_2!.Transform.Position) * 0.5f;
        Assert.Equal(between.X + Offset.X, camera.Transform.Position.X, 0.05f);
        Assert.Equal(between.Y + Offset.Y, camera.Transform.Position.Y, 0.05f);
    }

    /// <summary>
    /// Only the Player mode follows the first marker; Enemy and Player_2 both follow the second.
    /// The unfollowed marker stands far off, so following the wrong one would miss the target
    /// clearly. The size starts at 9 and must come down to the smallest.
    /// </summary>
    [Theory]
    [InlineData(TypeCharacter.Player, true)]
    [InlineData(TypeCharacter.Enemy, false)]
    [InlineData(TypeCharacter.Player_2, false)]
    public void Following_a_fighter_at_3_4_settles_on_it_at_the_closest_size(TypeCharacter mode, bool followsFirst)
    {
        var fighter = new Vector2(3f, 4f);
        var elsewhere = new Vector2(-12f, 0f);
        using var rig = new Rig(mode, new Vector2(-2f, 1f), 9f, followsFirst ? fighter : elsewhere, followsFirst ? elsewhere : fighter);

        rig.Frames(150);

        Assert.Equal(CameraMovement.MinSize, rig.Camera.OrthographicSize);
        Assert.Equal(fighter + Offset, rig.At);
    }

    public enum Edge { Left, Right, Bottom, Top }

    /// <summary>
    /// The world spans x from -25 to 25 and y from -8 to 28. In the All rows the middle of the pair
    /// counts: 21 and 24 give 22.5, too near the right edge for the view to be centred there.
    /// </summary>
    [Theory]
    [InlineData(TypeCharacter.Player, 24f, 1f, 24f, 1f, Edge.Right)]
    [InlineData(TypeCharacter.Player, -24f, 1f, -24f, 1f, Edge.Left)]
    [InlineData(TypeCharacter.Player, 0f, 27f, 0f, 27f, Edge.Top)]
    [InlineData(TypeCharacter.Player, 0f, -9f, 0f, -9f, Edge.Bottom)]
    [InlineData(TypeCharacter.All, 21f, 1f, 24f, 1f, Edge.Right)]
    [InlineData(TypeCharacter.All, -30f, 20f, -4f, 30f, Edge.Top)]
    public void The_view_never_leaves_the_world_and_is_held_on_the_edge_its_fighters_are_beyond(
        TypeCharacter mode, float firstX, float firstY, float secondX, float secondY, Edge edge)
    {
        using var rig = new Rig(mode, new Vector2(0f, 2f), CameraMovement.MinSize, new Vector2(firstX, firstY), new Vector2(secondX, secondY));

        // The limits are checked on each frame and not just at the end, since the camera could
        // otherwise cross an edge while it moves or zooms and come back unnoticed.
        for (var frame = 0; frame < 400; frame++)
        {
            rig.Frames(1);
            Assert.InRange(rig.At.X - rig.HalfWidth, -25.0001f, 25f);
            Assert.InRange(rig.At.X + rig.HalfWidth, -25f, 25.0001f);
            Assert.InRange(rig.At.Y - rig.Camera.OrthographicSize, -8.0001f, 28f);
            Assert.InRange(rig.At.Y + rig.Camera.OrthographicSize, -8f, 28.0001f);
        }

        // Picks the side of the view that should rest on the world's edge. Staying inside is not
        // enough here: a camera that stopped short of the edge would fail.
        var (seen, limit) = edge switch
        {
            Edge.Left => (rig.At.X - rig.HalfWidth, -25f),
            Edge.Right => (rig.At.X + rig.HalfWidth, 25f),
            Edge.Bottom => (rig.At.Y - rig.Camera.OrthographicSize, -8f),
            _ => (rig.At.Y + rig.Camera.OrthographicSize, 28f),
        };
        Assert.Equal(limit, seen, 0.0001f);
    }

    /// <summary>
    /// At aspect 3 a half height of 9 makes a half width of 27, more than the world's 25, so X
    /// stays at 0 although the fighter is at 24. Y is limited separately and still follows. The
    /// view zooms in meanwhile, so the case relies on the smallest size being above 25 / 3, about
    /// 8.33.
    /// </summary>
    [Fact]
    public void A_view_wider_than_the_world_is_centred_on_it()
    {
        using var rig = new Rig(TypeCharacter.Player, new Vector2(10f, 2f), 9f, new Vector2(24f, 4f), Vector2.Zero);
        rig.Camera.Aspect = 3f;

        rig.Frames(200);

        Assert.Equal(0f, rig.At.X);
        Assert.Equal(4f + Offset.Y, rig.At.Y, 0.0001f);
    }

    // The two-fighter framing steps toward their middle before its zoom and again after it.
    [Theory]
    [InlineData(TypeCharacter.Player, 0.1f, 5)]
    [InlineData(TypeCharacter.All, 0.2f, 3)]
    public void The_camera_steps_straight_at_its_target_by_its_reach_and_lands_exactly_when_closer(TypeCharacter mode, float reach, int landingFrame)
    {
        var target = new Vector2(3f, 4f) + Offset;
        // The start is 0.45 from the target, since 0.27 and 0.36 are the legs of a 3-4-5 triangle.
        // At 0.1 a frame, four frames cover 0.4 and the fifth lands; at 0.2, two frames cover 0.4
        // and the third lands.
        var start = target - new Vector2(0.27f, 0.36f);
        var (first, second) = mode == TypeCharacter.All ? (new Vector2(2f, 4f), new Vector2(4f, 4f)) : (new Vector2(3f, 4f), new Vector2(-9f, 0f));
        using var rig = new Rig(mode, start, CameraMovement.MinSize, first, second);

        rig.Frames(1);
        var moved = rig.At - start;
        Assert.Equal(reach, moved.Length(), 0.0001f);
        // This cross product is zero only when the move lies along the line to the target, so X
        // and Y must advance in proportion.
        Assert.Equal(0f, moved.X * 0.36f - moved.Y * 0.27f, 0.0001f);
        // One frame has already run, so this stops one short of the landing frame, where the
        // camera must not be on the target yet.
        rig.Frames(landingFrame - 2);
        Assert.NotEqual(target, rig.At);
        rig.Frames(1);
        Assert.Equal(target, rig.At);
    }

    /// <summary>
    /// The first five rows use modes that would frame someone in play, so the status alone holds
    /// the camera. The last is in play, but its mode has no target. Size 9 and the distant markers
    /// would make any framing show at once.
    /// </summary>
    [Theory]
    [InlineData(GameStatus.None, TypeCharacter.All)]
    [InlineData(GameStatus.Win, TypeCharacter.Player)]
    [InlineData(GameStatus.Lose, TypeCharacter.Enemy)]
    [InlineData(GameStatus.Pause, TypeCharacter.All)]
    [InlineData(GameStatus.Finish, TypeCharacter.All)]
    [InlineData(GameStatus.Playing, TypeCharacter.Player_3)]
    public void The_camera_holds_still_outside_play_and_in_a_mode_that_frames_nobody(GameStatus status, TypeCharacter mode)
    {
        using var rig = new Rig(mode, new Vector2(1f, 2f), 9f, new Vector2(10f, 5f), new Vector2(-10f, 5f));
        rig.Arena.Match.gameStatus = status;

        rig.Frames(30);

        Assert.Equal(new Vector2(1f, 2f), rig.At);
        Assert.Equal(9f, rig.Camera.OrthographicSize);
    }

    [Fact]
    public void A_shake_shows_in_full_on_the_framed_camera_and_leaves_it_where_the_framing_put_it()
    {
        using var rig = new Rig(TypeCharacter.Player, new Vector2(3f, 6f), CameraMovement.MinSize, new Vector2(3f, 4f), Vector2.Zero);
        // The camera already stands on its target, taken here as the fighter's (3, 4) plus an
        // offset of (0, 2). The framing has nothing left to correct, and any movement that follows
        // comes from the shake.
        rig.Frames(2);
        var bare = rig.Arena.Runtime.CreateObject("bare").AddComponent<Camera>();

        var unframed = Shake(rig, bare, () => bare.Transform.Position);
        var framed = Shake(rig, rig.Camera, () => rig.At - new Vector2(3f, 6f));

        // Guards the comparison below, which would also pass if neither camera had shaken at all.
        Assert.True(unframed.Max(offset => offset.Length()) > 0.3f);
        Assert.Equal(unframed.Count, framed.Count);
        for (var i = 0; i < framed.Count; i++) Assert.Equal(0f, Vector2.Distance(unframed[i], framed[i]), 0.0001f);
        Assert.Equal(new Vector2(3f, 6f), rig.At);
    }

    // A meteor's landing shake, with the random numbers it draws fixed.
    private static List<Vector2> Shake(Rig rig, Camera camera, Func<Vector2> offset)
    {
        // Seeding before each shake makes both cameras draw the same random numbers, so their
        // offsets can be compared frame by frame. Eight frames must outlast the shake, because the
        // caller expects the camera back at rest.
        Rng.Seed(7);
        camera.Shake(0.1f, 1f, 10, 45f, true);
        var offsets = new List<Vector2>();
        for (var frame = 0; frame < 8; frame++)
        {
            rig.Frames(1);
            offsets.Add(offset());
        }
        return offsets;
    }
}
