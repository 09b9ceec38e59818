using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// Chooses and spawns the fighter's weapon before the first frame and forwards the skill command to
/// that weapon's special move. Its start must come before <see cref="PlayerControls"/>'s, which
/// takes the spawned weapon.
/// </summary>
public sealed class PlayerSkills : Component
{
    public const float SpawnRotation = 40f;

    public PlayerProperties? playerProperties;
    public WeaponController? weaponCurrent;
    public NameWeapon nameWeaponCurrent;
    public Guns? gun;
    public Swords? sword;
    public ArmCannons? armCannons;
    public Gauntlets? gauntlets;
    public IronHands? ironHands;
    public Scepters? scepters;
    public Crossbows? crossbows;

    protected override void OnStart()
    {
        nameWeaponCurrent = ChooseWeapon(playerProperties?.typeCharacter ?? TypeCharacter.All);
        SpawnWeapon();
        SetWeapon();
    }

    /// <summary>The held weapon's special move; a sword has none, and a kind without its field finds nothing to call.</summary>
    public void Skill_1()
    {
        switch (nameWeaponCurrent)
        {
            case NameWeapon.Gun: gun?.Skill_1(); break;
            case NameWeapon.ArmCannons: armCannons?.Skill_1(); break;
            case NameWeapon.Gauntlets: gauntlets?.Skill_1(); break;
            case NameWeapon.IronHands: ironHands?.Skill_1(); break;
            case NameWeapon.Scepters: scepters?.Skill_1(); break;
            case NameWeapon.CrossBows: crossbows?.Skill_1(); break;
        }
    }

    /// <summary>Activates the spawned weapon and finds its kind's component, if it is one of the known kinds.</summary>
    public void SetWeapon()
    {
        weaponCurrent?.GameObject.SetActive(true);
        gun = weaponCurrent?.GetComponent<Guns>();
        sword = weaponCurrent?.GetComponent<Swords>();
        armCannons = weaponCurrent?.GetComponent<ArmCannons>();
        gauntlets = weaponCurrent?.GetComponent<Gauntlets>();
        ironHands = weaponCurrent?.GetComponent<IronHands>();
        scepters = weaponCurrent?.GetComponent<Scepters>();
        crossbows = weaponCurrent?.GetComponent<Crossbows>();
    }

    /// <summary>Copies the template of <see cref="nameWeaponCurrent"/> under the fighter, turned to 40 degrees; the weapon joints itself to the hand.</summary>
    public void SpawnWeapon()
    {
        weaponCurrent = null;
        var template = WeaponSelectKeepObject.instance?.weaponSelect.GetWeapon(nameWeaponCurrent) ?? WeaponTemplates.Find(Runtime.Assets, nameWeaponCurrent);
        if (template is null)
        {
            Log.Warning($"There is no weapon template for {nameWeaponCurrent}; the fighter fights bare-handed.");
            return;
        }
        var weapon = Runtime.Instantiate(template, Transform);
        weapon.SetActive(true);
        weaponCurrent = weapon.GetComponent<WeaponController>();
        if (weapon.GetComponent<RigidBody2D>() is { } body) body.Rotation = SpawnRotation;
    }

    /// <summary>The side's weapon from a stand-in, else from the held catalogue; without either the player holds a hammer, every other side a shield.</summary>
    public static NameWeapon ChooseWeapon(TypeCharacter side) =>
        (IWeaponCatalogue.Current ?? WeaponSelectKeepObject.instance?.weaponSelect)?.GetCurrentWeapon(side) ?? FallbackWeapon(side);

    public static NameWeapon FallbackWeapon(TypeCharacter side) =>
        side == TypeCharacter.Player ? NameWeapon.Hammer : NameWeapon.Shield;
}
