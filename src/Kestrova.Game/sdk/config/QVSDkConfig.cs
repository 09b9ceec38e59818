/// <summary>One application's service configuration as the game reads it at run time.</summary>
public sealed record QVSDkConfig
{
    /// <summary>
    /// Every part starts non-null, so an application without an entry gets a blank configuration
    /// and ConfigSdk can read through the parts without null checks.
    /// </summary>
    public string packageName { get; init; } = "";
    public MediationData mediationConfig { get; init; } = new();
    public MobileAdsData mobileAdsConfig { get; init; } = new();
    public AttributionData attributionConfig { get; init; } = new();
    public SocialData socialConfig { get; init; } = new();
    public RemoteData remoteConfig { get; init; } = new();
    public ReportData reportConfig { get; init; } = new();

    /// <summary>
    /// ConfigSdk calls this only when an entry was found. A part added to the record needs a line
    /// here too, or it keeps its default.
    /// </summary>
    public static QVSDkConfig From(GameData game) => new()
    {
        packageName = game.pkgName,
        mediationConfig = game.mediation,
        mobileAdsConfig = game.mobileAds,
        attributionConfig = game.attribution,
        socialConfig = game.social,
        remoteConfig = game.remoteconfig,
        reportConfig = game.report,
    };
}
