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
    public Axes? axe;
    public Shields? shield;
    public Anchors? anchor;
    public Anchors? anchors;
    public Spears? spear;
    public Swords? sword;
    public LaserSwords? laserSword;
    public Hammers? hammer;
    public Knifes? knife;
    public Boomerangs? boomerang;
    public BoxingGloves? boxingGloves;
    public Bombs? bomb;
    public RopeFlails? ropeFlails;
    public Cards? card;
    public ArmCannons? armCannons;
    public Gauntlets? gauntlets;
    public Crossbows? crossbows;
    public IronHands? ironHands;
    public Scepters? scepters;
    public Shurikens? shurikens;
    public Boots? boots;
    public CannonJayce? cannonJayce;
    public CannonJinx? cannonJinx;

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
            case NameWeapon.Axe: axe?.Skill_1(); break;
            case NameWeapon.Shield: shield?.Skill_1(); break;
            case NameWeapon.Anchor: anchor?.Skill_1(); break;
            case NameWeapon.Spear: spear?.Skill_1(); break;
            case NameWeapon.LaserSword: laserSword?.Skill_1(); break;
            case NameWeapon.Hammer: hammer?.Skill_1(); break;
            case NameWeapon.Knife: knife?.Skill_1(); break;
            case NameWeapon.Boomerang: boomerang?.Skill_1(); break;
            case NameWeapon.BoxingGloves: boxingGloves?.Skill_1(); break;
            case NameWeapon.Bombs: bomb?.Skill_1(); break;
            case NameWeapon.Flails: ropeFlails?.Skill_1(); break;
            case NameWeapon.Cards: card?.Skill_1(); break;
            case NameWeapon.ArmCannons: armCannons?.Skill_1(); break;
            case NameWeapon.Gauntlets: gauntlets?.Skill_1(); break;
            case NameWeapon.CrossBows: crossbows?.Skill_1(); break;
            case NameWeapon.IronHands: ironHands?.Skill_1(); break;
            case NameWeapon.Scepters: scepters?.Skill_1(); break;
            case NameWeapon.Shurikens: shurikens?.Skill_1(); break;
            case NameWeapon.Boots: boots?.Skill_1(); break;
            case NameWeapon.CanonJayce: cannonJayce?.Skill_1(); break;
            case NameWeapon.CannonJinx: cannonJinx?.Skill_1(); break;
        }
    }

    /// <summary>Activates the spawned weapon and finds its kind's component, if it is one of the known kinds.</summary>
    public void SetWeapon()
    {
        weaponCurrent?.GameObject.SetActive(true);
        gun = Find<Guns>();
        axe = Find<Axes>();
        shield = Find<Shields>();
        anchor = anchors = Find<Anchors>();
        spear = Find<Spears>();
        sword = Find<Swords>();
        laserSword = Find<LaserSwords>();
        hammer = Find<Hammers>();
        knife = Find<Knifes>();
        boomerang = Find<Boomerangs>();
        boxingGloves = Find<BoxingGloves>();
        bomb = Find<Bombs>();
        ropeFlails = Find<RopeFlails>();
        card = Find<Cards>();
        armCannons = Find<ArmCannons>();
        gauntlets = Find<Gauntlets>();
        crossbows = Find<Crossbows>();
        ironHands = Find<IronHands>();
        scepters = Find<Scepters>();
        shurikens = Find<Shurikens>();
        boots = Find<Boots>();
        cannonJayce = Find<CannonJayce>();
        cannonJinx = Find<CannonJinx>();
    }

    private T? Find<T>() where T : class => weaponCurrent?.GetComponent<T>();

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
