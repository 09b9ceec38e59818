/*
 * Checks the prompt that promotes another game during a match, both with a promotion set and with
 * none. CheckPush decides whether the panel shows; its download button then opens the link, pays
 * the bonus and marks the game as followed.
 */
using Kestrova.Engine.Platform;
using Kestrova.Game.Tests.gameplay.uigameplay;
using Kestrova.Gameplay.UIGameplay;
using Kestrova.HomeUI;

namespace Kestrova.Game.Tests.homeui.rewards;

public class PushPanelTests
{
    private const string Link = "https://store.example/details?id=com.example.skyclimbers";

    [Fact]
    public void Following_the_promoted_game_opens_its_link_pays_the_bonus_once_and_it_is_not_promoted_again()
    {
        using var rig = new MatchScreenRig(level: 2);
        var opener = new RecordingUrlOpener();
        rig.Runtime.UrlOpener = opener;
        var promotion = rig.Runtime.CreateObject("Promotion").AddComponent<HX_PushMoreGames>();
        // The promotion is filled in by hand, before CheckPush reads it, so no server or remote
        // values are needed.
        promotion.linkPush = Link;
        promotion.packagePush = "com.example.skyclimbers";
        promotion.nameGame = "Sky Climbers";

        rig.Screen.CheckPush();
        var push = rig.Screen.panelPush!.GetComponent<PanelPush>()!;
        Assert.True(push.IsActiveAndEnabled);
        Assert.Equal(("Sky Climbers", "+500"), (push.txtPush!.Text, push.txtCoin!.Text));

        push.OnClickDownload();

        Assert.False(push.IsActiveAndEnabled);
        Assert.Equal([Link], opener.Opened);
        Assert.Equal(push.coinBonus, VariableSystem.StoreCoin);
        // Following the link is what counts as installed, and this is what keeps the game from
        // being promoted again.
        Assert.True(MatchPromptValues.IsPromotedGameInstalled());
    }

    [Fact]
    public void With_no_game_promoted_there_is_no_push_prompt_and_no_bonus()
    {
        using var rig = new MatchScreenRig(level: 2);

        rig.Screen.CheckPush();
        var push = rig.Screen.panelPush!.GetComponent<PanelPush>()!;
        Assert.False(push.IsActiveAndEnabled);

        // The panel is forced open to reach the download button, which must pay nothing when there
        // is no promotion behind it.
        push.Show();
        push.OnClickDownload();
        Assert.Equal(0, VariableSystem.StoreCoin);
    }
}
