using System.Text.RegularExpressions;

namespace QVNetWork;

/// <summary>Keeps keys out of log lines: addresses are logged with their key values starred out.</summary>
public static partial class Redaction
{
    public const string Stars = "***";

    public static string Url(string url) => KeyInQuery().Replace(url, "$1" + Stars);

    [GeneratedRegex("([?&](?:apikey|key|access-key)=)[^&#]*", RegexOptions.IgnoreCase)]
    private static partial Regex KeyInQuery();
}
