/*
 * Reports one level to the logging server; the last three fields copy NetManager's values at
 * construction, which are defaults until its Start runs.
 */
namespace QVNetWork;

public sealed class CSLevelLog : CSMessage
{
    public int level;
    public string difficulty = "";
    public int duration;
    public string status = "";
    public string where = "";
    public string country = NetManager.Instance.country;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;

    public override string GetEvent() => CoreEvents.CS_LEVEL_LOG;
}
