/*
 * Checks the static boss list: lookup by id or name, the boss drawn for the current level, and the
 * saved in-use flag. For the level's boss no id is passed in; the tests set LevelCurrentIngame and
 * a Prefs key ending in that level, and DataBoss works out the boss from the two. A name or saved
 * id that matches nothing gives boss 0.
 */
using Kestrova.Engine.Storage;
using Kestrova.Game.Tests.fixtures;

namespace Kestrova.Game.Tests.data;

public class DataBossTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData("Ironclad", 2)]
    [InlineData("ironclad", 2)]
    [InlineData("GRIMTUSK", 4)]
    [InlineData("Tidecaller", 1)]
    [InlineData("Nobody", 0)]
    [InlineData("", 0)]
    public void A_boss_is_found_by_name_in_any_letter_case_and_an_unknown_name_gives_boss_0(string name, int id)
    {
        // An unknown name gives the same 0 as the first boss's own name, so the result alone
        // cannot tell a caller that the lookup failed.
        Assert.Equal(id, DataBoss.GetIdBossByNameBoss(name));
        Assert.Same(DataBoss.GetBoss(id), DataBoss.GetBoss(name));
    }

    [Fact]
    public void Every_boss_has_its_own_fighter_name_icon_and_look()
    {
        var bosses = DataBoss.GetListBossConfig();

        Assert.True(DataBoss.Count >= 5);
        // Compared in upper case because the lookup ignores case: two names that differ only in
        // case could not be told apart.
        Assert.Equal(bosses.Count, bosses.Select(b => b.nameBoss.ToUpperInvariant()).Distinct().Count());
        Assert.Equal(bosses.Count, bosses.Select(b => b.objBoss).Distinct().Count());
        Assert.All(bosses, boss =>
        {
            Assert.NotNull(boss.objBoss);
            Assert.NotNull(boss.iconBoss);
            Assert.NotNull(boss.objBossInCustom);
            Assert.True(boss.sizeIcon.X > 0f && boss.sizeIcon.Y > 0f);
            Assert.Equal(12, boss.objBoss!.listBody.Count);
        });
    }

    [Fact]
    public void A_level_whose_boss_was_never_drawn_fights_boss_0()
    {
        // No draw is saved for level 25, so the missing key has to read as 0.
        VariableSystem.LevelCurrentIngame = 25;

        Assert.Equal(0, DataBoss.GetIdBossIsUse());
        Assert.Equal(DataBoss.GetNameBoss(0), DataBoss.GetNameBossIsUse());
        Assert.Same(DataBoss.GetListBossConfig()[0].iconBoss, DataBoss.GetSpriteBoss());
    }

    [Fact]
    public void The_boss_of_the_current_level_gives_its_name_icon_size_and_look()
    {
        VariableSystem.LevelCurrentIngame = 10;
        // A boss other than 0 is used so that the fallback cannot pass for the right answer.
        Prefs.SetInt("RandomBossEnemy_10", 3);
        var boss = DataBoss.GetListBossConfig()[3];

        Assert.Equal(3, DataBoss.GetIdBossIsUse());
        Assert.Equal(boss.nameBoss, DataBoss.GetNameBossIsUse());
        Assert.Same(boss.iconBoss, DataBoss.GetSpriteBoss());
        Assert.Same(boss.objBossInCustom, DataBoss.GetObjBossInCustom());
        Assert.Equal(boss.sizeIcon, DataBoss.GetSizeIconBoss());
    }

    /// <summary>
    /// One value lies past the end of the list and one before its start. The id itself is
    /// corrected, not only the name, so it can be used as an index.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_saved_boss_the_list_does_not_have_reads_as_boss_0(int saved)
    {
        VariableSystem.LevelCurrentIngame = 10;
        Prefs.SetInt("RandomBossEnemy_10", saved);

        Assert.Equal(0, DataBoss.GetIdBossIsUse());
        Assert.Equal(DataBoss.GetNameBoss(0), DataBoss.GetNameBossIsUse());
    }

    [Fact]
    public void The_in_use_flag_is_saved_under_the_name_by_id_or_by_name()
    {
        var name = DataBoss.GetNameBoss(1);

        DataBoss.SetBossIsUse(true, 1);
        // The flag lives in two places, the saved key and the list entry, and both must change
        // together.
        Assert.Equal(1, Prefs.GetInt(name + "_state"));
        Assert.True(DataBoss.GetListBossConfig()[1].isUse);

        DataBoss.SetBossIsUse(false, name.ToLowerInvariant());
        // The default of -1 tells a saved 0 from a missing key. The key keeps the listed spelling
        // although the boss was named in lower case.
        Assert.Equal(0, Prefs.GetInt(name + "_state", -1));
        Assert.False(DataBoss.GetListBossConfig()[1].isUse);
    }
}
