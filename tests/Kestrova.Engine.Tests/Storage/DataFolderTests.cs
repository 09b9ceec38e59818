/*
 * Checks how DataFolder picks the data folder and creates it, with the environment lookup and the
 * home path passed to Locate as arguments so that the machine's own settings play no part.
 */
using Kestrova.Engine.Storage;

namespace Kestrova.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    /// <summary>
    /// The override is taken as it is, while XDG and home get a kestrova folder added. An empty or
    /// relative XDG value counts as unset and falls through to home.
    /// </summary>
    [Theory]
    [InlineData("/data/override", "/xdg", "/data/override")]
    [InlineData(null, "/xdg", "/xdg/kestrova")]
    [InlineData(null, null, "/home/ada/.local/share/kestrova")]
    [InlineData(null, "", "/home/ada/.local/share/kestrova")]
    [InlineData(null, "relative/xdg", "/home/ada/.local/share/kestrova")]
    public void The_folder_comes_from_the_override_else_XDG_else_home(string? overridePath, string? xdgDataHome, string expected)
    {
        var folder = DataFolder.Locate(overridePath, name => name == "XDG_DATA_HOME" ? xdgDataHome : null, "/home/ada");
        Assert.Equal(expected, folder);
    }

    [Fact]
    public void Without_home_or_XDG_the_folder_is_not_usable()
    {
        Assert.Throws<DataFolderException>(() => DataFolder.Locate(null, _ => null, ""));
    }

    [Fact]
    public void Prepare_creates_missing_folders()
    {
        using var temp = new TempFolder();
        var wanted = Path.Combine(temp.Path, "a", "b");

        Assert.Equal(wanted, DataFolder.Prepare(wanted));
        Assert.True(Directory.Exists(wanted));
    }

    [Fact]
    public void A_folder_that_cannot_be_created_gives_a_clear_error()
    {
        using var temp = new TempFolder();
        var file = temp.File("occupied");
        File.WriteAllText(file, "a file, not a folder");

        // The wanted folder's parent is a file, so creating it must fail, and the message has to
        // contain that path.
        var error = Assert.Throws<DataFolderException>(() => DataFolder.Prepare(Path.Combine(file, "kestrova")));
        Assert.Contains(file, error.Message);
    }
}
