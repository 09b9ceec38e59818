/*
 * Reports an amount of a resource and the item tied to it; country, version and platform are
 * copied from NetManager when the message is built.
 */
namespace QVNetWork;

public sealed class CSResourceLog : CSMessage
{
    public string flowType = "";
    public string itemType = "";
    public string itemId = "";
    public string currency = "";
    public int amount;
    public int level;
    public string country = NetManager.Instance.country;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;

    public override string GetEvent() => CoreEvents.CS_RESOURCE_LOG;
}
