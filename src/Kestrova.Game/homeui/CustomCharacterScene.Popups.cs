using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using Tessaluna.UI.HomeUI;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.HomeUI;

// The customization screen's pop-ups: the character upgrade, the coin notices, the offline notice
// and the first launch's loading overlay.
public static partial class CustomCharacterScene
{
    private static void BuildPopups(GameObject popups, GameRuntime runtime, PanelCustomCharacter custom)
    {
        custom.panelSetting = SettingsWidgets.BuildGameRules(popups);
        custom.panelUpgradeCharacter = MatchScreen.BuildUpgrade(popups, shade: true);
        custom.panelNotEnoughCoin = MatchScreen.BuildNotEnoughCoin(popups);
        custom.panelLuckyWheel = LuckyWheelScreen.Build(popups);
        custom.panelDailyGift = DailyGiftScreen.Build(popups);
        custom.panelNotNetwork = HomeScene.BuildNotNetwork(popups);
        custom.popupNoticeGetCoin = HomeScene.BuildNoticeGetCoin(popups);
        custom.objTransferScene = BuildTransferScene(popups);
    }

    // The loading screen's look, full, while the first launch goes straight on into its first match.
    private static GameObject BuildTransferScene(GameObject popups)
    {
        var overlay = Filling(popups, "objTransferScene");
        Image(overlay, LoadingArt.Backdrop(), Color.White);
        Text(Placed(overlay, "Title", Middle, new Vector2(0f, 36f), new Vector2(1100f, 140f)), "KESTROVA", 104f, MatchScreenArt.Ink, spacing: 18f);
        var text = Text(Placed(overlay, "txtLoading", Middle, new Vector2(0f, -66f), new Vector2(480f, 28f)), "", 17f, MatchScreenArt.Muted, spacing: 3f);
        overlay.AddComponent(new ConfigTransferScene { txtLoading = text });
        overlay.SetActive(false);
        return overlay;
    }
}
