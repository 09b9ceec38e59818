/*
 * Turns the figures into four PNG charts, one method for each, all called from WriteAll. Each
 * method builds its own Plot, adds its series, mostly through Line, and ends in Finish, which sets
 * the titles and legend and saves the image. The charts share nothing but the figures they read,
 * so their order does not matter.
 */
using ScottPlot;

namespace Kestrova.Simulator.Report;

/// <summary>The balance page's charts, drawn with ScottPlot into PNG files beside the page.</summary>
public static class BalanceCharts
{
    private const int Width = 960;
    private const int Height = 520;

    public const string WinRateFile = "win-rate-by-level.png";
    public const string LengthFile = "match-length-by-level.png";
    public const string WeaponFile = "damage-by-weapon.png";
    public const string CampaignFile = "lived-campaign.png";

    public static void WriteAll(BalanceFigures figures, string folder)
    {
        WinRates(figures, Path.Combine(folder, WinRateFile));
        Lengths(figures, Path.Combine(folder, LengthFile));
        Weapons(figures, Path.Combine(folder, WeaponFile));
        Campaign(figures, Path.Combine(folder, CampaignFile));
    }

    private static void WinRates(BalanceFigures figures, string path)
    {
        var plot = new Plot();
        var levels = figures.Levels.Select(l => (double)l).ToArray();
        // Rates are fractions, so 0.7 is drawn at 70. A level with no matches for a kind gives
        // NaN, not 0.
        foreach (var kind in PlayerKinds.All)
            Line(plot, levels, figures.Levels.Select(l => 100 * figures.PlayerWinRate(l, kind)), $"{PlayerKinds.Label(kind)} wins");
        // Not simply 100 minus the idle player's wins, since draws count for neither side: 6
        // computer wins and 4 draws in 10 matches give 60 here and 0 there.
        Line(plot, levels, figures.Levels.Select(l => 100 * figures.EnemyWinRate(l, PlayerKind.Idle)), "computer beats the idle player", dashed: true);
        plot.Add.HorizontalLine(100 * BalanceFigures.ComputerVsIdleGoal, pattern: LinePattern.Dotted);
        Finish(plot, "Win rate by level", "level", "matches won (%)", path);
    }

    private static void Lengths(BalanceFigures figures, string path)
    {
        var plot = new Plot();
        var levels = figures.Levels.Select(l => (double)l).ToArray();
        foreach (var kind in PlayerKinds.All)
            Line(plot, levels, figures.Levels.Select(l => figures.MedianSeconds(l, kind)), $"{PlayerKinds.Label(kind)}, median");
        // Shades the heights from 20 to 90 seconds across the full width.
        plot.Add.VerticalSpan(BalanceFigures.ShortestMedianGoal, BalanceFigures.LongestMedianGoal).FillStyle.Color = Colors.Green.WithAlpha(0.1);
        // Fixes the axis at 0 to 100, so the whole goal band shows however short the medians are.
        plot.Axes.SetLimitsY(0, BalanceFigures.LongestMedianGoal + 10);
        Finish(plot, "Match length by level (game seconds, the goal band shaded)", "level", "seconds", path);
    }

    private static void Weapons(BalanceFigures figures, string path)
    {
        var plot = new Plot();
        // Made a list because the lazy query would group and average again on each pass. A row's
        // index is its place on the axis, which ties its bar, marker and name together.
        var rows = figures.ByPlayerWeapon().ToList();
        var positions = rows.Select((_, i) => (double)i).ToArray();
        var bars = plot.Add.Bars(positions, rows.Select(r => r.Damage).ToArray());
        bars.LegendText = "damage dealt a match";
        var hits = plot.Add.Scatter(positions, rows.Select(r => r.Hits).ToArray());
        // Leaves only the markers, as a line between separate weapons would suggest a trend.
        hits.LineWidth = 0;
        hits.MarkerSize = 9;
        hits.LegendText = "hits landed a match";
        plot.Axes.Bottom.SetTicks(positions, [.. rows.Select(r => r.Weapon)]);
        plot.Axes.Bottom.TickLabelStyle.Rotation = 45;
        plot.Axes.Bottom.TickLabelStyle.Alignment = Alignment.MiddleLeft;
        // Keeps room below the axis for the slanted weapon names.
        plot.Axes.Bottom.MinimumSize = 90;
        Finish(plot, $"The good player's weapons (levels {string.Join(" and ", new SimulationPlan().WeaponLevels)})", "", "per match", path);
    }

    private static void Campaign(BalanceFigures figures, string path)
    {
        var plot = new Plot();
        var steps = figures.CampaignSteps().ToList();
        var levels = steps.Select(s => (double)s.Level).ToArray();
        Line(plot, levels, steps.Select(s => s.PlayerHealth), "player's health");
        Line(plot, levels, steps.Select(s => s.EnemyHealth), "enemy's health");
        // Scaled to be readable on the health axis: a bonus of 4 is drawn at 40.
        Line(plot, levels, steps.Select(s => 10 * s.PlayerDamageBonus), "player's damage bonus x 10", dashed: true);
        Line(plot, levels, steps.Select(s => 10 * s.EnemyDamageBonus), "enemy's damage bonus x 10", dashed: true);
        // The count is checked first because Max throws on an empty list. The top follows health
        // alone, with 5% to spare and never below 100: a highest health of 200 gives 210, one of
        // 80 gives 100.
        plot.Axes.SetLimitsY(0, Math.Max(100, steps.Count == 0 ? 0 : steps.Max(s => Math.Max(s.EnemyHealth, s.PlayerHealth)) * 1.05));
        Finish(plot, "The lived campaign: both sides' strength at each level", "level", "health (damage bonus x 10)", path);
    }

    /// <summary>
    /// Expects one y for each x, in the same order; the callers get this by deriving both from the
    /// same list.
    /// </summary>
    private static void Line(Plot plot, double[] xs, IEnumerable<double> ys, string label, bool dashed = false)
    {
        var line = plot.Add.Scatter(xs, ys.ToArray());
        line.LegendText = label;
        line.LineWidth = 2;
        line.MarkerSize = 5;
        if (dashed) line.LinePattern = LinePattern.Dashed;
    }

    private static void Finish(Plot plot, string title, string x, string y, string path)
    {
        plot.Title(title);
        plot.XLabel(x);
        plot.YLabel(y);
        plot.ShowLegend(Edge.Bottom);
        plot.SavePng(path, Width, Height);
    }
}
