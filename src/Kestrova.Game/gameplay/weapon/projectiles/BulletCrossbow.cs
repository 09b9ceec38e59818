namespace Kestrova.Gameplay.Weapon;

/// <summary>A crossbow bolt: it flies, strikes once and ends by the common rules, a big bolt harder on every part.</summary>
public sealed class BulletCrossbow : StraightBullet
{
    public int countBullet;

    protected override void OnStart()
    {
        base.OnStart();
        (damageHead, damageBody, damageHandLeg) = countBullet == Crossbows.BigBolt ? (12, 8, 6) : (8, 4, 3);
    }
}
