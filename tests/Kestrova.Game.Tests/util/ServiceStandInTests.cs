/*
 * Checks what ActionHelper answers where no outside service stands behind it: a rewarded ad
 * reports false, and the editor and Android questions are both answered no. It also checks the day
 * on which a free spin is given back.
 */
using Kestrova.Engine.Platform;
using Kestrova.Game.Tests.data;

namespace Kestrova.Game.Tests.util;

public class ServiceStandInTests : FreshStore
{
    [Fact]
    public void Without_an_ad_service_a_rewarded_ad_is_never_earned()
    {
        var answers = new List<bool>();

        ActionHelper.ShowRewardAds("Rw_Coin_X2_x5_InWin", 3, answers.Add);
        // A missing callback must be tolerated; the single answer below comes from the first call.
        ActionHelper.ShowRewardAds("Rw_Revival", 3, null);

        Assert.Equal([false], answers);
    }

    [Fact]
    public void No_build_a_player_runs_is_the_editor_or_android()
    {
        Assert.False(ActionHelper.IsEditor());
        Assert.False(ActionHelper.IsAndroid());
    }

    [Theory]
    [InlineData(150, 0)]
    [InlineData(200, 1)]
    [InlineData(201, 1)]
    public void A_free_spin_comes_back_on_its_day(int today, int spins)
    {
        VariableSystem.DateFreeSpin = 200;
        VariableSystem.AmountFreeSpinLuckyWheel = 0;
        // Turns a day of the year into a date, 1 being 1 January. The spin is due from day 200 on,
        // so 201 still grants it and 150 does not.
        using var clock = Clock.Fix(new DateTime(2026, 1, 1, 12, 0, 0).AddDays(today - 1));

        ActionHelper.ConfigFreeSpin();

        Assert.Equal(spins, VariableSystem.AmountFreeSpinLuckyWheel);
    }
}
