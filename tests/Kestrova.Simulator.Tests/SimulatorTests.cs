/*
 * Tests the simulator from command line to report: how options become a plan, how a plan's jobs
 * are played, and what figures the results give. The first test takes a whole small simulation
 * through WorkerPool, BalanceFigures and BalancePage. The others call single pieces directly, in
 * the test process.
 */
using Kestrova.Simulator;
using Kestrova.Simulator.Report;

namespace Kestrova.Simulator.Tests;

/// <summary>A short simulation through real worker processes, and the report written from it.</summary>
public class SimulatorTests
{
    /// <summary>
    /// One level, one match for each player kind, no weapon matches and one campaign of one level:
    /// few enough jobs for real processes to play within a test.
    /// </summary>
    private static readonly SimulationPlan ShortPlan = new()
    {
        FirstLevel = 1,
        LastLevel = 1,
        MatchesPerLevel = 1,
        MatchesPerWeapon = 0,
        WeaponLevels = [1],
        Campaigns = 1,
        CampaignLastLevel = 1,
        LimitSeconds = 8f,
        Seed = 5,
    };

    [Fact]
    public void The_results_do_not_depend_on_how_many_workers_played_them_and_fill_the_report()
    {
        var jobs = ShortPlan.Jobs();
        using var scratch = new Scratch();
        IReadOnlyList<JobResult> one, two;
        using (var pool = new WorkerPool(1, scratch.Path)) one = pool.Run(jobs);
        using (var pool = new WorkerPool(2, scratch.Path)) two = pool.Run(jobs);

        Assert.All(one, result => Assert.Null(result.Error));
        // Compared as JSON text and position by position, so results must come back in the same
        // order however the jobs were shared out.
        Assert.Equal(one.Select(JobJson.Write), two.Select(JobJson.Write));
        // OfType drops the null Match of the campaign's result, leaving one match for each player
        // kind.
        var matches = one.Select(r => r.Match).OfType<MatchResult>().ToList();
        Assert.Equal(PlayerKinds.All.Length, matches.Count);
        Assert.All(matches, m => Assert.Equal(0, m.Failures));
        Assert.Contains(matches, m => m.Winner != Winner.Draw);
        Assert.Single(one, r => r.Campaign is { Levels.Count: > 0 });

        var folder = System.IO.Path.Combine(scratch.Path, "report");
        BalancePage.Write(new BalanceFigures(one), new SimulationRun(ShortPlan, 1, 0), folder);
        var page = File.ReadAllText(System.IO.Path.Combine(folder, BalancePage.FileName));
        Assert.Contains("| the new player wins level 1 |", page);
        foreach (var chart in new[] { BalanceCharts.WinRateFile, BalanceCharts.LengthFile, BalanceCharts.WeaponFile, BalanceCharts.CampaignFile })
        {
            Assert.Contains($"]({chart})", page);
            Assert.True(new FileInfo(System.IO.Path.Combine(folder, chart)).Length > 1000, $"{chart} is empty");
        }
    }

    [Fact]
    public void A_worker_answers_a_line_it_cannot_read_with_the_reason()
    {
        var answer = Worker.Answer("{ not json");
        Assert.Null(answer.Match);
        Assert.StartsWith("unreadable job", answer.Error);
    }

    /// <summary>
    /// In turn: a range that runs backwards, a count that is no number, an unknown option, an
    /// option without its value, an unknown weapon and a weapon number that is refused too.
    /// </summary>
    [Theory]
    [InlineData("report", "--levels", "3-1")]
    [InlineData("report", "--matches", "many")]
    [InlineData("report", "--wobble", "1")]
    [InlineData("report", "--workers")]
    [InlineData("report", "--enemy-weapon", "Spoon")]
    [InlineData("report", "--enemy-weapon", "99")]
    public void A_wrong_command_line_is_refused(params string[] args) =>
        Assert.Throws<FormatException>(() => SimulatorCommandLine.Parse(args));

    [Fact]
    public void The_options_shape_the_plan()
    {
        var line = SimulatorCommandLine.Parse(["report", "--levels", "4-6", "--matches", "2", "--campaigns", "0", "--weapon-matches", "0", "--workers", "3"]);
        Assert.Equal(3, line.Workers);
        // 3 levels times the player kinds times 2 matches; with campaigns and weapon matches at 0
        // nothing else is added.
        Assert.Equal(3 * PlayerKinds.All.Length * 2, line.Plan.Jobs().Count);
        Assert.All(line.Plan.Jobs(), job => Assert.InRange(job.Level, 4, 6));
        Assert.All(line.Plan.Jobs(), job => Assert.Equal(job.Player == PlayerKind.Idle ? 900f : 180f, job.LimitSeconds));
    }

    [Fact]
    public void A_fixed_enemy_weapon_arms_the_computer_in_every_single_match_and_leaves_the_campaigns_their_draws()
    {
        // Lowercase spear also shows that the name's case is ignored; the limit of 1 keeps the
        // match played below short.
        var plan = SimulatorCommandLine.Parse(["report", "--levels", "2-3", "--matches", "1", "--weapon-matches", "0", "--campaigns", "1", "--enemy-weapon", "spear", "--limit", "1"]).Plan;
        var jobs = plan.Jobs();
        Assert.All(jobs.Where(job => job.Kind == JobKind.Match), job => Assert.Equal(NameWeapon.Spear, job.EnemyWeapon));
        Assert.Null(Assert.Single(jobs, job => job.Kind == JobKind.Campaign).EnemyWeapon);
        Assert.Equal(nameof(NameWeapon.Spear), MatchRunner.Play(jobs.First(job => job.Kind == JobKind.Match)).EnemyWeapon);
    }

    [Fact]
    public void The_computers_worst_level_against_an_idle_player_counts_late_wins_only_when_the_matches_play_on()
    {
        JobResult Idle(int level, Winner winner, float seconds) =>
            new() { Match = new MatchResult { Level = level, Player = PlayerKind.Idle, Winner = winner, Seconds = seconds } };
        // Level 3 has two wins out of two, at 40 and 300 seconds; level 4 has one win and a draw.
        // Counting all, level 4 is worst with 0.5. With 180 seconds the win at 300 drops out, both
        // levels have 0.5, and the tie goes to level 3.
        var figures = new BalanceFigures([Idle(3, Winner.Enemy, 40f), Idle(3, Winner.Enemy, 300f), Idle(4, Winner.Enemy, 30f), Idle(4, Winner.Draw, 900f)]);

        Assert.Equal((4, 0.5), figures.WorstComputerVsIdle());
        Assert.Equal((3, 0.5), figures.WorstComputerVsIdle(seconds: 180f));
    }

    /// <summary>
    /// In these rows health is 15 + 10 times the player's level, for example 15 + 10 * 5 = 65 at
    /// match level 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 25f)]
    [InlineData(4, 2, 35f)]
    [InlineData(5, 3, 45f)]
    [InlineData(10, 5, 65f)]
    [InlineData(30, 16, 175f)]
    public void A_single_matchs_player_has_grown_as_a_fresh_install_that_won_each_level_before_once(int level, int playerLevel, float health)
    {
        using var store = MatchRunner.FreshProcess(seed: 1);
        MatchRunner.GrowPlayerTo(level);
        Assert.Equal(playerLevel, VariableSystem.Level);
        Assert.Equal(health, VariableSystem.HealthPlayerPlus);
    }

    private sealed class Scratch : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("kestrova-sim-test-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
