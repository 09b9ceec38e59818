using Kestrova.Game.Tests.data;

namespace Kestrova.Game.Tests.gameplay.map;

/// <summary>
/// docs/balance.md shows the table the game's own rules give. After a change of those rules, run
/// this test with KESTROVA_WRITE_BALANCE=1 to write the new table into the page, and read it again.
/// </summary>
public class BalanceTableTests : FreshStore
{
    private const string Start = "<!-- balance table: written by BalanceTableTests -->";
    private const string End = "<!-- end of balance table -->";

    [Fact]
    public void The_balance_page_shows_the_table_the_rules_give()
    {
        var table = BalanceTable.Build();
        var path = Path.Combine(RepositoryRoot(), "docs", "balance.md");
        var page = File.ReadAllText(path);
        var from = page.IndexOf(Start, StringComparison.Ordinal) + Start.Length;
        var to = page.IndexOf(End, StringComparison.Ordinal);
        Assert.True(from >= Start.Length && to > from, $"{path} lacks the table's markers");
        var shown = page[from..to].Trim();

        if (Environment.GetEnvironmentVariable("KESTROVA_WRITE_BALANCE") == "1" && shown != table.Trim())
        {
            File.WriteAllText(path, page[..from] + Environment.NewLine + table + page[to..]);
            return;
        }
        Assert.Equal(table.Trim(), shown);
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Kestrova.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("The repository root (Kestrova.slnx) is not above the test's folder.");
    }
}
