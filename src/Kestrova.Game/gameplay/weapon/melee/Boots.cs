using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The boots: the fighter's weapon is only their holder; the two boots are worn on the lower legs,
/// hit as held weapons do, and kick together toward the other fighter, once every two seconds.
/// </summary>
public sealed class Boots : MeleeRangeWeapon
{
    public const float ReloadSeconds = 2f;

    public BootRight? bootRight;
    public BootLeft? bootLeft;

    /// <summary>The boots end with their holder.</summary>
    protected override void OnDestroy()
    {
        if (bootRight is not null) Runtime.Destroy(bootRight.GameObject);
        if (bootLeft is not null) Runtime.Destroy(bootLeft.GameObject);
    }

    /// <summary>Kicks both boots toward the other fighter's hand; ignored for two seconds after a kick, or with nobody to kick.</summary>
    public void Skill_1()
    {
        if (!isUseSkill || Opponent()?.hipPlayer is not { } target || playerControls?.hipPlayer is not { } own) return;
        isUseSkill = false;
        var angle = MathfHelper.AngleInDegBetweenTwoVector(own.Transform.Position, target.Transform.Position);
        var kick = MathfHelper.DegreeToVector2(angle) * forceSkill;
        bootRight?.rigidbodyWeapon?.AddForce(kick, ForceMode2D.Force);
        bootLeft?.rigidbodyWeapon?.AddForce(kick, ForceMode2D.Force);
        StartRoutine(ActionHelper.StartAction(() => isUseSkill = true, ReloadSeconds, false));
    }

    /// <summary>The player kicks the second fighter; every other side kicks the player.</summary>
    private PlayerControls? Opponent() =>
        playerProperties?.typeCharacter == TypeCharacter.Player ? MapController.instance?.player_2 : MapController.instance?.player;
}
