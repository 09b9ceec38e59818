using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The boxing gloves' left glove, worn on the lower left arm. It keeps its template's damage (no
/// bonus), and a fighter it touches is also pushed along its last punch.
/// </summary>
public sealed class LeftGlove : WornWeapon
{
    public float angle;
    public bool isChangeAngle;

    /// <summary>Under the right glove, which rides on the right forearm, below the fighter.</summary>
    protected override int LevelsToFighter => 3;

    protected override TypeBody Limb => TypeBody.Arm_Down_Left;

    protected override void OnStart() => SetTag();

    /// <summary>One punch of the left glove, along the direction it keeps for the series: where it points itself.</summary>
    public void Punch() => GlovePunch.Punch(this, ref angle, ref isChangeAngle);

    public override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (MapController.IsPlaying && contact.OtherObject.GetComponent<Body>() is { } part)
            part.TakeForce(forceSkill, MathfHelper.DegreeToVector2(angle), ForceMode2D.Force);
    }
}
