namespace Kestrova.Engine.Storage;

/// <summary>The user's data folder, where the store and the logs live.</summary>
public static class DataFolder
{
    public const string FolderName = "kestrova";

    /// <summary>
    /// Resolves the data folder (the override, else <c>$XDG_DATA_HOME/kestrova</c>, else
    /// <c>~/.local/share/kestrova</c>), creates it and returns its full path.
    /// </summary>
    /// <exception cref="DataFolderException">The folder cannot be found or created.</exception>
    public static string Prepare(string? overridePath = null) => Create(Locate(
        overridePath, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)));

    internal static string Locate(string? overridePath, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrEmpty(overridePath))
            return Path.GetFullPath(overridePath);
        // A relative XDG_DATA_HOME is invalid and is ignored, as the base-directory rules ask.
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome))
            return Path.Combine(dataHome, FolderName);
        if (string.IsNullOrEmpty(home))
            throw new DataFolderException("no home folder is known and XDG_DATA_HOME is not set");
        return Path.Combine(home, ".local", "share", FolderName);
    }

    internal static string Create(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new DataFolderException($"cannot create {path}: {e.Message}", e);
        }
    }
}
