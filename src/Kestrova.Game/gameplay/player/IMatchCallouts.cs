namespace Kestrova.Gameplay.Player;

/// <summary>
/// The calls a fighter's health makes out to the match around it: the match screen's end-of-fight
/// panels, its back-home button and big enemy bar, and the level reward. Whatever answers them
/// registers as <see cref="Current"/>; with nothing registered a fighter's death has only its own
/// effects (the collapse, the saved result, the display).
/// </summary>
public interface IMatchCallouts
{
    static IMatchCallouts? Current { get; set; }

    /// <summary>The win (or, for the other side, loss) panel after this many seconds of game time.</summary>
    void ShowWin(float timeDelay);

    void ShowRevival();

    void ShowPanelUpgradeCharacter();

    void HideBackHomeInPanelGeneral();

    /// <summary>The enemy's share of health left, 0 to 1.</summary>
    void UpdateHealthBarBoss(float valueBar);

    /// <summary>Works out the level's coin and experience reward.</summary>
    void SetGift();
}
