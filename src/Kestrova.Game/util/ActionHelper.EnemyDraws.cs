using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Map;

public static partial class ActionHelper
{
    /// <summary>The level whose one-player enemy holds a shield, whatever it drew: the first boss.</summary>
    private const int ShieldLevel = 5;

    /// <summary>
    /// Draws the current level's enemy: its colours, its weapon and, on a boss level, its boss. Each
    /// is drawn once per level number and kept, so a replay meets the same enemy.
    /// </summary>
    public static void RandomDataEnemy()
    {
        RandomColorBody();
        RandomWeapon();
        if (LevelBonuses.IsBossLevel(VariableSystem.LevelCurrentIngame)) RandomBoss();
    }

    /// <summary>
    /// Paints each of the enemy's body parts a random catalogue colour (never entry 0) and keeps it for
    /// the level; a level already painted keeps its colours. A boss level's enemy wears the plain skin.
    /// </summary>
    public static void RandomColorBody()
    {
        var level = VariableSystem.LevelCurrentIngame;
        if (LevelBonuses.IsBossLevel(level)) Skins.SetSkinToUse(TypeCharacter.Enemy, SkinName.white);
        var colors = Colors;
        for (var part = TypeBody.Head; part <= TypeBody.Leg_Down_Left; part++)
        {
            var color = colors.GetColorByID(Rng.Range(1, colors.GetColorInfosLength())).color;
            var key = ColorController.RandomColorEnemyKey(level, part);
            if (Prefs.HasKey(key)) return;
            colors.SetTypeBodyColor(TypeCharacter.Enemy, part, color);
            Prefs.SetString(key, SavedColor.Encode(color));
        }
    }

    /// <summary>
    /// Arms the enemy with a random weapon of those it may draw on the level and keeps it for the
    /// level; the one-player level 5 enemy always holds a shield.
    /// </summary>
    public static void RandomWeapon()
    {
        var level = VariableSystem.LevelCurrentIngame;
        var weapons = Weapons;
        var drawable = weapons.GetListWeaponRandom(level);
        var weapon = drawable[Rng.Range(0, drawable.Count)].weaponName;
        if (VariableSystem.TypeMode == TypeMode.OnePlayer && level == ShieldLevel) weapon = NameWeapon.Shield;
        var key = WeaponSelect.RandomWeaponEnemyKey(level);
        if (Prefs.HasKey(key)) return;
        weapons.SetWeaponToUse(TypeCharacter.Enemy, weapon);
        Prefs.SetString(key, weapon.ToString());
    }

    /// <summary>Chooses the boss of the current level at random, marks it in use and keeps it for the level.</summary>
    public static void RandomBoss()
    {
        var key = DataBoss.RandomBossEnemyKey(VariableSystem.LevelCurrentIngame);
        if (Prefs.HasKey(key)) return;
        DataBoss.SetBossIsUse(false, DataBoss.GetIdBossIsUse());
        var id = Rng.Range(0, DataBoss.Count);
        DataBoss.SetBossIsUse(true, id);
        Prefs.SetInt(key, id);
    }

    /// <summary>Gives the enemy's weapon a random catalogue colour (never entry 0), for this match only.</summary>
    public static void RandomColorWeapon()
    {
        var colors = Colors;
        colors.SetWeaponColor(TypeCharacter.Enemy, colors.GetColorByID(Rng.Range(1, colors.GetColorInfosLength())).color);
    }

    private static ColorController Colors => Catalogue(ColorControlKeepObject.instance?.colorController, ColorController.AssetPath);

    internal static SkinController Skins => Catalogue(SkinControllerKeepObject.instance?.skinController, SkinController.AssetPath);

    internal static WeaponSelect Weapons => Catalogue(WeaponSelectKeepObject.instance?.weaponSelect, WeaponSelect.AssetPath);

    /// <summary>The held catalogue, else the running game's own copy of it.</summary>
    private static T Catalogue<T>(T? held, string path) where T : class =>
        held ?? GameRuntime.Current?.Assets.Load<T>(path)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered at \"{path}\".");
}
