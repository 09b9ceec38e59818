/*
 * Feeds addresses of other schemes, a plain path, a malformed one and an empty one to the opener,
 * and expects a refusal plus a log line that quotes the address.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;

namespace Kestrova.Engine.Tests.Platform;

public sealed class SystemUrlOpenerTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/game.apk")]
    [InlineData("market://details?id=com.example.game")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("https example.com; rm -rf ~")]
    [InlineData("")]
    public void Only_web_addresses_are_opened_anything_else_is_refused_with_a_line(string address)
    {
        using var console = new StringWriter();
        Log.AddSink(console);
        try
        {
            Assert.False(new SystemUrlOpener().Open(address));
            Assert.Contains($"\"{address}\" is not a web address; it is not opened.", console.ToString());
        }
        finally
        {
            // Runs even when an assert fails, so the shared log does not keep a writer that is
            // about to be disposed.
            Log.RemoveSink(console);
        }
    }
}
