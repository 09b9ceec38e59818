using Kestrova.Engine.Physics;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// One punch of a boxing glove: let go of the hand onto its spring, thrown, and tied on again half a
/// second later, square on the fist as it was.
/// </summary>
internal static class GlovePunch
{
    public const float ReturnSeconds = 0.5f;

    /// <summary>
    /// Punches along where <paramref name="aim"/> points when the glove has no direction for its
    /// series yet, else along the series' <paramref name="angle"/> (degrees).
    /// </summary>
    public static void Punch(WeaponController glove, WeaponController aim, ref float angle, ref bool isChangeAngle)
    {
        if (!isChangeAngle)
        {
            angle = (aim.rigidbodyWeapon?.Rotation ?? aim.Transform.Rotation) - 90f;
            isChangeAngle = true;
        }
        SetTied(glove, false);
        glove.rigidbodyWeapon?.AddForce(MathfHelper.DegreeToVector2(angle) * glove.forceSkill, ForceMode2D.Force);
        glove.StartRoutine(ActionHelper.StartAction(() => TieOn(glove), ReturnSeconds, false));
    }

    /// <summary>A weld ties the glove as it lies, so it is first turned square with the forearm again.</summary>
    private static void TieOn(WeaponController glove)
    {
        if (glove.rigidbodyWeapon is { } body && glove.hingeJointWeapon?.ConnectedBody is { } forearm) body.Rotation = forearm.Rotation;
        SetTied(glove, true);
    }

    private static void SetTied(WeaponController glove, bool tied)
    {
        if (glove.fixedJointWeapon is { } weld) weld.Enabled = tied;
        if (glove.hingeJointWeapon is { } hinge) hinge.Enabled = tied;
    }
}
