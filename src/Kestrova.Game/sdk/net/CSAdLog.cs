/*
 * A message describing one ad, which names CS_AD_LOG as its event.
 */
namespace QVNetWork;

public sealed class CSAdLog : CSMessage
{
    public string sessionId = "";
    public string type = "";
    public string adId = "";
    public string adSource = "";
    public string adName = "";
    public string adWhere = "";
    public int level;
    /// <summary>
    /// Copied from NetManager as the message is constructed, so later changes there do not reach
    /// it.
    /// </summary>
    public string country = NetManager.Instance.country;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;

    public override string GetEvent() => CoreEvents.CS_AD_LOG;
}
