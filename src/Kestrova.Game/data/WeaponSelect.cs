using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Player;

/// <summary>
/// The weapon catalogue: the authored weapons in display order (entry 0 is the default) and, in the
/// saved state, each weapon's unlock state and each side's weapon.
/// </summary>
public sealed class WeaponSelect : IWeaponCatalogue
{
    public const string AssetPath = "WeaponSelect/WeaponSelecter";
    public const string CurrentWeapon = "CurrentWeapon";
    public const string CurrentColorWeapon = "Current_Color_Weapon";

    public WeaponInfo[] weaponInfos = [];

    /// <summary>The saved key of a side's weapon, such as "Player_CurrentWeapon".</summary>
    public static string CurrentWeaponKey(TypeCharacter typeCharacter) => typeCharacter + "_" + CurrentWeapon;

    /// <summary>The saved key of the weapon drawn for the enemy of a level.</summary>
    public static string RandomWeaponEnemyKey(int level) => "RandomWeaponEnemy_" + level.ToString(CultureInfo.InvariantCulture);

    public WeaponInfo GetWeaponByID(int weaponID) => weaponInfos[weaponID];

    /// <summary>The first entry of the kind with that name; none when no entry has it.</summary>
    public WeaponInfo? GetWeaponByName(string weaponName) =>
        weaponInfos.FirstOrDefault(info => info.weaponName.ToString() == weaponName);

    /// <summary>
    /// The weapon of a side: for the enemy the one drawn for the current level, if any; otherwise the
    /// side's saved weapon (entry 0's on a fresh install). A saved name the catalogue lacks gives entry
    /// 0, so callers always get a weapon.
    /// </summary>
    public WeaponInfo GetCurrentWeapon(TypeCharacter typeCharacter)
    {
        var name = DrawnEnemyWeapon(typeCharacter)?.ToString()
            ?? Prefs.GetString(CurrentWeaponKey(typeCharacter), weaponInfos[0].weaponName.ToString());
        if (GetWeaponByName(name) is { } info) return info;
        Log.Warning($"The weapon catalogue has no weapon \"{name}\" for {typeCharacter}; it takes {weaponInfos[0].weaponName}.");
        return weaponInfos[0];
    }

    NameWeapon IWeaponCatalogue.GetCurrentWeapon(TypeCharacter typeCharacter) => GetCurrentWeapon(typeCharacter).weaponName;

    public int GetWeaponInfosLength() => weaponInfos.Length;

    public List<WeaponInfo> GetListInforWeapon() => [.. weaponInfos];

    public List<WeaponInfo> GetListWeapon() => [.. weaponInfos];

    public List<WeaponInfo> GetListWeapon(ItemInfo.ItemState weaponState) =>
        [.. weaponInfos.Where(info => StateOf(info) == weaponState)];

    /// <summary>The weapons the enemy may draw on a level; all of them when none is meant for it.</summary>
    public List<WeaponInfo> GetListWeaponRandom(int level)
    {
        List<WeaponInfo> drawable = [.. weaponInfos.Where(info => info.levelRandomWeaponFrom <= level && level <= info.levelRandomWeaponTo)];
        return drawable.Count > 0 ? drawable : GetListWeapon();
    }

    /// <summary>The template of the first entry of that kind, or entry 0's when the kind is not listed; none while it has no template.</summary>
    public GameObject? GetWeapon(NameWeapon nameWeapon) =>
        (weaponInfos.FirstOrDefault(info => info.weaponName == nameWeapon) ?? weaponInfos[0]).objWeapon;

    public ItemInfo.ItemState GetWeaponState(int weaponID) => StateOf(weaponInfos[weaponID]);

    public ItemInfo.ItemState GetWeaponState(NameWeapon weaponName) =>
        ItemInfo.ReadState(weaponName.ToString(), GetWeaponByName(weaponName.ToString())?.weaponState ?? default);

    public void SetWeaponState(int weaponID, ItemInfo.ItemState weaponState) =>
        ItemInfo.WriteState(weaponInfos[weaponID].weaponName.ToString(), weaponState);

    public void SetWeaponState(NameWeapon weaponName, ItemInfo.ItemState weaponState) =>
        ItemInfo.WriteState(weaponName.ToString(), weaponState);

    public void SetStateWeapon(NameWeapon weaponName, ItemInfo.ItemState state) => SetWeaponState(weaponName, state);

    /// <summary>
    /// Equips a weapon for a side. The enemy of a level with a drawn weapon keeps that one; a player
    /// side's weapon opens: a per-use weapon stays per-use, a level-locked one becomes ad-locked, any
    /// other becomes free.
    /// </summary>
    public void SetWeaponToUse(TypeCharacter typeCharacter, NameWeapon weaponName)
    {
        if (DrawnEnemyWeapon(typeCharacter) is { } drawn)
        {
            weaponName = drawn;
            Log.Info("name weapon enemy = " + weaponName);
        }
        Equip(typeCharacter, weaponName);
    }

    /// <summary>Equips entry <paramref name="weaponID"/> for a side, whatever the enemy drew.</summary>
    public void SetWeaponToUse(TypeCharacter typeCharacter, int weaponID) => Equip(typeCharacter, weaponInfos[weaponID].weaponName);

    public int GetCostWeapon(TypePrice typePrice) => Prices.Statistic(weaponInfos.Select(info => info.price), typePrice);

    public int GetCostWeapon(int idWeapon) => weaponInfos[idWeapon].price;

    /// <summary>The index of the first weapon offered after winning that level; -1 when none is.</summary>
    public int GetIndexWeaponOfferUnlock(int level) => Array.FindIndex(weaponInfos, info => info.levelUnlock == level);

    public void SetId()
    {
        for (var i = 0; i < weaponInfos.Length; i++) weaponInfos[i].idWeapon = i;
    }

    private ItemInfo.ItemState StateOf(WeaponInfo info) => ItemInfo.ReadState(info.weaponName.ToString(), info.weaponState);

    private void Equip(TypeCharacter typeCharacter, NameWeapon weaponName)
    {
        Prefs.SetString(CurrentWeaponKey(typeCharacter), weaponName.ToString());
        if (typeCharacter != TypeCharacter.Enemy) SetWeaponState(weaponName, Opened(GetWeaponState(weaponName)));
    }

    private static ItemInfo.ItemState Opened(ItemInfo.ItemState state) => state switch
    {
        ItemInfo.ItemState.watchAdsPerUse => ItemInfo.ItemState.watchAdsPerUse,
        ItemInfo.ItemState.lockLevel => ItemInfo.ItemState.lockAds,
        _ => ItemInfo.ItemState.unlock,
    };

    /// <summary>The weapon drawn for the enemy of the current level; an unreadable name reads as the first kind.</summary>
    private static NameWeapon? DrawnEnemyWeapon(TypeCharacter typeCharacter)
    {
        if (typeCharacter != TypeCharacter.Enemy) return null;
        var key = RandomWeaponEnemyKey(VariableSystem.LevelCurrentIngame);
        return Prefs.HasKey(key) ? SavedEnum.Parse<NameWeapon>(Prefs.GetString(key)) : null;
    }
}
