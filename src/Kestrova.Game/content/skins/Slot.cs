namespace Kestrova.Content.Skins;

/// <summary>
/// Where a skin draws: one slot per kind of part. A limb slot dresses both the near and the far
/// limb, so the two always match.
/// </summary>
internal enum Slot
{
    Head,
    Neck,
    Torso,
    Hip,
    UpperArm,
    Forearm,
    Thigh,
    Shin,
}

internal static class Slots
{
    public static Slot Of(TypeBody part) => part switch
    {
        TypeBody.Head => Slot.Head,
        TypeBody.Neck => Slot.Neck,
        TypeBody.Body => Slot.Torso,
        TypeBody.Hip => Slot.Hip,
        TypeBody.Arm_Up or TypeBody.Arm_Up_Left => Slot.UpperArm,
        TypeBody.Arm_Down or TypeBody.Arm_Down_Left => Slot.Forearm,
        TypeBody.Leg_Up or TypeBody.Leg_Up_Left => Slot.Thigh,
        TypeBody.Leg_Down or TypeBody.Leg_Down_Left => Slot.Shin,
        _ => throw new ArgumentOutOfRangeException(nameof(part), part, "Not a body part."),
    };

    /// <summary>The parts on the fighter's far side, drawn behind the trunk and a shade darker.</summary>
    public static bool IsFar(TypeBody part) =>
        part is TypeBody.Arm_Up_Left or TypeBody.Arm_Down_Left or TypeBody.Leg_Up_Left or TypeBody.Leg_Down_Left;
}
