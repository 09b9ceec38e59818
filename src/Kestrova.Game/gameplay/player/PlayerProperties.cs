using Kestrova.Gameplay.Map;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// A fighter's health: set from the saved strengths at start, lowered by the hits its parts route
/// here, shown on its floating display, and at zero the end of the fight: the rig collapses and the
/// match is told who won.
/// </summary>
public sealed class PlayerProperties : PlayerManagement
{
    public const float TwoPlayerHealth = 20f;
    public const float RevivalGraceSeconds = 2f;
    public const int DeathsForUpgradeOffer = 3;

    /// <summary>The damage that takes all the health a fighter has left.</summary>
    public const float AllHealth = -1f;

    public float maxHealth = 20f;
    public float health = 20f;
    public ControlCanvasHealthPlayer? controlCanvasHealth;
    public bool isDie;
    public MapController? mapController;
    public bool isStartTakeDamage = true;

    private static IMatchCallouts? Match => IMatchCallouts.Current;

    private TypeMode Mode => mapController?.typeMode ?? VariableSystem.TypeMode;

    protected override void OnCreate() => mapController = MapController.instance;

    protected override void OnStart()
    {
        InitHealthDamage();
        controlCanvasHealth?.ShowHideBarHealth(true, 2f, isDie);
    }

    /// <summary>The name or marker, full health for the fighter's side, and its number.</summary>
    public void InitHealthDamage()
    {
        controlCanvasHealth?.SetNamePlayer(typeCharacter, Mode);
        if (StartingHealth() is { } start) health = maxHealth = start;
        controlCanvasHealth?.ShowHealth(health);
    }

    /// <summary>
    /// Applies one hit: -1 takes all remaining health, <paramref name="isScale"/> marks a head hit.
    /// Hits count only while the match is being played and, in one-player mode, while both fighters
    /// stand; the player's first hit after a revival opens a short window without damage. A hit never
    /// heals: one whose damage is below zero, bonuses and all, does nothing.
    /// </summary>
    public void TakeDamage(float damage, bool isScale)
    {
        if (damage < 0f && damage != AllHealth) return;
        if (VariableSystem.IsVideo && VariableSystem.IsNoDie) damage = 0f;
        if (Mode == TypeMode.OnePlayer && typeCharacter == TypeCharacter.Player)
        {
            if (VariableSystem.IsRevival) StartRevivalGrace();
            if (!isStartTakeDamage) return;
        }
        if (damage == AllHealth) damage = health;
        if (mapController is not { gameStatus: GameStatus.Playing }) return;
        if (Mode == TypeMode.OnePlayer && EitherFighterIsDead()) return;

        health -= damage;
        controlCanvasHealth?.SpawnText(damage, health, isScale);
        if (health <= 0f) Die();
        else controlCanvasHealth?.InitBarHealth(health, maxHealth, isDie);
        if (Mode == TypeMode.OnePlayer && typeCharacter == TypeCharacter.Enemy) Match?.UpdateHealthBarBoss(health / maxHealth);
    }

    private float? StartingHealth() => typeCharacter switch
    {
        TypeCharacter.Player or TypeCharacter.Player_2 =>
            VariableSystem.TypeMode == TypeMode.TwoPlayer ? TwoPlayerHealth : VariableSystem.HealthPlayerPlus,
        TypeCharacter.Enemy => typeEnemy == TypeEnemy.Boss ? VariableSystem.HealthBossPlus : VariableSystem.HealthEnemyPlus,
        _ => null,
    };

    private void StartRevivalGrace()
    {
        VariableSystem.IsRevival = false;
        isStartTakeDamage = false;
        StartRoutine(ActionHelper.StartAction(() => isStartTakeDamage = true, RevivalGraceSeconds, false));
    }

    private bool EitherFighterIsDead() =>
        mapController?.player?.playerProperties is { isDie: true } || mapController?.player_2?.playerProperties is { isDie: true };

    private void Die()
    {
        health = 0f;
        if (controlCanvasHealth?.bar is { } fill) fill.FillAmount = 0f;
        GetComponent<PlayerControls>()?.SetDie();
        isDie = true;
        switch (Mode)
        {
            case TypeMode.OnePlayer when typeCharacter == TypeCharacter.Player: PlayerLost(); break;
            case TypeMode.OnePlayer when typeCharacter == TypeCharacter.Enemy: PlayerWon(); break;
            case TypeMode.TwoPlayer: OneOfTwoLost(); break;
        }
        controlCanvasHealth?.imgHealth?.GameObject.SetActive(false);
        controlCanvasHealth?.bar?.GameObject.SetActive(false);
    }

    /// <summary>A revival is offered, except on the third death in a row on one level: then an upgrade.</summary>
    private static void PlayerLost()
    {
        VariableSystem.CharacterWin = TypeCharacter.Enemy;
        var level = VariableSystem.LevelCurrentIngame;
        if (VariableSystem.LevelDie == level)
        {
            VariableSystem.CountDie += 1;
            if (VariableSystem.CountDie == DeathsForUpgradeOffer)
            {
                Match?.HideBackHomeInPanelGeneral();
                Match?.ShowPanelUpgradeCharacter();
            }
            else Match?.ShowRevival();
        }
        else
        {
            VariableSystem.CountDie = 1;
            Match?.ShowRevival();
        }
        VariableSystem.LevelDie = level;
    }

    private static void PlayerWon()
    {
        VariableSystem.CharacterWin = TypeCharacter.Player;
        Match?.SetGift();
        Match?.ShowWin(1f);
    }

    private void OneOfTwoLost()
    {
        controlCanvasHealth?.txtPlayerName?.GameObject.SetActive(false);
        if (typeCharacter == TypeCharacter.Player)
        {
            VariableSystem.CharacterWin = TypeCharacter.Player_2;
            Match?.ShowWin(0f);
        }
        else if (typeCharacter == TypeCharacter.Player_2)
        {
            VariableSystem.CharacterWin = TypeCharacter.Player;
            Match?.ShowWin(0f);
        }
    }
}
