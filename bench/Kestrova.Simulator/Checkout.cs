namespace Kestrova.Simulator;

/// <summary>Finds the checkout the simulator runs in, for the report's default folder.</summary>
public static class Checkout
{
    private const string SolutionFile = "Kestrova.slnx";

    public static string BalanceFolder()
    {
        for (var folder = new DirectoryInfo(Directory.GetCurrentDirectory()); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile))) return Path.Combine(folder.FullName, "docs", "balance");
        throw new FormatException($"No {SolutionFile} above {Directory.GetCurrentDirectory()}: give the report's folder with --out.");
    }
}
