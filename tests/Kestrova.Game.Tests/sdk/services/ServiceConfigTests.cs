/*
 * Tests reading the SDK configuration from XML, choosing the entry of the running application and
 * falling back when the file is unusable. Some tests parse text directly through Read; others
 * write it into a temporary data folder, point ApplicationInfo.DataFolder there and ask ConfigSdk,
 * which takes the same path as the running game. A file that Read refuses must not stop the game:
 * the shipped configuration takes over and one log line says so. The last test guards the rule
 * that keys stay out of any text made from these records.
 */
using System.Text;
using Kestrova.Engine.Core;

namespace Kestrova.Game.Tests.sdk.services;

public class ServiceConfigTests
{
    /// <summary>
    /// The four entries are, in order: another application, the right identifier in the wrong case,
    /// the right one, and a second one with the same identifier. The third also carries an unknown
    /// attribute and element, and leaves out bn_ios, the second iOS tier and the second backup
    /// tier, to show that extras are skipped and gaps become empty strings.
    /// </summary>
    private const string Full = """
        <data>
          <game pkgname="com.other.game"><report key="other" /></game>
          <game pkgname="COM.KESTROVA.GAME"><report key="wrong case" /></game>
          <game pkgname="com.kestrova.game" unknown="ignored">
            <mediation key="sdk-key-123">
              <reward rw_adr="rw-a" rw_ios="rw-i" />
              <inter inter_adr="in-a" inter_ios="in-i" />
              <banner bn_adr="bn-a" />
              <isShowLogMediation>true</isShowLogMediation>
              <extra>ignored</extra>
            </mediation>
            <mobileAds appidAdr="app-a" appidIos="app-i">
              <aoa><android><tier1>aoa-1</tier1><tier2>aoa-2</tier2><tier3>aoa-3</tier3></android><ios><tier1>aoa-i1</tier1></ios></aoa>
              <inter><android><tier1>bk-1</tier1><tier3>bk-3</tier3></android></inter>
            </mobileAds>
            <attribution devkey="dev-key" />
            <social appid="soc" token="tok-secret" />
            <remoteconfig key="remote-key" />
            <report key="report-key" />
          </game>
          <game pkgname="com.kestrova.game"><report key="second entry" /></game>
        </data>
        """;

    private static QVData Read(string xml) => SdkConfigXml.Read(new MemoryStream(Encoding.UTF8.GetBytes(xml)));

    /// <summary>
    /// Writes the text where the SDK manager looks below a data folder and returns that folder, not
    /// the file. The caller must delete it.
    /// </summary>
    private static string DataFolderWith(string xml)
    {
        var folder = Path.Combine(Path.GetTempPath(), "kestrova-sdkconfig-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, QuorvinSDKManager.RelativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, xml);
        return folder;
    }

    [Fact]
    public void Every_record_is_read_by_its_names_and_a_missing_one_is_left_empty()
    {
        // Entries keep their order in the file, so index 2 is the complete one.
        var game = Read(Full).gameData[2];
        Assert.Equal("com.kestrova.game", game.pkgName);
        Assert.Equal(("sdk-key-123", "rw-a", "rw-i", "in-a", "in-i", "bn-a", "", true),
            (game.mediation.key, game.mediation.reward.rewardAdr, game.mediation.reward.rewardIos, game.mediation.inter.interAdr,
             game.mediation.inter.interIos, game.mediation.banner.bannerAdr, game.mediation.banner.bannerIos, game.mediation.isShowLogMediation));
        Assert.Equal(("app-a", "app-i", "aoa-1", "aoa-2", "aoa-3", "aoa-i1", "", "bk-1", "", "bk-3"),
            (game.mobileAds.appIdAdr, game.mobileAds.appIdIos, game.mobileAds.aoa.android.tier1, game.mobileAds.aoa.android.tier2,
             game.mobileAds.aoa.android.tier3, game.mobileAds.aoa.ios.tier1, game.mobileAds.aoa.ios.tier2, game.mobileAds.inter.android.tier1,
             game.mobileAds.inter.android.tier2, game.mobileAds.inter.android.tier3));
        Assert.Equal(("dev-key", "soc", "tok-secret", "remote-key", "report-key"),
            (game.attribution.devKey, game.social.appId, game.social.token, game.remoteconfig.apiKey, game.report.key));
        // Even a game with no children has its nested records, so callers can follow the chain
        // without null checks.
        Assert.Equal("", Read("<data><game /></data>").gameData[0].mediation.inter.interAdr);
    }

    [Fact]
    public void The_running_application_takes_the_first_entry_of_its_exact_identifier_from_the_data_folder()
    {
        ApplicationInfo.DataFolder = DataFolderWith(Full);
        try
        {
            // Each entry has its own report key, so this value rules out the wrong-case entry
            // before it and the duplicate after it.
            Assert.Equal("report-key", ConfigSdk.reportConfigs());
            Assert.Equal("aoa-2", ConfigSdk.mobileAdsConfigs().aoa.android.tier2);
            // Choosing an entry does not trim the list; all four stay readable.
            Assert.Equal(4, QuorvinSDKManager.quorvinData.gameData.Count);
        }
        finally
        {
            Directory.Delete(ApplicationInfo.DataFolder, recursive: true);
        }
    }

    /// <summary>
    /// Each case fails for a different reason: an element that is never closed, a document type
    /// with an external entity, text longer than MaxBytes once the tags are added to the spaces,
    /// and a root not named data. The second string only describes the case.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "<data><game pkgname=\"com.kestrova.game\"><report key=\"x\"></game></data>", "malformed" },
        { "<?xml version=\"1.0\"?><!DOCTYPE data [<!ENTITY secret SYSTEM \"file:///etc/passwd\">]><data><game pkgname=\"com.kestrova.game\"><report key=\"&secret;\" /></game></data>", "DTD" },
        { "<data>" + new string(' ', SdkConfigXml.MaxBytes) + "</data>", "oversized" },
        { "<games><game pkgname=\"com.kestrova.game\" /></games>", "wrong root" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_is_refused_in_one_line_and_the_shipped_configuration_is_used(string xml, string what)
    {
        // The reader itself throws; the rest of the test shows that the layer above it catches
        // this and carries on.
        Assert.Throws<InvalidDataException>(() => Read(xml));

        ApplicationInfo.DataFolder = DataFolderWith(xml);
        using var console = new StringWriter();
        // Captures the log for this test only; the sink is removed in the finally block before the
        // text is examined.
        Log.AddSink(console);
        try
        {
            // This unit name is in none of the bad files, so it can only come from the shipped
            // configuration.
            Assert.Equal("house-rewarded", ConfigSdk.mediationConfigs().reward.rewardAdr);
        }
        finally
        {
            Log.RemoveSink(console);
            Directory.Delete(ApplicationInfo.DataFolder, recursive: true);
        }
        // Single with a condition demands exactly one line naming the file, so neither silence nor
        // a repeated warning passes.
        var line = Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.Contains("sdkconfig.xml"));
        Assert.Contains("the configuration shipped with the game is used instead", line);
        // The path named by the external entity must not reach the log, not even inside a quoted
        // parser error.
        Assert.DoesNotContain("passwd", console.ToString(), StringComparison.Ordinal);
        _ = what;
    }

    [Fact]
    public void Keys_are_never_shown_in_a_configurations_text()
    {
        var game = Read(Full).gameData[2];
        // Interpolation calls ToString on each record and on the configuration built from them, so
        // a key added to any of those texts fails the loop below.
        var shown = $"{game.mediation} {game.attribution} {game.social} {game.remoteconfig} {game.report} {QVSDkConfig.From(game)}";
        foreach (var key in new[] { "sdk-key-123", "dev-key", "tok-secret", "remote-key", "report-key" })
            Assert.DoesNotContain(key, shown, StringComparison.Ordinal);
    }
}
