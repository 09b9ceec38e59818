using System.Xml;
using System.Xml.Linq;

/// <summary>
/// Reads "sdkconfig.xml": root "data", one "game" element per application. The file comes from
/// outside the game, so it is read with DTDs refused, no external resolution and a size limit; names
/// are case-sensitive, a missing attribute or element leaves its field empty, other ones are ignored.
/// </summary>
public static class SdkConfigXml
{
    /// <summary>Far more than any real configuration needs.</summary>
    public const int MaxBytes = 256 * 1024;

    /// <exception cref="InvalidDataException">The file is too large, is not well-formed XML, carries a DTD, or its root is not "data".</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static QVData Read(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        return Read(stream);
    }

    /// <inheritdoc cref="Read(string)"/>
    public static QVData Read(Stream stream)
    {
        if (stream.CanSeek && stream.Length > MaxBytes)
            throw new InvalidDataException($"the file holds {stream.Length} bytes, more than the {MaxBytes} allowed");
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MaxBytes,
            MaxCharactersFromEntities = 0,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
        };
        XDocument document;
        try
        {
            using var reader = XmlReader.Create(stream, settings);
            document = XDocument.Load(reader);
        }
        catch (XmlException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
        var root = document.Root;
        if (root is null || root.Name != "data")
            throw new InvalidDataException($"the root element is \"{root?.Name}\", not \"data\"");
        var data = new QVData();
        foreach (var game in root.Elements("game")) data.gameData.Add(Game(game));
        return data;
    }

    private static GameData Game(XElement e) => new()
    {
        pkgName = Attribute(e, "pkgname"),
        mediation = Mediation(e.Element("mediation")),
        mobileAds = MobileAds(e.Element("mobileAds")),
        attribution = new AttributionData { devKey = Attribute(e.Element("attribution"), "devkey") },
        social = new SocialData { appId = Attribute(e.Element("social"), "appid"), token = Attribute(e.Element("social"), "token") },
        remoteconfig = new RemoteData { apiKey = Attribute(e.Element("remoteconfig"), "key") },
        report = new ReportData { key = Attribute(e.Element("report"), "key") },
    };

    private static MediationData Mediation(XElement? e) => new()
    {
        key = Attribute(e, "key"),
        reward = new RewardUnits { rewardAdr = Attribute(e?.Element("reward"), "rw_adr"), rewardIos = Attribute(e?.Element("reward"), "rw_ios") },
        inter = new InterUnits { interAdr = Attribute(e?.Element("inter"), "inter_adr"), interIos = Attribute(e?.Element("inter"), "inter_ios") },
        banner = new BannerUnits { bannerAdr = Attribute(e?.Element("banner"), "bn_adr"), bannerIos = Attribute(e?.Element("banner"), "bn_ios") },
        isShowLogMediation = Text(e?.Element("isShowLogMediation")).Trim() == "true",
    };

    private static MobileAdsData MobileAds(XElement? e) => new()
    {
        appIdAdr = Attribute(e, "appidAdr"),
        appIdIos = Attribute(e, "appidIos"),
        aoa = new AOAData { android = Android(e?.Element("aoa")?.Element("android")), ios = Ios(e?.Element("aoa")?.Element("ios")) },
        inter = new InterData { android = Android(e?.Element("inter")?.Element("android")), ios = Ios(e?.Element("inter")?.Element("ios")) },
    };

    private static AndroidConfig Android(XElement? e) =>
        new() { tier1 = Text(e?.Element("tier1")), tier2 = Text(e?.Element("tier2")), tier3 = Text(e?.Element("tier3")) };

    private static IosConfig Ios(XElement? e) =>
        new() { tier1 = Text(e?.Element("tier1")), tier2 = Text(e?.Element("tier2")), tier3 = Text(e?.Element("tier3")) };

    private static string Attribute(XElement? e, string name) => e?.Attribute(name)?.Value ?? "";

    private static string Text(XElement? e) => e?.Value ?? "";
}
