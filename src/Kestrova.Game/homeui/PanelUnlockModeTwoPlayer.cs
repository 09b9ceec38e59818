/*
 * Offers the two-player mode in exchange for a rewarded ad: the unlock button starts the ad, and
 * its callback sets the unlock flag, announces it and closes the panel.
 */
using Kestrova.Content.Localization;
using Kestrova.Gameplay.UIGameplay;

namespace Kestrova.HomeUI;

/// <summary>The offer to unlock the two-player mode for a break, on home (and after the match that reaches the unlock level).</summary>
public sealed class PanelUnlockModeTwoPlayer : PanelBase
{
    public const string Placement = PanelHome.PlacementUnlockModeTwoPlayer;

    public override void Show()
    {
        base.Show();
        AudioController.instance?.ShowPopup();
    }

    public void OnClickUnlock()
    {
        AudioController.instance?.ClickButton();
        // Read once, so the ad request and the reward log carry the same level even if the current
        // one changes meanwhile.
        var level = VariableSystem.LevelCurrentIngame;
        ActionHelper.ShowRewardAds(Placement, level, earned =>
        {
            // Without a reward nothing is unlocked and the offer stays open for another try.
            if (!earned || IsDestroyed) return;
            ActionHelper.LogRewardShow(Placement, level);
            VariableSystem.IsUnLockModeTwoPlayer = true;
            UIGameplayManager.instance?.ShowPopupNotice(GameLocalization.Get("you have unlocked two player mode").ToUpperInvariant());
            UIHomeManager.instance?.panelHomeUI?.ConfigDataGame();
            Hide();
        });
    }

    public void OnClickExit()
    {
        AudioController.instance?.ClickButton();
        Hide();
    }
}
