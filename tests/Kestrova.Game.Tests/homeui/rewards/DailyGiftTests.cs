/*
 * Follows the seven-day gift calendar over days that the tests choose. A RewardStage opens the
 * panel, OpenOn moves the clock and reopens it, and claims are made through OnClickClaim with 1
 * for the plain gift or 2 for the doubled one. Two saved values carry the state between days:
 * DateDailyGift counts the gifts claimed in the current cycle, and DateFreeDailyGift holds the day
 * of the year on which the next one is due. The tests compare these with the coins, the frames and
 * the dimmed pictures.
 */
using Kestrova.Engine.Storage;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.homeui.rewards;

public class DailyGiftTests
{
    /// <summary>
    /// Day 168 of the year, far enough from its end that adding one to the day number stays valid
    /// for the whole week.
    /// </summary>
    private static readonly DateTime FirstDay = new(2026, 6, 17, 19, 30, 0);

    private static PanelDailyGift Calendar(RewardStage stage) => stage.Panel<PanelDailyGift>("panelDailyGift");

    /// <summary>
    /// The clock has to move first, because the panel works out its state when shown. It may still
    /// be open, so it is hidden before being shown again.
    /// </summary>
    private static PanelDailyGift OpenOn(RewardStage stage, DateTime day)
    {
        stage.At(day);
        var calendar = Calendar(stage);
        calendar.Hide();
        calendar.Show();
        stage.Screen.Idle();
        return calendar;
    }

    /// <summary>
    /// One flag for each day, with day 1 at index 0; the frame marks the gift whose turn it is.
    /// </summary>
    private static bool[] Framed(PanelDailyGift calendar) => [.. calendar.listElementDailyGifts.Select(day => day.imgFrameChoose!.GameObject.ActiveSelf)];

    /// <summary>
    /// A claimed gift is known by the alpha of its picture, compared exactly with the panel's
    /// constant.
    /// </summary>
    private static bool[] Dimmed(PanelDailyGift calendar) => [.. calendar.listElementDailyGifts.Select(day => day.imgGift!.Color.A == ElementDailyGift.ClaimedAlpha)];

    [Fact]
    public void On_the_first_opening_ever_day_1_is_framed_and_claimable_at_once()
    {
        using var stage = new RewardStage("DailyGift");
        var calendar = Calendar(stage);

        // On the first opening the next gift is set as due today, which makes day 1 claimable
        // without waiting.
        Assert.Equal(FixedDay(), VariableSystem.DateFreeDailyGift);
        Assert.Equal([true, false, false, false, false, false, false], Framed(calendar));
        Assert.True(calendar.isClaim && calendar.groupBtnClaim!.ActiveSelf && calendar.btnClaimX2!.GameObject.ActiveSelf);
        Assert.False(calendar.txtComeback!.GameObject.ActiveSelf);
        Assert.Equal("DAY 7", calendar.listElementDailyGifts[6].txtDay!.Text);
    }

    [Fact]
    public void A_week_of_gifts_pays_each_day_once_gives_the_calendars_skin_and_weapon_and_starts_again_on_the_eighth_day()
    {
        using var stage = new RewardStage("DailyGift");
        var takiId = ActionHelper.Skins.GetSkinInfo(SkinName.Taki).idSkin;
        // Running totals: the days pay 100, 200, 0, 400, 500, 0 and 1000 coins. The two zeros are
        // the days that give the skin and the weapon.
        int[] coinsAfter = [100, 300, 300, 700, 1200, 1200, 2200];
        for (var day = 0; day < 7; day++)
        {
            var calendar = OpenOn(stage, FirstDay.AddDays(day));
            Assert.Equal(Enumerable.Range(0, 7).Select(i => i == day).ToArray(), Framed(calendar));
            Assert.Equal(Enumerable.Range(0, 7).Select(i => i < day).ToArray(), Dimmed(calendar));
            Assert.Equal(takiId, calendar.listElementDailyGifts[2].idSkin);
            // Days 3 and 6 give an item, which cannot be doubled, so the double button is hidden
            // there.
            Assert.Equal(day is not (2 or 5), calendar.btnClaimX2!.GameObject.ActiveSelf);

            calendar.OnClickClaim(1);
            calendar.popupGetGift!.OnClickGet();
            // After the first claim the pair is 1 and 169: one gift taken, the next due the day
            // after day 168.
            Assert.Equal((day + 1, FirstDay.AddDays(day).DayOfYear + 1), (VariableSystem.DateDailyGift, VariableSystem.DateFreeDailyGift));
            Assert.Equal(coinsAfter[day], VariableSystem.StoreCoin);
            Assert.True(calendar.txtComeback!.GameObject.ActiveSelf && !calendar.groupBtnClaim!.ActiveSelf);

            calendar.OnClickClaim(1); // a second claim on the same day gives nothing
            Assert.Equal(coinsAfter[day], VariableSystem.StoreCoin);
        }
        Assert.Equal(SkinName.Taki, ActionHelper.Skins.GetCurrentSkin(TypeCharacter.Player).skinName);
        Assert.Equal(ItemInfo.ItemState.unlock, ActionHelper.Weapons.GetWeaponState(NameWeapon.CanonJayce));

        var eighth = OpenOn(stage, FirstDay.AddDays(7));
        Assert.Equal([true, false, false, false, false, false, false], Framed(eighth));
        Assert.DoesNotContain(true, Dimmed(eighth));
        // Both items are won: their days pay coins in the new cycle.
        Assert.Equal((TypeGift.Coin, 300), (eighth.listElementDailyGifts[2].typeGift, eighth.listElementDailyGifts[2].valueGift));
        Assert.Equal((TypeGift.Coin, 600), (eighth.listElementDailyGifts[5].typeGift, eighth.listElementDailyGifts[5].valueGift));
        eighth.OnClickClaim(1);
        // The count restarts at 1 and does not go on to 8, and day 1 pays its 100 again: 2200 +
        // 100 = 2300.
        Assert.Equal((1, 2300), (VariableSystem.DateDailyGift, VariableSystem.StoreCoin));
    }

    [Fact]
    public void Coins_doubled_for_a_break_pay_twice_and_a_break_closed_early_leaves_the_gift_to_claim()
    {
        using var stage = new RewardStage("DailyGift");
        var calendar = Calendar(stage);
        stage.Breaks = AdOutcome.ClosedEarly;
        // A break closed early pays nothing and leaves the count alone, so the same gift can still
        // be claimed.
        calendar.OnClickClaim(2);
        Assert.Equal((0, 0), (VariableSystem.StoreCoin, VariableSystem.DateDailyGift));
        Assert.True(calendar.isClaim);

        stage.Breaks = AdOutcome.Earned;
        calendar.OnClickClaim(2);
        // Day 1 is worth 100 coins, so the doubled claim pays 200 but counts as one day.
        Assert.Equal((200, 1), (VariableSystem.StoreCoin, VariableSystem.DateDailyGift));
        Assert.Equal([("source_claim_x2_dailygift", 200)], stage.Resources());
        Assert.Equal([PanelDailyGift.PlacementClaimX2], stage.RewardedShown());

        // Day 2 pays 200 by itself. The plain claim is logged under its own source and shows no
        // further break.
        OpenOn(stage, FirstDay.AddDays(1)).OnClickClaim(1);
        Assert.Equal([("source_claim_x2_dailygift", 200), ("source_claim_dailygift", 200)], stage.Resources());
        Assert.Single(stage.RewardedShown());
    }

    [Theory]
    [InlineData("2025-12-31 21:00", "2026-01-01 07:00")] // day 365: the next gift is "day 366"
    [InlineData("2024-12-31 21:00", "2025-01-01 07:00")] // day 366 of a leap year
    public void The_next_gift_is_due_on_1_january_after_a_claim_on_31_december(string claimAt, string openAt)
    {
        using var stage = new RewardStage("DailyGift");
        OpenOn(stage, DateTime.Parse(claimAt, System.Globalization.CultureInfo.InvariantCulture)).OnClickClaim(1);

        // The claim leaves 366 or 367 as the due day, while the new year starts at day 1. A plain
        // comparison of the two numbers would refuse the gift until the year was nearly over.
        var calendar = OpenOn(stage, DateTime.Parse(openAt, System.Globalization.CultureInfo.InvariantCulture));

        Assert.True(calendar.isClaim);
        // The new year does not restart the cycle: day 2 follows the claim on day 1.
        Assert.Equal([false, true, false, false, false, false, false], Framed(calendar));
    }

    [Fact]
    public void A_damaged_remembered_item_shows_coins_instead_of_failing()
    {
        using var stage = new RewardStage("DailyGift");
        // With Taki already unlocked, day 3 relies on the remembered item, and the number stored
        // for it below matches no item. The day then pays 300 coins.
        Prefs.SetInt(nameof(SkinName.Taki), (int)ItemInfo.ItemState.unlock);
        VariableSystem.IdItemGiftDailyGift = 999;

        var calendar = OpenOn(stage, FirstDay);

        Assert.Equal((TypeGift.Coin, 300), (calendar.listElementDailyGifts[2].typeGift, calendar.listElementDailyGifts[2].valueGift));
    }

    [Fact]
    public void A_player_claims_and_leaves_with_the_keys_alone_and_a_pad_alone()
    {
        using var stage = new RewardStage("DailyGift");
        var calendar = Calendar(stage);
        Assert.Same(calendar.btnClaim, stage.Screen.Focused);
        stage.Screen.Tap(Keys.Enter);
        Assert.Equal(100, VariableSystem.StoreCoin);
        stage.Screen.Tap(Keys.Escape);
        Assert.False(calendar.IsActiveAndEnabled);

        OpenOn(stage, FirstDay.AddDays(1));
        // Waits until PanelBase.KeyDelay has passed since the panel was reopened, before the pad
        // is used.
        stage.Seconds(PanelBase.KeyDelay + 0.1f);
        stage.Screen.TapPad(Buttons.DPadRight);
        Assert.Same(calendar.btnClaimX2, stage.Screen.Focused);
        stage.Screen.TapPad(Buttons.A);
        // 100 from day 1 and twice the 200 of day 2.
        Assert.Equal(500, VariableSystem.StoreCoin);
        stage.Screen.TapPad(Buttons.B);
        Assert.False(calendar.IsActiveAndEnabled);
    }

    /// <summary>
    /// Reads the engine's Clock and not the system date, so the expected day follows the time the
    /// stage has set.
    /// </summary>
    private static int FixedDay() => Kestrova.Engine.Platform.Clock.Now.DayOfYear;
}
