using QVNetWork;

/// <summary>
/// Builds the logging server's messages and sends them. While the game has no logging server to send
/// them to, they are kept in the local event log instead, for a maintainer to read.
/// </summary>
public static class LogManager
{
    public static void LogAds(AdsType type, string adWhere, int level) =>
        Send(new CSAdLog { type = type.ToString(), adWhere = adWhere, level = level });

    public static void LogLevel(int level, LevelDifficulty difficulty, int duration, PassLevelStatus status, string where) =>
        Send(new CSLevelLog
        {
            level = level,
            difficulty = difficulty.ToString().ToLowerInvariant(),
            duration = duration,
            status = status.ToString().ToLowerInvariant(),
            where = where,
        });

    public static void LogResource(FlowType flowType, string where, string currency, int amount, int level) =>
        Send(new CSResourceLog
        {
            flowType = flowType.ToString(),
            itemType = where.ToLowerInvariant(),
            itemId = "",
            currency = currency,
            amount = amount,
            level = level,
        });

    public static void LogFirstOpen()
    {
        Kestrova.Engine.Core.Log.Info("LogFirstOpen");
        Send(new CSFirstOpenLog
        {
            userId = VariableSystem.IdPlayer,
            gameId = ApplicationInfo.Identifier,
            platform = NetManager.PlatformName,
            version = ApplicationInfo.Version,
        });
    }

    private static void Send(CSMessage message)
    {
        if (NetManager.Instance.uri.Length > 0)
        {
            message.Send(false);
            return;
        }
        var json = WireJson.Write(message);
        Kestrova.Engine.Core.Log.Info($"{message.GetType().Name} kept in the event log: {json}");
        EventLog.Current?.WriteMessage(message.GetType().Name, json);
    }
}
