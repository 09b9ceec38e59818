/*
 * Turns the simulator's arguments into an immutable record holding the command, the plan, the
 * worker count and the output folder. Parsing starts from the defaults of the record and of
 * SimulationPlan, replaces what each name and value pair sets, and puts the finished plan back
 * into the record at the end. Small helpers check the values and throw FormatException with a
 * message that names the option, so a malformed value never reaches the plan.
 */
using System.Globalization;

namespace Kestrova.Simulator;

/// <summary>The simulator's command line: a command, then options of the form --name value.</summary>
public sealed record SimulatorCommandLine
{
    /// <summary>
    /// The defaults and the weapon levels 3 and 8 are plain text here, so a change to them in
    /// SimulationPlan must be repeated by hand. The indentation of the closing quotes is stripped
    /// from each line.
    /// </summary>
    public const string Usage = """
        Kestrova match simulator

          report [options]        plays the planned matches and campaigns and writes the balance report
          throughput [MATCHES]    times the same matches on 1, 2, 4, 8 workers and one per core (default 1200)
          help                    prints this

        options of report:
          --workers N             worker processes (default: one per core)
          --seed N                the plan's seed (default 1); the same seed gives the same report
          --levels A-B            the levels of the single matches (default 1-30)
          --matches N             matches for each player kind at each level (default 20)
          --weapon-matches N      matches of the good player with each weapon at levels 3 and 8 (default 6)
          --campaigns N           lived campaigns of the good player (default 8)
          --campaign-levels N     the last level a campaign plays (default 30)
          --limit SECONDS         game seconds after which a match is a draw (default 180)
          --idle-limit SECONDS    the same for the idle player's matches, which play on (default 900)
          --enemy-weapon NAME     the computer holds this weapon in every single match (default: each level's draw)
          --out DIR               where the page and charts go (default docs/balance of the checkout)
        """;

    /// <summary>
    /// Holds the first argument as typed; Parse does not check that such a command exists.
    /// </summary>
    public string Command { get; init; } = "report";
    public SimulationPlan Plan { get; init; } = new();
    public int Workers { get; init; } = Environment.ProcessorCount;
    public string? OutFolder { get; init; }
    // Enough that each worker count runs for seconds, not the start-up of its processes.
    public const int DefaultThroughputMatches = 1200;

    public int ThroughputMatches { get; init; } = DefaultThroughputMatches;

    /// <summary>
    /// The command must come before any option: "--seed 5" alone makes "--seed" the command and
    /// then fails with "5 needs a value." No arguments at all mean a report with the defaults.
    /// </summary>
    public static SimulatorCommandLine Parse(string[] args)
    {
        var line = new SimulatorCommandLine { Command = args.Length > 0 ? args[0] : "report" };
        // Returns before the option loop because this command takes a bare count, not name and
        // value pairs.
        if (line.Command == "throughput") return line with { ThroughputMatches = args.Length > 1 ? Whole(args[1], "MATCHES") : DefaultThroughputMatches };
        var plan = line.Plan;
        // Steps over a name and its value together, starting after the command. An option given
        // twice keeps its last value.
        for (var i = 1; i < args.Length; i += 2)
        {
            // The value is fetched before the name is looked at, so a lone last argument is
            // reported as lacking a value even if its name is unknown.
            var value = i + 1 < args.Length ? args[i + 1] : throw new FormatException($"{args[i]} needs a value.");
            switch (args[i])
            {
                case "--workers": line = line with { Workers = Whole(value, args[i]) }; break;
                case "--seed": plan = plan with { Seed = Whole(value, args[i]) }; break;
                case "--levels":
                    var (first, last) = Range(value);
                    plan = plan with { FirstLevel = first, LastLevel = last };
                    break;
                case "--matches": plan = plan with { MatchesPerLevel = Whole(value, args[i]) }; break;
                case "--weapon-matches": plan = plan with { MatchesPerWeapon = Whole(value, args[i]) }; break;
                case "--campaigns": plan = plan with { Campaigns = Whole(value, args[i]) }; break;
                case "--campaign-levels": plan = plan with { CampaignLastLevel = Whole(value, args[i]) }; break;
                case "--limit": plan = plan with { LimitSeconds = Whole(value, args[i]) }; break;
                case "--idle-limit": plan = plan with { IdleLimitSeconds = Whole(value, args[i]) }; break;
                case "--enemy-weapon": plan = plan with { EnemyWeapon = Weapon(value) }; break;
                case "--out": line = line with { OutFolder = value }; break;
                default: throw new FormatException($"There is no option {args[i]}.");
            }
        }
        return line with { Plan = plan };
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "-5", "1,000" and " 7" are refused, as is a number
    /// too large for an int. Zero passes.
    /// </summary>
    private static int Whole(string value, string name) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= 0
            ? number
            : throw new FormatException($"{name} takes a whole number, not \"{value}\".");

    /// <summary>
    /// Enum.TryParse also accepts numeric text such as "999", so IsDefined is needed to refuse
    /// numbers that match no weapon. Case does not matter, and the message lists the valid names.
    /// </summary>
    private static NameWeapon Weapon(string value) =>
        Enum.TryParse<NameWeapon>(value, ignoreCase: true, out var weapon) && Enum.IsDefined(weapon)
            ? weapon
            : throw new FormatException($"--enemy-weapon takes a weapon kind ({string.Join(", ", Enum.GetNames<NameWeapon>())}), not \"{value}\".");

    /// <summary>
    /// "3-8" gives (3, 8) and a single "5" gives (5, 5). "8-3" is refused, since the level loop in
    /// SimulationPlan.Jobs would otherwise add no matches for it, and "-3" fails because the part
    /// before the dash is empty.
    /// </summary>
    private static (int First, int Last) Range(string value)
    {
        var parts = value.Split('-');
        var first = Whole(parts[0], "--levels");
        var last = parts.Length > 1 ? Whole(parts[1], "--levels") : first;
        return first >= 1 && last >= first ? (first, last) : throw new FormatException($"--levels takes A-B with 1 <= A <= B, not \"{value}\".");
    }
}
