namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The large energy cannon: three moves of three-shell volleys, then one strong shell that flies
/// faster, reaches wider and pushes much harder.
/// </summary>
public sealed class CannonJayce : CannonWeapon
{
    public const int ShellsPerVolley = 3;
    public const float StrongExtraPush = 3000f;

    public BulletCannonJayce? bulletCannonJayce;

    protected override int VolleySize => ShellsPerVolley;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (bulletCannonJayce is not null) bulletCannonJayce.weaponController = this;
    }

    protected override Bullets? MakeShell(int index)
    {
        if (bulletCannonJayce is null) return null;
        var (at, rotation) = Muzzle();
        var shell = this.MakeShot(bulletCannonJayce, at, rotation);
        shell.indexSkill = index;
        return shell;
    }

    protected override float ShellPush(int index) => index == StrongShot ? forceSkill + StrongExtraPush : forceSkill;
}
