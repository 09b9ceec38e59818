using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.UIGameplay;

// The match screen's own buttons.
public sealed partial class UIGameplayManager
{
    /// <summary>Pauses or resumes the fight: game time stops, the sticks go, the banner and back-home show.</summary>
    public void OnClickPause()
    {
        // Once a fight is decided there is nothing to pause until the next match, or a revival.
        if (!isPause && IsDecided) return;
        AudioController.instance?.ClickButton();
        isPause = !isPause;
        if (imgPause is not null) imgPause.Sprite = isPause ? sprPlay : sprPause;
        // Resuming gives back the speed the fight had, so a pause in a death's slow motion stays slow.
        if (isPause) _timeScaleBeforePause = Time.TimeScale;
        Time.TimeScale = isPause ? 0f : _timeScaleBeforePause;
        objPaused?.SetActive(isPause);
        if (pauseKeys is not null) pauseKeys.Enabled = isPause;
        SetSticksActive(!isPause);
        btnBackHome?.GameObject.SetActive(isPause);
        if (Mode == TypeMode.OnePlayer)
        {
            objFrameLevel?.SetActive(isPause);
            // The promotional-video mode hid the bar for good; a pause must not bring it back.
            if (IsBossLevel) objHealthBoss?.SetActive(!isPause && !VariableSystem.IsVideo);
        }
        if (VariableSystem.IsVideo) btnNoDie?.GameObject.SetActive(isPause);
    }

    private bool IsDecided =>
        mapController is { gameStatus: not GameStatus.Playing }
        || mapController?.player?.playerProperties is { isDie: true }
        || mapController?.player_2?.playerProperties is { isDie: true };

    /// <summary>Loads the match scene again: the next level after a win, the same one after a loss.</summary>
    public void LoadGameplay() => LoadScene(GameplaySceneName);

    /// <summary>The home screen, with none of what leaving a match for home asks on the way (the end of a replay).</summary>
    public void LoadHome() => LoadScene(HomeSceneName);

    /// <summary>A fresh match at the same level.</summary>
    public void OnClickReLoad()
    {
        AudioController.instance?.ClickButton();
        LoadScene(GameplaySceneName);
    }

    public void OnClickBackHome()
    {
        if (IsShowing(panelPush) || IsShowing(panelRate)) return;
        AudioController.instance?.ClickButton();
        ActionHelper.CheckShowInter("Inter_BackHome", VariableSystem.LevelCurrentIngame);
        if (!VariableSystem.BackHomeFirst && VariableSystem.DateFreeDailyGift != Clock.Now.DayOfYear + 1)
        {
            VariableSystem.BackHomeFirst = true;
            VariableSystem.IsShowDailyGiftFirst = true;
        }
        LoadScene(HomeSceneName);
    }

    private static readonly Color NoDieOnTint = new(138, 138, 138, 255);

    /// <summary>The debug switch that, with the promotional-video mode, keeps fighters from dying.</summary>
    public void OnClickNoDie()
    {
        VariableSystem.IsNoDie = !VariableSystem.IsNoDie;
        if (btnNoDie?.TargetGraphic is { } picture)
            picture.Color = VariableSystem.IsNoDie ? NoDieOnTint : Color.White;
    }

    private void SetSticksActive(bool active)
    {
        mapController?.player?.analogicKnob?.GameObject.SetActive(active);
        mapController?.player_2?.analogicKnob?.GameObject.SetActive(active);
    }

    // Game time runs again on the way out; a scene that cannot load leaves the match as it was.
    private void LoadScene(string name)
    {
        if (!Runtime.Scenes.IsRegistered(name))
        {
            Log.Warning($"The match screen asked for the scene \"{name}\", which is not registered.");
            return;
        }
        Time.TimeScale = 1f;
        Runtime.Scenes.Load(name);
    }

    private static bool IsShowing(GameObject? panel) => panel is { ActiveInHierarchy: true };
}
