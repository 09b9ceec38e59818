/*
 * Runs the purchase of a player level from price check to refreshed texts. SetText copies the
 * price and the bonus steps into fields, and both ways to buy end in Upgrade, which stores the new
 * values at once while the texts count up to them. The buttons stay locked until the count is over
 * and SetText has read the next price, so a purchase works on current copies. In a match,
 * OnClickExit uses the death count and the match status to pick the panel to go back to.
 */
using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Content.Localization;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Animation;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// Sells a player level: for coins, or for a rewarded break a few times a day. A level raises the
/// health and damage bonuses by their steps. The match opens it from the win and lose panels and in
/// place of the third revival offer on one level; any other screen can hold one too, and it asks
/// which screens exist to know where it is.
/// </summary>
public sealed class PanelUpgradeCharacter : PanelBase
{
    public UIText? txtHealth;
    public UIText? txtDamage;
    public UIText? txtHealthIncress;
    public UIText? txtDamageIncress;
    public UIText? txtCoinUpgrade;
    public UIText? txtLevel;
    public UIText? txtCP;
    public Button? btnUpgradeCoin;
    public Button? btnUpgradeADS;
    public Button? btnExit;
    public GameObject? objCoinBadge;
    public GameObject? objAdsBadge;
    public AnimationCurve curve = Kestrova.Data.Wallet.EaseOutCurve();
    public float timeIncress = 2f;
    public ParticleEffect? psUpgrade;
    /// <summary>
    /// Copies taken by SetText: a purchase charges and adds these, not the live values, so SetText
    /// must run after a change to the price or steps.
    /// </summary>
    public float valueUpgradeDamage;
    public float valueUpgradeHealth;
    public int coinUpgrade;
    public string whereUpdate = "";

    /// <summary>Whether an upgrade is affordable or free now: the notice badge of the buttons that open this panel.</summary>
    public static bool IsOffered => VariableSystem.StoreCoin >= VariableSystem.CoinUpgrade || VariableSystem.CountAdsUpgradeCharacter > 0;

    public override void Show()
    {
        base.Show();
        Time.TimeScale = 1f;
        SetText();
        // At this death count the panel stands in for a revival offer, so the match is marked lost
        // here; OnClickExit tests the same count to open the lose panel.
        if (VariableSystem.CountDie == Kestrova.Gameplay.Player.PlayerProperties.DeathsForUpgradeOffer && MapController.instance is { } match)
            match.gameStatus = GameStatus.Lose;
    }

    public void SetText()
    {
        coinUpgrade = VariableSystem.CoinUpgrade;
        valueUpgradeDamage = VariableSystem.ValueDamagePlayerIncress;
        valueUpgradeHealth = VariableSystem.ValueHealthPlayerIncress;
        Set(txtLevel, GameLocalization.Get("Level").ToUpperInvariant() + " " + VariableSystem.LevelPlayer);
        Set(txtHealth, CountUpText.Shown(VariableSystem.HealthPlayerPlus));
        Set(txtDamage, CountUpText.Shown(VariableSystem.DamagePlayerPlus));
        Set(txtCoinUpgrade, coinUpgrade.ToString(CultureInfo.InvariantCulture));
        // The scale is for display only; Upgrade adds the unscaled step to the stored bonus.
        Set(txtHealthIncress, "+" + (VariableSystem.ValueHealthPlayerIncress * CountUpText.ShownScale).ToString(CultureInfo.InvariantCulture));
        Set(txtDamageIncress, "+" + (VariableSystem.ValueDamagePlayerIncress * CountUpText.ShownScale).ToString(CultureInfo.InvariantCulture));
        btnUpgradeADS?.GameObject.SetActive(VariableSystem.CountAdsUpgradeCharacter > 0);
        objCoinBadge?.SetActive(VariableSystem.StoreCoin >= VariableSystem.CoinUpgrade);
        objAdsBadge?.SetActive(VariableSystem.CountAdsUpgradeCharacter > 0);
        Set(txtCP, "CP : " + VariableSystem.CpPlayer);
    }

    public void OnClickUpgrade()
    {
        AudioController.instance?.ClickButton();
        // Having exactly the price is enough. Whichever screen exists shows the refusal, and
        // nothing has been changed yet.
        if (VariableSystem.StoreCoin < coinUpgrade)
        {
            UIGameplayManager.instance?.ShowNotEnough();
            Kestrova.HomeUI.PanelCustomCharacter.instance?.ShowPanelNotEnoughCoin();
            return;
        }
        // The coins go before Upgrade runs, because Upgrade raises the stored price for the next
        // level.
        VariableSystem.StoreCoin -= coinUpgrade;
        ActionHelper.LogResource(FlowType.sink, "Sink_UpgradeCharacter", "coin", coinUpgrade, VariableSystem.LevelCurrentIngame);
        UIGameplayManager.instance?.storeCoin?.SetCoin(coinUpgrade, -1, null);
        Kestrova.HomeUI.PanelCustomCharacter.instance?.storeCoin?.SetCoin(coinUpgrade, -1, null);
        Kestrova.HomeUI.UIHomeManager.instance?.storeCoin?.SetCoin(coinUpgrade, -1, null);
        // Must start before Upgrade, since it counts from the old price. Both arguments lose their
        // last digit, 155 becoming 15, and SetText writes the exact new price once the count is
        // over.
        if (txtCoinUpgrade is not null)
            StartRoutine(CountUpText.Run(txtCoinUpgrade, Time, VariableSystem.CoinUpgrade / 10, VariableSystem.CoinIncressUpgrade / 10, curve, timeIncress));
        Upgrade();
    }

    public void OnClickUpgradeADS()
    {
        AudioController.instance?.ClickButton();
        // Each screen that exists names the place; the last one that applies wins.
        if (Kestrova.HomeUI.UIHomeManager.instance is not null) whereUpdate = "HomeUI";
        if (Kestrova.HomeUI.PanelCustomCharacter.instance is not null) whereUpdate = "CustomCharacter";
        if (UIGameplayManager.instance is not null) whereUpdate = "Gameplay";
        var where = "Rw_UpgradeCharacter_" + whereUpdate;
        var level = VariableSystem.LevelCurrentIngame;
        // Place and level are fixed before the break starts, so the request and the log entry
        // carry the same pair. A failed break changes nothing and uses up none of the day's count.
        ActionHelper.ShowRewardAds(where, level, ok =>
        {
            if (!ok) return;
            ActionHelper.LogRewardShow(where, level);
            Upgrade();
            VariableSystem.CountAdsUpgradeCharacter -= 1;
            // Hides the button as soon as the last free upgrade is used, without waiting for the
            // delayed SetText.
            btnUpgradeADS?.GameObject.SetActive(VariableSystem.CountAdsUpgradeCharacter > 0);
        });
    }

    public void OnClickExit()
    {
        AudioController.instance?.ClickButton();
        if (UIGameplayManager.instance is { } screen)
        {
            // Leaving the offer made after repeated deaths counts as the defeat itself, so it goes
            // through ShowLose, reward included, rather than ShowAgain. Clearing the count keeps
            // the next Show or exit from taking this path again.
            if (VariableSystem.CountDie == Kestrova.Gameplay.Player.PlayerProperties.DeathsForUpgradeOffer)
            {
                screen.btnBackHomeInPanelGeneral?.GameObject.SetActive(true);
                screen.ShowLose();
                VariableSystem.CountDie = 0;
                Hide();
                return;
            }
            // Otherwise the panel was opened over a finished match: the result panel that hid
            // itself is shown again without a second payment. With any other status this panel
            // just closes.
            var status = (screen.mapController ?? MapController.instance)?.gameStatus;
            if (status == GameStatus.Lose) screen.panelLose?.ShowAgain();
            else if (status == GameStatus.Win) screen.panelWin?.ShowAgain();
        }
        Kestrova.HomeUI.PanelCustomCharacter.instance?.ConfigNoticeButton();
        Hide();
    }

    /// <summary>
    /// Shared by the coin and ad purchases; payment is the caller's part. The stored values change
    /// immediately, so only the display depends on the animation finishing.
    /// </summary>
    private void Upgrade()
    {
        psUpgrade?.GameObject.SetActive(true);
        SetButtonsInteractable(false);
        VariableSystem.CoinUpgrade += VariableSystem.CoinIncressUpgrade;
        AudioController.instance?.SoundUpgrade();
        VariableSystem.StoreExp = 0;
        // Adds a tenth, rounded down: 105 becomes 115, while a value below 10 stays as it is.
        VariableSystem.XP += (int)(VariableSystem.XP * 0.1f);
        VariableSystem.Level += 1;
        UIGameplayManager.instance?.storeExp?.InitExp();
        // Each count starts from the bonus before it is raised, so it has to be set up ahead of
        // the addition below. The casts drop fractions, which SetText restores at the end.
        if (txtHealth is not null)
            StartRoutine(CountUpText.Run(txtHealth, Time, (int)VariableSystem.HealthPlayerPlus, (int)valueUpgradeHealth, curve, timeIncress));
        VariableSystem.HealthPlayerPlus += valueUpgradeHealth;
        if (txtDamage is not null)
            StartRoutine(CountUpText.Run(txtDamage, Time, (int)VariableSystem.DamagePlayerPlus, (int)valueUpgradeDamage, curve, timeIncress));
        VariableSystem.DamagePlayerPlus += valueUpgradeDamage;
        // Waits as long as the counts run, then replaces their last figures with the stored values
        // and unlocks the buttons.
        DelayAction(() =>
        {
            SetButtonsInteractable(true);
            SetText();
            psUpgrade?.GameObject.SetActive(false);
        }, timeIncress);
    }

    private void SetButtonsInteractable(bool interactable)
    {
        // Exit is locked along with the two purchases, so the panel can't be left by its button in
        // mid-count.
        foreach (var button in (Button?[])[btnUpgradeCoin, btnUpgradeADS, btnExit])
            if (button is not null) button.Interactable = interactable;
    }

    private static void Set(UIText? text, string value)
    {
        if (text is not null) text.Text = value;
    }
}
