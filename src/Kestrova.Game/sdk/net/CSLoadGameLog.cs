namespace QVNetWork;

/// <summary>Understood by the logging server; this game does not send it.</summary>
public sealed class CSLoadGameLog : CSMessage
{
    public long timeLoadGame;
    public int level;

    public override string GetEvent() => CoreEvents.CS_LOAD_GAME_LOG;
}
