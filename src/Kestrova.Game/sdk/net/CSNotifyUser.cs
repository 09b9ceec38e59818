namespace QVNetWork;

/// <summary>The user announcement sent at start. It names no event.</summary>
public sealed class CSNotifyUser : CSMessage
{
    public string request_id = "";
    public string player_id = "";
    public string player_name = "";
    public string version = "";
    public string platform = "";
    public string country = "";
    public string timezone = "";
}
