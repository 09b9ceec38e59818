using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

/// <summary>
/// The boss list, in authored order: a boss's place in the list is its id. Every operation is
/// static and reads the list from the running game's assets, where it is built once. The boss of
/// each boss level is saved under that level; a saved id the list does not have reads as boss 0.
/// </summary>
public sealed class DataBoss
{
    public const string AssetPath = "Data/DataBoss";

    public List<BossConfig> listBossCongigs = [];

    /// <summary>The saved key of the boss drawn for a level.</summary>
    public static string RandomBossEnemyKey(int level) => "RandomBossEnemy_" + level.ToString(CultureInfo.InvariantCulture);

    public static int Count => Bosses.Count;

    public static List<BossConfig> GetListBossConfig() => Bosses;

    /// <summary>The id of the first boss of that name in any letter case; 0 when none has it.</summary>
    public static int GetIdBossByNameBoss(string nameBoss)
    {
        var id = Bosses.FindIndex(boss => string.Equals(boss.nameBoss, nameBoss, StringComparison.OrdinalIgnoreCase));
        return id < 0 ? 0 : id;
    }

    public static PlayerControls? GetBoss(int idBoss) => At(idBoss).objBoss;

    public static PlayerControls? GetBoss(string nameBoss) => GetBoss(GetIdBossByNameBoss(nameBoss));

    public static string GetNameBoss(int idBoss) => At(idBoss).nameBoss;

    public static void SetBossIsUse(bool isUse, string nameBoss) => At(GetIdBossByNameBoss(nameBoss)).isUse = isUse;

    public static void SetBossIsUse(bool isUse, int idBoss) => At(idBoss).isUse = isUse;

    /// <summary>The id of the boss drawn for the current level; 0 when none was drawn.</summary>
    public static int GetIdBossIsUse()
    {
        var id = Prefs.GetInt(RandomBossEnemyKey(VariableSystem.LevelCurrentIngame), 0);
        if (id >= 0 && id < Count) return id;
        Log.Warning($"There is no boss {id}; level {VariableSystem.LevelCurrentIngame} fights boss 0.");
        return 0;
    }

    public static string GetNameBossIsUse() => At(GetIdBossIsUse()).nameBoss;

    public static Sprite? GetSpriteBoss() => At(GetIdBossIsUse()).iconBoss;

    public static GameObject? GetObjBossInCustom() => At(GetIdBossIsUse()).objBossInCustom;

    public static Vector2 GetSizeIconBoss() => At(GetIdBossIsUse()).sizeIcon;

    private static List<BossConfig> Bosses =>
        (GameRuntime.Current?.Assets.Load<DataBoss>(AssetPath)
            ?? throw new InvalidOperationException($"No boss list is registered at \"{AssetPath}\".")).listBossCongigs;

    // An id from the saved state may outlive a longer list; boss 0 stands in for a missing one.
    private static BossConfig At(int idBoss)
    {
        var bosses = Bosses;
        if (idBoss >= 0 && idBoss < bosses.Count) return bosses[idBoss];
        Log.Warning($"There is no boss {idBoss}; boss 0 stands in.");
        return bosses[0];
    }
}
