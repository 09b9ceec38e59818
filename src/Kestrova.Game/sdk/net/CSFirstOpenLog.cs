namespace QVNetWork;

/// <summary>The first launch of an installation. It names no event.</summary>
public sealed class CSFirstOpenLog : CSMessage
{
    public string userId = "";
    public string gameId = "";
    public string platform = "";
    public string version = "";
    public string eventType = "firstOpen";
}
