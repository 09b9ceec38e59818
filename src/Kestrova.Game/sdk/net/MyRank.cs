namespace QVNetWork;

/// <summary>The asking player's own record in a pull answer.</summary>
public sealed class MyRank : CSMessage
{
    public string id_seq = "";
    public string Name = "";
    public string Avatar = "";
    public string Level = "";
    public string LevelPlayer = "";
    public string Rank = "";
    public string TotalMilliSecond = "";
}
