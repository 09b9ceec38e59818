namespace QVNetWork;

/// <summary>The body of a leaderboard push: the player's identity, name, avatar skin and progress.</summary>
public sealed class RankPush : CSMessage
{
    public string Id = "";
    public string Name = "";
    public string Avatar = "";
    public string Level = "";
    public string LevelPlayer = "";
    public float TotalMilliSecond;
}
