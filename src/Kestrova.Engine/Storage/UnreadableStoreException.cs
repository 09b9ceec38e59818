namespace Kestrova.Engine.Storage;

/// <summary>The file opened as a database but is not a store we can read.</summary>
internal sealed class UnreadableStoreException(string message) : Exception(message);
