using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Skeletal;

namespace RT.Tools;

/// <summary>
/// A uniform face on the world skeleton beside it on the same object, for scene and animation events
/// to call: flips, skin, attachments, the animation on track 0 and its speed.
/// </summary>
public class SetupAnimation : Component
{
    public SkeletonAnimation? mySkeletonAnimation;
    public Skeleton? mySkeleton;
    public AnimationState? myAnimationState;

    private AnimationState? _listenedTo;
    private bool _started;

    /// <summary>Kept for the owner; nothing here reads it.</summary>
    public bool IsEndDie { get; set; }

    protected override void OnCreate() => FindSkeleton();

    protected override void OnStart()
    {
        _started = true;
        Listen();
    }

    // A copy finds its own skeleton when it is created.
    protected override void OnCopied()
    {
        mySkeleton = null;
        myAnimationState = null;
        _listenedTo = null;
        _started = false;
    }

    public virtual void SetFlipX(bool value)
    {
        if (mySkeleton is not null && mySkeleton.FlipX != value) mySkeleton.FlipX = value;
    }

    public virtual void SetFlipY(bool value)
    {
        if (mySkeleton is not null && mySkeleton.FlipY != value) mySkeleton.FlipY = value;
    }

    /// <summary>Wears the named skin with every slot back in its set-up pose, shown at once.</summary>
    public virtual void SetSkin(string nameSkin)
    {
        if (mySkeletonAnimation?.Skeleton is not { } skeleton) return;
        if (SkeletonCalls.SetSkin(skeleton, nameSkin)) mySkeletonAnimation.RefreshPose();
    }

    public void SetAttachment(string slotName, string nameAttachment)
    {
        if (mySkeletonAnimation?.Skeleton is { } skeleton) SkeletonCalls.SetAttachment(skeleton, slotName, nameAttachment);
        else Log.Warning("Skeleton null--");
    }

    /// <summary>Hears the animation state's events; a subclass gives it something to do.</summary>
    public virtual void Event(TrackEntry entry, SkeletonEvent e) { }

    /// <summary>Plays the animation on track 0 unless it is the one playing already.</summary>
    public virtual void SetAnimation(string name, bool loop)
    {
        if (mySkeletonAnimation is null) FindSkeleton();
        if (string.IsNullOrEmpty(name) || myAnimationState is null) return;
        if (myAnimationState.GetCurrent(0)?.Animation.Name == name) return;
        SkeletonCalls.SetAnimation(myAnimationState, name, loop);
    }

    /// <summary>Plays the animation on track 0 from its start, even when it is playing already.</summary>
    public virtual void ResetAnimation(string name, bool loop)
    {
        if (mySkeletonAnimation is null) FindSkeleton();
        if (string.IsNullOrEmpty(name) || myAnimationState is null) return;
        SkeletonCalls.SetAnimation(myAnimationState, name, loop);
    }

    public virtual void SetTimeScale(float timeScale)
    {
        if (mySkeletonAnimation is not null) mySkeletonAnimation.TimeScale = timeScale;
    }

    /// <summary>The skeleton's playback speed factor; -1 without a skeleton.</summary>
    public virtual float GetTimeScale() => mySkeletonAnimation?.TimeScale ?? -1f;

    private void FindSkeleton()
    {
        mySkeletonAnimation = GetComponent<SkeletonAnimation>();
        if (mySkeletonAnimation is null) return;
        mySkeletonAnimation.Initialize(overwrite: false);
        mySkeleton = mySkeletonAnimation.Skeleton;
        myAnimationState = mySkeletonAnimation.AnimationState;
        // Found after the first frame: hear its events from now on.
        if (_started) Listen();
    }

    private void Listen()
    {
        if (myAnimationState is null || myAnimationState == _listenedTo) return;
        if (_listenedTo is not null) _listenedTo.Event -= Event;
        myAnimationState.Event += Event;
        _listenedTo = myAnimationState;
    }
}
