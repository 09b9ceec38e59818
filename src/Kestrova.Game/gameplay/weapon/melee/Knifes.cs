using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The knife: a quick wielder and a lunge along the blade that holds the arm for a second; the first
/// fighter it touches before the lunge is ready again is left dizzy.
/// </summary>
public sealed class Knifes : MeleeRangeWeapon
{
    public const float MovementPlus = 200f;
    public const float ArmHoldSeconds = 1f;

    public GameObject? trailUseSkill;
    public float timeDizzy = 1f;
    public int forcePlus = 200;
    public bool isDizzy;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (playerControls is not null) playerControls.movementForce += MovementPlus;
        forceWeapon += forcePlus;
    }

    /// <summary>Lunges along the blade with the arm held where it points; ignored until the last lunge is ready again.</summary>
    public void Skill_1()
    {
        if (!isUseSkill) return;
        trailUseSkill?.SetActive(true);
        isUseSkill = false;
        var rotation = rigidbodyWeapon?.Rotation ?? Transform.Rotation;
        rigidbodyWeapon?.AddForce(MathfHelper.DegreeToVector2(rotation - 90f) * forceSkill, ForceMode2D.Force);
        playerControls?.SetAngleIsUseSkill(true, rotation);
        StartRoutine(ActionHelper.StartAction(EndLunge, ArmHoldSeconds, false));
        StartRoutine(ActionHelper.StartAction(Ready, timeReloadSkill, false));
    }

    public override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (MeleeHits.IsPartOrWeapon(contact)) SpawnEffect(psCollider, contact.Point, null, 0f);
        if (!MapController.IsPlaying || isUseSkill || isDizzy) return;
        if (contact.OtherObject.GetComponent<Body>() is not { playerControls: { } fighter }) return;
        fighter.TakeDizzy(timeDizzy);
        isDizzy = true;
    }

    private void EndLunge()
    {
        trailUseSkill?.SetActive(false);
        playerControls?.SetAngleIsUseSkill(false, 0f);
    }

    private void Ready()
    {
        isUseSkill = true;
        isDizzy = false;
    }
}
