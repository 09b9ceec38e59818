/*
 * Fills an event log with a tiny size limit in a temporary folder of its own, then checks which
 * files remain, how large they are and that the newest one still parses line by line.
 */
using System.Text.Json;

namespace Kestrova.Game.Tests.sdk.services;

public class EventLogTests
{
    [Fact]
    public void A_full_log_rotates_into_three_older_files_and_every_line_stays_whole_json()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kestrova-events-" + Guid.NewGuid().ToString("N"));
        try
        {
            // 400 bytes hold only a few events, so sixty writes rotate the log many times over and
            // the oldest files must be dropped to keep three.
            var log = new EventLog(folder, maxBytes: 400);
            for (var i = 0; i < 60; i++) log.Write("analytics", "event_" + i, [EventParameter.Of("value", i), EventParameter.Of("where", "Inter_Win")]);

            var files = Directory.GetFiles(folder).Select(Path.GetFileName).Order().ToList();
            Assert.Equal([EventLog.FileName, EventLog.FileName + ".1", EventLog.FileName + ".2", EventLog.FileName + ".3"], files);
            // The lower bound of 1 also rules out an empty file left behind by a rotation.
            Assert.All(Directory.GetFiles(folder), file => Assert.InRange(new FileInfo(file).Length, 1, 400));
            var newest = File.ReadAllLines(log.Path).Select(line => JsonDocument.Parse(line).RootElement).ToList();
            // Lines are appended, so the last line of the unnumbered file is the last event
            // written.
            Assert.Equal("event_59", newest[^1].GetProperty("event").GetString());
            Assert.Equal(59, newest[^1].GetProperty("params").GetProperty("value").GetInt32());
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
