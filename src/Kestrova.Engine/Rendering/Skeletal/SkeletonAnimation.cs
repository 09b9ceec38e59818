using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>
/// A skeleton drawn in the world at its object, in world units, among the sprites by its sorting
/// order. It is made on creation from <see cref="SkeletonData"/>, in <see cref="InitialSkinName"/>,
/// playing <see cref="AnimationName"/>, and moves on each frame in game time times <see cref="TimeScale"/>.
/// </summary>
public sealed class SkeletonAnimation : Component
{
    public SkeletonData? SkeletonData;
    public string? InitialSkinName;
    public string? AnimationName;
    public bool Loop = true;
    public float TimeScale = 1f;
    public int SortingOrder;
    public Color Color = Color.White;

    private SkeletonPlayback? _playback;

    public Skeleton? Skeleton => _playback?.Skeleton;
    public AnimationState? AnimationState => _playback?.State;
    public bool IsValid => _playback is not null;

    /// <summary>Makes the skeleton from its data; with <paramref name="overwrite"/>, anew even when it has one.</summary>
    public void Initialize(bool overwrite)
    {
        if (_playback is not null && !overwrite) return;
        _playback = SkeletonData is null ? null : new SkeletonPlayback(SkeletonData, InitialSkinName, AnimationName, Loop);
    }

    /// <summary>Poses the skeleton where its animations are now, without waiting for the next frame.</summary>
    public void RefreshPose() => _playback?.Refresh();

    /// <summary>From the skeleton's space to the world's.</summary>
    public Affine SkeletonToWorld => Affine.Of(Transform.Position, Transform.Rotation, Transform.LossyScale);

    protected override void OnCreate() => Initialize(overwrite: false);

    protected override void OnCopied() => _playback = null;

    protected override void OnUpdate() => _playback?.Advance(Time.DeltaTime * TimeScale);
}
