/// <summary>Who the running game is to the publisher's services, and where it keeps its files.</summary>
public static class ApplicationInfo
{
    /// <summary>The application identifier the publisher's configuration and logs know the game by.</summary>
    public const string Identifier = "com.kestrova.game";

    /// <summary>The game's data folder (saves, logs, the event log); none until the desktop sets it at start.</summary>
    public static string? DataFolder { get; set; }

    /// <summary>The application version, as "major.minor".</summary>
    public static string Version =>
        typeof(ApplicationInfo).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}" : "1.0";
}
