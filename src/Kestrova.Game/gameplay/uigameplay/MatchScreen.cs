using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.HomeUI;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// Builds the match screen as objects: the fight's display, the tutorial, the end-of-match container
/// and the notices, wired to a new <see cref="UIGameplayManager"/>, which is returned. The match
/// scene puts its sticks under <see cref="UIGameplayManager.panelUIGameplay"/>, so they come and go
/// with the display.
/// </summary>
public static partial class MatchScreen
{
    /// <summary>Over the world and the fighters' bars, under the sticks.</summary>
    public const int CanvasSortingOrder = 10;

    /// <summary>Notices go over everything, the sticks included.</summary>
    public const int PopupSortingOrder = 30;

    public static UIGameplayManager Build(GameRuntime runtime)
    {
        var root = runtime.CreateObject("MatchScreen");
        root.AddComponent(new Canvas { SortingOrder = CanvasSortingOrder });
        var hud = BuildHud(root);
        var tutorial = BuildTutorial(root);
        var container = BuildContainer(root);
        var revival = BuildRevival(root);
        var popups = runtime.CreateObject("MatchPopups");
        popups.AddComponent(new Canvas { SortingOrder = PopupSortingOrder });
        // The prompts open first in a win, so they lie under what the win opens after them.
        var rate = SidePanelScreens.BuildRate(popups);
        var push = SidePanelScreens.BuildPush(popups, container.Coin);
        var replayEnd = BuildReplayEnd(popups);
        var offer = BuildOfferUnlockWeapon(popups);
        var unlock = BuildPopupUnlock(popups);
        var upLevel = BuildUpLevel(popups);
        var notEnough = BuildNotEnoughCoin(popups);
        var noNetwork = BuildNotice(popups, "panelNotNetwork", Upper("No internet connection"));
        var notice = BuildNotice(popups, "popupNotice", "");
        var noticeGetCoin = HomeScene.BuildNoticeGetCoin(popups);

        var manager = new UIGameplayManager
        {
            parentSpawnPopup = popups.Transform,
            panelNotNetwork = noNetwork.GameObject,
            popupNotice = notice,
            popupNoticeGetCoin = noticeGetCoin,
            controlTutorial = tutorial,
            objFrameLevel = hud.Banner,
            txtLevel = hud.BannerText,
            btnPause = hud.Pause,
            imgPause = hud.PauseIcon,
            sprPause = MatchScreenArt.Pause,
            sprPlay = MatchScreenArt.Play,
            btnBackHome = hud.BackHome,
            btnBackHomeInPanelGeneral = container.BackHome,
            objHealthBoss = hud.Boss,
            txtNameBoss = hud.BossName,
            imgIconBoss = hud.BossIcon,
            imgBar = hud.BossBar,
            objPaused = hud.Paused,
            pauseKeys = hud.PauseKeys,
            panelGeneral = container.Panel,
            storeCoin = container.Coin,
            storeExp = container.Exp,
            panelRevival = revival,
            panelLose = BuildLose(root),
            panelUpgradeCharacter = BuildUpgrade(root),
            panelOfferUnlockWeapon = offer,
            panelReplayEnd = replayEnd,
            popupUnlock = unlock,
            panelUpLevel = upLevel,
            panelNotEnough = notEnough,
            panelRate = rate.GameObject,
            panelPush = push.GameObject,
            panelUIGameplay = hud.Panel,
            objHack = hud.Hack,
            btnNoDie = hud.NoDie,
        };
        manager.panelWin = BuildWin(root, runtime, manager);
        root.AddComponent<MatchScreenKeys>();
        root.AddComponent(manager);

        hud.Pause.Clicked += manager.OnClickPause;
        hud.BackHome.Clicked += manager.OnClickBackHome;
        hud.NoDie.Clicked += manager.OnClickNoDie;
        container.BackHome.Clicked += manager.OnClickBackHome;
        foreach (var panel in (PanelBase?[])[manager.panelWin, manager.panelLose])
            if (panel is not null) panel.btnBack = container.BackHome;
        return manager;
    }

    private static string Upper(string term) => GameLocalization.Get(term).ToUpperInvariant();
}
