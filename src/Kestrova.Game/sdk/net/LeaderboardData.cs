namespace QVNetWork;

/// <summary>A pull answer: the ranked list, best first, and the asker's own record (none when unranked).</summary>
public sealed class LeaderboardData : CSMessage
{
    public bool isSuccess;
    public MyRank? MyRank;
    public List<Rank> datas = [];
}
