/*
 * Loads service settings from a file written to a temporary folder and checks what good, partly
 * good and damaged text gives. xUnit builds a new instance for each test case, so each has its own
 * folder and log sink, both released in Dispose. Equality with a new ServiceSettings is the
 * measure for every service being off.
 */
using Kestrova.Engine.Core;
using QVNetWork;

namespace Kestrova.Game.Tests.sdk.net;

public sealed class ServiceSettingsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kestrova-settings-");
    private readonly StringWriter _log = new();

    public ServiceSettingsTests() => Log.AddSink(_log);

    public void Dispose()
    {
        Log.RemoveSink(_log);
        _folder.Delete(recursive: true);
    }

    private ServiceSettings LoadFile(string text)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, ServiceSettings.FileName), text);
        return ServiceSettings.Load(_folder.FullName);
    }

    [Fact]
    public void The_shipped_example_reads_as_every_service_off()
    {
        var example = Path.Combine(AppContext.BaseDirectory, "services.example.json");

        var settings = LoadFile(File.ReadAllText(example));

        Assert.Equal(new ServiceSettings(), settings);
    }

    [Fact]
    public void A_file_with_comments_sets_the_hosts_and_keys_and_no_key_reaches_the_log()
    {
        // The text also ends its last entry with a comma, so the reader has to accept trailing
        // commas as well as comments.
        var settings = LoadFile("""
            // publisher
            {
              "loggingUrl": "https://logs.example:8443/",
              "loggingApiKey": "LOGKEY123",
              "serviceHost": "https://api.example/",
              "accessKey": "ACCESS456",
              "leaderboardHost": "ftp://board.example",
              "environment": "DEV",
            }
            """);

        Assert.Equal(("https://api.example", "ACCESS456", "LOGKEY123", Evironment.DEV), (settings.ServiceHost, settings.AccessKey, settings.LoggingApiKey, settings.Environment));
        // An ftp address is dropped to empty and the log names its field, while the other entries
        // of the file stay in force.
        Assert.Equal("", settings.LeaderboardHost);
        Assert.Contains("leaderboardHost", _log.ToString());
        Assert.DoesNotContain("ACCESS456", _log.ToString());
        Assert.DoesNotContain("LOGKEY123", _log.ToString());
        // LoggingUrl ends in a slash and MoreGamesHost does not, so code that appends paths must
        // treat them differently. PointedAt changes addresses but keeps the keys.
        Assert.Equal(("http://127.0.0.1:5080/", "http://127.0.0.1:5080", "ACCESS456"),
            (settings.PointedAt("http://127.0.0.1:5080/").LoggingUrl, settings.PointedAt("http://127.0.0.1:5080").MoreGamesHost, settings.PointedAt("http://x").AccessKey));
    }

    [Theory]
    [InlineData("{ \"serviceHost\": 12 }")]
    [InlineData("not json")]
    [InlineData("{ \"environment\": \"LIVE\" }")]
    public void A_damaged_file_turns_the_services_off_with_one_warning(string text)
    {
        var settings = LoadFile(text);

        // A wrong type, text that is no JSON and an unknown environment name each discard the
        // whole file, unlike the refused host above, which costs only its own entry.
        Assert.Equal(new ServiceSettings(), settings);
        Assert.Single(_log.ToString().Split('\n'), line => line.Contains("[warn]"));
    }
}
