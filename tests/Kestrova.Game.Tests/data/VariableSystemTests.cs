/*
 * Covers the saved progress and settings behind VariableSystem's static properties, above all the
 * getters and setters that do more than read or write one key. Reading LevelMax for the first time
 * takes over the current level, reading XP may rewrite it, and setting the level may raise
 * LevelMax, stamp the time and fire an event. The tests prepare keys through Prefs, act through
 * the properties and check both sides, so the order of calls within a test is part of what it
 * proves.
 */
using System.Reflection;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;

namespace Kestrova.Game.Tests.data;

public class VariableSystemTests : FreshStore
{
    [Fact]
    public void A_fresh_install_reads_its_defaults_and_only_the_migrating_getters_write()
    {
        Assert.Equal(0, VariableSystem.StoreCoin);
        Assert.Equal(1, VariableSystem.Level);
        Assert.Equal(10, VariableSystem.XP);
        Assert.Equal(2000, VariableSystem.CoinUpgrade);
        Assert.True(VariableSystem.Music);
        Assert.Equal(TypeMode.OnePlayer, VariableSystem.TypeMode);
        Assert.Equal("", VariableSystem.NamePlayer);
        Assert.Equal(SkinName.white, VariableSystem.NameAvatar);
        Assert.Matches("^[0-9a-f]{32}$", VariableSystem.IdPlayer);
        // Two reads agree because the id made by the first one is saved; otherwise each read could
        // give a new one.
        Assert.Equal(VariableSystem.IdPlayer, VariableSystem.IdPlayer);
        Assert.Equal(351, VariableSystem.CP);
        Assert.Equal("351", VariableSystem.CpPlayer);
        Assert.Equal("1", VariableSystem.LevelPlayer);
        Assert.Equal("0", VariableSystem.LevelPassed);

        // Reads each property once, so that any getter that writes has left its key behind before
        // the store is checked.
        foreach (var property in typeof(VariableSystem).GetProperties(BindingFlags.Public | BindingFlags.Static))
            property.GetValue(null);
        var written = new[] { "XP", "LevelMax", "ConfigSelectLevel" };
        Assert.Equal(new[] { 10, 1, 1 }, written.Select(key => Prefs.GetInt(key, -1)));
        // The three migrating keys and IdPlayer are expected to be in the store. The name of any
        // other property found there means that a getter saved its default.
        Assert.DoesNotContain(typeof(VariableSystem).GetProperties().Select(p => p.Name).Except([.. written, "IdPlayer"]), Prefs.HasKey);
    }

    /// <summary>
    /// LevelMax 1 and 2 pin XP to 10, 3 and 4 pin it to 20, and from 5 on the stored 57 is left
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 10)]
    [InlineData(3, 20)]
    [InlineData(4, 20)]
    [InlineData(5, 57)]
    [InlineData(30, 57)]
    public void XP_is_pinned_and_rewritten_while_LevelMax_is_low(int levelMax, int expected)
    {
        Prefs.SetInt("XP", 57);
        ReachLevelMax(levelMax);

        Assert.Equal(expected, VariableSystem.XP);
        // The pinned figure also replaces the stored 57, so this check must come after the read
        // above.
        Assert.Equal(expected, Prefs.GetInt("XP"));
    }

    [Fact]
    public void An_old_install_starts_LevelMax_from_the_level_it_was_on()
    {
        // Only the level is saved, with no LevelMax and no ConfigSelectLevel, so the first read
        // below has to migrate: it takes over 7 and sets ConfigSelectLevel to 1.
        Prefs.SetInt("LevelCurrentIngame", 7);

        Assert.Equal(7, VariableSystem.LevelMax);
        Assert.Equal(7, Prefs.GetInt("LevelMax"));
        Assert.Equal(1, Prefs.GetInt("ConfigSelectLevel"));
        Assert.Equal("6", VariableSystem.LevelPassed);
    }

    [Fact]
    public void Raising_the_level_past_LevelMax_stamps_the_local_time_and_tells_the_leaderboard_once()
    {
        ReachLevelMax(3);
        var raised = 0;
        // A named function, so that the finally block can take the same handler off the static
        // event, which outlives this test.
        void Count() => raised++;
        using var log = new StringWriter();
        Log.AddSink(log);
        VariableSystem.LevelMaxRaised += Count;
        using var clock = Clock.Fix(new DateTime(2026, 12, 23, 6, 15, 0, DateTimeKind.Local));
        try
        {
            // Level 3 only equals LevelMax, so nothing is raised and no time is stamped; the level
            // must go above it.
            VariableSystem.LevelCurrentIngame = 3;
            Assert.Equal((3, 0), (VariableSystem.LevelMax, raised));
            Assert.False(Prefs.HasKey("TotalMilliSecond"));

            VariableSystem.LevelCurrentIngame = 4;
            Assert.Equal((4, 1), (VariableSystem.LevelMax, raised));
            // 1798006500 s from 1970-01-01 00:00 with no zone, as the nearest float
            Assert.Equal(1798006528f, VariableSystem.TotalMilliSecond);
            // Floats of this size are 128 apart, which is why 1798006500 is held as 1798006528, 28
            // s later. Both time properties carry the same rounded stamp.
            Assert.Equal(1798006528f, VariableSystem.TotalMilliSecondPlayer);
            Assert.Contains("SetTotal millosecond = 1.7980065E+09", log.ToString());

            // Going back to level 2 changes the current level only; LevelMax stays at 4 and the
            // event count at 1.
            VariableSystem.LevelCurrentIngame = 2;
            Assert.Equal((2, 4, 1), (VariableSystem.LevelCurrentIngame, VariableSystem.LevelMax, raised));
        }
        finally
        {
            VariableSystem.LevelMaxRaised -= Count;
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void A_first_level_change_before_LevelMax_was_ever_read_migrates_to_the_new_level_and_raises_nothing()
    {
        var raised = 0;
        void Count() => raised++;
        VariableSystem.LevelMaxRaised += Count;
        try
        {
            // LevelMax does not exist yet, so its first read takes the level just set. It is then
            // already 2, the new level is not above it, and neither the event nor the time stamp
            // follows.
            VariableSystem.LevelCurrentIngame = 2;
        }
        finally
        {
            VariableSystem.LevelMaxRaised -= Count;
        }

        Assert.Equal((2, 0), (VariableSystem.LevelMax, raised));
        Assert.False(Prefs.HasKey("TotalMilliSecond"));
    }

    [Fact]
    public void CountRepeatLevel_addresses_the_level_current_at_each_call()
    {
        // LevelMax is set to 10 first, so moving between levels 3 and 4 does not raise it.
        ReachLevelMax(10);
        VariableSystem.LevelCurrentIngame = 3;
        VariableSystem.CountRepeatLevel = 2;

        VariableSystem.LevelCurrentIngame = 4;
        // Level 4 has a counter of its own and reads 0, although 2 was saved a moment ago for
        // level 3.
        Assert.Equal(0, VariableSystem.CountRepeatLevel);
        VariableSystem.CountRepeatLevel = 1;

        Assert.Equal(2, Prefs.GetInt("CountRepeatLevel_3"));
        Assert.Equal(1, Prefs.GetInt("CountRepeatLevel_4"));
    }

    /// <summary>
    /// The figures fit level + 10 x health + 50 x damage. The first case is 2 + 350 + 150 = 502. In
    /// the second, 250.9 and 100.95 are cut separately to 250 and 100, giving 351, where cutting
    /// the sum would give 352. In the third, -1.5 becomes -1 and the result is 0; rounding down
    /// would give -1.
    /// </summary>
    [Theory]
    [InlineData(2, 35f, 3f, 502)]
    [InlineData(1, 25.09f, 2.019f, 351)] // each product is cut to a whole number
    [InlineData(1, -0.15f, 0f, 0)]       // toward zero, not down
    public void CP_adds_the_level_and_the_truncated_health_and_damage_shares(int level, float health, float damage, int expected)
    {
        VariableSystem.Level = level;
        VariableSystem.HealthPlayerPlus = health;
        VariableSystem.DamagePlayerPlus = damage;

        Assert.Equal(expected, VariableSystem.CP);
    }

    [Fact]
    public void The_default_settings_keys_read_their_defaults_again_once_deleted_while_music_stays()
    {
        // Every setting is moved off its default first, so a default read after the deletion can
        // only come from the missing key. Music is changed too but not deleted, and has to stay
        // false.
        VariableSystem.Gravity = false;
        VariableSystem.InstantKO = false;
        VariableSystem.EnergyShield = true;
        VariableSystem.BulletCollision = true;
        VariableSystem.DamageScale = 3f;
        VariableSystem.TimeToJump = 9;
        VariableSystem.JumpHeight = 80;
        VariableSystem.Music = false;

        foreach (var key in new[] { "Gravity", "InstantKO", "EnergyShield", "BulletCollision", "DamageScale", "TimeToJump", "JumpHeight" })
            Prefs.DeleteKey(key);

        Assert.True(VariableSystem.Gravity);
        Assert.True(VariableSystem.InstantKO);
        Assert.False(VariableSystem.EnergyShield);
        Assert.False(VariableSystem.BulletCollision);
        Assert.Equal(1f, VariableSystem.DamageScale);
        Assert.Equal(5, VariableSystem.TimeToJump);
        Assert.Equal(50, VariableSystem.JumpHeight);
        Assert.False(VariableSystem.Music);
    }

    [Fact]
    public void CountTimePlay_is_the_game_time_since_the_scene_was_loaded()
    {
        var runtime = new GameRuntime();
        runtime.Time.TimeScale = 0.5f;
        // Six frames of 0.25 s make 1.5 s, and the time scale of 0.5 halves that to the 0.75 s
        // expected below, so the count follows scaled time.
        new HeadlessHost(runtime, 0.25f).RunFrames(6);

        Assert.Equal(0.75f, VariableSystem.CountTimePlay, 0.0001f);
    }
}
