/*
 * Checks the easing curves in two ways: through a running tween, sampled at a quarter, half and
 * the end of one second, and directly through Easing.Evaluate. The tween tests write into local
 * variables through a getter and a setter, with a Probe component as the owner, and advance the
 * runtime by hand. The last test covers which curve applies when SetEase is not called or is
 * called twice.
 */
using Kestrova.Engine.Tests.Core;
using Kestrova.Engine.Tweening;

namespace Kestrova.Engine.Tests.Tweening;

public class EaseTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added ease is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.5f)]
    [InlineData(Ease.InQuad, 0.0625f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.4375f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.125f, 0.5f)]
    [InlineData(Ease.InCubic, 0.015625f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.578125f, 0.875f)]
    [InlineData(Ease.OutSine, 0.382683f, 0.707107f)]
    [InlineData(Ease.InOutSine, 0.146447f, 0.5f)]
    [InlineData(Ease.InOutCirc, 0.066987f, 0.5f)]
    [InlineData(Ease.InBack, -0.064137f, -0.087698f)]   // pulls back below the start first
    [InlineData(Ease.OutBack, 0.817410f, 1.087698f)]    // overshoots the end
    [InlineData(Ease.OutElastic, 0.911612f, 1.015625f)]
    [InlineData(Ease.OutBounce, 0.472656f, 0.765625f)]
    public void A_tween_passes_through_its_ease_and_lands_on_the_end(Ease ease, float atQuarter, float atHalf)
    {
        var runtime = TestRuntime.Create();
        var owner = runtime.CreateObject("owner").AddComponent<Probe>();
        // Starting at 2 with a span of 10 shows that the ease scales the distance and not the end
        // value: InQuad at a quarter gives 2 + 10 * 0.0625 = 2.625.
        var value = 2f;
        owner.TweenValue(() => value, v => value = v, 12f, 1f).SetEase(ease);

        runtime.Run(0.25f);
        Assert.Equal(2f + 10f * atQuarter, value, 4);
        runtime.Run(0.25f);
        Assert.Equal(2f + 10f * atHalf, value, 4);
        runtime.Run(0.5f);
        // Compared without a tolerance: the last frame must give the end value exactly.
        Assert.Equal(12f, value);
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1_and_an_in_out_ease_is_half_way_at_half_time(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        if (ease.ToString().StartsWith("InOut", StringComparison.Ordinal)) Assert.Equal(0.5f, Easing.Evaluate(ease, 0.5f), 5);
    }

    [Fact]
    public void A_tween_without_an_ease_uses_the_default_and_a_curve_of_its_own_replaces_any_ease()
    {
        var runtime = TestRuntime.Create();
        var owner = runtime.CreateObject("owner").AddComponent<Probe>();
        float plain = 0f, stepped = 0f;
        owner.TweenValue(() => plain, v => plain = v, 1f, 1f);
        // At half time t < 0.5f is false, so the curve gives 0.9, far from the value InBack would
        // give.
        owner.TweenValue(() => stepped, v => stepped = v, 1f, 1f).SetEase(Ease.InBack).SetEase(t => t < 0.5f ? 0.1f : 0.9f);

        runtime.Run(0.5f);

        Assert.Equal(Easing.Evaluate(Tween.DefaultEase, 0.5f), plain);
        Assert.Equal(0.9f, stepped);
    }
}
