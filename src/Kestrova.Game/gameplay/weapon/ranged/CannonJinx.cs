namespace Kestrova.Gameplay.Weapon;

/// <summary>The small rocket cannon: one shell a move, and every fourth move a rocket.</summary>
public sealed class CannonJinx : CannonWeapon
{
    public BulletCannonJinx? bulletCannonJinx;

    protected override int VolleySize => 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (bulletCannonJinx is not null) bulletCannonJinx.weaponController = this;
    }

    protected override Bullets? MakeShell(int index)
    {
        if (bulletCannonJinx is null) return null;
        var (at, rotation) = Muzzle();
        var shell = this.MakeShot(bulletCannonJinx, at, rotation);
        shell.indexSkill = index;
        return shell;
    }
}
