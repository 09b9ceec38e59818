/*
 * Exchanges ranking data with the leaderboard host through NetManager for pushes and
 * NetMonobehavior for pulls. OnStart pushes at once and schedules the first pull; later pushes
 * come from the two hooks set in OnCreate, which OnDestroy must release. Each pull ends in
 * CallbackSuccess or CallbackFail, which clear _pulling before raising Pulled, so a handler may
 * ask again straight away. Only an empty list leads to RetryLater.
 */
using Kestrova.Engine.Core;
using Kestrova.HomeUI;

namespace QVNetWork;

/// <summary>
/// The online ranking's exchange, one per run and kept across scenes: it pushes the player's record
/// whenever progress changes and keeps the last non-empty list pulled. An empty list is asked for
/// again after a pause that doubles up to a minute, one request at a time.
/// </summary>
public sealed class Leaderboard : Component
{
    public const string PushPath = "/kestrova/api/user/index.php";
    public const string PullPath = "/kestrova/api/user/getleaderboard.php?Id=";
    public const float FirstRetrySeconds = 2f;
    public const float LongestRetrySeconds = 60f;

    public static Leaderboard? instance;
    public static bool isInit;

    public List<Rank> listData = [];
    public LeaderboardData dataLeaderboard = new();
    public float timeDelay = 2f;

    private bool _pulling;
    private float _retrySeconds = FirstRetrySeconds;
    private Routine? _retry;

    /// <summary>
    /// Both addresses are "" while no host is set; the transport drops a push to an empty address
    /// silently.
    /// </summary>
    public static string UrlPush => Host is { Length: > 0 } host ? host + PushPath : "";
    public static string UrlPull => Host is { Length: > 0 } host ? host + PullPath : "";

    private static string Host => ServiceSettings.Current.LeaderboardHost;

    /// <summary>Seconds the next retry after an empty list waits.</summary>
    public float RetrySeconds => _retrySeconds;

    /// <summary>A pull is on its way or waits to be retried.</summary>
    public bool IsPulling => _pulling || _retry is { IsDone: false };

    /// <summary>Raised on the main thread when a pull has ended, with a new list or without one.</summary>
    public event Action? Pulled;

    protected override void OnCreate()
    {
        if (Singleton.IsVacant(instance, Runtime)) instance = this;
        if (instance != this)
        {
            Runtime.Destroy(GameObject);
            return;
        }
        isInit = true;
        Runtime.KeepAcrossScenes(GameObject);
        VariableSystem.LevelMaxRaised += PushData;
        LeaderboardPush.Push = PushData;
    }

    protected override void OnStart()
    {
        if (instance == this) InitData(timeDelay);
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        VariableSystem.LevelMaxRaised -= PushData;
        // Delegates are equal when target and method match, so this restores the default only if
        // the hook still points at this instance.
        if (LeaderboardPush.Push == (Action)PushData) LeaderboardPush.Push = LeaderboardPush.ConsoleLine;
        instance = null;
    }

    public void InitData(float delay)
    {
        PushData();
        StartRoutine(PullAfter(delay, unscaled: false));
    }

    public void PushData()
    {
        var record = new RankPush
        {
            Id = VariableSystem.IdPlayer,
            Name = VariableSystem.NamePlayer,
            Avatar = VariableSystem.NameAvatar.ToString(),
            Level = VariableSystem.LevelPassed,
            LevelPlayer = VariableSystem.LevelPlayer,
            TotalMilliSecond = VariableSystem.TotalMilliSecond,
        };
        record.Send(UrlPush, false, CallbackPushSuccess);
    }

    /// <summary>Asks for the ranking, unless an answer is still awaited.</summary>
    public void PullData()
    {
        // The empty address must be caught before _pulling is set: Get would drop it without
        // calling back, and the flag would then block every later pull.
        if (_pulling || UrlPull.Length == 0) return;
        _pulling = true;
        NetMonobehavior.Instance.Get(UrlPull + Uri.EscapeDataString(VariableSystem.IdPlayer), CallbackSuccess, CallbackFail);
    }

    /// <summary>
    /// Runs for any HTTP answer, error statuses included; only a network failure skips it.
    /// </summary>
    public void CallbackPushSuccess(Kestrova.Engine.Platform.Http.WebReply www) =>
        Log.Info(" Push Success || Json Push = " + NetMonobehavior.Preview(www.Text));

    public void CallbackSuccess(Kestrova.Engine.Platform.Http.WebReply www)
    {
        _pulling = false;
        Log.Info("Push Success || Json pull = " + NetMonobehavior.Preview(www.Text));
        if (!WireJson.TryRead<LeaderboardData>(www.Text, out var answer, out var error))
        {
            Log.Warning($"The leaderboard answer is not valid ({error}); the last list stays.");
            Pulled?.Invoke();
            return;
        }
        // Covers both a missing and an empty list, leaving the previous ranking untouched.
        if (answer.datas is not { Count: > 0 } ranks)
        {
            Log.Info($"Not data: asking again in {_retrySeconds:0.#} s.");
            // Scheduled before Pulled is raised, so handlers already see IsPulling as true.
            RetryLater();
            Pulled?.Invoke();
            return;
        }
        _retrySeconds = FirstRetrySeconds;
        dataLeaderboard = new LeaderboardData { isSuccess = answer.isSuccess, MyRank = answer.MyRank };
        // The list is refilled in place, so holders of listData see the new ranking; its entries
        // are the same objects as those in dataLeaderboard.datas.
        listData.Clear();
        foreach (var entry in ranks)
        {
            var copy = new Rank { Id = entry.Id, Name = entry.Name, Avatar = entry.Avatar, Level = entry.Level, LevelPlayer = entry.LevelPlayer, TotalMilliSecond = entry.TotalMilliSecond };
            dataLeaderboard.datas.Add(copy);
            listData.Add(copy);
        }
        Pulled?.Invoke();
    }

    /// <summary>
    /// Schedules no retry and leaves the pause length unchanged.
    /// </summary>
    private void CallbackFail(Kestrova.Engine.Platform.Http.WebReply www)
    {
        _pulling = false;
        Log.Warning($"The leaderboard pull failed: {NetMonobehavior.Failure(www)}; the last list stays.");
        Pulled?.Invoke();
    }

    /// <summary>
    /// Keeps at most one retry waiting. The pause is read before it is doubled, so successive empty
    /// answers wait 2, 4, 8, 16, 32 and then 60 seconds; a non-empty list resets it to 2.
    /// </summary>
    private void RetryLater()
    {
        if (_retry is { IsDone: false }) return;
        var wait = _retrySeconds;
        _retrySeconds = Math.Min(_retrySeconds * 2f, LongestRetrySeconds);
        _retry = StartRoutine(PullAfter(wait, unscaled: true));
    }

    /// <summary>
    /// The first pull waits in game time, retries in unscaled time. PullData checks again after the
    /// wait, so a pull begun meanwhile is not doubled.
    /// </summary>
    private System.Collections.IEnumerator PullAfter(float seconds, bool unscaled)
    {
        yield return unscaled ? new WaitForSecondsUnscaled(seconds) : new WaitForSeconds(seconds);
        PullData();
    }
}
