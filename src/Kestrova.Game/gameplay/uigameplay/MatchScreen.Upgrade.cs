/*
 * Builds the character upgrade panel and the pop-ups for levelling up, a weapon offer, a weapon
 * unlock and a lack of coins. Each builder lays out a card, stores the changing texts, pictures
 * and buttons in a panel component, attaches it, connects any buttons and returns the panel
 * switched off. Texts and pictures left empty here are for later code to fill before they are of
 * use. The upgrade and level-up cards share StrengthRow, so a change to that row shows in both.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.Gameplay.UIGameplay;

// The character upgrade (inside the container) and the pop-ups over the match: the level-up
// announcement, the weapon offer and its unlock, and the not-enough-coins notice.
public static partial class MatchScreen
{
    private static readonly Vector2 UpgradeCardSize = new(760f, 540f);

    /// <summary>
    /// Internal, so other screens can build the same panel. shade is off by default, for a
    /// container placed over the match; a caller without a backdrop can pass true.
    /// </summary>
    internal static PanelUpgradeCharacter BuildUpgrade(GameObject container, bool shade = false)
    {
        var (panel, card) = PanelCard(container, "panelUpgradeCharacter", UpgradeCardSize, shade);
        Text(Placed(card, "txtTitle", Middle, new Vector2(0f, 220f), new Vector2(700f, 60f)), Upper("Upgrade"), 52f, MatchScreenArt.Accent, spacing: 6f);
        var upgrade = new PanelUpgradeCharacter
        {
            txtLevel = Text(Placed(card, "txtLevel", Middle, new Vector2(0f, 165f), new Vector2(400f, 36f)), "", 30f, MatchScreenArt.Ink, spacing: 3f),
            txtCP = Text(Placed(card, "txtCP", Middle, new Vector2(0f, 125f), new Vector2(400f, 30f)), "", 24f, MatchScreenArt.Muted, spacing: 2f),
        };
        (upgrade.txtHealth, upgrade.txtHealthIncress) = StrengthRow(card, "Health", 55f, MatchScreenArt.Heart);
        (upgrade.txtDamage, upgrade.txtDamageIncress) = StrengthRow(card, "Damage", -15f, MatchScreenArt.Sword);
        upgrade.btnUpgradeCoin = LabelButton(card, "btnUpgradeCoin", Middle, new Vector2(-150f, -120f), WideButton, MatchScreenArt.AccentDark, MatchScreenArt.Coin, "");
        // The coin button is built with an empty caption, and its own label becomes the price
        // text. The lookup needs LabelButton to keep calling that child "Label".
        upgrade.txtCoinUpgrade = upgrade.btnUpgradeCoin.GameObject.Find("Label")!.GetComponent<UIText>();
        upgrade.objCoinBadge = Badge(upgrade.btnUpgradeCoin);
        upgrade.btnUpgradeADS = LabelButton(card, "btnUpgradeADS", Middle, new Vector2(150f, -120f), WideButton, MatchScreenArt.Good, MatchScreenArt.Video, Upper("FREE"));
        upgrade.objAdsBadge = Badge(upgrade.btnUpgradeADS);
        upgrade.btnExit = LabelButton(card, "btnExit", Middle, new Vector2(0f, -215f), new Vector2(220f, 60f), new Color(0x34, 0x3E, 0x5A), MatchScreenArt.Play, Upper("Close"));
        // Confirming means paying with coins, never the ad button.
        upgrade.btnConfirm = upgrade.btnUpgradeCoin;
        upgrade.btnBack = upgrade.btnExit;
        panel.AddComponent(upgrade);
        upgrade.btnUpgradeCoin.Clicked += upgrade.OnClickUpgrade;
        upgrade.btnUpgradeADS.Clicked += upgrade.OnClickUpgradeADS;
        upgrade.btnExit.Clicked += upgrade.OnClickExit;
        panel.SetActive(false);
        return upgrade;
    }

    // An icon, the strength's name, its value and the gain of one upgrade.
    private static (UIText Value, UIText Gain) StrengthRow(GameObject card, string term, float y, Sprite icon)
    {
        // Measured from the left of the 560 wide row, the icon takes 10 to 58, the name 72 to 272
        // and the value 280 to 410. The gain is held to the right edge and takes 420 to 550, so
        // widening the value by more than 10 makes the two overlap.
        var row = Placed(card, term, Middle, new Vector2(0f, y), new Vector2(560f, 56f));
        Image(Placed(row, "Icon", new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(48f)), icon, Color.White);
        Text(Placed(row, "Name", new Vector2(0f, 0.5f), new Vector2(72f, 0f), new Vector2(200f, 40f)), Upper(term), 28f, MatchScreenArt.Muted, TextAlignment.Left);
        var value = Text(Placed(row, "Value", new Vector2(0f, 0.5f), new Vector2(280f, 0f), new Vector2(130f, 44f)), "", 34f, MatchScreenArt.Ink, TextAlignment.Left);
        var gain = Text(Placed(row, "Gain", new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(130f, 40f)), "", 28f, MatchScreenArt.Good, TextAlignment.Right);
        return (value, gain);
    }

    /// <summary>
    /// This card has no buttons, so nothing built here closes it, and no confirm or back button is
    /// set.
    /// </summary>
    private static PanelUpLevel BuildUpLevel(GameObject popups)
    {
        var (panel, card) = PanelCard(popups, "panelUpLevel", new Vector2(640f, 360f), shade: true);
        Text(Placed(card, "txtTitle", Middle, new Vector2(0f, 125f), new Vector2(500f, 60f)), Upper("Level up"), 50f, MatchScreenArt.Accent, spacing: 6f);
        var level = Text(Placed(card, "txtLevel", Middle, new Vector2(0f, 70f), new Vector2(300f, 36f)), "", 30f, MatchScreenArt.Ink, spacing: 3f);
        // The gain text is still created but dropped here; it stays empty and therefore unseen.
        // These rows are 75 apart, against 70 on the upgrade card.
        var (health, _) = StrengthRow(card, "Health", -10f, MatchScreenArt.Heart);
        var (damage, _) = StrengthRow(card, "Damage", -85f, MatchScreenArt.Sword);
        var upLevel = new PanelUpLevel { txtHealth = health, txtDamage = damage, txtLevel = level };
        panel.AddComponent(upLevel);
        panel.SetActive(false);
        return upLevel;
    }

    /// <summary>
    /// Takes the offer's text and weapon picture as empty pieces, since both depend on the weapon
    /// offered, and ties unlocking to confirm and declining to back.
    /// </summary>
    private static PanelOfferUnlockWeapon BuildOfferUnlockWeapon(GameObject popups)
    {
        var (panel, card) = PanelCard(popups, "panelOfferUnlockWeapon", new Vector2(640f, 460f), shade: true);
        var content = Text(Placed(card, "txtContent", Middle, new Vector2(0f, 170f), new Vector2(580f, 50f)), "", 30f, MatchScreenArt.Accent, spacing: 2f);
        // The wording is not known at build time, so the text shrinks when it would overrun its
        // 580 by 50 box.
        content.ShrinkToFit = true;
        var picture = Placed(card, "imgWeapon", Middle, new Vector2(0f, 40f), new Vector2(160f));
        var unlock = LabelButton(card, "btnUnlockNow", Middle, new Vector2(0f, -110f), new Vector2(340f, 80f), MatchScreenArt.Good, MatchScreenArt.Video, Upper("Unlock now"));
        var exit = LabelButton(card, "btnExit", Middle, new Vector2(0f, -195f), new Vector2(290f, 56f), new Color(0x34, 0x3E, 0x5A), MatchScreenArt.Play, Upper("No thanks"));
        var offer = new PanelOfferUnlockWeapon { txtContent = content, imgWeapon = Image(picture, null, Color.White), btnConfirm = unlock, btnBack = exit };
        panel.AddComponent(offer);
        unlock.Clicked += offer.OnClickUnlockNow;
        exit.Clicked += offer.OnClickExit;
        panel.SetActive(false);
        return offer;
    }

    /// <summary>
    /// Announces a weapon already unlocked. Trying it at once is the confirm choice, and "Got it"
    /// is the back choice.
    /// </summary>
    private static PopupUnlock BuildPopupUnlock(GameObject popups)
    {
        var (panel, card) = PanelCard(popups, "popupUnlock", new Vector2(640f, 440f), shade: true);
        Text(Placed(card, "txtTitle", Middle, new Vector2(0f, 160f), new Vector2(600f, 50f)), Upper("You have unlocked new weapon"), 30f, MatchScreenArt.Accent, spacing: 2f);
        var picture = Placed(card, "imgItem", Middle, new Vector2(0f, 30f), new Vector2(160f));
        var gotIt = LabelButton(card, "btnGotIt", Middle, new Vector2(-140f, -150f), new Vector2(240f, 72f), new Color(0x34, 0x3E, 0x5A), MatchScreenArt.Play, Upper("Got it"));
        var tryNow = LabelButton(card, "btnTryNow", Middle, new Vector2(140f, -150f), new Vector2(240f, 72f), MatchScreenArt.AccentDark, MatchScreenArt.Next, Upper("Try now"));
        // The image starts without a sprite; the component keeps the reference so the unlocked
        // weapon's picture can be set later.
        var popup = new PopupUnlock { imgItem = Image(picture, null, Color.White), btnConfirm = tryNow, btnBack = gotIt };
        panel.AddComponent(popup);
        gotIt.Clicked += popup.OnClickGotIt;
        tryNow.Clicked += popup.OnClickTryNow;
        panel.SetActive(false);
        return popup;
    }

    /// <summary>The notice, and over it its own copy of the coin shop, which its get-coins button opens.</summary>
    internal static PanelNotEnoughCoin BuildNotEnoughCoin(GameObject popups)
    {
        var (panel, card) = PanelCard(popups, "panelNotEnough", new Vector2(640f, 280f), shade: true);
        Image(Placed(card, "Coin", Middle, new Vector2(0f, 80f), new Vector2(64f)), MatchScreenArt.Coin, Color.White);
        Text(Placed(card, "txtNotice", Middle, new Vector2(0f, 10f), new Vector2(560f, 50f)), Upper("Not enough coins"), 36f, MatchScreenArt.Ink, spacing: 2f);
        var close = LabelButton(card, "btnClose", Middle, new Vector2(-150f, -85f), new Vector2(200f, 68f), new Color(0x34, 0x3E, 0x5A), MatchScreenArt.Play, Upper("OK"));
        // The buttons differ in width, so their offsets differ too: close spans -250 to -50 and
        // this one -10 to 270, which leaves a gap of 40 inside the card's half width of 320.
        var getCoin = LabelButton(card, "btnGetCoin", Middle, new Vector2(130f, -85f), new Vector2(280f, 68f), MatchScreenArt.Good, MatchScreenArt.Video, Upper("Free coins"));
        var notEnough = new PanelNotEnoughCoin { btnClose = close, btnGetCoin = getCoin, btnConfirm = getCoin, btnBack = close };
        // The shop is built under popups after the notice, not inside it, so it lies on top and
        // does not vanish when the notice is switched off. Each call builds another shop, so call
        // this once for each screen.
        notEnough.panelShop = CoinShopScreen.Build(popups).GameObject;
        panel.AddComponent(notEnough);
        close.Clicked += notEnough.OnClickClose;
        getCoin.Clicked += notEnough.OnClickGetCoin;
        panel.SetActive(false);
        return notEnough;
    }
}
