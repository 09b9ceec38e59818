using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Map;

/// <summary>
/// Hazard ground: it may hurt the fighter that touches it and may bounce the one that stays on it.
/// Each of the two is gated by the hazard itself, so one hazard hurts at most once a second and
/// bounces at most once a second, whichever fighter touches it.
/// </summary>
public sealed class GroundDie : Component, IContactListener
{
    public const float GateSeconds = 1f;

    public bool isDie;
    public bool isForce = true;
    public float forceGroundDie = 4500f;
    public float damage = 1f;

    private bool isBeAttack = true;
    private bool isBeForce = true;

    public void OnContactBegin(Contact contact)
    {
        if (!isDie || !MapController.IsPlaying || FighterOf(contact) is not { } fighter) return;
        if (!isBeAttack) return;
        // The video mode's no-die switch is the fighter's own rule, so a hazard hurts again once it is off.
        fighter.playerProperties?.TakeDamage(damage, false);
        if (MapController.CurrentMode == TypeMode.TwoPlayer) ActionHelper.SetVibration(50, 100);
        else ActionHelper.SetVibration(30, 30);
        isBeAttack = false;
        StartRoutine(ActionHelper.StartAction(() => isBeAttack = true, GateSeconds, false));
    }

    public void OnContactStay(Contact contact)
    {
        if (!isForce || !MapController.IsPlaying || !isBeForce || FighterOf(contact) is not { } fighter) return;
        isBeForce = false;
        fighter.TakeForce(forceGroundDie, Vector2.UnitY, ForceMode2D.Force);
        StartRoutine(ActionHelper.StartAction(() => isBeForce = true, GateSeconds, false));
    }

    private static PlayerControls? FighterOf(Contact contact) => contact.OtherObject.GetComponent<Body>()?.playerControls;
}
