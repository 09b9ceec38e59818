/*
 * Checks how ActionHelper draws the enemy of a level: part colours, weapon and, on a boss level,
 * the boss. A test sets the level number, calls a draw method and reads the outcome back from
 * Prefs, where the keys kept for a level carry its number. The constructor makes the catalogue
 * holders first, because the tests read their static instances. Replays are reseeded through
 * Rng.Seed, so an unchanged value shows that the saved draw was kept and not that chance repeated
 * itself.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Game.Tests.fixtures;

namespace Kestrova.Game.Tests.util;

/// <summary>The enemy of a level is drawn once, through the held catalogues, and kept for the level.</summary>
public class EnemyDrawTests : IDisposable
{
    private readonly Arena _arena = new();

    public EnemyDrawTests() => CatalogueHolders.CreateMissing(_arena.Runtime);

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// Read afresh through the static slot on each use; the null-forgiving mark rests on the
    /// constructor having run CreateMissing.
    /// </summary>
    private static ColorController Colors => ColorControlKeepObject.instance!.colorController;

    /// <summary>
    /// Casts 1 to 12, leaving out value 0. Head has to be the first of them, as the Skip(1) further
    /// down relies on it.
    /// </summary>
    private static IEnumerable<TypeBody> Parts => Enumerable.Range(1, 12).Select(i => (TypeBody)i);

    [Fact]
    public void Each_part_gets_a_catalogue_colour_other_than_entry_0_kept_under_the_level()
    {
        VariableSystem.LevelCurrentIngame = 7;

        ActionHelper.RandomColorBody();

        // The catalogue colours go through the same encoding as the saved ones, so plain strings
        // can be compared. Entry 0 is skipped and therefore fails the test if it is ever drawn.
        var offered = Colors.colorInfos.Skip(1).Select(info => SavedColor.Encode(info.color)).ToHashSet();
        Assert.All(Parts, part =>
        {
            var kept = Prefs.GetString("RandomColorEnemy_7_" + part);
            Assert.Contains(kept, offered);
            // Each colour is written twice: under the level, to be found again on a replay, and
            // under the enemy's current look. Both must agree.
            Assert.Equal(kept, Prefs.GetString("Enemy_" + part + "_COLOR"));
        });
    }

    [Fact]
    public void A_level_whose_head_colour_is_kept_changes_no_colour_at_all()
    {
        VariableSystem.LevelCurrentIngame = 7;
        Prefs.SetString("RandomColorEnemy_7_Head", "#123456");
        // A value the catalogue draw would replace, so that any write to the neck shows.
        Prefs.SetString("Enemy_Neck_COLOR", "#ABCDEF");

        ActionHelper.RandomColorBody();

        Assert.Equal("#123456", Prefs.GetString("RandomColorEnemy_7_Head"));
        Assert.Equal("#ABCDEF", Prefs.GetString("Enemy_Neck_COLOR"));
        // Head is skipped because the test itself wrote that key; the other eleven must still be
        // missing.
        Assert.All(Parts.Skip(1), part => Assert.False(Prefs.HasKey("RandomColorEnemy_7_" + part)));
    }

    [Fact]
    public void The_pass_stops_at_the_first_part_already_kept()
    {
        VariableSystem.LevelCurrentIngame = 8;
        // Only Hip is kept here. The pass reaches Body before it and so saves a colour there, then
        // ends at Hip, which leaves Arm_Up without a key.
        Prefs.SetString("RandomColorEnemy_8_Hip", "#123456");

        ActionHelper.RandomColorBody();

        Assert.True(Prefs.HasKey("RandomColorEnemy_8_Body"));
        Assert.False(Prefs.HasKey("RandomColorEnemy_8_Arm_Up"));
    }

    [Fact]
    public void A_boss_level_dresses_the_enemy_in_the_plain_skin()
    {
        VariableSystem.LevelCurrentIngame = 10;
        // Another skin is saved beforehand, so that white can only come from the call.
        Prefs.SetString("Enemy_CurrentSkin", nameof(SkinName.Goku));

        ActionHelper.RandomColorBody();

        Assert.Equal(nameof(SkinName.white), Prefs.GetString("Enemy_CurrentSkin"));
    }

    [Fact]
    public void The_drawn_weapon_is_one_the_enemy_may_hold_on_the_level_and_a_replay_keeps_it()
    {
        VariableSystem.LevelCurrentIngame = 3;
        // Names are turned into strings because the weapon is saved by its enum name.
        var drawable = WeaponSelectKeepObject.instance!.weaponSelect.GetListWeaponRandom(3).Select(w => w.weaponName.ToString()).ToList();

        ActionHelper.RandomWeapon();
        var drawn = Prefs.GetString("RandomWeaponEnemy_3");
        // This query is lazy: the twenty replays run only when the last assertion walks through
        // it, so the two checks before it still see the state left by the first draw.
        var draws = Enumerable.Range(0, 20).Select(seed =>
        {
            Rng.Seed(seed);
            ActionHelper.RandomWeapon();
            return Prefs.GetString("RandomWeaponEnemy_3");
        });

        Assert.Contains(drawn, drawable);
        Assert.Equal(drawn, Prefs.GetString("Enemy_CurrentWeapon"));
        Assert.All(draws, again => Assert.Equal(drawn, again));
    }

    [Theory]
    [InlineData(TypeMode.OnePlayer, true)]
    [InlineData(TypeMode.TwoPlayer, false)]
    public void The_level_5_enemy_of_a_one_player_campaign_holds_a_shield(TypeMode mode, bool shield)
    {
        VariableSystem.TypeMode = mode;
        VariableSystem.LevelCurrentIngame = 5;
        var draws = Enumerable.Range(0, 20).Select(seed =>
        {
            Rng.Seed(seed);
            // Without this the weapon of the first round would be kept, and the twenty seeds would
            // test a single draw.
            Prefs.DeleteKey("RandomWeaponEnemy_5");
            ActionHelper.RandomWeapon();
            return Prefs.GetString("RandomWeaponEnemy_5");
        }).ToList();

        // With one player all twenty draws must be the shield. With two players the shield may
        // still turn up by chance, so one different weapon is enough.
        if (shield) Assert.All(draws, drawn => Assert.Equal(nameof(NameWeapon.Shield), drawn));
        else Assert.Contains(draws, drawn => drawn != nameof(NameWeapon.Shield));
    }

    [Fact]
    public void A_boss_level_draws_a_boss_once_marks_it_in_use_and_keeps_it()
    {
        VariableSystem.LevelCurrentIngame = 15;

        ActionHelper.RandomDataEnemy();
        // The fallback of -1 lies outside the range checked below, so a boss that was never saved
        // fails the test.
        var id = Prefs.GetInt("RandomBossEnemy_15", -1);
        var draws = Enumerable.Range(0, 20).Select(seed =>
        {
            Rng.Seed(seed);
            ActionHelper.RandomBoss();
            return Prefs.GetInt("RandomBossEnemy_15", -1);
        });

        Assert.InRange(id, 0, DataBoss.Count - 1);
        // The drawn boss is also marked under its own name with state 1, and GetIdBossIsUse must
        // lead back to the same id.
        Assert.Equal(1, Prefs.GetInt(DataBoss.GetNameBoss(id) + "_state", 0));
        Assert.Equal(id, DataBoss.GetIdBossIsUse());
        Assert.All(draws, again => Assert.Equal(id, again));
    }

    [Fact]
    public void An_ordinary_level_draws_no_boss()
    {
        // 14 is not a boss level, while 10 and 15 are. RandomDataEnemy then still draws a weapon
        // and colours but writes no boss key.
        VariableSystem.LevelCurrentIngame = 14;

        ActionHelper.RandomDataEnemy();

        Assert.False(Prefs.HasKey("RandomBossEnemy_14"));
        Assert.True(Prefs.HasKey("RandomWeaponEnemy_14"));
        Assert.True(Prefs.HasKey("RandomColorEnemy_14_Head"));
    }

    [Fact]
    public void The_enemy_weapon_colour_is_a_catalogue_colour_other_than_entry_0()
    {
        var offered = Colors.colorInfos.Skip(1).Select(info => SavedColor.Encode(info.color)).ToHashSet();
        // No key is deleted between rounds, because the weapon colour is drawn anew on each call
        // and not kept by level.
        var draws = Enumerable.Range(0, 30).Select(seed =>
        {
            Rng.Seed(seed);
            ActionHelper.RandomColorWeapon();
            return Prefs.GetString("Enemy_Current_Color_Weapon");
        }).ToList();

        Assert.All(draws, drawn => Assert.Contains(drawn, offered));
        // One repeated colour would also pass the catalogue check, so at least two different ones
        // are asked for.
        Assert.True(draws.Distinct().Count() > 1);
    }
}
