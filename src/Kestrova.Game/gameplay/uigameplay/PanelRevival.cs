using System.Collections;
using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Tweening;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// The revival offer after the player's death: ten seconds on an hourglass to watch a rewarded break
/// and fight on with a third of full health. No thanks shows after three seconds; when the count
/// runs out, the lose panel opens.
/// </summary>
public sealed class PanelRevival : PanelBase
{
    public const string Placement = "Rw_Revival_Lose";

    /// <summary>The decline button shows once the count has come down to this.</summary>
    public const int NoThanksFrom = 7;

    public UIText? txtCountTime;
    public Button? btnNoThanks;
    public Button? btnRevival;
    public GameObject? objCountTime;
    public Transform? objClock;

    /// <summary>The two halves of sand; each drains or fills by its height from its base.</summary>
    public RectLayout? imgSandUp;
    public RectLayout? imgSandDown;

    public float sandHeight = 60f;
    public int timeRevival = 10;
    public float timeEndSand = 2f;
    public float timeRorateClock = 0.2f;
    public bool isRorateClock;
    public int countTime = 10;
    public float timer;
    public bool isCountTime = true;
    public MapController? mapController;

    // The panels are built before the match they belong to, so the match is found when first needed.
    private MapController? Match => mapController ??= MapController.instance;

    public void ShowPanel()
    {
        Time.TimeScale = 1f;
        Show();
        if (Match is { } match) match.gameStatus = GameStatus.Pause;
        UIGameplayManager.instance?.ShowPanelUIGameplay(false);
        isRorateClock = false;
        countTime = timeRevival;
        timer = 0f;
        isCountTime = true;
        objCountTime?.SetActive(true);
        objClock?.GameObject.SetActive(true);
        btnNoThanks?.GameObject.SetActive(false);
        ShowCount();
        AudioController.instance?.SoundRevival();
        StartRoutine(Hourglass());
    }

    public void OnClickRevival()
    {
        AudioController.instance?.ClickButton();
        var level = VariableSystem.LevelCurrentIngame;
        ActionHelper.ShowRewardAds(Placement, level, ok =>
        {
            if (!ok) return;
            ActionHelper.LogRewardShow(Placement, level);
            Revive();
        });
    }

    public void OnClickNoThanhks()
    {
        ActionHelper.CheckShowInter("Inter_NoThank_Revival_Lose", VariableSystem.LevelCurrentIngame);
        OnClickExit();
    }

    public void OnClickExit()
    {
        AudioController.instance?.ClickButton();
        UIGameplayManager.instance?.ShowLose();
        Hide();
    }

    protected override void OnUpdate()
    {
        if (!isCountTime) return;
        timer += Time.DeltaTime;
        if (timer < 1f) return;
        if (countTime > 0)
        {
            timer = 0f;
            AudioController.instance?.SoundRevival();
            countTime -= 1;
            if (countTime == NoThanksFrom) btnNoThanks?.GameObject.SetActive(true);
            ShowCount();
            return;
        }
        isCountTime = false;
        objCountTime?.SetActive(false);
        objClock?.GameObject.SetActive(false);
        UIGameplayManager.instance?.ShowLose();
        Hide();
    }

    private void Revive()
    {
        VariableSystem.IsRevival = true;
        var match = Match;
        if (match is not null) match.gameStatus = GameStatus.Playing;
        if (match?.player is { } player)
        {
            player.analogicKnob?.GameObject.SetActive(true);
            if (player.playerProperties is { } properties)
            {
                properties.isDie = false;
                properties.health = VariableSystem.HealthPlayerPlus / 3f;
                properties.controlCanvasHealth?.imgHealth?.GameObject.SetActive(true);
                properties.controlCanvasHealth?.bar?.GameObject.SetActive(true);
                properties.controlCanvasHealth?.InitBarHealth(properties.health, properties.maxHealth, false);
            }
            player.ActiveRagdoll();
        }
        match?.player_2?.GetComponent<Kestrova.Gameplay.Player.EnemyControls>()?.StartRandomAction();
        UIGameplayManager.instance?.Revival();
        Hide();
    }

    private void ShowCount()
    {
        if (txtCountTime is not null) txtCountTime.Text = countTime.ToString(CultureInfo.InvariantCulture);
    }

    // The sand runs down over timeEndSand, then the glass turns over, again and again.
    private IEnumerator Hourglass()
    {
        while (isCountTime)
        {
            SetSand(imgSandUp, 1f);
            SetSand(imgSandDown, 0f);
            imgSandUp?.TweenSizeDelta(new Vector2(imgSandUp.SizeDelta.X, 0f), timeEndSand).SetEase(Ease.Linear);
            imgSandDown?.TweenSizeDelta(new Vector2(imgSandDown.SizeDelta.X, sandHeight), timeEndSand).SetEase(Ease.Linear);
            yield return new WaitForSeconds(timeEndSand);
            objClock?.TweenLocalRotation(-180f, timeRorateClock).SetEase(Ease.OutSine);
            yield return new WaitForSeconds(timeRorateClock);
            isRorateClock = !isRorateClock;
            // Turned over, the full half is below: the pictures swap roles so the sand runs down again.
            if (objClock is not null) objClock.LocalRotation = 0f;
        }
    }

    private void SetSand(RectLayout? sand, float share)
    {
        if (sand is not null) sand.SizeDelta = new Vector2(sand.SizeDelta.X, sandHeight * share);
    }
}
