/*
 * Exercises the developer panel, whose switches and grant buttons write straight to the saved
 * values. The first test works the switches by keyboard, then changes a value behind the panel and
 * reopens it to see that it reads the store again. The second calls the grant handlers and checks
 * coins, due days and the day counter.
 */
using Kestrova.HomeUI;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.homeui.rewards;

public class DeveloperPanelTests
{
    private static PanelHack Hack(RewardStage stage) => stage.Panel<PanelHack>("panelHack");

    [Fact]
    public void The_switches_are_saved_at_once_read_back_on_opening_and_the_console_follows_its_switch()
    {
        using var stage = new RewardStage("Hack");
        var hack = Hack(stage);
        // A skin other than the default is put on first, so that its return to white below can be
        // seen.
        ActionHelper.Skins.SetSkinToUse(TypeCharacter.Player, SkinName.Goku);
        Assert.Same(hack.tgIsVideo, stage.Screen.Focused);

        // Enter flips the focused switch and Down moves to the next: video, then win and lose,
        // then debug.
        stage.Screen.Tap(Keys.Enter, Keys.Down, Keys.Enter, Keys.Down, Keys.Enter);

        Assert.True(VariableSystem.IsVideo && VariableSystem.ShowWinLoseHack && VariableSystem.IsDebug);
        Assert.Equal(SkinName.white, ActionHelper.Skins.GetCurrentSkin(TypeCharacter.Player).skinName);
        // The console takes up its switch on the next frame, not at the moment it is flipped.
        stage.Screen.Idle();
        Assert.True(DebugConsole.instance!.objPanel!.ActiveInHierarchy);

        VariableSystem.ShowWinLoseHack = false;
        hack.Hide();
        hack.Show();
        Assert.True(hack.tgIsVideo!.IsOn && !hack.tgIShowWinLose!.IsOn && hack.tgIShowDebug!.IsOn);

        hack.tgIShowDebug.IsOn = false;
        stage.Screen.Idle();
        Assert.False(VariableSystem.IsDebug || DebugConsole.instance.objPanel.ActiveInHierarchy);
    }

    [Fact]
    public void The_grants_add_coins_make_today_free_again_and_make_the_next_launch_a_new_day()
    {
        using var stage = new RewardStage("Hack");
        var hack = Hack(stage);
        VariableSystem.DateFreeSpin = VariableSystem.DateFreeDailyGift = 200;
        VariableSystem.DateCurrent = 200;
        VariableSystem.CountAdsUpgradeCharacter = 0;

        hack.OnClickHackCoin();
        hack.OnClickHackCoin();
        // Each grant is 5,000 coins.
        Assert.Equal(10_000, VariableSystem.StoreCoin);
        Assert.Equal("10000", hack.storeCoin!.txtCoin!.Text);

        hack.OnClickSetDateFree();
        Assert.Equal((0, 0, 0), (VariableSystem.DateFreeSpin, VariableSystem.DateFreeGetCoin, VariableSystem.DateFreeDailyGift));
        Assert.True(ActionHelper.IsFreeSpinDay() && ActionHelper.IsDailyGiftDay());

        hack.OnClickNextDay();
        // A day of the year is never 0, so the next launch is bound to see a different day.
        Assert.Equal((0, 5), (VariableSystem.DateCurrent, VariableSystem.CountAdsUpgradeCharacter));
    }
}
