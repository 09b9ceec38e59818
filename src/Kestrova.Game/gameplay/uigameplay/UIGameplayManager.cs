using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// The match screen: the heads-up display (level banner, boss bar, pause and back-home buttons), the
/// end-of-match container and the switchboard that opens what goes in it. The first instance is
/// <see cref="instance"/>; it answers a fighter's calls as <see cref="IMatchCallouts.Current"/>.
/// </summary>
public sealed partial class UIGameplayManager : Component, IMatchCallouts
{
    public const string GameplaySceneName = GameplayScene.Name;
    public const string HomeSceneName = "HomeUIScene";

    /// <summary>How long the banner and the back-home button stay after the start, in game seconds.</summary>
    public const float BannerSeconds = 2f;

    public static UIGameplayManager? instance;

    public Transform? parentSpawnPopup;
    public GameObject? panelNotNetwork;
    public PopupNotice? popupNotice;
    public PopupNoticeGetCoin? popupNoticeGetCoin;
    public ControlTutorial? controlTutorial;

    public GameObject? objFrameLevel;
    public UIText? txtLevel;
    public Button? btnPause;
    public Button? btnBackHome;
    public Button? btnBackHomeInPanelGeneral;

    public GameObject? objHealthBoss;
    public UIText? txtNameBoss;
    public UIImage? imgIconBoss;
    public UIImage? imgBar;

    public GameObject? panelGeneral;
    public GameObject? panelUIGameplay;
    public GameObject? panelPush;
    public GameObject? panelRate;

    /// <summary>The pause button's picture and its two looks.</summary>
    public UIImage? imgPause;
    public Sprite? sprPause;
    public Sprite? sprPlay;

    /// <summary>Dims the fight while it is paused.</summary>
    public GameObject? objPaused;

    /// <summary>The keys' focus between resume and home while paused; off during the fight.</summary>
    public FocusScope? pauseKeys;

    public GameObject? objHack;
    public Button? btnNoDie;
    public bool isPause;
    public MapController? mapController;

    private bool _networkReported;
    private float _timeScaleBeforePause = 1f;

    protected override void OnCreate()
    {
        if (Singleton.IsVacant(instance, Runtime)) instance = this;
        IMatchCallouts.Current = this;
        if (Mode == TypeMode.OnePlayer)
            ActionHelper.LogLevel(VariableSystem.LevelCurrentIngame, LevelDifficulty.Easy, 0, PassLevelStatus.Start, "StartLevel_" + TypeMode.OnePlayer);
        AudioController.instance?.PlayMusicGameplay();
        btnNoDie?.GameObject.SetActive(false);
        objHack?.SetActive(VariableSystem.ShowWinLoseHack);
        if (VariableSystem.IsVideo) HideForVideo();
        SetTopButtonsInteractable(VariableSystem.TutorialGamePlay);
        controlTutorial?.GameObject.SetActive(!VariableSystem.TutorialGamePlay);
        VariableSystem.NoNetwork = false;
        VariableSystem.StartCountTimeADS = true;
        if (panelUpLevel is not null) panelUpLevel.levelPlayer = VariableSystem.Level;
        QVNetWork.Leaderboard.instance?.PullData();
    }

    protected override void OnStart()
    {
        mapController = MapController.instance;
        if (Mode == TypeMode.OnePlayer)
        {
            var level = VariableSystem.LevelCurrentIngame;
            var boss = IsBossLevel;
            objHealthBoss?.SetActive(boss && !VariableSystem.IsVideo);
            if (boss) ShowBoss();
            if (txtLevel is not null) txtLevel.Text = BannerText(level, boss ? BossName() : null);
            StartRoutine(ActionHelper.StartAction(() =>
            {
                objFrameLevel?.SetActive(false);
                btnBackHome?.GameObject.SetActive(false);
            }, BannerSeconds, false));
        }
        else
        {
            objHealthBoss?.SetActive(false);
            objFrameLevel?.SetActive(false);
            StartRoutine(ActionHelper.StartAction(() => btnBackHome?.GameObject.SetActive(false), BannerSeconds, false));
        }
    }

    protected override void OnUpdate()
    {
        if (_networkReported || Runtime.Reachability.IsReachable || VariableSystem.NoNetwork) return;
        _networkReported = true;
        VariableSystem.NoNetwork = true;
        panelNotNetwork?.SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (IMatchCallouts.Current == this) IMatchCallouts.Current = null;
    }

    /// <summary>
    /// "LEVEL 3: DEFEAT ENEMY", or on a boss level "LEVEL 5: DEFEAT THE BOSS" and the boss's name, in
    /// the current language.
    /// </summary>
    public static string BannerText(int level, string? bossName)
    {
        var goal = bossName is null
            ? $"{Upper("Defeat")} {Upper("Enemy")}"
            : $"{Upper("Defeat the boss")} {bossName.ToUpperInvariant()}";
        return string.Create(CultureInfo.InvariantCulture, $"{Upper("level")} {level}: {goal}");
    }

    /// <summary>Makes the pause and back-home buttons usable, as at the end of the tutorial.</summary>
    public void SetTopButtonsInteractable(bool interactable)
    {
        if (btnPause is not null) btnPause.Interactable = interactable;
        if (btnBackHome is not null) btnBackHome.Interactable = interactable;
    }

    private TypeMode Mode => mapController?.typeMode ?? MapController.CurrentMode;

    private bool IsBossLevel => Mode == TypeMode.OnePlayer && LevelBonuses.IsBossLevel(VariableSystem.LevelCurrentIngame);

    private void ShowBoss()
    {
        if (txtNameBoss is not null) txtNameBoss.Text = BossName().ToUpperInvariant();
        if (imgIconBoss is null) return;
        imgIconBoss.Sprite = DataBoss.GetSpriteBoss();
        imgIconBoss.Enabled = imgIconBoss.Sprite is not null;
        if (imgIconBoss.GetComponent<RectLayout>() is { } layout) layout.SizeDelta = DataBoss.GetSizeIconBoss();
    }

    private static string BossName() => DataBoss.GetNameBossIsUse();

    private void HideForVideo()
    {
        objHealthBoss?.SetActive(false);
        objFrameLevel?.SetActive(false);
        var pictures = new List<UIImage>();
        foreach (var button in (Button?[])[btnPause, btnBackHome])
            button?.GameObject.GetComponentsInChildren(pictures, includeInactive: true);
        foreach (var picture in pictures) picture.Color = new Color(255, 255, 255, 0);
    }

    private static string Upper(string term) => GameLocalization.Get(term).ToUpperInvariant();
}
