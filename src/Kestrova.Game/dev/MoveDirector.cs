using Kestrova.Engine.Core;
using Kestrova.Gameplay.Player;

namespace Kestrova.Dev;

/// <summary>
/// Plays a staged move: holds the fighter's aim up and away through the lead-up presses, then at the
/// target, and presses the fighter's skill at the move's times, as the skill key would.
/// </summary>
public sealed class MoveDirector : Component
{
    /// <summary>Up and a little back: lead-up shots leave the picture without touching the target.</summary>
    public const float AwayAngle = 200f;

    /// <summary>Level, toward the target on the right.</summary>
    public const float TargetAngle = 90f;

    /// <summary>
    /// How long before the move's press the arm comes round to the target: late enough that a lead-up's
    /// later shots (a volley, a star) still leave upward, early enough for the arm to settle.
    /// </summary>
    public const float SwingSeconds = 0.4f;

    public WeaponMove? move;
    public PlayerSkills? skills;
    public HeldAim? aim;

    private int _pressed;

    /// <summary>How many of the move's presses have been made.</summary>
    public int Pressed => _pressed;

    protected override void OnUpdate()
    {
        if (move is null || skills is null || aim is null) return;
        aim.angle = move.LeadUps > 0 && Time.SinceSceneLoad < move.FireAt - SwingSeconds ? AwayAngle : TargetAngle;
        if (_pressed >= move.Presses || Time.SinceSceneLoad < move.PressAt(_pressed)) return;
        skills.Skill_1();
        _pressed++;
    }
}
