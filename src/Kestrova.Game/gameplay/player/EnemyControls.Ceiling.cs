/*
 * Probes for ground around the fighter in the physics step and sets isChangeRandomSkill, which
 * makes OnUpdate skip its weapon tilt, walking, jump and skill, so that the stick written here
 * through Movement stands.
 */
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

// Under a ceiling, with ground between it and the player, the fighter works its way out instead.
public sealed partial class EnemyControls
{
    public const float StickRight = 0f;
    public const float StickDown = -90f;

    public bool isCheckGroundTop;
    public bool isCheckGroundRight;
    public bool isCheckGroundLeft;
    public bool isCheckGroundBettwenPlayerEnemy;
    public bool isChangeRandomSkill;

    protected override void OnPhysicsStep()
    {
        if (!VariableSystem.TutorialGamePlay || !isClassifyAction || playerControls is not { } controls) return;
        var reach = controls.raycastDistance;
        isCheckGroundBettwenPlayerEnemy = controls.IsGrounded(new Vector3(direction, 0f), 0f);
        isCheckGroundTop = controls.IsGrounded(Vector3.UnitY, reach);
        isCheckGroundLeft = controls.IsGrounded(-Vector3.UnitX, reach);
        isCheckGroundRight = controls.IsGrounded(Vector3.UnitX, reach);
        isChangeRandomSkill = isCheckGroundBettwenPlayerEnemy && isCheckGroundTop;
        if (!isChangeRandomSkill) return;
        // Walls on both sides, or on neither, give 0 degrees (right); a wall on the right alone
        // gives -90, straight down.
        var wallOnRightOnly = isCheckGroundRight && !isCheckGroundLeft;
        // Movement writes nothing while isMove is false, as in a hold phase.
        Movement(true, wallOnRightOnly ? StickDown : StickRight);
    }
}
