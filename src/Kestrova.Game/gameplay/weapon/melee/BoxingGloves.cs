using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The boxing gloves: this is the right glove, the fighter's weapon, riding on the forearm; the left
/// glove is worn on the other forearm. Each request starts a series of four punches, left and right
/// in turn half a second apart; each glove keeps the direction of its first punch of a series.
/// </summary>
public sealed class BoxingGloves : MeleeRangeWeapon
{
    public const float PunchPause = 0.5f;

    public LeftGlove? leftGlove;
    public float angle;
    public bool isChangeAngle;

    /// <summary>Rides square on the forearm and turns with it, so its weld never pulls against the aim.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        forceRotation = PlayerControls.ArmTurnRate;
        if (playerControls?.hipPlayer is not { } hand) return;
        Transform.SetParent(hand.Transform);
        Transform.Position = hand.Transform.TransformPoint(HandAnchor);
        Transform.Rotation = hand.Transform.Rotation;
    }

    protected override void OnStart()
    {
        if (leftGlove is null) return;
        leftGlove.GameObject.SetActive(true);
        leftGlove.forceSkill = forceSkill;
    }

    /// <summary>The left glove mirrors with the right one when the fighter turns.</summary>
    protected override void OnLateUpdate()
    {
        if (leftGlove is not null) leftGlove.Transform.LocalScale = Transform.LocalScale;
    }

    /// <summary>The gloves end together.</summary>
    protected override void OnDestroy()
    {
        if (leftGlove is not null) Runtime.Destroy(leftGlove.GameObject);
    }

    /// <summary>Starts a series of four punches, left, right, left, right, whether or not one is running.</summary>
    public void Skill_1()
    {
        leftGlove?.Punch();
        After(PunchPause, Punch);
        After(2f * PunchPause, () => leftGlove?.Punch());
        After(3f * PunchPause, Punch);
        After(4f * PunchPause, ForgetAngles);
    }

    /// <summary>One punch of the right glove, along the direction it keeps for the series.</summary>
    public void Punch() => GlovePunch.Punch(this, ref angle, ref isChangeAngle);

    private void ForgetAngles()
    {
        isChangeAngle = false;
        if (leftGlove is not null) leftGlove.isChangeAngle = false;
    }

    private void After(float seconds, Action action) => StartRoutine(ActionHelper.StartAction(action, seconds, false));
}
