namespace Kestrova.Engine.Tests.Storage;

/// <summary>A short version of the crash soak (tests/Kestrova.StoreCrashWriter soak), which runs a thousand.</summary>
public sealed class StoreCrashTests
{
    [Fact]
    public async Task A_killed_writer_loses_no_write_it_reported()
    {
        using var folder = new TempFolder();
        var random = new Random();

        var result = await CrashRun.RunAsync(folder.Path, killAfter: random.Next(20, 400), random);

        Assert.Null(result.EarlyExitCode);
        Assert.False(result.SetAside);
        Assert.Empty(result.Lost);
    }
}
