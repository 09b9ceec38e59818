namespace Kestrova.Desktop;

internal static class ExitCodes
{
    public const int Success = 0;

    /// <summary>The game could not start or stopped on an error: no data folder, no window, a crash.</summary>
    public const int Failure = 1;

    /// <summary>The command line was wrong.</summary>
    public const int Usage = 2;
}
