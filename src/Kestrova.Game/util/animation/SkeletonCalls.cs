using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Skeletal;

namespace RT.Tools;

/// <summary>
/// The runtime calls the set-up components make with names from scenes and events: a name the
/// skeleton lacks is a console warning and changes nothing.
/// </summary>
internal static class SkeletonCalls
{
    public static bool SetSkin(Skeleton skeleton, string name)
    {
        if (skeleton.Data.FindSkin(name) is null) return Refuse($"'{skeleton.Data.Name}' has no skin '{name}'.");
        skeleton.SetSkin(name);
        skeleton.SetSlotsToSetupPose();
        return true;
    }

    public static bool SetAnimation(AnimationState state, string name, bool loop)
    {
        if (state.Data.FindAnimation(name) is null) return Refuse($"'{state.Data.Name}' has no animation '{name}'.");
        state.SetAnimation(0, name, loop);
        return true;
    }

    /// <summary>Loops the animation on track 0 once what plays there now has played through.</summary>
    public static void Queue(AnimationState state, string name)
    {
        if (state.Data.FindAnimation(name) is null) Refuse($"'{state.Data.Name}' has no animation '{name}'.");
        else state.AddAnimation(0, name, loop: true);
    }

    public static void SetAttachment(Skeleton skeleton, string slotName, string? attachmentName)
    {
        try
        {
            skeleton.SetAttachment(slotName, attachmentName);
        }
        catch (ArgumentException e)
        {
            Refuse(e.Message);
        }
    }

    private static bool Refuse(string message)
    {
        Log.Warning(message);
        return false;
    }
}
