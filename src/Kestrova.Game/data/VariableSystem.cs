using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;

/// <summary>
/// Every value the game remembers between launches, one property per saved key. Each getter reads the
/// store at every call and each setter writes at once; nothing is cached here.
/// </summary>
public static class VariableSystem
{
    /// <summary>The highest level a saved level reads as; far past any player, low enough that every rule's arithmetic stays exact.</summary>
    public const int MaxLevel = 100_000;

    private static readonly HashSet<string> ReportedOutOfRange = [];

    /// <summary>Raised when <see cref="LevelMax"/> rises, so the leaderboard can push the new record.</summary>
    public static event Action? LevelMaxRaised;

    // Wallets, player level and character strength

    public static int StoreCoin { get => ReadCount("StoreCoin", 0); set => Prefs.SetInt("StoreCoin", value); }
    public static int StoreGem { get => ReadCount("StoreGem", 0); set => Prefs.SetInt("StoreGem", value); }
    public static int StoreExp { get => ReadCount("StoreExp", 0); set => Prefs.SetInt("StoreExp", value); }

    /// <summary>Experience the current player level needs; held at 10, then 20, while the player is on the first levels.</summary>
    public static int XP
    {
        get
        {
            var xp = Prefs.GetInt("XP", 20);
            var levelMax = LevelMax;
            if (levelMax <= 2)
                xp = 10;
            else if (levelMax <= 4)
                xp = 20;
            else
                return xp;
            Prefs.SetInt("XP", xp);
            return xp;
        }
        set => Prefs.SetInt("XP", value);
    }

    public static int Level { get => ReadLevel("Level"); set => Prefs.SetInt("Level", value); }
    public static float HealthPlayerPlus { get => Prefs.GetFloat("HealthPlayerPlus", 25f); set => Prefs.SetFloat("HealthPlayerPlus", value); }
    public static float ValueHealthPlayerIncress { get => Prefs.GetFloat("ValueHealthPlayerIncress", 10f); set => Prefs.SetFloat("ValueHealthPlayerIncress", value); }
    public static float DamagePlayerPlus { get => Prefs.GetFloat("DamagePlayerPlus", 2f); set => Prefs.SetFloat("DamagePlayerPlus", value); }
    public static float ValueDamagePlayerIncress { get => Prefs.GetFloat("ValueDamagePlayerIncress", 1f); set => Prefs.SetFloat("ValueDamagePlayerIncress", value); }
    public static int CoinUpgrade { get => ReadCount("CoinUpgrade", 2000); set => Prefs.SetInt("CoinUpgrade", value); }
    public static int CoinIncressUpgrade { get => Prefs.GetInt("CoinIncressUpgrade", 0); set => Prefs.SetInt("CoinIncressUpgrade", value); }
    public static int CountAdsUpgradeCharacter { get => ReadCount("CountAdsUpgradeCharacter", 5); set => Prefs.SetInt("CountAdsUpgradeCharacter", value); }
    public static int TotalCoinEarn { get => Prefs.GetInt("TotalCoinEarn", 1); set => Prefs.SetInt("TotalCoinEarn", value); }

    // Free coins, daily refill, lucky wheel and daily gift

    public static int CountGetCoinFree { get => ReadCount("CountGetCoinFree", 10); set => Prefs.SetInt("CountGetCoinFree", value); }
    public static int RandomValueCoinADS { get => Prefs.GetInt("RandomValueCoinADS", 700); set => Prefs.SetInt("RandomValueCoinADS", value); }
    /// <summary>The day of the year from which the daily refill runs next; writing it also keeps the year it was written in.</summary>
    public static int DateCurrent { get => Prefs.GetInt("DateCurrent", 0); set => WriteDay("DateCurrent", value); }

    /// <summary>The year in which <see cref="DateCurrent"/> was last written; 0 when it is not known.</summary>
    public static int DateCurrentYear => Prefs.GetInt("DateCurrentYear", 0);
    public static int DateFreeGetCoin { get => Prefs.GetInt("DateFreeGetCoin", 0); set => Prefs.SetInt("DateFreeGetCoin", value); }
    public static int AmountFreeSpinLuckyWheel { get => ReadCount("AmountFreeSpinLuckyWheel", 1); set => Prefs.SetInt("AmountFreeSpinLuckyWheel", value); }
    /// <summary>The day of the year from which the next free spin is due; writing it also keeps the year it was written in.</summary>
    public static int DateFreeSpin { get => Prefs.GetInt("DateFreeSpin", 0); set => WriteDay("DateFreeSpin", value); }

    /// <summary>The year in which <see cref="DateFreeSpin"/> was last written; 0 when it is not known.</summary>
    public static int DateFreeSpinYear => Prefs.GetInt("DateFreeSpinYear", 0);
    public static bool IsClickRotate { get => ReadBool("IsClickRotate", false); set => WriteBool("IsClickRotate", value); }
    public static int MaxSpinFree { get => Prefs.GetInt("MaxSpinFree", 1); set => Prefs.SetInt("MaxSpinFree", value); }
    public static float CountTimeGetSpinFree { get => Prefs.GetFloat("CountTimeGetSpinFree", 0f); set => Prefs.SetFloat("CountTimeGetSpinFree", value); }
    public static float TimeGetFreeSpin { get => Prefs.GetFloat("TimeGetFreeSpin", 86400f); set => Prefs.SetFloat("TimeGetFreeSpin", value); }
    public static int DateDailyGift { get => Prefs.GetInt("DateDailyGift", 0); set => Prefs.SetInt("DateDailyGift", value); }
    /// <summary>The day of the year from which the next daily gift can be claimed, 0 before the first; writing it also keeps its year.</summary>
    public static int DateFreeDailyGift { get => Prefs.GetInt("DateFreeDailyGift", 0); set => WriteDay("DateFreeDailyGift", value); }

    /// <summary>The year in which <see cref="DateFreeDailyGift"/> was last written; 0 when it is not known.</summary>
    public static int DateFreeDailyGiftYear => Prefs.GetInt("DateFreeDailyGiftYear", 0);

    /// <summary>The skin the daily gift's cycle offers; -1 for none.</summary>
    public static int IdItemGiftDailyGift { get => Prefs.GetInt("IdItemGiftDailyGift", 0); set => Prefs.SetInt("IdItemGiftDailyGift", value); }

    /// <summary>The weapon the daily gift's cycle offers; -1 for none. A cycle offering a skin and a weapon remembers each apart.</summary>
    public static int IdWeaponGiftDailyGift { get => Prefs.GetInt("IdWeaponGiftDailyGift", -1); set => Prefs.SetInt("IdWeaponGiftDailyGift", value); }

    // Levels, matches and enemy strength

    /// <summary>The level being played or selected. Setting a level beyond <see cref="LevelMax"/> raises it.</summary>
    public static int LevelCurrentIngame
    {
        get => ReadLevel("LevelCurrentIngame");
        set
        {
            Prefs.SetInt("LevelCurrentIngame", value);
            if (value > LevelMax)
                RaiseLevelMax(value);
        }
    }

    /// <summary>Highest level reached. An install from before this key starts from the level it was on.</summary>
    public static int LevelMax
    {
        get
        {
            if (!Prefs.HasKey("ConfigSelectLevel"))
            {
                Prefs.SetInt("LevelMax", LevelCurrentIngame);
                Prefs.SetInt("ConfigSelectLevel", 1);
            }
            return ReadLevel("LevelMax");
        }
        set => Prefs.SetInt("LevelMax", value);
    }

    /// <summary>Wins of the current level; the key follows <see cref="LevelCurrentIngame"/> at each call.</summary>
    public static int CountRepeatLevel { get => ReadCount(CountRepeatLevelKey, 0); set => Prefs.SetInt(CountRepeatLevelKey, value); }

    public static int LevelDie { get => Prefs.GetInt("LevelDie", 0); set => Prefs.SetInt("LevelDie", value); }
    public static int CountDie { get => ReadCount("CountDie", 0); set => Prefs.SetInt("CountDie", value); }
    public static TypeCharacter CharacterWin { get => ReadEnum("CharacterWin", TypeCharacter.All); set => WriteEnum("CharacterWin", value); }
    public static bool IsRevival { get => ReadBool("IsRevival", false); set => WriteBool("IsRevival", value); }
    /// <summary>1 once the two-player unlock notice has been shown after a win.</summary>
    public static int ShowNoticeUnlockModeTwoPlayer { get => Prefs.GetInt("ShowNoticeUnlockModeTwoPlayer", 0); set => Prefs.SetInt("ShowNoticeUnlockModeTwoPlayer", value); }
    public static NameWeapon NameWeaponOfferUnlock { get => ReadEnum("NameWeaponOfferUnlock", NameWeapon.Axe); set => WriteEnum("NameWeaponOfferUnlock", value); }
    public static int LevelDifficultBoss { get => Prefs.GetInt("LevelDifficultBoss", 1); set => Prefs.SetInt("LevelDifficultBoss", value); }
    public static float HealthEnemyPlus { get => Prefs.GetFloat("HealthEnemyPlus", 30f); set => Prefs.SetFloat("HealthEnemyPlus", value); }
    public static float ValueHealthEnemyIncress { get => Prefs.GetFloat("ValueHealthEnemyIncress", 10f); set => Prefs.SetFloat("ValueHealthEnemyIncress", value); }
    public static float DamageEnemyPlus { get => Prefs.GetFloat("DamageEnemyPlus", 1f); set => Prefs.SetFloat("DamageEnemyPlus", value); }
    public static float ValueDamageEnemyIncress { get => Prefs.GetFloat("ValueDamageEnemyIncress", 0.5f); set => Prefs.SetFloat("ValueDamageEnemyIncress", value); }
    public static float HealthBossPlus { get => Prefs.GetFloat("HealthBossPlus", 30f); set => Prefs.SetFloat("HealthBossPlus", value); }
    public static float ValueHealthBossIncress { get => Prefs.GetFloat("ValueHealthBossIncress", 50f); set => Prefs.SetFloat("ValueHealthBossIncress", value); }
    public static float DamageBossPlus { get => Prefs.GetFloat("DamageBossPlus", 2f); set => Prefs.SetFloat("DamageBossPlus", value); }
    public static float ValueDamageBossIncress { get => Prefs.GetFloat("ValueDamageBossIncress", 3f); set => Prefs.SetFloat("ValueDamageBossIncress", value); }

    /// <summary>Seconds since the current scene was loaded: nothing writes the key, so the default is what reads.</summary>
    public static float CountTimePlay
    {
        get => Prefs.GetFloat("CountTimePlay", GameRuntime.Current?.Time.SinceSceneLoad ?? 0f);
        set => Prefs.SetFloat("CountTimePlay", value);
    }

    public static int Map { get => Prefs.GetInt("Map", 0); set => Prefs.SetInt("Map", value); }

    /// <summary>Seconds (not milliseconds) from 1970-01-01 00:00 to the local time at which <see cref="LevelMax"/> last rose.</summary>
    public static float TotalMilliSecond { get => Prefs.GetFloat("TotalMilliSecond", 0f); set => Prefs.SetFloat("TotalMilliSecond", value); }

    // Mode, navigation and first-time flags

    public static TypeMode TypeMode { get => ReadEnum("TypeMode", TypeMode.OnePlayer); set => WriteEnum("TypeMode", value); }
    public static bool FirstLoginGame { get => ReadBool("FirstLoginGame", false); set => WriteBool("FirstLoginGame", value); }
    public static bool BackHomeFirst { get => ReadBool("BackHomeFirst", false); set => WriteBool("BackHomeFirst", value); }
    public static bool IsShowDailyGiftFirst { get => ReadBool("IsShowDailyGiftFirst", false); set => WriteBool("IsShowDailyGiftFirst", value); }
    public static bool HomeBgOption1 { get => ReadBool("HomeBgOption1", true); set => WriteBool("HomeBgOption1", value); }
    public static bool IsUnLockModeTwoPlayer { get => ReadBool("IsUnLockModeTwoPlayer", false); set => WriteBool("IsUnLockModeTwoPlayer", value); }
    public static bool IsShowUnLockModeTwoPlayer { get => ReadBool("IsShowUnLockModeTwoPlayer", false); set => WriteBool("IsShowUnLockModeTwoPlayer", value); }
    public static bool NoNetwork { get => ReadBool("NoNetwork", false); set => WriteBool("NoNetwork", value); }
    public static bool IsFirstTimePlay { get => ReadBool("IsFirstTimePlay", true); set => WriteBool("IsFirstTimePlay", value); }
    public static bool IsFirstTimeUseColor { get => ReadBool("IsFirstTimeUseColor", true); set => WriteBool("IsFirstTimeUseColor", value); }
    public static bool IsTutorialUseColor { get => ReadBool("IsTutorialUseColor", false); set => WriteBool("IsTutorialUseColor", value); }

    // Settings

    public static bool Music { get => ReadBool("Music", true); set => WriteBool("Music", value); }
    public static bool Sound { get => ReadBool("Sound", true); set => WriteBool("Sound", value); }
    public static bool Vibrate { get => ReadBool("Vibrate", true); set => WriteBool("Vibrate", value); }
    public static bool ControlJoystickLeftRight { get => ReadBool("ControlJoystickLeftRight", false); set => WriteBool("ControlJoystickLeftRight", value); }
    public static bool Gravity { get => ReadBool("Gravity", true); set => WriteBool("Gravity", value); }
    public static bool InstantKO { get => ReadBool("InstantKO", true); set => WriteBool("InstantKO", value); }
    public static bool EnergyShield { get => ReadBool("EnergyShield", false); set => WriteBool("EnergyShield", value); }
    public static bool BulletCollision { get => ReadBool("BulletCollision", false); set => WriteBool("BulletCollision", value); }
    public static float DamageScale { get => Prefs.GetFloat("DamageScale", 1f); set => Prefs.SetFloat("DamageScale", value); }
    public static int TimeToJump { get => Prefs.GetInt("TimeToJump", 5); set => Prefs.SetInt("TimeToJump", value); }
    public static int JumpHeight { get => Prefs.GetInt("JumpHeight", 50); set => Prefs.SetInt("JumpHeight", value); }

    // Advertising, rating and push prompts

    public static int CountMatchShowAds { get => ReadCount("CountMatchShowAds", 0); set => Prefs.SetInt("CountMatchShowAds", value); }
    public static bool StartCountTimeADS { get => ReadBool("StartCountTimeADS", false); set => WriteBool("StartCountTimeADS", value); }
    public static bool IsRate { get => ReadBool("IsRate", false); set => WriteBool("IsRate", value); }
    public static bool IsShowRateFirst { get => ReadBool("IsShowRateFirst", false); set => WriteBool("IsShowRateFirst", value); }
    public static bool IsShowPushFirst { get => ReadBool("IsShowPushFirst", false); set => WriteBool("IsShowPushFirst", value); }
    public static bool IsShowRate { get => ReadBool("IsShowRate", false); set => WriteBool("IsShowRate", value); }
    public static bool IsShowPush { get => ReadBool("IsShowPush", false); set => WriteBool("IsShowPush", value); }
    public static int CountMatchShowRate { get => ReadCount("CountMatchShowRate", 0); set => Prefs.SetInt("CountMatchShowRate", value); }
    public static int CountMatchShowPush { get => ReadCount("CountMatchShowPush", 0); set => Prefs.SetInt("CountMatchShowPush", value); }

    // Tutorial

    public static bool TutorialGamePlay { get => ReadBool("TutorialGamePlay", false); set => WriteBool("TutorialGamePlay", value); }
    public static bool TutorialGamePlay_1 { get => ReadBool("TutorialGamePlay_1", false); set => WriteBool("TutorialGamePlay_1", value); }
    public static bool TutorialGamePlay_2 { get => ReadBool("TutorialGamePlay_2", false); set => WriteBool("TutorialGamePlay_2", value); }
    public static bool TutorialGamePlay_3 { get => ReadBool("TutorialGamePlay_3", false); set => WriteBool("TutorialGamePlay_3", value); }

    // Identity and leaderboard

    /// <summary>
    /// The player's identity, as the device's identifier is on a phone. The desktop has none, so one is
    /// made at the first read of an installation and kept: with a shared stand-in every desktop player
    /// would overwrite every other one's leaderboard record.
    /// </summary>
    public static string IdPlayer
    {
        get
        {
            var id = Prefs.GetString("IdPlayer", "");
            if (id.Length > 0) return id;
            id = Guid.NewGuid().ToString("N");
            Prefs.SetString("IdPlayer", id);
            return id;
        }
        set => Prefs.SetString("IdPlayer", value);
    }
    public static string NamePlayer { get => Prefs.GetString("NamePlayer", ""); set => Prefs.SetString("NamePlayer", value); }
    public static SkinName NameAvatar { get => ReadEnum("SkinName", SkinName.white); set => WriteEnum("SkinName", value); }

    // Debug switches

    public static bool IsDebug { get => ReadBool("IsDebug", false); set => WriteBool("IsDebug", value); }
    public static bool IsNoDie { get => ReadBool("IsNoDie", false); set => WriteBool("IsNoDie", value); }
    public static bool IsVideo { get => ReadBool("IsVideo", false); set => WriteBool("IsVideo", value); }
    public static bool ShowWinLoseHack { get => ReadBool("ShowWinLoseHack", false); set => WriteBool("ShowWinLoseHack", value); }

    // Values derived from others, with no key of their own

    /// <summary>
    /// The last level before two-player mode can be unlocked: the scene copy of the remote values (6
    /// until this run's answer says otherwise; a cached value alone does not move it).
    /// </summary>
    public static int LevelUnlockModeTwoPlayer => RemoteConfig.Values.LevelUnlockModeTwoPlayer;

    /// <summary>The player's combat power.</summary>
    public static int CP => Level + (int)(HealthPlayerPlus * 10f) + (int)(DamagePlayerPlus * 50f);

    public static string CpPlayer => Decimal(CP);
    public static string LevelPlayer => Decimal(Level);
    public static string LevelPassed => Decimal(LevelMax - 1);
    public static float TotalMilliSecondPlayer => TotalMilliSecond;

    private static string CountRepeatLevelKey => "CountRepeatLevel_" + Decimal(LevelCurrentIngame);

    private static void RaiseLevelMax(int level)
    {
        Prefs.SetInt("LevelMax", level);
        var stamp = (float)(Clock.Now - DateTime.UnixEpoch).TotalSeconds;
        Prefs.SetFloat("TotalMilliSecond", stamp);
        Log.Info("SetTotal millosecond = " + stamp.ToString(CultureInfo.InvariantCulture));
        LevelMaxRaised?.Invoke();
    }

    // A saved level or count outside its range (a damaged or edited file) reads as the nearest value
    // inside it, with one console line per key; the file is left as it is.
    private static int ReadLevel(string key) => ReadInRange(key, 1, 1, MaxLevel);
    private static int ReadCount(string key, int defaultValue) => ReadInRange(key, defaultValue, 0, int.MaxValue);

    private static int ReadInRange(string key, int defaultValue, int min, int max)
    {
        var value = Prefs.GetInt(key, defaultValue);
        if (value >= min && value <= max) return value;
        var inRange = Math.Clamp(value, min, max);
        if (ReportedOutOfRange.Add(key))
            Log.Warning($"Saved \"{key}\" is {value}, outside {min} to {max}; it reads as {inRange}.");
        return inRange;
    }

    // A day of the year alone cannot tell 1 January from a day of the last year, so its year is kept beside it.
    private static void WriteDay(string key, int day)
    {
        Prefs.SetInt(key, day);
        Prefs.SetInt(key + "Year", Clock.Now.Year);
    }

    // Only exactly 1 is true; a value of another kind reads as the default.
    private static bool ReadBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;
    private static void WriteBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    private static T ReadEnum<T>(string key, T defaultValue) where T : struct, Enum =>
        SavedEnum.Parse<T>(Prefs.GetString(key, defaultValue.ToString()));
    private static void WriteEnum<T>(string key, T value) where T : struct, Enum => Prefs.SetString(key, value.ToString());

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
