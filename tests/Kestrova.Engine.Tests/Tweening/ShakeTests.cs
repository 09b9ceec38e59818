/*
 * Runs camera and transform shakes frame by frame and measures how far they stray from the place
 * the object would otherwise hold. Frames last a hundredth of a second, so several samples fall
 * within one swing. The camera test adds a Drift component that moves the same transform and
 * records the path without the shake in Rest, which shows that a shake adds to other motion and
 * does not overwrite it.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Tests.Core;
using Kestrova.Engine.Tweening;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Tweening;

public class ShakeTests
{
    private const float Frame = 1f / 100f;

    [Fact]
    public void A_camera_shake_strays_within_its_strength_fades_and_comes_back_to_rest_on_top_of_other_motion()
    {
        var runtime = TestRuntime.Create();
        var camera = runtime.CreateObject("camera").AddComponent<Camera>();
        var drift = camera.AddComponent<Drift>();
        camera.Transform.Position = new Vector2(3f, 4f);
        var completed = false;
        camera.Shake(1f, strength: 0.5f, vibrato: 10, randomness: 45f).OnComplete(() => completed = true);
        float farthest = 0f, lateFarthest = 0f;

        for (var frame = 1; frame <= 100; frame++)
        {
            runtime.RunFrame(Frame);
            // Drift moves Position and Rest by equal steps, so their difference is the shake
            // alone.
            var offset = (camera.Transform.Position - drift.Rest).Length();
            farthest = MathF.Max(farthest, offset);
            // Frames 81 to 100 are the last fifth of the second, when the fade has left little of
            // the strength.
            if (frame > 80) lateFarthest = MathF.Max(lateFarthest, offset);
        }

        Assert.True(completed);
        Assert.InRange(farthest, 0.2f, 0.5f + 1e-4f);
        Assert.InRange(lateFarthest, 0f, 0.2f * 0.5f + 1e-4f); // faded to a fifth of its reach over the last fifth
        Assert.Equal(drift.Rest.X, camera.Transform.Position.X, 4);
        Assert.Equal(drift.Rest.Y, camera.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_position_shake_without_fading_still_ends_where_it_began_each_loop()
    {
        var runtime = TestRuntime.Create();
        var target = runtime.CreateObject("target").Transform;
        var shake = target.ShakePosition(0.5f, strength: 2f, vibrato: 20, fadeOut: false).SetLoops(2);

        // The first of two loops ends here, so the target is back at rest while the shake is still
        // active. The two quarter seconds that follow check the middle and the end of the second
        // loop.
        runtime.Run(0.5f, Frame);
        Assert.Equal(Vector2.Zero, Round(target.Position));
        Assert.True(shake.IsActive);
        runtime.Run(0.25f, Frame);
        Assert.NotEqual(Vector2.Zero, Round(target.Position));
        runtime.Run(0.25f, Frame);

        Assert.Equal(Vector2.Zero, Round(target.Position));
        Assert.False(shake.IsActive);
    }

    /// <summary>
    /// Adding and removing offsets leaves small float errors, which would break an exact comparison
    /// with zero.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4));

    /// <summary>Moves its object a little each frame, from where it is, as a camera following fighters does.</summary>
    private sealed class Drift : Component
    {
        public Vector2 Rest { get; private set; }

        protected override void OnStart() => Rest = Transform.Position;

        protected override void OnUpdate()
        {
            Transform.Position += new Vector2(0.01f, 0f);
            // Has to match the step added to Position above, or the drift would be measured as
            // shake.
            Rest += new Vector2(0.01f, 0f);
        }
    }
}
