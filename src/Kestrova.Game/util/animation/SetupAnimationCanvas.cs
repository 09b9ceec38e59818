using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Skeletal;

namespace RT.Tools;

/// <summary>
/// A uniform face on the interface skeleton beside it on the same object, for scene and animation
/// events to call: skin, the starting animation on track 0, and starting over from scratch.
/// </summary>
public class SetupAnimationCanvas : Component
{
    public SkeletonGraphic? mySkeletonGraphic;

    private AnimationState? _listenedTo;

    protected override void OnCreate() => mySkeletonGraphic = GetComponent<SkeletonGraphic>();

    protected override void OnStart() => InitEvent();

    protected override void OnCopied() => _listenedTo = null;

    /// <summary>Hears the skeleton's animation events (once, however often it is asked).</summary>
    public virtual void InitEvent()
    {
        if (mySkeletonGraphic is null) return;
        mySkeletonGraphic.Initialize(overwrite: false);
        if (mySkeletonGraphic.AnimationState is not { } state || state == _listenedTo) return;
        if (_listenedTo is not null) _listenedTo.Event -= Event;
        state.Event += Event;
        _listenedTo = state;
    }

    /// <summary>Wears the named skin with every slot back in its set-up pose, and keeps it for a later fresh start.</summary>
    public virtual void SetSkin(string name)
    {
        if (mySkeletonGraphic?.Skeleton is not { } skeleton) return;
        if (SkeletonCalls.SetSkin(skeleton, name)) mySkeletonGraphic.InitialSkinName = name;
    }

    /// <summary>Hears the animation state's events; a subclass gives it something to do.</summary>
    public virtual void Event(TrackEntry entry, SkeletonEvent e) { }

    /// <summary>Plays the animation on track 0 and makes it the starting one, unless it is the starting one already.</summary>
    public virtual void SetAnimation(string name, bool value)
    {
        if (!Found() || string.IsNullOrEmpty(name) || name == mySkeletonGraphic!.StartingAnimation) return;
        if (mySkeletonGraphic.AnimationState is not { } state || !SkeletonCalls.SetAnimation(state, name, value)) return;
        mySkeletonGraphic.StartingAnimation = name;
    }

    /// <summary>Makes the skeleton anew (its skin kept), hears its events and plays the animation from its start.</summary>
    public virtual void DoResetAnimation(string name, bool loop)
    {
        if (string.IsNullOrEmpty(name) || !Found()) return;
        var graphic = mySkeletonGraphic!;
        graphic.Initialize(overwrite: true);
        InitEvent();
        if (graphic.AnimationState is not { } state || !SkeletonCalls.SetAnimation(state, name, loop)) return;
        graphic.StartingAnimation = name;
    }

    private bool Found()
    {
        mySkeletonGraphic ??= GetComponent<SkeletonGraphic>();
        return mySkeletonGraphic is not null;
    }
}
