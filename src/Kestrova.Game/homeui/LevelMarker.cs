using Kestrova.Engine.Rendering.Skeletal;
using RT.Tools;

namespace Kestrova.HomeUI;

/// <summary>The level map's animated sword over the furthest level reached: it drops in with "appear", then hovers in "idle".</summary>
public sealed class LevelMarker : SetupAnimationCanvas
{
    public const string Idle = "idle";
    public const string AppearName = "appear";

    public void Appear()
    {
        DoResetAnimation(AppearName, false);
        if (mySkeletonGraphic?.AnimationState is AnimationState state && state.GetCurrent(0)?.Animation.Name == AppearName)
            SkeletonCalls.Queue(state, Idle);
    }
}
