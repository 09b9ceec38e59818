using Kestrova.Engine.Rendering.Skeletal;

namespace Kestrova.Engine.Tests.Rendering.Skeletal;

public class TimelineTests
{
    private static float RotationAt(KeyCurve curve, float time)
    {
        var bone = new BoneData(0, "bone", null) { Rotation = 10f };
        var data = new SkeletonData("test", [bone], [], new Skin(SkeletonData.DefaultSkinName), [], [], []);
        var skeleton = new Skeleton(data);
        new RotateTimeline(0, [0f, 1f, 2f], [0f, 100f, 40f], [curve, curve, KeyCurve.Linear]).Apply(skeleton.Bones[0], time);
        return skeleton.Bones[0].Rotation;
    }

    [Theory]
    // Linear keys share the turn out evenly; the set-up turn of 10 is added.
    [InlineData(CurveKind.Linear, 0.25f, 35f)]
    [InlineData(CurveKind.Linear, 1.5f, 80f)]
    // Stepped keys hold their value until the next key, then jump.
    [InlineData(CurveKind.Stepped, 0.25f, 10f)]
    [InlineData(CurveKind.Stepped, 0.999f, 10f)]
    [InlineData(CurveKind.Stepped, 1f, 110f)]
    [InlineData(CurveKind.Stepped, 1.5f, 110f)]
    // An ease in and out is slow at first, exact in the middle, and lands on the key.
    [InlineData(CurveKind.Bezier, 0.25f, 22.9f)]
    [InlineData(CurveKind.Bezier, 0.5f, 60f)]
    [InlineData(CurveKind.Bezier, 1f, 110f)]
    // Before the first key and past the last, the end keys hold.
    [InlineData(CurveKind.Linear, 5f, 50f)]
    public void Keys_interpolate_by_their_curve(CurveKind kind, float time, float expected)
    {
        var curve = kind switch
        {
            CurveKind.Stepped => KeyCurve.Stepped,
            CurveKind.Bezier => KeyCurve.Bezier(0.42f, 0f, 0.58f, 1f),
            _ => KeyCurve.Linear,
        };

        Assert.Equal(expected, RotationAt(curve, time), 0.05f);
    }

    [Theory]
    [InlineData(new[] { 0f, 1f, 1f })]
    [InlineData(new[] { 0.5f, 0.2f })]
    [InlineData(new[] { -1f, 1f })]
    public void Keys_must_rise_from_zero(float[] times) =>
        Assert.Throws<ArgumentException>(() => new RotateTimeline(0, times, new float[times.Length], new KeyCurve[times.Length]));
}
