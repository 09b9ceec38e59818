using Kestrova.Engine.Core;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Player.Bot;

namespace Kestrova.Simulator;

/// <summary>
/// The campaign as a player lives it from a fresh install, in one runtime as the window runs it:
/// the bot fights each match, and between matches <see cref="PanelPilot"/> presses the real
/// end-of-match panels, which pay the coins and experience, sell the upgrades and move the level
/// on. A level lost <see cref="MostTries"/> times in a row ends the campaign there.
/// </summary>
public static class LivedCampaign
{
    public const int MostTries = 8;

    /// <summary>A match that has not moved on this long after its fight ended is stuck.</summary>
    private const float StuckSeconds = 60f;

    private const int BotSeedSalt = 0x3C6EF372;

    public static CampaignResult Play(MatchJob job)
    {
        using var store = MatchRunner.FreshProcess(job.Seed);
        var runtime = new GameRuntime();
        runtime.MakeCurrent();
        GameSetup.Install(runtime);
        VariableSystem.TypeMode = TypeMode.OnePlayer;
        VariableSystem.TutorialGamePlay = true;
        if (PlayerKinds.SkillOf(job.Player) is { } skill) BotDriver.Install(runtime, new PlayerBot(skill, job.Seed ^ BotSeedSalt));
        var pilot = new PanelPilot(runtime);
        var levels = new List<CampaignLevel>();
        var fight = default(Fight);
        var (level, tries, seconds, sinceOver) = (0, 0, 0f, 0);
        runtime.Scenes.Load(GameplayScene.Name);
        while (true)
        {
            runtime.RunFrame(MatchRunner.FrameSeconds);
            if (MapController.instance is { player.playerProperties: { } player, player_2.playerProperties: { } enemy } match && match != fight?.Match)
            {
                fight = new Fight(match, player, enemy, VariableSystem.LevelCurrentIngame);
                if (fight.Level != level) (level, tries, seconds) = (fight.Level, 0, 0f);
                tries++;
                sinceOver = 0;
            }
            if (fight is null) continue;
            if (!fight.Over)
            {
                fight.Observer.Sample();
                if (!fight.Player.isDie && !fight.Enemy.isDie && runtime.Time.SinceSceneLoad < job.LimitSeconds) continue;
                fight.Over = true;
                seconds += runtime.Time.SinceSceneLoad;
                var won = fight.Enemy.isDie;
                if (won || tries >= MostTries) levels.Add(Level(fight, won, tries, seconds, pilot));
                if (won ? fight.Level >= job.LastLevel : tries >= MostTries) break;
                // A draw opens no panel: the player starts the level again.
                if (!won && !fight.Player.isDie) runtime.Scenes.Load(GameplayScene.Name);
            }
            if (++sinceOver > StuckSeconds / MatchRunner.FrameSeconds)
                throw new InvalidOperationException($"The campaign stuck after a match of level {fight.Level}: no panel led on.");
            pilot.Act();
        }
        return new CampaignResult { JobId = job.Id, Player = job.Player, Levels = levels };
    }

    private static CampaignLevel Level(Fight fight, bool won, int tries, float seconds, PanelPilot pilot) => new()
    {
        Level = fight.Level,
        Tries = tries,
        Won = won,
        Seconds = seconds,
        PlayerLevel = VariableSystem.Level,
        PlayerHealth = fight.Player.maxHealth,
        PlayerDamageBonus = fight.PlayerBonus,
        EnemyHealth = fight.Enemy.maxHealth,
        EnemyDamageBonus = fight.EnemyBonus,
        Coins = VariableSystem.StoreCoin,
        Upgrades = pilot.UpgradesBought,
    };

    private sealed class Fight(MapController match, PlayerProperties player, PlayerProperties enemy, int level)
    {
        public MapController Match { get; } = match;
        public PlayerProperties Player { get; } = player;
        public PlayerProperties Enemy { get; } = enemy;
        public int Level { get; } = level;
        public float PlayerBonus { get; } = VariableSystem.DamagePlayerPlus;
        public float EnemyBonus { get; } = LevelBonuses.IsBossLevel(level) ? VariableSystem.DamageBossPlus : VariableSystem.DamageEnemyPlus;
        public MatchObserver Observer { get; } = new(player, enemy);
        public bool Over { get; set; }
    }
}
