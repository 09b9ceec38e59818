/*
 * Registers one scene for each row of a table, which names a match mode, a level and the action
 * that brings up a panel. Building a scene stores the mode and level, constructs the real match
 * and adds a component that waits half a second before running the action. Some actions call the
 * match screen directly, while others kill a fighter and let the match respond.
 */
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.UIGameplay;

namespace Kestrova.Dev;

/// <summary>
/// The match with one of its end-of-match panels opened, to look at them ("Panel/Win", ...; only
/// through <c>--scene</c>). Each plays the real match scene and, half a second in, does what opens
/// that panel in a game.
/// </summary>
public static class PanelScenes
{
    public const string Prefix = "Panel/";

    /// <summary>
    /// Steps within a row run back to back, and their order matters: Lose kills the player as
    /// Revival does, then leaves the revival panel, and NotEnough opens the upgrade panel before
    /// its notice.
    /// </summary>
    private static readonly (string Name, TypeMode Mode, int Level, Action<UIGameplayManager, MapController> Open)[] Stages =
    [
        ("Win", TypeMode.OnePlayer, 1, (_, match) => Kill(match.player_2)),
        ("WinTwoPlayer", TypeMode.TwoPlayer, 1, (_, match) => Kill(match.player_2)),
        ("Revival", TypeMode.OnePlayer, 3, (_, match) => Kill(match.player)),
        ("Lose", TypeMode.OnePlayer, 3, (screen, match) => { Kill(match.player); screen.panelRevival?.OnClickExit(); }),
        ("Upgrade", TypeMode.OnePlayer, 3, (screen, _) => screen.ShowPanelUpgradeCharacter()),
        ("UpLevel", TypeMode.OnePlayer, 3, (screen, _) => screen.ShowPanelUpLevel(false)),
        ("OfferWeapon", TypeMode.OnePlayer, 3, (screen, _) => screen.ShowPanelOfferUnlockWeapon()),
        ("Unlock", TypeMode.OnePlayer, 3, (screen, _) => screen.ShowPopupUnlock("", WeaponSelectKeepObject.instance?.weaponSelect.GetWeaponByID(3).sprWeapon)),
        ("NotEnough", TypeMode.OnePlayer, 3, (screen, _) => { screen.ShowPanelUpgradeCharacter(); screen.ShowNotEnough(); }),
        ("Break", TypeMode.OnePlayer, 3, (_, match) => { Kill(match.player); ActionHelper.ShowRewardAds(PanelRevival.Placement, 3, null); }),
    ];

    public static void Register(SceneManager scenes)
    {
        foreach (var stage in Stages)
            scenes.Register(Prefix + stage.Name, runtime =>
            {
                // Written before the build so that the match is constructed with this mode and
                // level already in place.
                VariableSystem.TypeMode = stage.Mode;
                VariableSystem.LevelCurrentIngame = stage.Level;
                VariableSystem.TutorialGamePlay = true;
                GameplayScene.Build(runtime);
                runtime.CreateObject("PanelStage").AddComponent(new PanelStage { open = stage.Open });
            });
    }

    /// <summary>
    /// Deals damage equal to all health, so the panel follows from a death in the match; a missing
    /// fighter is ignored.
    /// </summary>
    private static void Kill(PlayerControls? fighter) => fighter?.playerProperties?.TakeDamage(PlayerProperties.AllHealth, false);

    private sealed class PanelStage : Component
    {
        public Action<UIGameplayManager, MapController>? open;

        protected override void OnStart() => StartRoutine(ActionHelper.StartAction(() =>
        {
            // Both are fetched when the delay ends, and nothing opens unless both exist.
            if (UIGameplayManager.instance is { } screen && MapController.instance is { } match) open?.Invoke(screen, match);
        }, 0.5f, true));
    }
}
