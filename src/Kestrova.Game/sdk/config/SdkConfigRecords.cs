// The records of the service configuration: one application's keys and ad unit ids. They are read
// from "sdkconfig.xml" (see SdkConfigXml for the file's form) and never written by the game.

/// <summary>The whole configuration file: one entry per application.</summary>
public sealed class QVData
{
    public List<GameData> gameData = [];
}

/// <summary>One application's configuration, found by its identifier.</summary>
public sealed record GameData
{
    public string pkgName { get; init; } = "";
    public MediationData mediation { get; init; } = new();
    public MobileAdsData mobileAds { get; init; } = new();
    public AttributionData attribution { get; init; } = new();
    public SocialData social { get; init; } = new();
    public RemoteData remoteconfig { get; init; } = new();
    public ReportData report { get; init; } = new();
}

/// <summary>The ad mediation network's key and the unit ids of its three formats.</summary>
public sealed record MediationData
{
    public string key { get; init; } = "";
    public RewardUnits reward { get; init; } = new();
    public InterUnits inter { get; init; } = new();
    public BannerUnits banner { get; init; } = new();

    /// <summary>Open the mediation debugger once the network is ready.</summary>
    public bool isShowLogMediation { get; init; }

    public override string ToString() =>
        $"mediation key {SecretText.Shown(key)}, units {reward.rewardAdr}/{inter.interAdr}/{banner.bannerAdr}, debugger {isShowLogMediation}";
}

public sealed record RewardUnits
{
    public string rewardAdr { get; init; } = "";
    public string rewardIos { get; init; } = "";
}

public sealed record InterUnits
{
    public string interAdr { get; init; } = "";
    public string interIos { get; init; } = "";
}

public sealed record BannerUnits
{
    public string bannerAdr { get; init; } = "";
    public string bannerIos { get; init; } = "";
}

/// <summary>The second ad network: application ids and the tiered app-open and interstitial units.</summary>
public sealed record MobileAdsData
{
    public string appIdAdr { get; init; } = "";
    public string appIdIos { get; init; } = "";
    public AOAData aoa { get; init; } = new();
    public InterData inter { get; init; } = new();
}

public sealed record AOAData
{
    public AndroidConfig android { get; init; } = new();
    public IosConfig ios { get; init; } = new();
}

public sealed record InterData
{
    public AndroidConfig android { get; init; } = new();
    public IosConfig ios { get; init; } = new();
}

/// <summary>Unit ids in the order they are tried.</summary>
public sealed record AndroidConfig
{
    public string tier1 { get; init; } = "";
    public string tier2 { get; init; } = "";
    public string tier3 { get; init; } = "";
}

/// <summary>Unit ids in the order they are tried.</summary>
public sealed record IosConfig
{
    public string tier1 { get; init; } = "";
    public string tier2 { get; init; } = "";
    public string tier3 { get; init; } = "";
}

public sealed record AttributionData
{
    public string devKey { get; init; } = "";

    public override string ToString() => $"attribution key {SecretText.Shown(devKey)}";
}

public sealed record SocialData
{
    public string appId { get; init; } = "";
    public string token { get; init; } = "";

    public override string ToString() => $"social app {appId}, token {SecretText.Shown(token)}";
}

public sealed record RemoteData
{
    public string apiKey { get; init; } = "";

    public override string ToString() => $"remote configuration key {SecretText.Shown(apiKey)}";
}

public sealed record ReportData
{
    public string key { get; init; } = "";

    public override string ToString() => $"logging key {SecretText.Shown(key)}";
}
