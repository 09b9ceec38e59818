/*
 * Copies the bones' local poses to and from arrays, matched by index, so two animations can be
 * mixed on one set of bones. AnimationState.Apply saves the pose so far, applies the new animation
 * and saves that as the target, then restores the first pose, applies the old animation and blends
 * toward the target. Each array needs at least as many elements as there are bones.
 */
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>A bone's local pose, kept aside while an animation state blends two poses.</summary>
internal struct BonePose
{
    public float X, Y, Rotation, ScaleX, ScaleY;

    public static void Save(ReadOnlySpan<Bone> bones, BonePose[] into)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            into[i] = new BonePose { X = bone.X, Y = bone.Y, Rotation = bone.Rotation, ScaleX = bone.ScaleX, ScaleY = bone.ScaleY };
        }
    }

    /// <summary>
    /// Without this step, bones keyed by the new animation but not by the old one would enter the
    /// blend already at the target.
    /// </summary>
    public static void Restore(ReadOnlySpan<Bone> bones, BonePose[] from)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            ref readonly var pose = ref from[i];
            bone.X = pose.X;
            bone.Y = pose.Y;
            bone.Rotation = pose.Rotation;
            bone.ScaleX = pose.ScaleX;
            bone.ScaleY = pose.ScaleY;
        }
    }

    /// <summary>Moves every bone a share of the way to the target pose; turns take the short way round.</summary>
    public static void BlendToward(ReadOnlySpan<Bone> bones, BonePose[] target, float share)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            ref readonly var pose = ref target[i];
            bone.X = MathHelper.Lerp(bone.X, pose.X, share);
            bone.Y = MathHelper.Lerp(bone.Y, pose.Y, share);
            // From 350 to 10 the difference of -340 wraps to 20, so a share of 0.5 gives 360
            // rather than 180; the sum itself is not wrapped.
            bone.Rotation += MathHelper.WrapAngle(MathHelper.ToRadians(pose.Rotation - bone.Rotation)) * (180f / MathF.PI) * share;
            bone.ScaleX = MathHelper.Lerp(bone.ScaleX, pose.ScaleX, share);
            bone.ScaleY = MathHelper.Lerp(bone.ScaleY, pose.ScaleY, share);
        }
    }
}
