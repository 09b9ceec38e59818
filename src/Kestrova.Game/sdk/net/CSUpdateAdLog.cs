namespace QVNetWork;

/// <summary>Understood by the logging server; this game does not send it.</summary>
public sealed class CSUpdateAdLog : CSMessage
{
    public string sessionId = "";
    public string status = "";

    public override string GetEvent() => CoreEvents.CS_UPDATE_AD_LOG;
}
