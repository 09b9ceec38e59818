namespace Kestrova.Desktop;

/// <summary>The game's exit statuses; the README lists them under "Saves and logs".</summary>
internal static class ExitCodes
{
    public const int Success = 0;

    /// <summary>
    /// The game could not start or stopped on an error: no data folder, the folder in use by another
    /// game, a store that cannot be opened or comes from a newer version, no window, a crash.
    /// </summary>
    public const int Failure = 1;

    /// <summary>The command line was wrong.</summary>
    public const int Usage = 2;

    /// <summary>The game ran to its end, but hooks of the game loop threw or the screenshot could not be written.</summary>
    public const int RanWithFailures = 3;

    /// <summary>The game ran to its end, but changes could still not be saved when it quit; they are lost.</summary>
    public const int ProgressNotSaved = 4;

    /// <summary>
    /// The status of a run that reached its end as <paramref name="runStatus"/>: a crash stays a
    /// failure, lost changes count before failed hooks, and either makes a clean end non-zero.
    /// </summary>
    public static int OfRun(int runStatus, int loopFailures, int unsavedChanges) =>
        runStatus == Failure ? Failure
        : unsavedChanges > 0 ? ProgressNotSaved
        : runStatus == RanWithFailures || loopFailures > 0 ? RanWithFailures
        : Success;
}
