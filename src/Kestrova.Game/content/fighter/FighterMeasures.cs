using Microsoft.Xna.Framework;

namespace Kestrova.Content.Fighter;

/// <summary>
/// The default fighter's proportions, in world units, shared by its pictures and its colliders so the
/// two always agree. Every part's origin is its joint to its parent part; limbs hang down from it at
/// rotation 0, the head, neck and trunk rise from it. Standing, the feet touch y = 0 and the head's
/// top is about 3.55 units up.
/// </summary>
internal static class FighterMeasures
{
    public const float HeadRadius = 0.34f;
    public static readonly Vector2 HeadCenter = new(0f, 0.31f);

    public const float NeckLength = 0.2f;
    public const float NeckRadius = 0.085f;

    public const float TrunkLength = 0.95f;
    public const float TrunkRadius = 0.16f;

    public const float HipHalfWidth = 0.02f;
    public const float HipRadius = 0.16f;

    public const float UpperArmLength = 0.6f;
    public const float ForearmLength = 0.55f;
    public const float ArmRadius = 0.08f;
    public const float HandRadius = 0.11f;

    public const float ThighLength = 0.8f;
    public const float ShinLength = 0.78f;
    public const float LegRadius = 0.095f;
    public const float FootHeight = 0.08f;

    /// <summary>Where each part's joint sits when the fighter stands, relative to the fighter's feet.</summary>
    public static readonly Vector2 HipAt = new(0f, ShinLength + ThighLength + FootHeight + 0.06f);
    public static readonly Vector2 TrunkAt = HipAt + new Vector2(0f, 0.06f);
    public static readonly Vector2 NeckAt = TrunkAt + new Vector2(0f, TrunkLength - 0.04f);
    public static readonly Vector2 HeadAt = NeckAt + new Vector2(0f, NeckLength);
    public static readonly Vector2 ShoulderAt = TrunkAt + new Vector2(0f, TrunkLength - 0.12f);
    public static readonly Vector2 ElbowAt = ShoulderAt - new Vector2(0f, UpperArmLength);
    public static readonly Vector2 HipJointAt = HipAt - new Vector2(0f, 0.06f);
    public static readonly Vector2 KneeAt = HipJointAt - new Vector2(0f, ThighLength);

    public static float HeadTop => HeadAt.Y + HeadCenter.Y + HeadRadius;
}
