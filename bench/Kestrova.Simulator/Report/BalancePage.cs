/*
 * Turns the computed figures of a simulation into one Markdown document, with the chart images
 * written to the same folder. The public entry point creates the folder, has the charts drawn,
 * then passes a single StringBuilder through the section methods, so the order of those calls is
 * the order of the sections on the page. Each section appends a heading and its tables, and the
 * earlier ones end with a blank line so that the next heading stands apart. The small helpers at
 * the end give rates and numbers one culture-independent form, with a dash where there is no
 * figure.
 */
using System.Globalization;
using System.Text;

namespace Kestrova.Simulator.Report;

/// <summary>Writes the balance report: a Markdown page of the goals and figures with its charts beside it.</summary>
public static class BalancePage
{
    public const string FileName = "README.md";
    /// <summary>
    /// The bare "--" ends the options of dotnet itself, so "report" reaches the program as its
    /// first argument, which SimulatorCommandLine.Parse takes as the command.
    /// </summary>
    public const string Command = "dotnet run -c Release --project bench/Kestrova.Simulator -- report";

    /// <summary>
    /// Builds the whole page in memory and writes it in one step at the end. The figures must
    /// already be complete; the run supplies only the plan, the worker count and the wall time
    /// quoted in the text.
    /// </summary>
    public static void Write(BalanceFigures figures, SimulationRun run, string folder)
    {
        // Comes first because both the charts and the page go into this folder; it does nothing if
        // the folder exists.
        Directory.CreateDirectory(folder);
        BalanceCharts.WriteAll(figures, folder);
        var page = new StringBuilder();
        // The weapon sentence appears only when the plan arms the computer with one fixed weapon,
        // since every single-match figure then depends on it.
        page.AppendLine("# Balance report").AppendLine()
            .AppendLine($"Written by the match simulator from {figures.LevelMatches.Count + figures.WeaponMatches.Count} headless matches and " +
                $"{figures.Campaigns.Count} lived campaigns (seed {run.Plan.Seed}, {run.Workers} worker processes, {run.WallSeconds:0} s of wall time). " +
                "Every match is the real match scene played frame by frame, the computer on its side and a bot or nobody on the " +
                "player's stick. A single match's player is as strong as a fresh install that has won every level before once; " +
                "the lived campaigns start from a fresh install and buy a character upgrade whenever the coins reach its price." +
                (run.Plan.EnemyWeapon is { } weapon ? $" The computer holds the {weapon} in every single match (`--enemy-weapon`)." : ""))
            .AppendLine()
            .AppendLine($"Regenerate it with `{Command}` (`-- help` lists the options).").AppendLine();
        Goals(page, figures, run.Plan.LimitSeconds);
        WinRates(page, figures);
        IdlePlayer(page, figures, run.Plan);
        Weapons(page, figures);
        Campaign(page, figures);
        Faults(page, figures);
        // Replaces an existing page. Being last, it leaves the previous page in place if a section
        // above throws, though the charts have been handled by then.
        File.WriteAllText(Path.Combine(folder, FileName), page.ToString());
    }

    /// <summary>
    /// One row for each goal, then one for each boss level. The goals compare the unrounded figure,
    /// so a rate of 0.896 prints as 90 % yet would miss a goal of 0.9. A NaN figure prints as a
    /// dash and reads "no", because comparisons with NaN are false.
    /// </summary>
    private static void Goals(StringBuilder page, BalanceFigures figures, float limitSeconds)
    {
        // The first pair, without a time limit, decides whether the goal is met; the second, cut
        // at the ordinary limit, is only shown beside it for comparison.
        var (worstLevel, worstRate) = figures.WorstComputerVsIdle();
        var (quickLevel, quickRate) = figures.WorstComputerVsIdle(limitSeconds);
        page.AppendLine("## Goals").AppendLine()
            .AppendLine("| goal | figure | target | met |").AppendLine("|---|---|---|---|")
            .AppendLine($"| the computer beats an idle player, at its worst level (the match played on, as in the game) | {Percent(worstRate)} (level {worstLevel}); within {limitSeconds:0} s, {Percent(quickRate)} (level {quickLevel}) | at least {Percent(BalanceFigures.ComputerVsIdleGoal)} at every level | {Met(worstRate >= BalanceFigures.ComputerVsIdleGoal)} |")
            .AppendLine($"| the new player wins level 1 | {Percent(figures.NewPlayerFirstLevel)} | at least {Percent(BalanceFigures.NewPlayerFirstLevelGoal)} | {Met(figures.NewPlayerFirstLevel >= BalanceFigures.NewPlayerFirstLevelGoal)} |")
            .AppendLine($"| median match length, both bots at every level | {Number(figures.MedianBotSeconds)} s | {BalanceFigures.ShortestMedianGoal:0} to {BalanceFigures.LongestMedianGoal:0} s | {Met(figures.MedianBotSeconds is >= BalanceFigures.ShortestMedianGoal and <= BalanceFigures.LongestMedianGoal)} |");
        // Keyed by level to look up the bosses below. ToDictionary throws on a repeated key, so
        // CampaignSteps must yield a level at most once.
        var steps = figures.CampaignSteps().ToDictionary(s => s.Level);
        foreach (var boss in BalanceFigures.BossLevels)
        {
            // Shared by both forms of the row, so a boss no campaign reached still shows how
            // single matches went. These rows are reported without a target, hence the empty last
            // cell.
            var single = $"the good player alone wins {Percent(figures.PlayerWinRate(boss, PlayerKind.GoodPlayer))} of single matches";
            page.AppendLine(steps.TryGetValue(boss, out var step)
                ? $"| the lived campaign's boss at level {boss} | {Percent(step.WinRatePerFight)} of {step.Tries} fights won; {step.Won} of {step.Reached} campaigns got past it; {single} | reported | |"
                : $"| the lived campaign's boss at level {boss} | no campaign got there; {single} | reported | |");
        }
        page.AppendLine();
    }

    /// <summary>
    /// The header, the separator line and each row loop over PlayerKinds.All separately, and each
    /// must add two cells for a kind after the level cell. Three kinds, for instance, make 1 + 3 x
    /// 2 = 7 columns; a column added in one loop alone would break the table.
    /// </summary>
    private static void WinRates(StringBuilder page, BalanceFigures figures)
    {
        page.AppendLine("## Win rate and match length by level").AppendLine()
            .AppendLine($"![Win rate by level]({BalanceCharts.WinRateFile})").AppendLine()
            .AppendLine($"![Match length by level]({BalanceCharts.LengthFile})").AppendLine()
            .Append("| level |");
        foreach (var kind in PlayerKinds.All) page.Append($" {PlayerKinds.Label(kind)}: won / lost / drawn | median s |");
        page.AppendLine().Append("|---|");
        foreach (var _ in PlayerKinds.All) page.Append("---|---|");
        page.AppendLine();
        foreach (var level in figures.Levels)
        {
            page.Append($"| {level} |");
            foreach (var kind in PlayerKinds.All)
            {
                // Made a list because it is counted three times. A level without matches of this
                // kind shows 0 / 0 / 0.
                var matches = figures.At(level, kind).ToList();
                page.Append($" {matches.Count(m => m.Winner == Winner.Player)} / {matches.Count(m => m.Winner == Winner.Enemy)} / {matches.Count(m => m.Winner == Winner.Draw)} | {Number(figures.MedianSeconds(level, kind))} |");
            }
            page.AppendLine();
        }
        page.AppendLine();
    }

    private static void IdlePlayer(StringBuilder page, BalanceFigures figures, SimulationPlan plan)
    {
        // The same maximum that SimulationPlan.Jobs gives idle matches, so the two must change
        // together or the text would misstate the limit. The defaults give max(180, 900) = 900 s;
        // an idle limit of 60 would still give 180 s.
        var playOn = MathF.Max(plan.LimitSeconds, plan.IdleLimitSeconds);
        page.AppendLine("## The computer against an idle player").AppendLine()
            .AppendLine("Both sides' health at the start and the hits each landed, a match on average: the idle player's weapon only hangs from its hand; the fresh install's shield pushes but does not hurt while held, and whatever else hurts the computer (its own shots, the arena) counts as the idle player's. " +
                $"The idle player's matches play on to {playOn:0} s of game time, since a fight in the game has no time limit; the others are a draw at {plan.LimitSeconds:0} s.").AppendLine()
            .AppendLine("| level | player health | computer health | idle player's hits | its damage | computer's hits | its damage |")
            .AppendLine("|---|---|---|---|---|---|---|");
        foreach (var level in figures.Levels)
        {
            var matches = figures.At(level, PlayerKind.Idle).ToList();
            // Average throws on an empty sequence of plain numbers, so a level with no idle
            // matches gets no row.
            if (matches.Count == 0) continue;
            page.AppendLine($"| {level} | {Number(matches.Average(m => m.PlayerSide.StartHealth))} | {Number(matches.Average(m => m.EnemySide.StartHealth))} | " +
                $"{Number(matches.Average(m => m.PlayerSide.HitsDealt))} | {Number(matches.Average(m => m.PlayerSide.DamageDealt))} | " +
                $"{Number(matches.Average(m => m.EnemySide.HitsDealt))} | {Number(matches.Average(m => m.EnemySide.DamageDealt))} |");
        }
        page.AppendLine();
    }

    /// <summary>
    /// Two tables with different columns: only the good player's weapons have a win rate.
    /// </summary>
    private static void Weapons(StringBuilder page, BalanceFigures figures)
    {
        page.AppendLine("## Damage and hits by weapon").AppendLine()
            .AppendLine($"![Damage by weapon]({BalanceCharts.WeaponFile})").AppendLine()
            .AppendLine("The good player with each weapon, against the level's own enemy:").AppendLine()
            .AppendLine("| weapon | matches | won | hits a match | damage a match |").AppendLine("|---|---|---|---|---|");
        // The tuple is taken apart by position, not by name. Reordering its elements in
        // ByPlayerWeapon could still compile and put figures under the wrong heading; the same
        // holds for the loop below.
        foreach (var (weapon, matches, winRate, hits, damage) in figures.ByPlayerWeapon())
            page.AppendLine($"| {weapon} | {matches} | {Percent(winRate)} | {Number(hits)} | {Number(damage)} |");
        page.AppendLine().AppendLine("The computer's weapons, against both bots at every level:").AppendLine()
            .AppendLine("| weapon | matches | hits a match | damage a match |").AppendLine("|---|---|---|---|");
        foreach (var (weapon, matches, hits, damage) in figures.ByEnemyWeapon())
            page.AppendLine($"| {weapon} | {matches} | {Number(hits)} | {Number(damage)} |");
        page.AppendLine();
    }

    /// <summary>
    /// Uses the same steps as the boss rows in Goals, here with one row for every level they
    /// contain. The number of tries in the introduction comes from the campaign's own constant, so
    /// the text follows it.
    /// </summary>
    private static void Campaign(StringBuilder page, BalanceFigures figures)
    {
        page.AppendLine("## The lived campaign").AppendLine()
            .AppendLine($"![Lived campaign]({BalanceCharts.CampaignFile})").AppendLine()
            .AppendLine($"The good player from a fresh install; a level lost {LivedCampaign.MostTries} times in a row ends the campaign there.").AppendLine()
            .AppendLine("| level | campaigns | got past it | fights | player health | player damage bonus | enemy health | enemy damage bonus | upgrades bought |")
            .AppendLine("|---|---|---|---|---|---|---|---|---|");
        foreach (var s in figures.CampaignSteps())
            page.AppendLine($"| {s.Level} | {s.Reached} | {s.Won} | {s.Tries} | {Number(s.PlayerHealth)} | {Number(s.PlayerDamageBonus)} | {Number(s.EnemyHealth)} | {Number(s.EnemyDamageBonus)} | {Number(s.Upgrades)} |");
        page.AppendLine();
    }

    private static void Faults(StringBuilder page, BalanceFigures figures)
    {
        page.AppendLine("## Faults").AppendLine()
            .AppendLine($"{figures.Failures} hooks or routines threw during the matches; {figures.Errors.Count} jobs failed.");
        // The count above covers all failed jobs, but the list stops at 20 to keep the page short:
        // with 35 failures it says 35 and lists the first 20.
        foreach (var error in figures.Errors.Take(20)) page.AppendLine($"- {error}");
    }

    /// <summary>
    /// Takes a fraction, not a percentage: 0.456 gives "46 %". NaN, meaning no figure, gives a
    /// dash.
    /// </summary>
    private static string Percent(double rate) => double.IsNaN(rate) ? "-" : (100 * rate).ToString("0", CultureInfo.InvariantCulture) + " %";

    /// <summary>
    /// Keeps at most one decimal and drops a zero one: 12.34 gives "12.3" and 12.0 gives "12". The
    /// invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private static string Number(double value) => double.IsNaN(value) ? "-" : value.ToString("0.#", CultureInfo.InvariantCulture);

    private static string Met(bool met) => met ? "yes" : "no";
}
