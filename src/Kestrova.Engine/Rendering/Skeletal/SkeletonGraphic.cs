using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>
/// A skeleton drawn on a canvas, laid out like any other interface element: the skeleton's origin
/// sits at its rectangle's pivot, <see cref="Scale"/> interface units to a skeleton unit, tinted by
/// the graphic's colour. It is made on creation from <see cref="SkeletonData"/>, in
/// <see cref="InitialSkinName"/>, playing <see cref="StartingAnimation"/>.
/// </summary>
public sealed class SkeletonGraphic : UIGraphic
{
    public SkeletonData? SkeletonData { get; set; }
    public string? InitialSkinName { get; set; }
    public string? StartingAnimation { get; set; }
    public bool StartingLoop { get; set; } = true;
    public float TimeScale { get; set; } = 1f;

    /// <summary>Interface units to one skeleton unit.</summary>
    public float Scale { get; set; } = 100f;

    /// <summary>Moves on while the game's time stands still (a paused screen's decoration).</summary>
    public bool UnscaledTime { get; set; }

    private SkeletonPlayback? _playback;

    public Skeleton? Skeleton => _playback?.Skeleton;
    public AnimationState? AnimationState => _playback?.State;
    public bool IsValid => _playback is not null;

    /// <summary>Makes the skeleton from its data; with <paramref name="overwrite"/>, anew even when it has one.</summary>
    public void Initialize(bool overwrite)
    {
        if (_playback is not null && !overwrite) return;
        _playback = SkeletonData is null ? null : new SkeletonPlayback(SkeletonData, InitialSkinName, StartingAnimation, StartingLoop);
    }

    /// <summary>Poses the skeleton where its animations are now, without waiting for the next frame.</summary>
    public void RefreshPose() => _playback?.Refresh();

    /// <summary>From the skeleton's space to screen pixels (y up), for a layout's placement of this graphic.</summary>
    public Affine SkeletonToScreen(in UIDrawItem item) => Affine.Of(item.Position, item.Rotation, item.Scale * Scale);

    protected override void OnCreate() => Initialize(overwrite: false);

    protected override void OnCopied() => _playback = null;

    protected override void OnUpdate() =>
        _playback?.Advance((UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * TimeScale);
}
