/*
 * Checks how ActionHelper.SetExp turns experience into levels. It adds the amount to StoreExp; as
 * long as that covers the need held in XP, it takes the need off, raises Level and lets the need
 * grow by a tenth. CheckUpLevel answers whether a given amount would be enough, and leaves the
 * store as it was.
 */
using Kestrova.Game.Tests.data;

namespace Kestrova.Game.Tests.util;

public class ExperienceTests : FreshStore
{
    // From level 5 on the saved need of a level stands as written.
    public ExperienceTests() => ReachLevelMax(5);

    [Fact]
    public void Experience_that_fills_two_levels_raises_the_level_twice_and_keeps_the_rest()
    {
        VariableSystem.StoreExp = 80;
        VariableSystem.XP = 100;
        var calls = 0;

        // 80 + 250 = 330 pays the need of 100 and leaves 230; the next need of 110 leaves 120, one
        // short of the third need, 121. The level thus goes from 1 to 3.
        ActionHelper.SetExp(250, () => calls++);

        Assert.Equal(3, VariableSystem.Level);
        Assert.Equal(121, VariableSystem.XP);
        Assert.Equal(80 + 250 - 100 - 110, VariableSystem.StoreExp);
        Assert.Equal(25f + 2 * 10f, VariableSystem.HealthPlayerPlus);
        Assert.Equal(2f + 2 * 1f, VariableSystem.DamagePlayerPlus);
        // The callback belongs to the whole call, not to each level gained.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Experience_short_of_the_need_only_gathers()
    {
        VariableSystem.StoreExp = 5;
        VariableSystem.XP = 30;

        ActionHelper.SetExp(24, null);

        Assert.Equal(29, VariableSystem.StoreExp);
        Assert.Equal(1, VariableSystem.Level);
        Assert.Equal(30, VariableSystem.XP);
    }

    [Fact]
    public void A_need_below_10_never_grows_because_a_tenth_of_it_is_less_than_1()
    {
        VariableSystem.XP = 9;

        // A tenth of 9 is cut down to 0, so the need stays put: 30, 21, 12, 3 makes three levels
        // with 3 left over.
        ActionHelper.SetExp(30, null);

        Assert.Equal(9, VariableSystem.XP);
        Assert.Equal(1 + 3, VariableSystem.Level);
        Assert.Equal(3, VariableSystem.StoreExp);
    }

    [Fact]
    public void A_saved_need_of_0_counts_as_1_instead_of_levelling_up_for_ever()
    {
        VariableSystem.XP = 0;

        // Taking off 0 would never shrink the store. With a need of 1, three points give three
        // levels, and the corrected need is saved.
        ActionHelper.SetExp(3, null);

        Assert.Equal(1 + 3, VariableSystem.Level);
        Assert.Equal(0, VariableSystem.StoreExp);
        Assert.Equal(1, VariableSystem.XP);
    }

    /// <summary>
    /// Reaching the need exactly is enough: 70 + 30 meets 100, while 70 + 29 does not.
    /// </summary>
    [Theory]
    [InlineData(70, 29, false)]
    [InlineData(70, 30, true)]
    [InlineData(0, 100, true)]
    public void CheckUpLevel_tells_whether_the_experience_would_raise_the_level(int stored, int added, bool expected)
    {
        VariableSystem.StoreExp = stored;
        VariableSystem.XP = 100;

        Assert.Equal(expected, ActionHelper.CheckUpLevel(added));
        Assert.Equal(stored, VariableSystem.StoreExp);
    }
}
