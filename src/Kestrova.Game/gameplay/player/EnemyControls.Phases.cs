using Kestrova.Engine.Core;

namespace Kestrova.Gameplay.Player;

// The cycle of phases: walk at the player, then either hold still or walk and jump, then walk again.
public sealed partial class EnemyControls
{
    public const int PhaseWalk = 0;
    public const int PhaseHold = 1;
    public const int PhaseWalkAndJump = 2;
    public const float StartDelaySeconds = 1.5f;
    public const float WalkSeconds = 3f;
    public const float HoldSeconds = 2f;
    public const float WalkAndJumpSeconds = 3f;

    public bool isRandomActionClassification = true;
    public int idSkill;

    /// <summary>Starts acting, and the cycle of phases, a moment from now; a cycle still running is replaced.</summary>
    public void StartRandomAction() =>
        After(StartDelaySeconds, () =>
        {
            DropPendingSteps();
            isClassifyAction = true;
            isRandomActionClassification = true;
            RandomAction();
        });

    /// <summary>Ends the current phase and begins the next: a walk after any other phase, else a hold or a walk and jump at even odds.</summary>
    public void RandomAction()
    {
        if (!isRandomActionClassification) return;
        if (idSkill != PhaseWalk)
        {
            idSkill = PhaseWalk;
            isMove = true;
            Then(WalkSeconds, () => isMove = false);
            return;
        }
        int next;
        do next = Rng.Range(PhaseWalk, PhaseWalkAndJump + 1);
        while (next == idSkill);
        idSkill = next;
        if (idSkill == PhaseWalkAndJump)
        {
            isMove = isJump = true;
            Then(WalkAndJumpSeconds, () => isMove = isJump = false);
            return;
        }
        isUseSkill = true;
        Then(HoldSeconds, () => isUseSkill = false);
    }

    /// <summary>After the phase's length: end it and go on.</summary>
    private void Then(float seconds, Action endPhase) => InRound(seconds, () =>
    {
        endPhase();
        RandomAction();
    });
}
