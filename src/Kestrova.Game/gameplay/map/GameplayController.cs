using Kestrova.Engine.Core;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Map;

/// <summary>
/// The match's debug buttons (instant win, loss and revival) and the enemy's difficulty step after a
/// win. The first instance of a scene registers itself as <see cref="instance"/>.
/// </summary>
public sealed class GameplayController : Component
{
    public static GameplayController? instance;

    /// <summary>
    /// The difficulty step after a win on the current level: from level 5 on, the ordinary enemy (or,
    /// on a boss level, the boss) grows by one increment. The next match start works the bonuses out
    /// afresh from its level, so the step lasts until then.
    /// </summary>
    public static void IncressDamageHealthEnemy()
    {
        var level = VariableSystem.LevelCurrentIngame;
        if (level <= 4) return;
        if (!LevelBonuses.IsBossLevel(level))
        {
            VariableSystem.HealthEnemyPlus += VariableSystem.ValueHealthEnemyIncress;
            VariableSystem.DamageEnemyPlus += VariableSystem.ValueDamageEnemyIncress;
            return;
        }
        VariableSystem.LevelDifficultBoss += 1;
        VariableSystem.HealthBossPlus += VariableSystem.ValueHealthBossIncress;
        VariableSystem.DamageBossPlus += VariableSystem.ValueDamageBossIncress;
    }

    /// <summary>The second fighter falls at once.</summary>
    public void OnClickWin() => Fighter(MapController.instance?.player_2)?.TakeDamage(PlayerProperties.AllHealth, false);

    /// <summary>The first player falls at once.</summary>
    public void OnClickLose() => Fighter(MapController.instance?.player)?.TakeDamage(PlayerProperties.AllHealth, false);

    /// <summary>Raises whichever fighter lies dead, the second one first.</summary>
    public void OnClickRevival()
    {
        RaiseIfDead(MapController.instance?.player_2);
        RaiseIfDead(MapController.instance?.player);
    }

    /// <summary>The buff buttons only answer: the upgrades themselves are bought elsewhere.</summary>
    public void OnClickBuffDamage(Action? callback) => callback?.Invoke();

    public void OnClickBuffHealth(Action? callback) => callback?.Invoke();

    protected override void OnCreate()
    {
        if (Singleton.IsVacant(instance, Runtime)) instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private static PlayerProperties? Fighter(PlayerControls? fighter) =>
        fighter is null || fighter.IsDestroyed ? null : fighter.playerProperties;

    private static void RaiseIfDead(PlayerControls? fighter)
    {
        if (Fighter(fighter) is { isDie: true }) fighter!.ActiveRagdoll();
    }
}
