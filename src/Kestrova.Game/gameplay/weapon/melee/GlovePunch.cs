using Kestrova.Engine.Physics;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// One punch of a boxing glove: let go of the hand onto its spring, thrown, and half a second later
/// pushed again along the punch taken in its own frame and tied on again, square on the fist as it was.
/// </summary>
internal static class GlovePunch
{
    public const float ReturnSeconds = 0.5f;

    /// <summary>
    /// Punches along where the glove points when it has no direction for its series yet, else along
    /// the series' <paramref name="angle"/> (degrees).
    /// </summary>
    public static void Punch(WeaponController glove, ref float angle, ref bool isChangeAngle)
    {
        if (!isChangeAngle)
        {
            angle = (glove.rigidbodyWeapon?.Rotation ?? glove.Transform.Rotation) - 90f;
            isChangeAngle = true;
        }
        SetTied(glove, false);
        glove.rigidbodyWeapon?.AddForce(MathfHelper.DegreeToVector2(angle) * glove.forceSkill, ForceMode2D.Force);
        var punch = angle;
        glove.StartRoutine(ActionHelper.StartAction(() => PushAndTieOn(glove, punch), ReturnSeconds, false));
    }

    /// <summary>
    /// The second push, along the punch's angle in the glove's own frame; then the joints take it back.
    /// A weld ties the glove as it lies, so it is first turned square with the forearm again.
    /// </summary>
    private static void PushAndTieOn(WeaponController glove, float angle)
    {
        if (glove.rigidbodyWeapon is { } body)
        {
            body.AddForce(MathfHelper.DegreeToVector2(body.Rotation + angle) * glove.forceSkill, ForceMode2D.Force);
            if (glove.hingeJointWeapon?.ConnectedBody is { } forearm) body.Rotation = forearm.Rotation;
        }
        SetTied(glove, true);
    }

    private static void SetTied(WeaponController glove, bool tied)
    {
        if (glove.fixedJointWeapon is { } weld) weld.Enabled = tied;
        if (glove.hingeJointWeapon is { } hinge) hinge.Enabled = tied;
    }
}
