using System.Diagnostics;

namespace Kestrova.Desktop.Tests;

/// <summary>
/// A small file system of its own (a tmpfs), to fill up or make read-only as a player's disk can be.
/// Mounting needs root; elsewhere <see cref="SkipReason"/> says why the test cannot run.
/// </summary>
internal sealed class TinyDisk : IDisposable
{
    private readonly TempFolder _mountPoint = new();

    public TinyDisk(int kilobytes)
    {
        var mount = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", _mountPoint.Path);
        IsMounted = mount is null;
        SkipReason = mount is null ? null : $"A small file system could not be mounted ({mount}); it needs root.";
    }

    public bool IsMounted { get; }
    public string? SkipReason { get; }

    public string File(string name) => _mountPoint.File(name);

    /// <summary>Fills the disk until only <paramref name="bytesLeft"/> bytes are free.</summary>
    public void Fill(long bytesLeft)
    {
        var free = new DriveInfo(_mountPoint.Path).AvailableFreeSpace;
        using var filler = System.IO.File.Create(File("filler"));
        filler.Write(new byte[Math.Max(0, free - bytesLeft)]);
    }

    public void MakeReadOnly() => Check(Run("mount", "-o", "remount,ro", _mountPoint.Path));

    public void Dispose()
    {
        if (IsMounted) Check(Run("umount", "-l", _mountPoint.Path));
        _mountPoint.Dispose();
    }

    private static void Check(string? failure)
    {
        if (failure is not null) throw new InvalidOperationException(failure);
    }

    // Null when the command succeeded, else what it said.
    private static string? Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        try
        {
            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : errors.Trim();
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return error.Message;
        }
    }
}
