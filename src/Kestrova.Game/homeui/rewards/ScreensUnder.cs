using Kestrova.Gameplay.UIGameplay;

namespace Kestrova.HomeUI;

/// <summary>
/// What the screens under a reward panel show anew when it closes, each when it exists: home its
/// badges, free-coin counter and wallet; customization its badges, lists, upgrade and wallet; the
/// match its upgrade and wallet.
/// </summary>
internal static class ScreensUnder
{
    public static void Refresh()
    {
        if (UIHomeManager.instance is { } home)
        {
            home.panelHomeUI?.ShowBadges();
            home.panelHomeUI?.UpdateCountGetFreeCoin();
            home.storeCoin?.InitCoin();
        }
        if (PanelCustomCharacter.instance is { } custom)
        {
            custom.ConfigNoticeButton();
            custom.Init();
            custom.panelUpgradeCharacter?.SetText();
            custom.storeCoin?.InitCoin();
        }
        if (UIGameplayManager.instance is { } match)
        {
            match.panelUpgradeCharacter?.SetText();
            match.storeCoin?.InitCoin();
        }
    }
}
