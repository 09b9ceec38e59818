/*
 * Exercises the lucky wheel panel as a player meets it: the odds of its slots, where the wheel
 * stops, the daily free spin with its countdown, and how prizes are paid. Each test opens the
 * panel through a RewardStage, which also sets the local clock, the outcome of rewarded breaks and
 * the log that is read back. Most tests rig the weights, start a spin, then run enough frames for
 * the prize before clicking a popup. Rigging must come before the spin, and clock or save changes
 * need a Reopen unless the test is about the open panel noticing them.
 */
using Kestrova.Engine.Storage;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.homeui.rewards;

public class LuckyWheelTests
{
    /// <summary>
    /// The wheel turns for SpinSeconds and the prize follows GrantDelay later; the extra 0.1 s puts
    /// the assertions after the grant rather than on its very frame.
    /// </summary>
    private const float SpinAndPrize = LuckyWheelScreen.SpinSeconds + PanelLuckyWheel.GrantDelay + 0.1f;

    private static PanelLuckyWheel Wheel(RewardStage stage) => stage.Panel<PanelLuckyWheel>("panelLuckyWheel");

    /// <summary>
    /// The stage has already shown the panel by the time a test gets it, so a changed clock or
    /// saved skin is picked up by hiding and showing it again.
    /// </summary>
    private static void Reopen(RewardStage stage)
    {
        var wheel = Wheel(stage);
        wheel.Hide();
        wheel.Show();
        stage.Screen.Idle();
    }

    // Every other slot weighs nothing, so the next spin draws this one.
    private static void Rig(PanelLuckyWheel wheel, int slot)
    {
        for (var i = 0; i < wheel.listElementLucky.Count; i++)
            wheel.listElementLucky[i].rateGift = i == slot ? 1f : 0f;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_100000_draws_each_slot_comes_up_within_half_a_point_of_its_share_of_the_weights(bool wheelSkinOwned)
    {
        using var stage = new RewardStage("LuckyWheel");
        // Ownership is saved before Reopen, since the weights are expected to follow it when the
        // panel shows.
        if (wheelSkinOwned) Prefs.SetInt(nameof(SkinName.Shigami), (int)ItemInfo.ItemState.unlock);
        Reopen(stage);
        var wheel = Wheel(stage);
        // The weights are read from the live slots, so the expected shares follow whatever the
        // wheel really holds, including slot 1's changed rate when the skin is owned.
        var rates = wheel.listElementLucky.Select(slot => slot.rateGift).ToArray();
        Assert.Equal(wheelSkinOwned ? ElementLuckyWheel.CoinRate : LuckyWheelScreen.Slots[1].Rate, rates[1]);

        const int draws = 100_000;
        var counts = new int[rates.Length];
        // DrawSlot is called directly, without turning the wheel. With 100,000 draws the standard
        // error of a share is at most about 0.0016 (for a share of one half), so the 0.005 margin
        // is over three errors wide and a chance failure is rare.
        for (var i = 0; i < draws; i++) counts[wheel.DrawSlot()]++;

        for (var slot = 0; slot < rates.Length; slot++)
            Assert.InRange((double)counts[slot] / draws, rates[slot] / rates.Sum() - 0.005, rates[slot] / rates.Sum() + 0.005);
    }

    [Fact]
    public void A_spin_stops_with_the_drawn_slot_at_the_top_and_the_next_starts_from_there()
    {
        using var stage = new RewardStage("LuckyWheel");
        var wheel = Wheel(stage);
        // Slots lie 45 degrees apart, so slot 3 sits at 3 x -45 = -135 and the wheel must turn by
        // +135 to bring it to the top.
        Assert.Equal(-135f, wheel.listElementLucky[3].Transform.LocalRotation);
        Rig(wheel, 3);
        wheel.OnClickSpin();
        // Halfway through the turn the player must be able neither to leave nor to start a paid
        // spin.
        stage.Seconds(LuckyWheelScreen.SpinSeconds / 2f);
        Assert.True(wheel.IsTurning);
        Assert.False(wheel.btnExit!.Interactable || wheel.btnSpinAds!.GameObject.ActiveSelf);
        stage.Seconds(SpinAndPrize);

        Assert.Equal(LuckyWheelScreen.WholeTurns * 360f + 135f, wheel.objWheel!.Transform.LocalRotation, 3);
        wheel.popupGiftLuckyWheel!.OnClickClaim();
        // The buttons stay locked for a moment after a claim, so the second spin has to wait for
        // that to pass.
        stage.Seconds(1.1f);

        Rig(wheel, 6);
        wheel.OnClickSpinAds();
        stage.Seconds(SpinAndPrize);
        Assert.Equal(270f, WheelGeometry.Normalised(wheel.objWheel.Transform.LocalRotation), 3);
        // Slot 6 needs 6 x 45 = 270 degrees. The total is again WholeTurns full turns plus the
        // slot's angle, so the turns of the first spin do not pile up in the rotation.
        Assert.Equal(LuckyWheelScreen.WholeTurns * 360f + 270f, wheel.objWheel.Transform.LocalRotation, 3);
    }

    /// <summary>
    /// The rows cover the same day, one minute across midnight, and year ends where the day number
    /// falls. In the last row it drops from 366 to 63, so a check for a larger day number, or for
    /// exactly the next one, would fail.
    /// </summary>
    [Theory]
    [InlineData("2026-06-17 09:00", "2026-06-17 23:59", false)]
    [InlineData("2026-06-17 23:59", "2026-06-18 00:00", true)]
    [InlineData("2025-12-31 20:00", "2026-01-01 08:00", true)] // day 365: the next free spin is "day 366"
    [InlineData("2024-12-31 20:00", "2025-01-01 08:00", true)] // day 366 of a leap year
    [InlineData("2024-12-31 20:00", "2025-03-04 08:00", true)]
    public void One_free_spin_comes_each_calendar_day_across_the_turn_of_the_year(string spinAt, string openAt, bool free)
    {
        using var stage = new RewardStage("LuckyWheel");
        // The clock is set before Reopen so that the free spin is granted for the spin's own date
        // and not for the stage's starting date.
        stage.At(DateTime.Parse(spinAt, System.Globalization.CultureInfo.InvariantCulture));
        Reopen(stage);
        var wheel = Wheel(stage);
        Assert.True(wheel.btnSpinFree!.GameObject.ActiveSelf);
        wheel.OnClickSpin();
        stage.Seconds(SpinAndPrize);
        // The weights are not rigged here, so the prize may be coins or the skin, which use
        // different popups. Clicking both buttons finishes either case.
        wheel.popupGiftLuckyWheel!.OnClickClaim();
        wheel.popupGetGift!.OnClickGet();
        stage.Seconds(1.1f);
        Assert.Equal(0, VariableSystem.AmountFreeSpinLuckyWheel);

        stage.At(DateTime.Parse(openAt, System.Globalization.CultureInfo.InvariantCulture));
        Reopen(stage);

        // The button and the stored count must agree, or the player would see a spin that cannot
        // be used, or miss one that can.
        Assert.Equal(free, wheel.btnSpinFree.GameObject.ActiveSelf);
        Assert.Equal(free ? 1 : 0, VariableSystem.AmountFreeSpinLuckyWheel);
    }

    [Fact]
    public void The_count_down_runs_to_midnight_and_the_free_spin_comes_back_there_with_the_wheel_open()
    {
        using var stage = new RewardStage("LuckyWheel");
        var wheel = Wheel(stage);
        Assert.Equal("SPIN NOW", wheel.txtCountTime!.Text);
        wheel.OnClickSpin();
        // Twelve hours remain because the stage's clock stands at noon until a test moves it.
        Assert.Equal("NEXT FREE SPIN 12:00:00", wheel.txtCountTime.Text);

        // From 23:58:30 there are 90 seconds to midnight, hence 00:01:30. The spin is still under
        // way, so the countdown must refresh while the wheel turns.
        stage.At(new DateTime(2026, 6, 17, 23, 58, 30));
        stage.Screen.Idle();
        Assert.Equal("NEXT FREE SPIN 00:01:30", wheel.txtCountTime.Text);

        stage.Seconds(SpinAndPrize);
        wheel.popupGiftLuckyWheel!.OnClickClaim();
        wheel.popupGetGift!.OnClickGet();
        stage.Seconds(1.1f);
        // There is no Reopen here: the panel itself has to notice that the date has changed while
        // it stays open.
        stage.At(new DateTime(2026, 6, 18, 0, 0, 1));
        stage.Screen.Idle();

        Assert.Equal("SPIN NOW", wheel.txtCountTime.Text);
        Assert.True(wheel.btnSpinFree!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Coins_doubled_for_a_break_pay_twice_and_log_the_doubled_amount_and_the_break()
    {
        using var stage = new RewardStage("LuckyWheel");
        var wheel = Wheel(stage);
        Rig(wheel, 2);
        wheel.OnClickSpin();
        stage.Seconds(SpinAndPrize);
        var popup = wheel.popupGiftLuckyWheel!;
        Assert.True(popup.IsActiveAndEnabled);
        Assert.Equal("+300", popup.txtGift!.Text);

        // A break closed early pays nothing and keeps the popup open, so the player can still ask
        // again or take the plain prize.
        stage.Breaks = AdOutcome.ClosedEarly;
        popup.OnClickClaimX2();
        Assert.True(popup.IsActiveAndEnabled);
        Assert.Equal(0, VariableSystem.StoreCoin);

        stage.Breaks = AdOutcome.Earned;
        popup.OnClickClaimX2();
        Assert.False(popup.IsActiveAndEnabled);
        Assert.Equal(600, VariableSystem.StoreCoin);
        // Slot 2 is worth 300, doubled to 600, and the log must hold one entry of 600 rather than
        // two of 300. Only the watched break is listed below, though two were asked for.
        Assert.Equal([("source_getcoin_x2_luckywheel", 600)], stage.Resources());
        Assert.Equal([PopupGiftLuckyWheel.PlacementClaimX2], stage.RewardedShown());
        Assert.False(wheel.btnExit!.Interactable);
        stage.Seconds(1.1f);
        Assert.True(wheel.btnExit.Interactable && !wheel.IsTurning && !VariableSystem.IsClickRotate);
    }

    [Fact]
    public void The_wheel_skin_is_given_and_worn_at_once_and_its_slot_pays_coins_from_then_on()
    {
        using var stage = new RewardStage("LuckyWheel");
        var wheel = Wheel(stage);
        Rig(wheel, 1);
        wheel.OnClickSpin();
        stage.Seconds(SpinAndPrize);

        // The skin is checked before any popup is clicked, so it cannot depend on the player
        // confirming it.
        Assert.Equal(ItemInfo.ItemState.unlock, ActionHelper.Skins.GetSkinState(SkinName.Shigami));
        Assert.Equal(SkinName.Shigami, ActionHelper.Skins.GetCurrentSkin(TypeCharacter.Player).skinName);
        Assert.Equal("YOU HAVE RECEIVED A NEW SKIN", wheel.popupGetGift!.txtContentGift!.Text);
        // The slot turns to coins without the panel being reopened, so another spin in the same
        // visit cannot draw the skin twice. The zero balance shows that this change pays nothing
        // for the current spin.
        Assert.Equal((TypeGift.Coin, ElementLuckyWheel.CoinRate), (wheel.listElementLucky[1].typeGift, wheel.listElementLucky[1].rateGift));
        Assert.Equal(0, VariableSystem.StoreCoin);
    }

    [Fact]
    public void A_player_spins_claims_and_leaves_with_the_keys_alone_and_a_break_closed_early_spins_nothing()
    {
        using var stage = new RewardStage("LuckyWheel");
        var wheel = Wheel(stage);
        Rig(wheel, 0);
        Assert.Same(wheel.btnSpinFree, stage.Screen.Focused);

        stage.Screen.Tap(Keys.Enter);
        Assert.True(wheel.IsTurning);
        // Escape must be ignored during the turn, or the panel would close before the prize is
        // given.
        stage.Screen.Tap(Keys.Escape);
        Assert.True(wheel.IsActiveAndEnabled);
        // The popup ignores keys for its first KeyDelay seconds, so an Enter pressed sooner would
        // be lost.
        stage.Seconds(SpinAndPrize + PanelBase.KeyDelay);
        stage.Screen.Tap(Keys.Enter);
        Assert.Equal(100, VariableSystem.StoreCoin);
        stage.Seconds(1.1f);

        Assert.Same(wheel.btnSpinAds, stage.Screen.Focused);
        // With the free spin spent, the focused button asks for a break first. Closing it early
        // must also clear IsClickRotate, or the B press below could not be expected to leave the
        // panel.
        stage.Breaks = AdOutcome.ClosedEarly;
        stage.Screen.TapPad(Buttons.A);
        Assert.False(wheel.IsTurning || VariableSystem.IsClickRotate);
        stage.Screen.TapPad(Buttons.B);
        Assert.False(wheel.IsActiveAndEnabled);
    }
}
