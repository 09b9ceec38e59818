namespace Kestrova.Desktop;

/// <summary>
/// The engine's console lines, also written to kestrova.log in the data folder. The previous run's
/// log is kept as kestrova.log.1.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "kestrova.log";

    private LogFile(string path, StreamWriter writer)
    {
        Path = path;
        Writer = writer;
    }

    public string Path { get; }
    public TextWriter Writer { get; }

    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public static LogFile Open(string folder)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        if (File.Exists(path)) File.Move(path, path + ".1", overwrite: true);
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        return new LogFile(path, new StreamWriter(stream));
    }

    public void Dispose()
    {
        try
        {
            Writer.Dispose();
        }
        catch (IOException)
        {
            // The disk took no more lines (a full disk); each went to the console as well.
        }
    }
}
