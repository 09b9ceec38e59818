namespace QVNetWork;

/// <summary>One ranked player in a pull answer; every value is text.</summary>
public sealed class Rank : CSMessage
{
    public string Id = "";
    public string Name = "";
    public string Avatar = "";
    public string Level = "";
    public string LevelPlayer = "";
    public string TotalMilliSecond = "";
}
