/*
 * Turns keyed values into a bone's local rotation, place or scale. Animation.Apply hands each
 * timeline the bone at its BoneIndex; the timeline gets its value from Value, which asks the
 * inherited Locate for a key and a share of the way to the next, and combines it with the set-up
 * pose in bone.Data. Results are assigned, not accumulated, so of two timelines of one kind on the
 * same bone the later wins.
 */
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>Keys for one bone. Before its first key a bone holds the first key's value.</summary>
public abstract class BoneTimeline : Timeline
{
    private readonly KeyCurve[] _curves;

    protected BoneTimeline(int boneIndex, float[] times, KeyCurve[] curves) : base(times)
    {
        // The last key needs a curve too, though no key follows it.
        if (curves.Length != times.Length)
            throw new ArgumentException($"{times.Length} keys need {times.Length} curves, not {curves.Length}.", nameof(curves));
        BoneIndex = boneIndex;
        _curves = curves;
    }

    public int BoneIndex { get; }

    public abstract void Apply(Bone bone, float time);

    protected Vector2 Value(ReadOnlySpan<Vector2> values, float time)
    {
        var (key, share) = Locate(time, _curves);
        // A share of 0 must not read key + 1, which is past the end at the last key.
        return share == 0f ? values[key] : Vector2.Lerp(values[key], values[key + 1], share);
    }

    protected float Value(ReadOnlySpan<float> values, float time)
    {
        var (key, share) = Locate(time, _curves);
        // Values 10 and 20 with a share of 0.25 give 12.5.
        return share == 0f ? values[key] : MathHelper.Lerp(values[key], values[key + 1], share);
    }
}

/// <summary>Degrees added to the bone's set-up turn.</summary>
public sealed class RotateTimeline(int boneIndex, float[] times, float[] angles, KeyCurve[] curves) : BoneTimeline(boneIndex, times, curves)
{
    /// <summary>
    /// Field initializers run before the base constructor, so a wrong number of angles throws
    /// before the curves are checked.
    /// </summary>
    private readonly float[] _angles = angles.Length == times.Length ? angles : throw new ArgumentException($"{times.Length} keys need {times.Length} angles.", nameof(angles));

    /// <summary>
    /// Angles are interpolated as plain numbers: keys 350 and 10 turn back through 180, unlike in
    /// BonePose.BlendToward.
    /// </summary>
    public override void Apply(Bone bone, float time) => bone.Rotation = bone.Data.Rotation + Value(_angles, time);
}

/// <summary>Units added to the bone's set-up place.</summary>
public sealed class TranslateTimeline(int boneIndex, float[] times, Vector2[] offsets, KeyCurve[] curves) : BoneTimeline(boneIndex, times, curves)
{
    private readonly Vector2[] _offsets = offsets.Length == times.Length ? offsets : throw new ArgumentException($"{times.Length} keys need {times.Length} offsets.", nameof(offsets));

    public override void Apply(Bone bone, float time)
    {
        var offset = Value(_offsets, time);
        // The offset is along the parent's axes, as the bone's own place is.
        bone.X = bone.Data.X + offset.X;
        bone.Y = bone.Data.Y + offset.Y;
    }
}

/// <summary>Factors multiplying the bone's set-up scale.</summary>
public sealed class ScaleTimeline(int boneIndex, float[] times, Vector2[] factors, KeyCurve[] curves) : BoneTimeline(boneIndex, times, curves)
{
    private readonly Vector2[] _factors = factors.Length == times.Length ? factors : throw new ArgumentException($"{times.Length} keys need {times.Length} factors.", nameof(factors));

    public override void Apply(Bone bone, float time)
    {
        var factor = Value(_factors, time);
        // A factor of 1 keeps the set-up scale; a set-up scale of -2 with a factor of 1.5 gives
        // -3, still mirrored.
        bone.ScaleX = bone.Data.ScaleX * factor.X;
        bone.ScaleY = bone.Data.ScaleY * factor.Y;
    }
}
