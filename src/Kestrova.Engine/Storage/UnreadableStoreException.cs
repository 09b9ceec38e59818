namespace Kestrova.Engine.Storage;

/// <summary>
/// The file opened as a database but is not a store we can read. A damaged store of ours is worth
/// salvaging; another program's database is only set aside.
/// </summary>
internal sealed class UnreadableStoreException(string message, bool isOurs = true) : Exception(message)
{
    public bool IsOurs { get; } = isOurs;
}
