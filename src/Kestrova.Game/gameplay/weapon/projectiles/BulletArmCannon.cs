using Kestrova.Engine.Core;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The arm cannon's shot. Its place in the cannon's cycle decides its hit: the first shot of a
/// magazine only pushes, the second hurts as usual, the big shot counts its part value twice.
/// </summary>
public sealed class BulletArmCannon : StraightBullet
{
    public int indexSkill;

    protected override void OnStart()
    {
        base.OnStart();
        if (indexSkill == ArmCannons.BigShot)
        {
            isChangeDamage = true;
            multiplier = 2;
        }
        if (indexSkill == 0) isTakeDamage = false;
    }

    protected override bool ShowsHitOn(GameObject other) => base.ShowsHitOn(other) || other.Tag == FighterLayers.GroundTag;
}
