using Kestrova.Engine.Core;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// The computer's hand on a fighter's joystick: it holds the stick down and points it at the player,
/// pushes it up to charge jumps, tilts the weapon in the air, fires the weapon's skill on a fixed
/// rhythm and backs out from under a ceiling. Its choices follow a small timed cycle of phases
/// (walk, hold, walk and jump). Added at run time to the second fighter of a one-player match.
/// </summary>
public sealed partial class EnemyControls : Component
{
    public const float JumpTiltTurnRate = 100f;
    public const int JumpTiltMin = 90;
    public const int JumpTiltMaxExclusive = 180;
    public const float JumpTiltHoldSeconds = 4f;

    public PlayerControls? playerControls;
    public float timeDelayUseSkill = 2f;
    public float timeLoadUseSkill = 4f;
    public bool isClassifyAction;
    public bool isMove;
    public bool isJump;
    public bool isUseSkill;
    public bool isRotateWeapon;
    public Vector2 direction;
    public Vector2 posPlayer;
    public Vector2 posEnemy;

    // A suspension or a new start drops the steps left pending: a phase's end or a skill's re-arm
    // from before a revival would otherwise run beside the new ones, and the cycle or the skill would
    // go twice as fast from then on.
    private int _round;

    private VirtualJoystick? Knob => playerControls?.analogicKnob;

    protected override void OnCreate() => playerControls = GetComponent<PlayerControls>();

    protected override void OnStart() => StartRandomAction();

    protected override void OnUpdate()
    {
        if (!VariableSystem.TutorialGamePlay) return;
        if (!MapController.IsPlaying)
        {
            Suspend();
            return;
        }
        // A frame in which no game time runs (paused, a break on screen) moves nothing, so it arms
        // nothing either: the fight stays a function of the frames that run, as a replay plays it.
        if (Time.DeltaTime <= 0f) return;
        if (!isClassifyAction || !UpdatePositions() || isChangeRandomSkill) return;
        TiltWeaponInJump();
        Movement(false, 0f);
        Jump();
        UseSkill();
    }

    /// <summary>Arms the skill, fires it a little later if the fight is still on, and re-arms after the load time.</summary>
    public void UseSkill()
    {
        if (isUseSkill) return;
        isUseSkill = true;
        InRound(timeDelayUseSkill, () =>
        {
            if (MapController.IsPlaying) playerControls?.playerSkills?.Skill_1();
        });
        InRound(timeLoadUseSkill, () => isUseSkill = false);
    }

    /// <summary>Out of the fight the finger lifts and every action stops until the cycle is started again.</summary>
    private void Suspend()
    {
        if (playerControls is { } controls)
        {
            controls.SetAnim(TypeAnim.Idle, true);
            controls.SetAnim(TypeAnim.Walk, false);
            controls.SetAnim(TypeAnim.WalkBack, false);
            controls.xDir = controls.yDir = 0f;
        }
        if (Knob is { } knob)
        {
            knob.isTouch = false;
            knob.isTouchEnd = true;
        }
        DropPendingSteps();
        isRandomActionClassification = false;
        isClassifyAction = false;
    }

    /// <summary>Both control parts' positions and the way from this fighter to the player; false while either fighter is missing.</summary>
    private bool UpdatePositions()
    {
        if (MapController.instance?.player?.hipPlayer is not { } target || playerControls?.hipPlayer is not { } own) return false;
        posPlayer = target.Transform.Position;
        posEnemy = own.Transform.Position;
        direction = posPlayer - posEnemy;
        return true;
    }

    /// <summary>Once a jump is under way the weapon swings up to a random angle; a new swing waits a few seconds.</summary>
    private void TiltWeaponInJump()
    {
        if (playerControls is not { isJump: true } controls || isRotateWeapon) return;
        isRotateWeapon = true;
        if (controls.weapon?.rigidbodyWeapon is { } weaponBody)
            controls.SetAngleObject(weaponBody, Rng.Range(JumpTiltMin, JumpTiltMaxExclusive), JumpTiltTurnRate, false);
        After(JumpTiltHoldSeconds, () => isRotateWeapon = false);
    }

    private void After(float seconds, Action action) => StartRoutine(ActionHelper.StartAction(action, seconds, false));

    /// <summary>A delayed step that is dropped if a new round begins before it is due.</summary>
    private void InRound(float seconds, Action action)
    {
        var round = _round;
        After(seconds, () =>
        {
            if (round == _round) action();
        });
    }

    /// <summary>Voids every step still waiting, and what those steps would have cleared is cleared now.</summary>
    private void DropPendingSteps()
    {
        _round++;
        isMove = false;
        isJump = false;
        isUseSkill = false;
    }
}
