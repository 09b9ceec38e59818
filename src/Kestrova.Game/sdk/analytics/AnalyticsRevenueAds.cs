using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;

/// <summary>
/// Ad revenue for analytics in two forms: each impression as it comes ("ad_impression_mediation"), and
/// per format the sum of impressions once it reaches <see cref="MIN_REVENUE_TO_SEND"/> or a calendar
/// day has turned since the last sum was sent ("ad_impression_threshold").
/// </summary>
public static class AnalyticsRevenueAds
{
    public const int MAX_DAY_SEND_REVENUE = 1;
    public const float MIN_REVENUE_TO_SEND = 0.1f;
    public const string RevenueKey = "revenueAd";
    public const string SentTimeKey = "time_login_check_rev";

    /// <summary>The attribution kit's id of this device; filled by <see cref="Init"/>.</summary>
    public static string? AttributionID;

    /// <summary>Reserved.</summary>
    public static string? AnalyticsID;

    public enum AdFormat
    {
        interstitial = 0,
        video_rewarded = 1,
    }

    public sealed record ImpressionData
    {
        public string CountryCode { get; init; } = "";
        public string NetworkName { get; init; } = "";
        public string AdUnitIdentifier { get; init; } = "";
        public string Placement { get; init; } = "";
        public double Revenue { get; init; }
        public string AdFormat { get; init; } = "";
    }

    /// <summary>The desktop's attribution stand-in knows the device by the game's own device id.</summary>
    public static void Init() => AttributionID = VariableSystem.IdPlayer;

    /// <summary>Both forms, when analytics is ready; nothing at all otherwise.</summary>
    public static void SendEvent(ImpressionData data, AdFormat type)
    {
        if (!Analytics_Bridge.IsReady) return;
        SendEventRealtime(data);
        SendEventThreshold(data, type);
    }

    private static void SendEventRealtime(ImpressionData data)
    {
        Log.Info($"ad_impression_mediation {data.NetworkName}-{data.Revenue.ToString(CultureInfo.InvariantCulture)}");
        EventLog.Current?.Write("analytics", "ad_impression_mediation", Parameters(data, data.Revenue));
    }

    private static void SendEventThreshold(ImpressionData data, AdFormat type)
    {
        var format = type.ToString();
        double sum = Prefs.GetFloat(RevenueKey + format, 0f) + data.Revenue;
        var sentAt = Prefs.GetString(SentTimeKey + format, Clock.Now.ToString(CultureInfo.CurrentCulture));
        if (!DayHasTurned(sentAt) && sum < MIN_REVENUE_TO_SEND)
        {
            Prefs.SetFloat(RevenueKey + format, (float)sum);
            return;
        }
        EventLog.Current?.Write("analytics", "ad_impression_threshold", Parameters(data, sum));
        Prefs.SetFloat(RevenueKey + format, 0f);
        Prefs.SetString(SentTimeKey + format, Clock.Now.ToString(CultureInfo.CurrentCulture));
    }

    // True from the calendar day after the last send on; a text that does not read as a date counts as true.
    private static bool DayHasTurned(string sentAt)
    {
        if (sentAt.Length == 0) return false;
        if (!DateTime.TryParse(sentAt, CultureInfo.CurrentCulture, DateTimeStyles.None, out var sent)) return true;
        return Clock.Now - sent.Date >= TimeSpan.FromDays(MAX_DAY_SEND_REVENUE);
    }

    private static EventParameter[] Parameters(ImpressionData data, double value) =>
    [
        EventParameter.Of("ad_platform", IAdNetwork.Current.Name.ToLowerInvariant()),
        EventParameter.Of("ad_source", data.NetworkName),
        EventParameter.Of("ad_unit_name", data.AdUnitIdentifier),
        EventParameter.Of("currency", "USD"),
        EventParameter.Of("value", value),
        EventParameter.Of("placement", data.Placement),
        EventParameter.Of("country_code", data.CountryCode),
        EventParameter.Of("ad_format", data.AdFormat),
    ];
}
