/// <summary>
/// The running application's service configuration, loaded once on first use: the entry of
/// "sdkconfig.xml" for <see cref="ApplicationInfo.Identifier"/> (see <see cref="QuorvinSDKManager"/>).
/// </summary>
public sealed class ConfigSdk
{
    public const string ResourcePath = "Config/ConfigSDK";

    private static ConfigSdk? _asset;

    public QVSDkConfig sdkConfig = new();

    public static ConfigSdk asset => _asset ??= Load();

    public static QVSDkConfig GetSDKConfigs() => asset.sdkConfig;
    public static MediationData mediationConfigs() => asset.sdkConfig.mediationConfig;
    public static MobileAdsData mobileAdsConfigs() => asset.sdkConfig.mobileAdsConfig;
    public static string remoteConfigs() => asset.sdkConfig.remoteConfig.apiKey;
    public static string reportConfigs() => asset.sdkConfig.reportConfig.key;
    public static string attributionConfigs() => asset.sdkConfig.attributionConfig.devKey;
    public static SocialData socialConfigs() => asset.sdkConfig.socialConfig;

    /// <summary>Drops the loaded configuration, so the next use reads the file again.</summary>
    public static void Forget() => _asset = null;

    private static ConfigSdk Load()
    {
        var game = QuorvinSDKManager.Instance.LoadConfigs();
        return new ConfigSdk { sdkConfig = game is null ? new QVSDkConfig() : QVSDkConfig.From(game) };
    }
}
