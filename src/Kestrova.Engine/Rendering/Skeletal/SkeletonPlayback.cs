namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>
/// A skeleton and the animation state that poses it, started in a skin with a starting animation:
/// what both skeleton components run.
/// </summary>
public sealed class SkeletonPlayback
{
    public SkeletonPlayback(SkeletonData data, string? skin, string? animation, bool loop)
    {
        Skeleton = new Skeleton(data);
        State = new AnimationState(data);
        if (!string.IsNullOrEmpty(skin))
        {
            Skeleton.SetSkin(skin);
            Skeleton.SetSlotsToSetupPose();
        }
        if (!string.IsNullOrEmpty(animation)) State.SetAnimation(0, animation, loop);
        Refresh();
    }

    public Skeleton Skeleton { get; }
    public AnimationState State { get; }

    /// <summary>Moves the animations on and poses the skeleton.</summary>
    public void Advance(float seconds)
    {
        State.Update(seconds);
        Refresh();
    }

    /// <summary>Poses the skeleton where its animations are now, without moving time.</summary>
    public void Refresh()
    {
        State.Apply(Skeleton);
        Skeleton.UpdateWorldTransform();
    }
}
