/// <summary>The remote-configuration answer and its cached copy: status texts (not interpreted) and the values.</summary>
public sealed class RemoteConfigData
{
    public string code = "";
    public string msg = "";
    public DataRemote data = new();
}
