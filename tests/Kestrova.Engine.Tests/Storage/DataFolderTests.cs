using Kestrova.Engine.Storage;

namespace Kestrova.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("/data/override", "/xdg", "/data/override")]
    [InlineData(null, "/xdg", "/xdg/kestrova")]
    [InlineData(null, null, "/home/ada/.local/share/kestrova")]
    [InlineData(null, "", "/home/ada/.local/share/kestrova")]
    [InlineData(null, "relative/xdg", "/home/ada/.local/share/kestrova")]
    public void FolderComesFromTheOverrideElseXdgElseHome(string? overridePath, string? xdgDataHome, string expected)
    {
        var folder = DataFolder.Locate(overridePath, name => name == "XDG_DATA_HOME" ? xdgDataHome : null, "/home/ada");
        Assert.Equal(expected, folder);
    }

    [Fact]
    public void WithoutHomeOrXdgTheFolderIsNotUsable()
    {
        Assert.Throws<DataFolderException>(() => DataFolder.Locate(null, _ => null, ""));
    }

    [Fact]
    public void PrepareCreatesMissingFolders()
    {
        using var temp = new TempFolder();
        var wanted = Path.Combine(temp.Path, "a", "b");

        Assert.Equal(wanted, DataFolder.Prepare(wanted));
        Assert.True(Directory.Exists(wanted));
    }

    [Fact]
    public void FolderThatCannotBeCreatedGivesAClearError()
    {
        using var temp = new TempFolder();
        var file = temp.File("occupied");
        File.WriteAllText(file, "a file, not a folder");

        var error = Assert.Throws<DataFolderException>(() => DataFolder.Prepare(Path.Combine(file, "kestrova")));
        Assert.Contains(file, error.Message);
    }
}
