/*
 * Checks the tween shortcuts for cameras, images, sprites, text, transforms and layouts: each one
 * must read its start value from the target, be half way at half time and land on its end. Start
 * builds the object for a single-number case, starts a linear one-second tween on it and returns a
 * reader for the property, so one theory can serve unlike types. The tests for vectors and colours
 * set up their own objects. They share the runtime field, which xUnit creates anew for each test
 * case.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Tests.Core;
using Kestrova.Engine.Tweening;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Tweening;

public class TweenTargetTests
{
    private readonly GameRuntime _runtime = TestRuntime.Create();

    public enum Target { CameraSize, ImageFill, SpriteFade, GraphicFade, LocalX, LocalY, Rotation, LocalRotation }

    [Theory]
    [InlineData(Target.CameraSize, 5f, 9f)]
    [InlineData(Target.ImageFill, 1f, 0.2f)]
    [InlineData(Target.SpriteFade, 1f, 0f)]
    [InlineData(Target.GraphicFade, 1f, 0.5f)]
    [InlineData(Target.LocalX, 0f, -4f)]
    [InlineData(Target.LocalY, 0f, 3f)]
    [InlineData(Target.Rotation, 30f, -150f)]      // under a parent turned by 30 degrees
    [InlineData(Target.LocalRotation, 0f, 720f)]   // whole turns are kept, not wrapped
    public void A_number_tween_moves_its_property_half_way_by_half_time_and_lands_on_the_end(Target target, float start, float end)
    {
        var read = Start(target, end);
        // No frame has run yet, so this checks the property's own starting value, on which the
        // half-way sum below depends.
        Assert.Equal(start, read(), 2);

        _runtime.Run(0.5f);
        // For Rotation this is (30 - 150) / 2 = -60: the angle runs straight through zero and
        // takes no shorter way round.
        Assert.Equal((start + end) / 2f, read(), 2);
        _runtime.Run(0.5f);

        Assert.Equal(end, read(), 2);
    }

    [Fact]
    public void Position_scale_and_interface_tweens_move_both_axes_and_a_world_tween_sees_through_the_parent()
    {
        var parent = _runtime.CreateObject("parent");
        parent.Transform.Position = new Vector2(10f, 0f);
        parent.Transform.LocalScale = new Vector2(2f);
        var child = parent.AddChild("child").Transform;
        var local = _runtime.CreateObject("local").Transform;
        var layout = _runtime.CreateObject("panel").AddComponent<RectLayout>();
        // The child starts at the parent's (10, 0) in world space, so half way to (14, 4) is (12,
        // 2).
        child.TweenPosition(new Vector2(14f, 4f), 1f).SetEase(Ease.Linear);
        local.TweenLocalPosition(new Vector2(-2f, 6f), 1f).SetEase(Ease.Linear);
        local.TweenScale(new Vector2(3f, 0f), 1f).SetEase(Ease.Linear);
        layout.TweenAnchoredPosition(new Vector2(100f, -50f), 1f).SetEase(Ease.Linear);
        layout.TweenSizeDelta(new Vector2(300f, 200f), 1f).SetEase(Ease.Linear);

        _runtime.Run(0.5f);
        Assert.Equal(new Vector2(12f, 2f), child.Position);
        Assert.Equal(new Vector2(-1f, 3f), local.LocalPosition);
        // Scale starts at 1 on both axes: (1 + 3) / 2 = 2 and (1 + 0) / 2 = 0.5.
        Assert.Equal(new Vector2(2f, 0.5f), local.LocalScale);
        Assert.Equal(new Vector2(50f, -25f), layout.AnchoredPosition);
        // The size starts at 100 by 100, so half way to (300, 200) is (200, 150).
        Assert.Equal(new Vector2(200f, 150f), layout.SizeDelta);
        _runtime.Run(0.5f);

        // The world goal (14, 4) lies (4, 4) from the parent, and the parent's scale of 2 makes
        // that (2, 2) in local units.
        Assert.Equal(new Vector2(2f, 2f), child.LocalPosition);
        Assert.Equal(new Vector2(300f, 200f), layout.SizeDelta);
    }

    [Fact]
    public void A_colour_tween_blends_every_channel_and_a_fade_keeps_the_colour()
    {
        var tinted = _runtime.CreateObject("tinted").AddComponent<SpriteRenderer>();
        var faded = _runtime.CreateObject("faded").AddComponent<SpriteRenderer>();
        var image = _runtime.CreateObject("image").AddComponent<UIImage>();
        faded.Color = Color.Red;
        image.Color = new Color(0, 0, 255, 0);
        tinted.TweenColor(new Color(0, 100, 255, 55), 1f).SetEase(Ease.Linear);
        faded.TweenFade(0f, 1f).SetEase(Ease.OutBack); // the overshoot cannot wrap the alpha round
        image.TweenColor(Color.White, 1f).SetEase(Ease.Linear);

        _runtime.Run(0.5f);
        // The sprite starts white, and halves round up: red 127.5 becomes 128, green (255 + 100) /
        // 2 = 177.5 becomes 178, and alpha (255 + 55) / 2 is 155.
        Assert.Equal(new Color(128, 178, 255, 155), tinted.Color);
        // OutBack is at about 1.088 at half time, which would put alpha near -22. It has to stop
        // at 0, as a wrapped byte would be almost opaque.
        Assert.Equal(new Color(255, 0, 0, 0), faded.Color);
        Assert.Equal(new Color(128, 128, 255, 128), image.Color);
        _runtime.Run(0.5f);

        Assert.Equal(new Color(0, 100, 255, 55), tinted.Color);
    }

    /// <summary>
    /// The tween is already running when the reader is returned. The reader looks at the live
    /// property on each call, so it can be called before, during and after the motion.
    /// </summary>
    private Func<float> Start(Target target, float end)
    {
        var holder = _runtime.CreateObject("holder");
        switch (target)
        {
            case Target.CameraSize:
                var camera = holder.AddComponent<Camera>();
                camera.TweenOrthographicSize(end, 1f).SetEase(Ease.Linear);
                return () => camera.OrthographicSize;
            case Target.ImageFill:
                var image = holder.AddComponent<UIImage>();
                image.TweenFill(end, 1f).SetEase(Ease.Linear);
                return () => image.FillAmount;
            case Target.SpriteFade:
                var sprite = holder.AddComponent<SpriteRenderer>();
                sprite.TweenFade(end, 1f).SetEase(Ease.Linear);
                // Alpha is stored as a byte, so half way reads as 128 / 255 = 0.502, which is why
                // the theory compares to two decimals.
                return () => sprite.Color.A / 255f;
            case Target.GraphicFade:
                var text = holder.AddComponent<UIText>();
                text.TweenFade(end, 1f).SetEase(Ease.Linear);
                return () => text.Color.A / 255f;
            case Target.LocalX:
                holder.Transform.TweenLocalPositionX(end, 1f).SetEase(Ease.Linear);
                return () => holder.Transform.LocalPosition.X;
            case Target.LocalY:
                holder.Transform.TweenLocalPositionY(end, 1f).SetEase(Ease.Linear);
                return () => holder.Transform.LocalPosition.Y;
            case Target.Rotation:
                var turned = _runtime.CreateObject("turned");
                turned.Transform.Rotation = 30f;
                // Without keeping its world placement the holder takes on the parent's turn, so
                // its world rotation starts at 30 and not at 0.
                holder.Transform.SetParent(turned.Transform, keepWorldPlacement: false);
                holder.Transform.TweenRotation(end, 1f).SetEase(Ease.Linear);
                return () => holder.Transform.Rotation;
            default:
                // Serves LocalRotation, the one target without a case of its own.
                holder.Transform.TweenLocalRotation(end, 1f).SetEase(Ease.Linear);
                return () => holder.Transform.LocalRotation;
        }
    }
}
