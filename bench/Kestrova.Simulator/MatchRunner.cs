using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Player.Bot;

namespace Kestrova.Simulator;

/// <summary>
/// Plays one match headless, from a fresh runtime, as the window would: the real match scene, the
/// computer on its side and a bot (or nobody) on the player's stick, one 1/60 s frame at a time.
/// </summary>
public static class MatchRunner
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Keeps the bots' draws apart from the match's own, which the same seed starts.</summary>
    private const int BotSeedSalt = 0x2545F491;

    /// <summary>A single match at the job's level, the player as strong as a fresh install that has won every level before once.</summary>
    public static MatchResult Play(MatchJob job)
    {
        using var store = FreshProcess(job.Seed);
        GrowPlayerTo(job.Level);
        if (job.Weapon is { } weapon) Prefs.SetString(WeaponSelect.CurrentWeaponKey(TypeCharacter.Player), weapon.ToString());
        // Stored as the level's draw, which the match scene keeps.
        if (job.EnemyWeapon is { } enemyWeapon) Prefs.SetString(WeaponSelect.RandomWeaponEnemyKey(job.Level), enemyWeapon.ToString());
        return PlayLoaded(job, job.Level);
    }

    /// <summary>
    /// The match at <paramref name="level"/> on the saved state as it stands: runtime, seed and bot
    /// made new. The caller has put the store in place.
    /// </summary>
    public static MatchResult PlayLoaded(MatchJob job, int level)
    {
        Rng.Seed(job.Seed);
        var runtime = new GameRuntime();
        runtime.MakeCurrent();
        GameSetup.Install(runtime);
        VariableSystem.LevelCurrentIngame = level;
        VariableSystem.TypeMode = TypeMode.OnePlayer;
        VariableSystem.TutorialGamePlay = true;
        if (PlayerKinds.SkillOf(job.Player) is { } skill) BotDriver.Install(runtime, new PlayerBot(skill, job.Seed ^ BotSeedSalt));
        runtime.Scenes.Load(GameplayScene.Name);
        runtime.RunFrame(FrameSeconds);
        var match = MapController.instance ?? throw new InvalidOperationException("The match scene made no match.");
        var player = match.player!.playerProperties!;
        var enemy = match.player_2!.playerProperties!;
        var observer = new MatchObserver(player, enemy);
        var winner = Winner.Draw;
        while (runtime.Time.SinceSceneLoad < job.LimitSeconds)
        {
            runtime.RunFrame(FrameSeconds);
            observer.Sample();
            if (!player.isDie && !enemy.isDie) continue;
            winner = enemy.isDie ? Winner.Player : Winner.Enemy;
            break;
        }
        var boss = LevelBonuses.IsBossLevel(level);
        return new MatchResult
        {
            JobId = job.Id,
            Level = level,
            Player = job.Player,
            PlayerWeapon = match.player.playerSkills?.nameWeaponCurrent.ToString() ?? "",
            WeaponChosen = job.Weapon is not null,
            EnemyWeapon = match.player_2.playerSkills?.nameWeaponCurrent.ToString() ?? "",
            Boss = boss,
            Winner = winner,
            Seconds = MathF.Min(runtime.Time.SinceSceneLoad, job.LimitSeconds),
            PlayerSide = observer.PlayerTally(VariableSystem.DamagePlayerPlus),
            EnemySide = observer.EnemyTally(boss ? VariableSystem.DamageBossPlus : VariableSystem.DamageEnemyPlus),
            Failures = runtime.FailureCount,
        };
    }

    /// <summary>A fresh install's saved state in memory and the random numbers seeded; the store is the caller's to close.</summary>
    public static KeyValueStore FreshProcess(int seed)
    {
        var store = KeyValueStore.OpenInMemory();
        Prefs.Store = store;
        Rng.Seed(seed);
        return store;
    }

    /// <summary>
    /// Wins every level before <paramref name="level"/> once, in order, for its first-win experience.
    /// Each win is paid while its level is the one being played, as the win panel pays it: the
    /// experience a player level needs follows the highest level reached.
    /// </summary>
    public static void GrowPlayerTo(int level)
    {
        for (var won = 1; won < level; won++)
        {
            VariableSystem.LevelCurrentIngame = won;
            ActionHelper.SetExp(MapController.GiftFor(won, repeats: 0).Exp, null);
        }
    }
}
