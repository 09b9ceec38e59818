/*
 * Builds the message Launcher logs when KeyValueStore.Open fails: the store's path, a cause and a
 * remedy chosen by the fault, and the exception's own detail in brackets.
 */
using Kestrova.Engine.Storage;

namespace Kestrova.Desktop;

/// <summary>The one line that tells a player why the saved game cannot be opened and what to do about it.</summary>
internal static class StoreOpenMessage
{
    public static string For(StoreOpenException error)
    {
        var (what, todo) = error.Fault switch
        {
            StoreFault.Locked => ("another program holds it locked", "Close the program that has it open (a database viewer, a backup or sync tool), then start again."),
            StoreFault.ReadOnly => ("it cannot be written: the file, its folder or the disk is read-only", "Make the file and its folder writable, or start with --data-dir FOLDER to keep saves elsewhere."),
            StoreFault.DiskFull => ("the disk is full", "Free some space on the disk, then start again."),
            StoreFault.NoAccess => ("permission to open it is denied", "Check that your user owns the file and its folder, or start with --data-dir FOLDER to keep saves elsewhere."),
            StoreFault.NotAFile => (error.Detail, "Move that folder out of the way, then start again."),
            StoreFault.NewerVersion => ("a newer version of Kestrova saved it", "Start that version instead; the file was left as it is."),
            _ => ("the disk reported an error", "Check the disk, then start again."),
        };
        // For NotAFile the detail is already the cause, so it is not repeated. Otherwise its
        // trailing full stops go, because the sentence adds its own: "disk I/O error." becomes
        // "the disk reported an error (disk I/O error). Check the disk, then start again."
        var detail = what == error.Detail ? "" : $" ({error.Detail.TrimEnd('.')})";
        return $"Kestrova: cannot open the saved game {error.Path}: {what}{detail}. {todo}";
    }
}
