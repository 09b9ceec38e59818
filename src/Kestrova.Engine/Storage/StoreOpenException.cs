namespace Kestrova.Engine.Storage;

/// <summary>The store file could not be opened; nothing was moved or changed. The caller reports it and stops.</summary>
public sealed class StoreOpenException(string path, StoreFault fault, string detail, Exception? inner = null)
    : Exception($"The saved state {path} cannot be opened ({fault}): {detail}", inner)
{
    public string Path { get; } = path;
    public StoreFault Fault { get; } = fault;

    /// <summary>What the system said, for the log.</summary>
    public string Detail { get; } = detail;
}
