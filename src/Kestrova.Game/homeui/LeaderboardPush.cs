using System.Globalization;
using Kestrova.Engine.Core;

namespace Kestrova.HomeUI;

/// <summary>
/// Where a match hands the player's record to the leaderboard. Until the leaderboard service exists,
/// the push is a console line; the leaderboard replaces <see cref="Push"/> with its own.
/// </summary>
public static class LeaderboardPush
{
    public static readonly Action ConsoleLine = static () => Log.Info(string.Create(CultureInfo.InvariantCulture,
        $"Leaderboard push: \"{VariableSystem.NamePlayer}\" at level {VariableSystem.LevelMax}, CP {VariableSystem.CP}."));

    public static Action Push { get; set; } = ConsoleLine;
}
