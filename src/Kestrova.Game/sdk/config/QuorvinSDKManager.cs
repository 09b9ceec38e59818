using Kestrova.Engine.Core;

/// <summary>
/// Reads the multi-application configuration file "sdkconfig.xml": the data folder's copy when there
/// is one, else the copy shipped with the game. A copy that cannot be read is reported in one line and
/// the shipped copy is used instead.
/// </summary>
public sealed class QuorvinSDKManager
{
    /// <summary>Where the file is looked for below the data folder.</summary>
    public const string RelativePath = "QuorvinSDK/Resources/Data/sdkconfig.xml";

    private const string ShippedResource = "Kestrova.content.sdk.sdkconfig.xml";

    public static QuorvinSDKManager instance = new();

    /// <summary>The file last read; empty until a read succeeds.</summary>
    public static QVData quorvinData = new();

    public static QuorvinSDKManager Instance => instance;

    /// <summary>Reads the file and gives the entry of the running application, or none.</summary>
    public GameData? LoadConfigs()
    {
        quorvinData = ReadDataFolderCopy() ?? ReadShippedCopy();
        // Exact, case-sensitive: another letter case is another application.
        var game = quorvinData.gameData.Find(g => g.pkgName == ApplicationInfo.Identifier);
        if (game is null) Log.Warning($"sdkconfig.xml has no entry for {ApplicationInfo.Identifier}: no ad units or service keys are set.");
        return game;
    }

    /// <summary>Reads one configuration file.</summary>
    /// <exception cref="InvalidDataException">The file is too large, malformed or carries a DTD.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public QVData LoadDataXml(string path) => SdkConfigXml.Read(path);

    private QVData? ReadDataFolderCopy()
    {
        if (ApplicationInfo.DataFolder is not { } folder) return null;
        var path = Path.Combine(folder, RelativePath);
        if (!File.Exists(path)) return null;
        try
        {
            var data = LoadDataXml(path);
            Log.Info($"Service configuration read from {path}.");
            return data;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be used ({error.Message}); the configuration shipped with the game is used instead.");
            return null;
        }
    }

    private static QVData ReadShippedCopy()
    {
        using var stream = typeof(QuorvinSDKManager).Assembly.GetManifestResourceStream(ShippedResource)
            ?? throw new InvalidOperationException($"The game is built without its {ShippedResource}.");
        return SdkConfigXml.Read(stream);
    }
}
